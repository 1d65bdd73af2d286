using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Physics;
using static Tarnhollow.FreeRide.Walker.RiderAnimation;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>Picks a rider model's riding animation from the speed and the roll of the bike that it sits on.</summary>
/// <remarks>
/// It stays out of the way of a figure that has left its bike: the graph then plays what being pulled off calls for.
/// </remarks>
public sealed class animController : Component
{
    private const float PaceFadeSeconds = 0.3f;
    private const float TurnFadeSeconds = 0.05f;
    private const float CruiseFadeSeconds = 0.5f;

    /// <summary>Degrees of roll at which a turn's animation has played through.</summary>
    private const float FullTurnRoll = 40;

    private Animator _animator = null!;

    protected override void OnStart() => _animator = Owner.Require<Animator>();

    protected override void OnFrame()
    {
        if (!_animator.GetBool(DriveBike))
            return;

        var speed = Transform.Root.Owner.Get<RigidBody>()?.Velocity.Length() ?? 0;
        var pace = speed switch
        {
            < 1 => StillState,
            > 1 and < 5 => PullAwayState,
            > 5 and < 10 => PaceState,
            _ => null,
        };
        if (pace is not null)
            _animator.CrossFade(pace, PaceFadeSeconds);

        // The figure's own roll: it sits on the part of the bike that leans, which the root need not be.
        var roll = Transform.EulerAngles.Z;
        if (roll is > 271 and < 359)
            _animator.CrossFade(RightTurnState, TurnFadeSeconds, (359 - roll) / FullTurnRoll);
        else if (roll is > 1 and < 89)
            _animator.CrossFade(LeftTurnState, TurnFadeSeconds, (roll - 1) / FullTurnRoll);
        else if (roll is < 1 or (> 359.1f and < 359.9f) && speed > 10)
            _animator.CrossFade(CruiseState, CruiseFadeSeconds);
    }
}
