namespace Tarnhollow.Engine.Tweening;

/// <summary>Tweens, pauses and calls laid out on one time line. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastAppendedAt;
    private float _shownSeconds;

    internal Sequence(object? target)
        : base(target, 0) => Ease = Ease.Linear;

    /// <summary>Adds a tween after all that the sequence holds.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        _items.Insert(_items.FindLastIndex(item => item.Start <= atSeconds) + 1, (atSeconds, tween));
        Duration = MathF.Max(Duration, atSeconds + tween.Span);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.DelayedCall(0, callback));

    private protected override void Show(float fraction, int increments)
    {
        var seconds = Eased(fraction) * Duration;
        if (seconds < _shownSeconds)
        {
            RunBackTo(seconds);
            return;
        }

        _shownSeconds = seconds;
        for (var i = 0; i < _items.Count && IsActive && _items[i].Start <= seconds; i++)
            _items[i].Tween.Seek(seconds - _items[i].Start);
    }

    private protected override void Rewind() => RunBackTo(-1);

    /// <summary>Undoes the later items first, so that the earliest one has the last word on a shared value.</summary>
    private void RunBackTo(float seconds)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            if (_items[i].Start <= _shownSeconds)
                _items[i].Tween.Seek(seconds - _items[i].Start);
        }

        _shownSeconds = seconds;
    }
}
