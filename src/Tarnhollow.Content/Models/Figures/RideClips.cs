using Tarnhollow.Engine.Animation;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>A figure and a bike. The hips keep their standing height: it is the figure's origin that moves to the seat.</summary>
/// <remarks>
/// From 40 % of a mount or a dismount on, the figure slides sideways to or from the seat for a fifth of a second.
/// </remarks>
internal static class RideClips
{
    private static readonly Pose Astride = Joints.Sides.Aggregate(
        new Pose().Turn(Joints.Hips, 12).Turn(Joints.Spine, 12).Turn(Joints.Chest, 8).Turn(Joints.Head, -27),
        (pose, side) => pose
            .Turn(Joints.UpperArm(side), -68, 0, side * 24)
            .Turn(Joints.Forearm(side), -35)
            .Turn(Joints.Thigh(side), -82, side * 14, side * 10)
            .Turn(Joints.Shin(side), 112)
            .Turn(Joints.Foot(side), -22));

    /// <summary>Sitting up at a standstill.</summary>
    private static readonly Pose Upright = Astride.Turn(Joints.Spine, 0).Turn(Joints.Chest, -2).Turn(Joints.Head, -10);

    /// <summary>Bowed towards the bars as the bike pulls away.</summary>
    private static readonly Pose Leaning = Astride.Turn(Joints.Spine, 20).Turn(Joints.Chest, 12).Turn(Joints.Head, -38);

    /// <summary>Low behind the screen at pace, the eyes still on the road.</summary>
    private static readonly Pose Tucked = Astride.Turn(Joints.Spine, 30).Turn(Joints.Chest, 18).Turn(Joints.Head, -54);

    /// <summary>Waiting at a stop: a breath, and a look to either side.</summary>
    public static AnimationClip Waiting { get; } = new AnimationClip(6, loop: true)
        .Through((0, Upright))
        .Turn(Joints.Chest, time => new(1.5f * Sin(2 * time), 0, 0))
        .Turn(Joints.Head, time => new(0, 28 * MathF.Pow(Sin(time), 3), 0));

    public static AnimationClip PullingAway { get; } = Leaning.Held(seconds: 0.6f);

    public static AnimationClip AtPace { get; } = Tucked.Held(seconds: 0.6f);

    /// <summary>Tucked on a long straight, the head and shoulders easing with the road.</summary>
    public static AnimationClip Cruising { get; } = new AnimationClip(3.2f, loop: true)
        .Through((0, Tucked))
        .Turn(Joints.Chest, time => new(2 * Sin(time), 0, 2.5f * Sin(time + 0.25f)))
        .Turn(Joints.Head, time => new(-2 * Sin(time), 6 * Sin(0.5f * time), 0));

    /// <summary>
    /// From upright over the bike at 0 to the full lean into a bend at 1: the hips slide inwards, the body and the inside
    /// knee go down, and the head stays nearly level, turned into the bend.
    /// </summary>
    /// <param name="side">The side that the bend turns to.</param>
    public static AnimationClip Cornering(int side) => new AnimationClip(1).Through(
        (0, Leaning),
        (1, Leaning
            .Shift(Joints.Hips, side * 0.07f, -0.01f, 0)
            .Turn(Joints.Spine, 22, 0, side * -12).Turn(Joints.Chest, 14, side * 6, side * -6)
            .Turn(Joints.Head, -40, side * 14, side * 16)
            .Turn(Joints.Thigh(side), -82, side * 14, side * 34)));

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
            .Through((0, WalkClips.Standing), (0.4f, LegUp(leg)), (0.63f, LegOver(leg)), (1, Astride));

    /// <inheritdoc cref="Mount"/>
    public static AnimationClip Dismount(int leg) =>
        new AnimationClip(1)
            .Through((0, Astride), (0.37f, LegOver(leg)), (0.58f, LegUp(leg)), (0.85f, WalkClips.Standing));

    /// <summary>Beside the bike and bowed over it, with one leg raised behind.</summary>
    private static Pose LegUp(int leg) => Astride
        .Shift(Joints.Hips, leg * 0.22f, 0, 0.04f).Turn(Joints.Hips, 42, 0, leg * 8).Turn(Joints.Spine, 4, 0, leg * -14)
        .Turn(Joints.Thigh(-leg), -44, 0, leg * -20).Turn(Joints.Shin(-leg), 12).Turn(Joints.Foot(-leg), -10, 0, leg * 12)
        .Turn(Joints.Thigh(leg), 58, 0, leg * 32).Turn(Joints.Shin(leg), 60).Turn(Joints.Foot(leg), 20);

    /// <summary>Over the seat, with one foot still on the ground.</summary>
    private static Pose LegOver(int leg) => Astride
        .Shift(Joints.Hips, leg * -0.1f, 0.04f, 0).Turn(Joints.Hips, 26, 0, leg * 8).Turn(Joints.Spine, 8, 0, leg * -10)
        .Turn(Joints.Thigh(-leg), -32, 0, leg * -24).Turn(Joints.Shin(-leg), 10).Turn(Joints.Foot(-leg), 0, 0, leg * 14)
        .Turn(Joints.Thigh(leg), -30, 0, leg * 58).Turn(Joints.Shin(leg), 70).Turn(Joints.Foot(leg), 10);

    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);
}
