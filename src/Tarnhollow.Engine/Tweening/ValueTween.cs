namespace Tarnhollow.Engine.Tweening;

/// <summary>A tween that reads its start value when it begins, and then hands on the eased progress from it.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> readStart, Action<T, float> show) : Tween(
    target, duration)
{
    private T _start = default!;

    private protected override void Begin() => _start = readStart();

    private protected override void Show(float fraction, int increments) => show(_start, Eased(fraction) + increments);
}
