namespace Tarnhollow.Engine.Animation;

/// <summary>Turns and shifts named joints away from their rest pose. Tracks run over a normalised time from 0 to 1.</summary>
public sealed class AnimationClip(float seconds, bool loop = false) : Motion
{
    private readonly List<Track> _turns = [];
    private readonly List<Track> _shifts = [];

    /// <summary>Metres a second that the clip carries the figure along, in the figure's own space.</summary>
    public Vector3 RootVelocity { get; init; }

    /// <summary>Turns a joint by Euler degrees about its own axes.</summary>
    public AnimationClip Turn(string joint, Func<float, Vector3> degrees) => Add(_turns, joint, degrees);

    /// <inheritdoc cref="Turn(string, Func{float, Vector3})"/>
    public AnimationClip Turn(string joint, params (float At, Vector3 Degrees)[] keys) => Turn(joint, time => Ease(keys, time));

    /// <summary>Shifts a joint by metres in its parent's space.</summary>
    public AnimationClip Shift(string joint, Func<float, Vector3> metres) => Add(_shifts, joint, metres);

    /// <inheritdoc cref="Shift(string, Func{float, Vector3})"/>
    public AnimationClip Shift(string joint, params (float At, Vector3 Metres)[] keys) => Shift(joint, time => Ease(keys, time));

    /// <summary>Takes the figure through whole poses; a single pose is held.</summary>
    public AnimationClip Through(params (float At, Pose Pose)[] keys)
    {
        foreach (var joint in keys.SelectMany(key => key.Pose.Turns.Keys).Distinct())
            Turn(joint, [.. keys.Select(key => (key.At, key.Pose.Turns.GetValueOrDefault(joint)))]);
        foreach (var joint in keys.SelectMany(key => key.Pose.Shifts.Keys).Distinct())
            Shift(joint, [.. keys.Select(key => (key.At, key.Pose.Shifts.GetValueOrDefault(joint)))]);
        return this;
    }

    internal override float Seconds(Animator animator) => seconds;

    internal override void Contribute(Animator animator, Skeleton skeleton, float time, float weight)
    {
        time = loop ? Scalar.Repeat(time, 1) : Scalar.Clamp01(time);
        foreach (var track in _turns)
            skeleton.JointNamed(track.Joint)?.Turn += track.Value(time) * weight;
        foreach (var track in _shifts)
            skeleton.JointNamed(track.Joint)?.Shift += track.Value(time) * weight;
        skeleton.RootVelocity += RootVelocity * weight;
    }

    private static Vector3 Ease((float At, Vector3 Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].At)
                return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.SmoothStep(keys[i - 1].At, keys[i].At, time));
        }

        return keys[^1].Value;
    }

    private AnimationClip Add(List<Track> tracks, string joint, Func<float, Vector3> value)
    {
        tracks.Add(new Track(joint, value));
        return this;
    }

    private readonly record struct Track(string Joint, Func<float, Vector3> Value);
}
