using Tarnhollow.Common.Utilities;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Sound;

/// <summary>The cue that plays its clips one after another, round and round.</summary>
public sealed class PlaylistChannelCue
{
    public required AudioClip[] Clip;

    /// <summary>The channel on which <see cref="Stop"/> looks for the clip.</summary>
    public required string TypeChannel;

    public bool Shuffle;

    /// <summary>With <c>Loop</c> set, the first clip never gives way.</summary>
    public required AudioPlayer.AudCommonConf Conf;

    private int[] listOrder = [];
    private int current;

    private AudioClip? CurrentClip => listOrder.Length > 0 ? Clip[listOrder[current]] : null;

    public void Play()
    {
        var indices = Enumerable.Range(0, Clip.Length).ToArray();
        var picker = new RandomNoRepeat<int>(indices);
        listOrder = Shuffle ? Array.ConvertAll(indices, _ => picker.Random()) : indices;
        PlayAt(0);
    }

    public void Stop()
    {
        if (CurrentClip is { } clip)
            AudioPlayer.Ins.StopAudioClip(clip.Name, TypeChannel);
    }

    public void StopEase(Ease ease, Action? onFadeComplete = null)
    {
        if (CurrentClip is { } clip)
            AudioPlayer.Ins.StopEaseAudioClip(clip.Name, Conf, ease, onFadeComplete);
    }

    private void PlayAt(int position)
    {
        current = position;
        if (CurrentClip is { } clip)
            AudioPlayer.Ins.PlayAudioClip(clip, Conf, () => PlayAt((current + 1) % listOrder.Length));
    }
}
