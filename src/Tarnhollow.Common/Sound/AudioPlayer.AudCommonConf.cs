namespace Tarnhollow.Common.Sound;

public sealed partial class AudioPlayer
{
    /// <summary>How a cue is played. Clips count as the same when their names are.</summary>
    public sealed class AudCommonConf
    {
        /// <summary>The channel's name.</summary>
        public required string ChannelType;

        public bool Loop;

        /// <summary>Stops every voice of the channel first.</summary>
        public bool StopAll;

        /// <summary>Plays nothing while the channel has the same clip.</summary>
        public bool IgnoreIfPlaying;

        /// <summary>Lets the same clip play on; otherwise it is stopped first.</summary>
        public bool CanStackPlay;

        public float Volume = 1;
        public float Pitch = 1;

        /// <summary>Runs when the sound ends by itself.</summary>
        public Action? OnComplete;
    }
}
