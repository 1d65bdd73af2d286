namespace Tarnhollow.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made only when someone listens.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public string Name { get; } = name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; } = seconds;

    /// <summary>From −1 to 1 at <see cref="AudioOutput.SampleRate"/>; waits until they are made.</summary>
    public float[] Samples => _samples.Value.Result;

    /// <summary>Starts making the samples on another thread, and tells whether they are there.</summary>
    public bool Prepare() => _samples.Value.IsCompleted;
}
