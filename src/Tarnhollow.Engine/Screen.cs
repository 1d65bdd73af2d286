namespace Tarnhollow.Engine;

/// <summary>The picture's size in pixels. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the picture that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>Whether the display may sleep while the game runs; the host carries it out.</summary>
    public static SleepTimeout SleepTimeout
    {
        get;
        set
        {
            field = value;
            App.Host.SetSleepTimeout(value);
        }
    }

    /// <summary>Called by the host when the window changes size.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
