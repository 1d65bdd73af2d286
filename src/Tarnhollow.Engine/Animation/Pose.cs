namespace Tarnhollow.Engine.Animation;

/// <summary>A still of a figure, from which clips are made. Each change gives a new pose; joints not named are at rest.</summary>
public sealed class Pose
{
    internal Dictionary<string, Vector3> Turns { get; private init; } = [];

    internal Dictionary<string, Vector3> Shifts { get; private init; } = [];

    /// <summary>This pose with a joint turned from its rest by Euler degrees.</summary>
    public Pose Turn(string joint, float pitch, float yaw = 0, float roll = 0) =>
        new() { Turns = new(Turns) { [joint] = new(pitch, yaw, roll) }, Shifts = Shifts };

    /// <summary>This pose with a joint shifted from its rest by metres.</summary>
    public Pose Shift(string joint, float x, float y, float z) =>
        new() { Turns = Turns, Shifts = new(Shifts) { [joint] = new(x, y, z) } };

    /// <summary>A clip that holds this pose.</summary>
    public AnimationClip Held(float seconds = 1) => new AnimationClip(seconds).Through((0, this));
}
