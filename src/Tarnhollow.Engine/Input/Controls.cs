namespace Tarnhollow.Engine.Input;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

/// <summary>The buttons of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The buttons of a gamepad; the four face buttons go by the compass.</summary>
public enum PadButton
{
    None,
    South, East, West, North,
    DpadLeft, DpadRight, DpadUp, DpadDown,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Select, Start,
}

/// <summary>The axes of a gamepad's sticks, from −1 to 1; right and up are positive.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
}
