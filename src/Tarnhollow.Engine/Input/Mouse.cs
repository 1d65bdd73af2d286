namespace Tarnhollow.Engine.Input;

/// <summary>The mouse as of this frame update.</summary>
public static class Mouse
{
    /// <summary>In pixels from the bottom left corner.</summary>
    public static Vector2 Position { get; internal set; } = new(-1, -1);

    /// <summary>Pixels moved since the last frame update.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned since the last frame update; away from the user is positive.</summary>
    public static float Wheel { get; internal set; }

    internal static ButtonStates<MouseButton> Buttons { get; } = new();

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld(button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed(button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased(button);
}
