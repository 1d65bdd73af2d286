using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Common.Sound;

/// <summary>The data asset that lists the channels of the <see cref="AudioPlayer"/>.</summary>
public sealed class AudioSetting
{
    public const string AssetName = "Audio setting";

    public required IReadOnlyList<AudioType> ListAudioTypes { get; init; }

    /// <summary>One channel, and the voices that it has now.</summary>
    public sealed class AudioType
    {
        public required string Name { get; init; }

        /// <summary>Its voices stop when the animated loader leaves a scene.</summary>
        public bool IsDestroyOnLoad { get; init; }

        public required AudioMixer AudioMixer { get; init; }

        public required AudioMixerGroup AudioMixerGroup { get; init; }

        public List<Audio> ListCurrentAud { get; } = [];

        /// <summary>The name of the mixer's parameter that holds a channel's volume.</summary>
        public static string VolumeParameter(string channelName) => $"V_{channelName}";
    }
}
