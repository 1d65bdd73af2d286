namespace Tarnhollow.Engine.Input;

/// <summary>Where a host, or a script, hands input to the game.</summary>
/// <remarks>Events keep their order, and each press and each release is seen by exactly one frame update.</remarks>
public static class InputFeed
{
    private static readonly Queue<Event> Events = [];

    private enum Kind
    {
        Key,
        Character,
        MouseButton,
        MouseMove,
        Wheel,
        PadButton,
    }

    public static void SetKey(Key key, bool down) => Events.Enqueue(new(Kind.Key, (int)key, down));

    public static void Type(char character) => Events.Enqueue(new(Kind.Character, character));

    public static void SetMouseButton(MouseButton button, bool down) => Events.Enqueue(new(Kind.MouseButton, (int)button, down));

    /// <summary>Moves the mouse to a point in pixels from the bottom left corner.</summary>
    public static void MoveMouse(Vector2 position) => Events.Enqueue(new(Kind.MouseMove, Value: position));

    public static void TurnWheel(float notches) => Events.Enqueue(new(Kind.Wheel, Value: new Vector2(0, notches)));

    public static void SetPadButton(PadButton button, bool down) => Events.Enqueue(new(Kind.PadButton, (int)button, down));

    public static void SetPadAxis(PadAxis axis, float value) => Gamepad.SetAxis(axis, value);

    /// <summary>Lets go of everything, for a window that will not hear of the real releases.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, down: false);
        foreach (var button in Enum.GetValues<MouseButton>())
            SetMouseButton(button, down: false);
        foreach (var button in Enum.GetValues<PadButton>())
            SetPadButton(button, down: false);
        foreach (var axis in Enum.GetValues<PadAxis>())
            SetPadAxis(axis, 0);
    }

    internal static void BeginFrame()
    {
        Keyboard.Keys.BeginFrame();
        Mouse.Buttons.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        (Keyboard.TypedText, Mouse.Delta, Mouse.Wheel) = ("", Vector2.Zero, 0);

        while (Events.TryPeek(out var next) && TryApply(next))
            Events.Dequeue();

        Touchscreen.FollowMouse();
        TiltSensor.Advance();
    }

    private static bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                return Keyboard.Keys.TrySet((Key)next.Code, next.Down);
            case Kind.MouseButton:
                return Mouse.Buttons.TrySet((MouseButton)next.Code, next.Down);
            case Kind.PadButton:
                return Gamepad.Buttons.TrySet((PadButton)next.Code, next.Down);
            case Kind.Character:
                Keyboard.TypedText += (char)next.Code;
                return true;
            case Kind.Wheel:
                Mouse.Wheel += next.Value.Y;
                return true;
            default:
                // A press or release is seen where it happened, before the mouse moves on.
                if (Mouse.WasPressed() || Mouse.WasReleased())
                    return false;
                Mouse.Delta += next.Value - Mouse.Position;
                Mouse.Position = next.Value;
                return true;
        }
    }

    private readonly record struct Event(Kind Kind, int Code = 0, bool Down = false, Vector2 Value = default);
}
