namespace Tarnhollow.Engine.Tweening;

/// <summary>How each further loop of a tween runs.</summary>
public enum LoopType
{
    Restart,

    /// <summary>There and back; each way counts as a loop.</summary>
    Yoyo,

    /// <summary>On from where the last loop ended, by the same amount.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the moment it is made, and ends when it completes, is killed or loses its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private const float ToleranceSeconds = 1e-4f;

    private double _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _isPaused;
    private bool _isAtEnd;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, float.IsFinite(duration) ? MathF.Max(duration, 0) : 0);
        Tweens.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_isPaused;

    internal object? Target { get; set; }

    internal Func<float, float>? CustomEase { get; set; }

    internal Ease Ease { get; set; }

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>True when a sequence drives this tween, and the clock does not.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>Seconds from the start to the end, with the delay; an endless tween counts one loop.</summary>
    internal float Span => DelaySeconds + Duration * Math.Max(Loops, 1);

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Ends the tween where it stands or, if asked, at its end and with its completion callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever)
            Seek(Span);
        if (!IsActive)
            return;

        IsActive = false;
        Guard.Run(Killed, Target);
    }

    internal void Advance(float seconds)
    {
        if (!_isPaused)
            Seek(_elapsed += seconds);
    }

    /// <summary>Shows the tween as it is at some seconds from its start.</summary>
    internal void Seek(double seconds)
    {
        if (Target is IDestroyable { IsDestroyed: true })
            Kill();

        var time = seconds - DelaySeconds + ToleranceSeconds;
        if (!IsActive || (time < 0 && !_hasBegun))
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            Guard.Run(Started, Target);
        }

        var loopsDone = time < 0 ? 0 : Duration > 0 ? time / Duration : Math.Max(Loops, 0);
        var reachedEnd = Loops != Forever && loopsDone >= Loops;
        if (reachedEnd && _isAtEnd)
            return;

        _isAtEnd = reachedEnd;
        var loop = reachedEnd ? Loops - 1 : (int)loopsDone;
        ShowLoop(loop, reachedEnd ? 1 : time < 0 || Duration == 0
            ? 0 : Scalar.Clamp01((float)(loopsDone - loop) - ToleranceSeconds / Duration));
        if (reachedEnd && IsActive)
            Complete();
    }

    private protected float Eased(float fraction) => CustomEase?.Invoke(fraction) ?? Ease.At(fraction);

    /// <summary>Runs when the delay is over, to read the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a fraction of one loop, on top of the whole loops that an incremental tween has behind it.</summary>
    private protected abstract void Show(float fraction, int increments);

    /// <summary>Runs between two loops that go the same way.</summary>
    private protected virtual void Rewind() { }

    private void ShowLoop(int loop, float fraction)
    {
        if (loop > _loop)
        {
            ShowWithin(_loop, 1);
            if (LoopType != LoopType.Yoyo)
                Rewind();
        }

        _loop = loop;
        ShowWithin(loop, fraction);
        Guard.Run(Updated, Target);
    }

    private void ShowWithin(int loop, float fraction) =>
        Show(LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - fraction : fraction, LoopType == LoopType.Incremental ? loop : 0);

    private void Complete()
    {
        // A nested tween may be played again by its sequence's next loop.
        IsActive = IsNested;
        Guard.Run(Completed, Target);
        if (!IsNested)
            Guard.Run(Killed, Target);
    }
}
