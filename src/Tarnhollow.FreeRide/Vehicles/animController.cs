using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>Picks a rider model's riding animation from the speed and the roll of the bike that it sits on.</summary>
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
        var bike = Transform.Root;
        var speed = bike.Owner.Get<RigidBody>()?.Velocity.Length() ?? 0;
        var pace = speed switch
        {
            < 1 => "Idle",
            > 1 and < 5 => "acc",
            > 5 and < 10 => "InSpeed",
            _ => null,
        };
        if (pace is not null)
            _animator.CrossFade(pace, PaceFadeSeconds);

        var roll = bike.EulerAngles.Z;
        if (roll is > 271 and < 359)
            _animator.CrossFade("RightTurn", TurnFadeSeconds, (359 - roll) / FullTurnRoll);
        else if (roll is > 1 and < 89)
            _animator.CrossFade("LeftTurn", TurnFadeSeconds, (roll - 1) / FullTurnRoll);
        else if (roll is < 1 or (> 359.1f and < 359.9f) && speed > 10)
            _animator.CrossFade("InSpeedCont", CruiseFadeSeconds);
    }
}
