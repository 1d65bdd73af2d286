using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Sound;

/// <summary>A voice of the <see cref="AudioPlayer"/>: it is either in the pool or on one channel.</summary>
public sealed class Audio(AudioSource source)
{
    public AudioSource Source { get; } = source;

    /// <summary>The timer that ends the voice with its clip.</summary>
    public Routine? Corou { get; internal set; }

    public bool IsFadingOut => Fade is not null;

    public string? NameClip => Source.Clip?.Name;

    internal Tween? Fade { get; set; }

    /// <summary>Leaves nothing behind that could touch the voice's next sound.</summary>
    internal void Silence()
    {
        Source.Stop();
        (Source.Clip, Source.Output) = (null, null);
        Corou?.Stop();
        Fade?.Kill();
        (Corou, Fade) = (null, null);
    }
}
