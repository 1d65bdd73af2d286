using Tarnhollow.Engine.Input;

namespace Tarnhollow.Common.Widgets;

/// <summary>A hidden gesture: three quick taps in the top right corner of the screen.</summary>
public sealed class TripleTapDetector : Component
{
    private const float CornerFromFraction = 0.8f;
    private const int Taps = 3;

    public Action? onTripleTap;

    /// <summary>The longest time between two taps, in seconds.</summary>
    public float tapThreshold = 0.5f;

    private int tapCount;
    private float lastTapTime;

    protected override void OnFrame()
    {
        var corner = Screen.Size * CornerFromFraction;
        if (Touchscreen.Touches is not [{ Phase: TouchPhase.Began, Position: var at }, ..] || !Vector2.GreaterThanAll(at, corner))
            return;

        tapCount = Clock.Time - lastTapTime > tapThreshold ? 1 : tapCount + 1;
        lastTapTime = Clock.Time;
        if (tapCount < Taps)
            return;

        tapCount = 0;
        onTripleTap?.Invoke();
    }
}
