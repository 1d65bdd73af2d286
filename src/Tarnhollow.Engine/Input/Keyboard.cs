namespace Tarnhollow.Engine.Input;

/// <summary>The keyboard as of this frame update.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame update.</summary>
    public static string TypedText { get; internal set; } = "";

    internal static ButtonStates<Key> Keys { get; } = new();

    public static bool IsHeld(Key key) => Keys.IsHeld(key);

    public static bool WasPressed(Key key) => Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Keys.WasReleased(key);

    /// <summary>−1, 0 or 1 from a pair of keys.</summary>
    public static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
