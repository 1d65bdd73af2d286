/*
 * Plays sounds by lending pooled voices to the channels that the setting asset lists. A play
 * request finds its channel, stops or respects what sounds there as its settings ask, takes a
 * voice and, unless it loops, starts a timer that gives the voice back. Stops, fades and scene
 * changes return voices through the same release step. The channel lists live in the asset and the
 * pool in the player, so voices should move between them only by TakeVoice and Release.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Presets;
using Tarnhollow.Common.Storage;
using Tarnhollow.Common.Utilities;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Tweening;
using Channel = Tarnhollow.Common.Sound.AudioSetting.AudioType;

namespace Tarnhollow.Common.Sound;

/// <summary>Plays clips on the named channels of a mixer, with voices from a pool.</summary>
public sealed partial class AudioPlayer : Component
{
    public const string TemplateName = "Audio player";
    public const string FXChannel = "FX";
    public const string MusicChannel = "Music";

    private const float FadeSeconds = 0.75f;

    private static AudioPlayer? ins;
    private readonly Queue<Audio> listAvailableAud = [];

    public static AudioPlayer Ins => ins = ins.OrNull() ?? Setup();

    public AudioSetting Setting => field ??= Resources.Require<AudioSetting>(AudioSetting.AssetName);

    /// <summary>Does nothing: naming <see cref="Ins"/> to call it is what makes the player.</summary>
    public void Preload() { }

    /// <summary><paramref name="OnComplete"/> runs when the sound ends by itself, after that of the settings.</summary>
    public void PlayAudioClip(AudioClip clip, AudCommonConf conf, Action? OnComplete = null)
    {
        if (FindOrReport(conf.ChannelType) is not { } channel)
            return;

        // The order matters: once StopAll has emptied the channel, the two checks below find
        // nothing. Without it, a voice that is still fading out counts as playing, so
        // IgnoreIfPlaying drops the request.
        if (conf.StopAll)
            StopAll(channel);
        if (conf.IgnoreIfPlaying && FirstVoice(channel, clip.Name) is not null)
            return;
        if (!conf.CanStackPlay)
            Stop(channel, clip.Name);

        var voice = TakeVoice(channel);
        var source = voice.Source;
        (source.Clip, source.Loop, source.Volume, source.Pitch) = (clip, conf.Loop, conf.Volume, conf.Pitch);
        source.Play();
        // A looped clip gets no timer, so it holds its voice until it is stopped, and neither
        // callback runs.
        if (!conf.Loop)
            voice.Corou = StartRoutine(DelayCallMaster.WaitAndDoIE(clip.Length, End));

        void End()
        {
            // When the clip runs out during a fade, the fade's completion releases the voice, and
            // the callbacks for a natural end are skipped.
            if (voice.IsFadingOut)
                return;

            // Released before the callbacks, so that one that starts another clip, as a playlist
            // does, can reuse this voice.
            Release(channel, voice);
            conf.OnComplete?.Invoke();
            OnComplete?.Invoke();
        }
    }

    public void StopAudioClip(string name, string channelName)
    {
        if (FindOrReport(channelName) is { } channel)
            Stop(channel, name);
    }

    /// <summary>Fades out the first voice that has the clip; without one, the callback does not run.</summary>
    public void StopEaseAudioClip(string name, AudCommonConf conf, Ease ease, Action? onFadeComplete = null)
    {
        // The fade starts from conf.Volume, not from the source's present volume, so the settings
        // should be those the clip was played with.
        if (FindOrReport(conf.ChannelType) is not { } channel || FirstVoice(channel, name) is not { } voice)
            return;

        // A fade that is under way goes on, and ends for both callers.
        voice.Fade ??= TweenPresetManager.Ins.TweenFloatTime(conf.Volume, 0, FadeSeconds, volume => voice.Source.Volume = volume)
            .SetEase(ease)
            .OnComplete(() => Release(channel, voice));
        voice.Fade.OnComplete(onFadeComplete);
    }

    /// <summary>The voices' end timers go on counting.</summary>
    public void PauseAllCurrentAudio(string chanelName) =>
        Find(chanelName)?.ListCurrentAud.ForEach(voice => voice.Source.Pause());

    public void UnPauseAllCurrentAudio(string chanelName) =>
        Find(chanelName)?.ListCurrentAud.ForEach(voice => voice.Source.UnPause());

    public void StopAllCurrentAudio(string chanelName)
    {
        if (Find(chanelName) is { } channel)
            StopAll(channel);
    }

    /// <summary>Sets a channel's volume, from 0 to 1.</summary>
    public void ChangeVol(string typeName, float value)
    {
        // The parameter follows from the channel's name: for "FX" and 0.5 it is V_FX that is set,
        // to 0.5 converted to decibels.
        if (Find(typeName) is { } channel)
            channel.AudioMixer.SetDecibels(Channel.VolumeParameter(typeName), AudioMixer.ToDecibels(value));
        else
            Log.Error($"CANNOT FIND TYPE: {typeName}");
    }

    public void ChangeFXVolume(float value) => ChangeVol(FXChannel, value);

    public void ChangeMusicVolume(float value) => ChangeVol(MusicChannel, value);

    /// <summary>
    /// The static event would go on calling a destroyed player if the handler stayed subscribed.
    /// </summary>
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= LeaveScene;

    private static AudioPlayer Setup()
    {
        var player = LoadSource.CreateUnderRoot<AudioPlayer>(TemplateName);
        // The lists belong to the asset and can outlast a player, so voices of an earlier one are
        // dropped here.
        player.Setting.ListAudioTypes.ForEach(channel => channel.ListCurrentAud.Clear());
        LoadSceneManager.BeforeExitScene += player.LeaveScene;
        return player;
    }

    private static Audio? FirstVoice(Channel channel, string clipName) =>
        channel.ListCurrentAud.Find(voice => voice.NameClip == clipName);

    private Channel? Find(string channelName) => Setting.ListAudioTypes.FirstOrDefault(channel => channel.Name == channelName);

    private Channel? FindOrReport(string channelName)
    {
        var channel = Find(channelName);
        if (channel is null)
            Log.Error($"AUDIO PLAYER => CANNOT FIND TYPE: {channelName}");
        return channel;
    }

    private void LeaveScene() => Setting.ListAudioTypes.Where(channel => channel.IsDestroyOnLoad).ForEach(StopAll);

    private void Stop(Channel channel, string clipName)
    {
        // Each release takes the found voice off the list, so the loop ends when no stacked copy
        // of the clip is left.
        while (FirstVoice(channel, clipName) is { } voice)
            Release(channel, voice);
    }

    private void StopAll(Channel channel)
    {
        LogHelper.CheckPoint("stop all 2");
        while (channel.ListCurrentAud is [var voice, ..])
            Release(channel, voice);
    }

    private Audio TakeVoice(Channel channel)
    {
        var voice = listAvailableAud.TryDequeue(out var spare) ? spare : new Audio(Owner.Add<AudioSource>());
        voice.Source.Output = channel.AudioMixerGroup;
        channel.ListCurrentAud.Add(voice);
        return voice;
    }

    /// <summary>
    /// The voice must be on this channel and be released only once: queued twice, it would be lent
    /// to two sounds. Silence cancels the timer and the fade, which could otherwise release it
    /// again.
    /// </summary>
    private void Release(Channel channel, Audio voice)
    {
        channel.ListCurrentAud.Remove(voice);
        voice.Silence();
        listAvailableAud.Enqueue(voice);
    }
}
