using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Common.Sound;

/// <summary>A cue that plays one clip at a time, by one of its play settings.</summary>
public abstract class ChannelCue
{
    public required AudioPlayer.AudCommonConf[] Confs;

    protected abstract AudioClip CurrentClip { get; }

    public void Play(int conf = 0)
    {
        if (conf < 0 || conf >= Confs.Length)
            Log.Error($"Out of index Conf: {CurrentClip.Name}");
        else
            AudioPlayer.Ins.PlayAudioClip(NextClip(), Confs[conf]);
    }

    public void Stop() => Stop(Confs[0].ChannelType);

    public void Stop(string channel) => AudioPlayer.Ins.StopAudioClip(CurrentClip.Name, channel);

    protected virtual AudioClip NextClip() => CurrentClip;
}

/// <summary>The cue of a single clip.</summary>
public sealed class AudioChannelCue : ChannelCue
{
    public required AudioClip Clip;

    protected override AudioClip CurrentClip => Clip;
}

/// <summary>The cue that draws one of its clips each time; a stop is for the one last drawn.</summary>
public sealed class RandomChannelCue : ChannelCue
{
    public required AudioClip[] Clip;

    private int currentIndex;

    protected override AudioClip CurrentClip => Clip[currentIndex];

    protected override AudioClip NextClip()
    {
        currentIndex = Chance.Range(0, Clip.Length);
        return CurrentClip;
    }
}
