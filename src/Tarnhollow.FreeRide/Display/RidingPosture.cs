using Tarnhollow.Engine.Animation;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Fits a figure to the bike under it: the hands reach for the bars first, and the feet find the pegs last.</summary>
public sealed class RidingPosture : Component
{
    /// <summary>Seconds to put a foot down at a stop, or to lift it back to its peg.</summary>
    private const float FootDownSeconds = 0.45f;

    /// <summary>Where a planted foot's ankle stands from its peg's, in metres out, ahead and above the ground.</summary>
    private static readonly Vector3 PlantedAnkle = new(0.2f, 0.09f, 0.3f);

    private Animator _animator = null!;

    /// <summary>How far the left foot has gone down from its peg to the ground, from 0 to 1.</summary>
    private float _footDown;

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

        var stopped = perch is not null && _animator.CurrentState == RiderAnimation.StillState;
        _footDown = Scalar.MoveTowards(_footDown, stopped ? 1 : 0, Clock.DeltaTime / FootDownSeconds);
        if (_footDown > 0 && perch is not null && _animator.LeftFoot is { } foot)
            PlantLeftFoot(foot, perch.ankles.Left, Scalar.SmoothStep(0, 1, _footDown));
    }

    /// <summary>Takes the left foot from its peg to the ground beside it, flat, as a rider waits at a stop.</summary>
    private void PlantLeftFoot(TwoBoneLimb foot, Transform peg, float share)
    {
        var bike = Transform.Root;
        var planted = peg.Position - bike.Right * PlantedAnkle.X + bike.Forward * PlantedAnkle.Z;
        planted = planted with { Y = bike.Position.Y + PlantedAnkle.Y };
        foot.GoalPosition = Point3.Lerp(peg.Position, planted, share);
        foot.GoalRotation = Rotations.Slerp(peg.Rotation, bike.Rotation, share);
    }
}
