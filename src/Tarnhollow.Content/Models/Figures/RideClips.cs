using Tarnhollow.Engine.Animation;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>A figure and a bike. The hips keep their standing height: it is the figure's origin that moves to the seat.</summary>
/// <remarks>
/// From 40 % of a mount or a dismount on, the figure slides sideways to or from the seat for a fifth of a second.
/// </remarks>
internal static class RideClips
{
    private static readonly Pose Astride = Joints.Sides.Aggregate(
        new Pose().Turn(Joints.Hips, 12).Turn(Joints.Spine, 14).Turn(Joints.Chest, 8).Turn(Joints.Head, -28),
        (pose, side) => pose
            .Turn(Joints.UpperArm(side), -68, 0, side * 24)
            .Turn(Joints.Forearm(side), -35)
            .Turn(Joints.Thigh(side), -82, side * 14, side * 10)
            .Turn(Joints.Shin(side), 112)
            .Turn(Joints.Foot(side), -22));

    /// <summary>Short, because the rider may not get off before it has played once.</summary>
    public static AnimationClip Seated { get; } = Astride.Held(seconds: 0.2f);

    /// <summary>Being pulled off a bike.</summary>
    public static AnimationClip Stagger { get; } = new AnimationClip(1).Through(
        (0, Astride),
        (0.4f, WalkClips.Standing.Turn(Joints.Spine, -14)
            .Turn(Joints.UpperArm(1), -50, 0, 60).Turn(Joints.UpperArm(-1), -50, 0, -60)),
        (1, WalkClips.Standing));

    /// <param name="leg">The side of the leg that swings over the seat.</param>
    public static AnimationClip Mount(int leg) =>
        new AnimationClip(1)
            .Through((0, WalkClips.Standing), (0.38f, Swing(leg, back: 50)), (0.62f, Swing(leg, back: 5)), (1, Astride));

    /// <inheritdoc cref="Mount"/>
    public static AnimationClip Dismount(int leg) =>
        new AnimationClip(1)
            .Through((0, Astride), (0.36f, Swing(leg, back: 5)), (0.56f, Swing(leg, back: 50)), (0.85f, WalkClips.Standing));

    private static Pose Swing(int leg, float back) => Astride
        .Turn(Joints.Hips, 32, 0, leg * 12)
        .Turn(Joints.Thigh(-leg), -38, 0, leg * -14).Turn(Joints.Shin(-leg), 16).Turn(Joints.Foot(-leg), -10)
        .Turn(Joints.Thigh(leg), back, 0, leg * (75 - back)).Turn(Joints.Shin(leg), 55);
}
