using Tarnhollow.Engine.Animation;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>A figure on its feet.</summary>
internal static class WalkClips
{
    public static Pose Standing { get; } = Joints.Sides.Aggregate(new Pose(), (pose, side) => pose
        .Turn(Joints.UpperArm(side), 3, 0, side * 7)
        .Turn(Joints.Forearm(side), -14)
        .Turn(Joints.Thigh(side), -2, side * 5, side * 3)
        .Turn(Joints.Shin(side), 4));

    public static AnimationClip Idle { get; } = new AnimationClip(3, loop: true)
        .Through((0, Standing))
        .Turn(Joints.Chest, time => new(1.5f * Sin(time), 0, 0));

    public static AnimationClip Walk { get; } =
        Gait(seconds: 1, speed: 1.5f, stride: 26, knee: 55, elbow: 22, lean: 3, bob: 0.02f);

    public static AnimationClip Run { get; } =
        Gait(seconds: 0.74f, speed: 4.4f, stride: 44, knee: 105, elbow: 80, lean: 12, bob: -0.035f);

    public static AnimationClip Rising { get; } = Leap(frontThigh: -65, backThigh: 15, arms: 25).Held();

    public static AnimationClip Falling { get; } = Leap(frontThigh: -28, backThigh: -8, arms: 50).Held();

    public static AnimationClip Wave { get; } = new AnimationClip(0.8f, loop: true)
        .Through((0, Standing.Turn(Joints.UpperArm(1), 0, 0, 135).Turn(Joints.Forearm(1), 0)))
        .Turn(Joints.Forearm(1), time => new(0, 0, 30 + 25 * Sin(time)));

    private static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Two steps. Angles are in degrees; a negative bob is highest in the long stride, as a runner is.</summary>
    private static AnimationClip Gait(float seconds, float speed, float stride, float knee, float elbow, float lean, float bob)
    {
        var clip = new AnimationClip(seconds, loop: true) { RootVelocity = Vector3.UnitZ * speed }
            .Shift(Joints.Hips, time => new(0, bob * Sin(2 * time + 0.25f) - MathF.Abs(bob), 0))
            .Turn(Joints.Hips, time => new(0, -0.18f * stride * Sin(time), 0))
            .Turn(Joints.Spine, time => new(lean, 0.4f * stride * Sin(time), 0))
            .Turn(Joints.Head, time => new(-0.7f * lean, -0.2f * stride * Sin(time), 0));
        foreach (var side in Joints.Sides)
        {
            var phase = side > 0 ? 0 : 0.5f;
            clip.Turn(Joints.Thigh(side), time => new(-stride * Sin(time + phase) - lean, 0, 0))
                .Turn(Joints.Shin(side), time => new(8 + knee * MathF.Pow((1 + Sin(time + phase + 0.32f)) / 2, 2), 0, 0))
                .Turn(Joints.Foot(side), time => new(-0.3f * stride * Sin(time + phase), 0, 0))
                .Turn(Joints.UpperArm(side), time => new(0.9f * stride * Sin(time + phase), 0, side * 9))
                .Turn(Joints.Forearm(side), time => new(-elbow + 12 * Sin(time + phase), 0, 0));
        }

        return clip;
    }

    private static Pose Leap(float frontThigh, float backThigh, float arms) => new Pose()
        .Turn(Joints.Spine, 8)
        .Turn(Joints.Thigh(1), frontThigh).Turn(Joints.Shin(1), -1.3f * frontThigh)
        .Turn(Joints.Thigh(-1), backThigh).Turn(Joints.Shin(-1), 35)
        .Turn(Joints.UpperArm(1), 20, 0, arms).Turn(Joints.Forearm(1), -50)
        .Turn(Joints.UpperArm(-1), -35, 0, -arms).Turn(Joints.Forearm(-1), -60);
}
