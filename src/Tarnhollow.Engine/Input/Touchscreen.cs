namespace Tarnhollow.Engine.Input;

/// <summary>What a finger did in this frame update.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The fingers on the screen. On a desktop the mouse, while its left button is down, is the only one.</summary>
public static class Touchscreen
{
    private static readonly Touch[] Fingers = new Touch[1];
    private static int _count;

    public static ReadOnlySpan<Touch> Touches => Fingers.AsSpan(0, _count);

    internal static void FollowMouse()
    {
        _count = Mouse.IsHeld() || Mouse.WasReleased() ? 1 : 0;
        var phase = Mouse.WasPressed() ? TouchPhase.Began
            : Mouse.WasReleased() ? TouchPhase.Ended
            : Mouse.Delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        Fingers[0] = new Touch(0, Mouse.Position, phase == TouchPhase.Began ? Vector2.Zero : Mouse.Delta, phase);
    }
}
