namespace Tarnhollow.Engine.Animation;

/// <summary>An arm or a leg that bends so that its end reaches a goal in the world. The weights mix that with the clip.</summary>
/// <param name="bendDirection">Where the elbow or knee points, in the figure's space.</param>
public sealed class TwoBoneLimb(Transform upper, Transform lower, Transform end, Vector3 bendDirection)
{
    // A limb that is quite straight or quite folded has no side to bend to.
    private const float SlackMetres = 1e-3f;

    public Point3 GoalPosition { get; set; }

    public Quaternion GoalRotation { get; set; } = Quaternion.Identity;

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    /// <summary>Makes the joints the skeleton's, so that they return to the clip's pose before each reach.</summary>
    internal void Enlist(Skeleton skeleton)
    {
        skeleton.JointNamed(upper.Owner.Name);
        skeleton.JointNamed(lower.Owner.Name);
        skeleton.JointNamed(end.Owner.Name);
    }

    internal void Reach(Transform figure)
    {
        if (PositionWeight > 0)
            Bend(Point3.Lerp(end.Position, GoalPosition, PositionWeight), figure.TransformDirection(bendDirection));
        if (RotationWeight > 0)
            end.Rotation = Rotations.Slerp(end.Rotation, GoalRotation, RotationWeight);
    }

    private static void Aim(Transform bone, Transform tip, Point3 target) =>
        bone.Rotation = Rotations.FromTo(tip.Position - bone.Position, target - bone.Position) * bone.Rotation;

    private void Bend(Point3 goal, Vector3 bend)
    {
        var root = upper.Position;
        var (first, second) = (Point3.Distance(root, lower.Position), Point3.Distance(lower.Position, end.Position));
        var span = Math.Clamp(Point3.Distance(root, goal), MathF.Abs(first - second) + SlackMetres, first + second - SlackMetres);
        var along = (goal - root).Normalized();
        var across = (bend - along * Vector3.Dot(bend, along)).Normalized();
        var ahead = (first * first - second * second + span * span) / (2 * span);

        Aim(upper, lower, root + along * ahead + across * MathF.Sqrt(MathF.Max(first * first - ahead * ahead, 0)));
        Aim(lower, end, goal);
    }
}
