using Tarnhollow.Engine.Animation;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Fits a figure to the bike under it: the hands reach for the bars first, and the feet find the pegs last.</summary>
public sealed class RidingPosture : Component
{
    private Animator _animator = null!;

    /// <summary>After the walker's own hold on the bars, which knows only on and off.</summary>
    protected override int ExecutionOrder => 1;

    protected override void OnStart()
    {
        _animator = Owner.Require<Animator>();
        _animator.IkPass += Fit;
    }

    private static void Reach(TwoBoneLimb? limb, Transform? goal, float weight)
    {
        limb?.PositionWeight = limb.RotationWeight = weight;
        if (limb is not null && goal is not null)
            (limb.GoalPosition, limb.GoalRotation) = (goal.Position, goal.Rotation);
    }

    private void Fit()
    {
        // A rider whom the traffic seats plays riding states of its own, and holds on for as long as it is seated.
        var onBike = _animator.CurrentState == RiderAnimation.BikeState || _animator.GetBool(RiderAnimation.DriveBike);
        var perch = onBike ? Transform.Parent?.Owner.Get<Perch>() : null;
        var seated = perch is null ? 0 : _animator.GetFloat(RiderAnimation.BikeStatus) switch
        {
            RiderAnimation.Mounting => _animator.NormalizedTime,
            RiderAnimation.Dismounting => 1 - _animator.NormalizedTime,
            _ => 1,
        };
        var (hands, feet) = (Scalar.SmoothStep(0.15f, 0.5f, seated), Scalar.SmoothStep(0.7f, 1, seated));
        Reach(_animator.LeftHand, perch?.wrists.Left, hands);
        Reach(_animator.RightHand, perch?.wrists.Right, hands);
        Reach(_animator.LeftFoot, perch?.ankles.Left, feet);
        Reach(_animator.RightFoot, perch?.ankles.Right, feet);
    }
}
