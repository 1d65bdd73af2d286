namespace Tarnhollow.Engine.Audio;

/// <summary>Mixes all sources into one stereo stream, for a sound device or a test to pull on the main thread.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44_100;

    // Above this level the mix is bent smoothly towards 1, and never clips.
    private const float KneeLevel = 0.7f;

    private static readonly List<Voice> Voices = [];

    /// <summary>Set by whoever will call <see cref="Mix"/>, before sounds start. While it is false no samples are made.</summary>
    public static bool IsListenedTo { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var voice in Voices)
            voice.MixInto(stereo);
        Voices.RemoveAll(static voice => voice.IsFinished);

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - KneeLevel;
            if (excess > 0)
                sample = MathF.CopySign(KneeLevel + (1 - KneeLevel) * excess / (excess + 1 - KneeLevel), sample);
        }
    }

    internal static void Begin(AudioSource source, AudioClip clip)
    {
        if (IsListenedTo)
            Voices.Add(source.Voice = new Voice(source, clip));
    }
}
