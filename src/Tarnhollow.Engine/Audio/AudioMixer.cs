namespace Tarnhollow.Engine.Audio;

/// <summary>A set of named volume parameters, in decibels, that groups of sources follow.</summary>
public sealed class AudioMixer
{
    /// <summary>The level at and below which a group is silent.</summary>
    public const float SilenceDecibels = -80;

    private readonly Dictionary<string, float> _decibels = [];

    /// <summary>The level of a volume from 0 to 1.</summary>
    public static float ToDecibels(float volume) =>
        volume > 0 ? MathF.Max(20 * MathF.Log10(volume), SilenceDecibels) : SilenceDecibels;

    /// <summary>A group whose volume is the named parameter, which starts at 0 dB.</summary>
    public AudioMixerGroup AddGroup(string volumeParameter) => new(this, volumeParameter);

    public void SetDecibels(string parameter, float decibels) => _decibels[parameter] = decibels;

    public float GetDecibels(string parameter) => _decibels.GetValueOrDefault(parameter);
}

/// <summary>The sources that share one volume parameter of a mixer.</summary>
public sealed class AudioMixerGroup(AudioMixer mixer, string volumeParameter)
{
    public AudioMixer Mixer { get; } = mixer;

    internal float Gain =>
        Mixer.GetDecibels(volumeParameter) is > AudioMixer.SilenceDecibels and var level ? MathF.Pow(10, level / 20) : 0;
}
