/*
 * Builds a two-legged figure's looping and held clips from joint angles, most of them functions of
 * a time that runs from 0 to 1 over a loop. Walk and Run share Gait, which reads one leg's table
 * for both sides, and then add their own bob of the hips. Rising and Falling hold a pose from
 * Leap, while Idle and Wave move a few joints over Standing. Static initialisers run in textual
 * order, so the tables and Standing must stay above the clips that use them.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Animation;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>A figure on its feet.</summary>
internal static class WalkClips
{
    // One leg through a stride, from the heel's strike on: the pitch of its thigh, knee and ankle.
    private static readonly Vector3[] WalkingLeg =
    [
        new(-26, 4, 4), new(-19, 16, 3), new(-4, 10, -6), new(10, 6, -14),
        new(17, 18, -2), new(2, 55, 4), new(-20, 55, -8), new(-29, 18, -4),
    ];

    /// <summary>
    /// Eight evenly spaced keys, as for walking, so key 4 falls half a stride after the strike. The
    /// knee folds to 112 degrees at key 5, against 55 in the walk.
    /// </summary>
    private static readonly Vector3[] RunningLeg =
    [
        new(-32, 20, 4), new(-15, 40, -24), new(10, 26, -16), new(26, 24, 24),
        new(16, 82, 26), new(-14, 112, 16), new(-46, 90, 2), new(-50, 46, -4),
    ];

    /// <summary>
    /// The pitches of thigh, shin and foot cancel on both sides, −1 + 8 − 7 and −7 + 8 − 1, and so
    /// do the rolls of thigh and foot. Change one and the soles tilt.
    /// </summary>
    public static Pose Standing { get; } =
        Joints.Sides.Aggregate(new Pose().Shift(Joints.Hips, 0, -0.008f, 0), (pose, side) => pose
        .Turn(Joints.UpperArm(side), 8, side * -14, side * 11)
        .Turn(Joints.Forearm(side), -26)
        .Turn(Joints.Thigh(side), -4 + side * 3, side * 9, side * 5.5f)
        .Turn(Joints.Shin(side), 8)
        .Turn(Joints.Foot(side), -4 - side * 3, 0, side * -5.5f));

    /// <summary>Two breaths, and a look to either side.</summary>
    public static AnimationClip Idle { get; } = new AnimationClip(7, loop: true)
        .Through((0, Standing))
        .Turn(Joints.Chest, time => new(1.5f * Sin(2 * time), 4 * Sin(time), 0))
        .Turn(Joints.Head, time => new(0, 24 * MathF.Pow(Sin(time), 3), 0));

    /// <summary>
    /// The hips dip twice a loop, once for each step: lowest, at −0.042, as a heel strikes at time
    /// 0, and highest, at −0.002, a quarter of a loop later.
    /// </summary>
    public static AnimationClip Walk { get; } = Gait(WalkingLeg, seconds: 1, speed: 1.5f, swing: 22, elbow: 24, lean: 3)
        .Shift(Joints.Hips, time => new(0, -0.022f - 0.02f * Sin(2 * time + 0.25f), 0));

    /// <summary>
    /// The hips are lowest an eighth of a loop after each strike. One loop covers 4.4 × 0.68, about
    /// 3 units, so change speed, seconds and table together, or the feet slide.
    /// </summary>
    public static AnimationClip Run { get; } = Gait(RunningLeg, seconds: 0.68f, speed: 4.4f, swing: 40, elbow: 88, lean: 13)
        .Shift(Joints.Hips, time => new(0, -0.022f - 0.034f * Sin(2 * time), 0));

    public static AnimationClip Rising { get; } = Leap(frontThigh: -65, backThigh: 15, arms: 25).Held();

    public static AnimationClip Falling { get; } = Leap(frontThigh: -28, backThigh: -8, arms: 50).Held();

    public static AnimationClip Wave { get; } = new AnimationClip(0.8f, loop: true)
        .Through((0, Standing.Turn(Joints.UpperArm(1), -15, 0, 115).Turn(Joints.Forearm(1), 0)
            .Turn(Joints.Hand(1), 0, 80).Turn(Joints.Chest, 0, 0, 5).Turn(Joints.Head, 0, 0, -7)))
        .Turn(Joints.Forearm(1), time => new(0, 0, 50 + 22 * Sin(time)));

    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Two steps, with each arm swinging against its leg. Angles are in degrees.</summary>
    private static AnimationClip Gait(Vector3[] leg, float seconds, float speed, float swing, float elbow, float lean)
    {
        // Peaks at time 0.92, just before the strike, close to where the thigh tables reach
        // furthest forward.
        static float Reach(float time) => Sin(time + 0.33f);
        // The head takes back 0.7 of the lean, and the four yaw shares add up to only 0.02 of the
        // swing, so the face stays nearly ahead.
        var clip = new AnimationClip(seconds, loop: true) { RootVelocity = Vector3.UnitZ * speed }
            .Turn(Joints.Hips, time => new(0, -0.18f * swing * Reach(time), 2.5f * Sin(time)))
            .Turn(Joints.Spine, time => new(lean, 0.2f * swing * Reach(time), -3.5f * Sin(time)))
            .Turn(Joints.Chest, time => new(0, 0.24f * swing * Reach(time), 0))
            .Turn(Joints.Head, time => new(-0.7f * lean, -0.24f * swing * Reach(time), 0));
        foreach (var side in Joints.Sides)
        {
            var phase = side > 0 ? 0 : 0.5f;
            // Side −1 runs half a loop behind: at time 0.75 it reads key 2, from 1.25 % 1 × 8. The
            // closed spline joins the last key to the first.
            Vector3 Leg(float time) => Spline.At(leg, (time + phase) % 1 * leg.Length, closed: true);
            // The arm's pitch is positive while the thigh of its own side is negative, which sets
            // them swinging against each other. The loop drops what Turn returns, so it relies on
            // Turn changing the clip itself.
            clip.Turn(Joints.Thigh(side), time => new(Leg(time).X, 0, 0))
                .Turn(Joints.Shin(side), time => new(Leg(time).Y, 0, 0))
                .Turn(Joints.Foot(side), time => new(Leg(time).Z, 0, 0))
                .Turn(Joints.UpperArm(side), time => new(swing * (Reach(time + phase) + 0.1f), side * -10, side * 12))
                .Turn(Joints.Forearm(side), time => new(-elbow + 12 * Reach(time + phase), 0, 0));
        }

        return clip;
    }

    /// <summary>
    /// Side 1 always leads. Its knee bends by 1.3 times the thigh's lift, so −65 gives 84.5 degrees
    /// and −28 gives 36.4.
    /// </summary>
    private static Pose Leap(float frontThigh, float backThigh, float arms) => new Pose()
        .Turn(Joints.Spine, 8)
        .Turn(Joints.Thigh(1), frontThigh).Turn(Joints.Shin(1), -1.3f * frontThigh)
        .Turn(Joints.Thigh(-1), backThigh).Turn(Joints.Shin(-1), 35)
        .Turn(Joints.UpperArm(1), 20, 0, arms).Turn(Joints.Forearm(1), -50)
        .Turn(Joints.UpperArm(-1), -35, 0, -arms).Turn(Joints.Forearm(-1), -60);
}
