/*
 * Sets up sound for the interface: a player object, a settings object with an effects and a music
 * channel, and a controller holding the cues. Cues and channels are tied only by the channel names
 * from AudioPlayer, so both sides must use the same constants.
 */
using Tarnhollow.Common.Sound;
using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Content.Sounds;

/// <summary>The channel sound player, its channels and the interface's cues.</summary>
internal static class ChannelSounds
{
    private const float EffectVolume = 0.7f;
    private const float MusicVolume = 0.5f;

    public static SceneObject BuildPlayer() => new SceneObject(AudioPlayer.TemplateName).Add<AudioPlayer>().Owner;

    public static AudioSetting BuildChannels()
    {
        // Both channels share this mixer, but each gets its own group, named after its volume
        // parameter, so their volumes can be set apart.
        var mixer = new AudioMixer();
        return new AudioSetting
        {
            ListAudioTypes =
            [
                Channel(AudioPlayer.FXChannel, endsWithScene: true),
                Channel(AudioPlayer.MusicChannel, endsWithScene: false),
            ],
        };

        AudioSetting.AudioType Channel(string name, bool endsWithScene) => new()
        {
            Name = name,
            IsDestroyOnLoad = endsWithScene,
            AudioMixer = mixer,
            AudioMixerGroup = mixer.AddGroup(AudioSetting.AudioType.VolumeParameter(name)),
        };
    }

    public static AudioController BuildCues() => new()
    {
        BGM = Music(MenuMusic.Clip),
        BGMMenu = Music(MenuMusic.Clip),
        clickAud = Effect(InterfaceSounds.Click),
        pop = Effect(InterfaceSounds.Popup),
        coin = Effect(InterfaceSounds.Coin, stacks: true),
        noMoneySound = Effect(InterfaceSounds.Refusal),
    };

    /// <summary>
    /// Stacking is off unless asked for; only the coin cue asks, so that quick coins may overlap.
    /// </summary>
    private static AudioChannelCue Effect(AudioClip clip, bool stacks = false) => new()
    {
        Clip = clip,
        Confs = [new() { ChannelType = AudioPlayer.FXChannel, Volume = EffectVolume, CanStackPlay = stacks }],
    };

    /// <summary>
    /// Music loops, and a request for it is marked to be ignored while it is already playing.
    /// </summary>
    private static AudioChannelCue Music(AudioClip clip) => new()
    {
        Clip = clip,
        Confs = [new() { ChannelType = AudioPlayer.MusicChannel, Volume = MusicVolume, Loop = true, IgnoreIfPlaying = true }],
    };
}
