/*
 * Turns the polled state of raylib's keyboard, mouse and first gamepad into changes that InputFeed
 * passes to the game. Feed goes through keys, mouse and pad in turn, and the held sets carry what
 * was down from one call to the next, so that a button is reported when it changes and not while
 * it stays down. Two sources fill in what polling misses: raylib's queue of key presses, and
 * BriefClicks for the primary mouse button. While the window is minimised Discard takes Feed's
 * place.
 */
using Raylib_cs;
using Tarnhollow.Engine.Input;
using MouseButton = Tarnhollow.Engine.Input.MouseButton;
using NativeMouseButton = Raylib_cs.MouseButton;

namespace Tarnhollow.Desktop.Devices;

/// <summary>Hands what has happened to the keyboard, the mouse and the first gamepad to the game.</summary>
internal sealed class InputDevices : IDisposable
{
    private const int Pad = 0;

    /// <summary>
    /// Pairs keys by name: each Key but None needs a KeyboardKey spelled the same, or Enum.Parse
    /// throws when this type is first used.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(key => Enum.Parse<KeyboardKey>($"{key}")))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private static readonly (NativeMouseButton Native, MouseButton Button)[] MouseButtons =
    [
        (NativeMouseButton.Left, MouseButton.Left),
        (NativeMouseButton.Right, MouseButton.Right),
        (NativeMouseButton.Middle, MouseButton.Middle),
    ];

    private static readonly (GamepadButton Native, PadButton Button)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceLeft, PadButton.West),
        (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.LeftFaceLeft, PadButton.DpadLeft),
        (GamepadButton.LeftFaceRight, PadButton.DpadRight),
        (GamepadButton.LeftFaceUp, PadButton.DpadUp),
        (GamepadButton.LeftFaceDown, PadButton.DpadDown),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.LeftTrigger2, PadButton.LeftTrigger),
        (GamepadButton.RightTrigger2, PadButton.RightTrigger),
        (GamepadButton.MiddleLeft, PadButton.Select),
        (GamepadButton.MiddleRight, PadButton.Start),
    ];

    /// <summary>
    /// Raylib gives a stick pushed up as negative, so the vertical axes change sign: -1 becomes 1.
    /// </summary>
    private static readonly (GamepadAxis Native, PadAxis Axis, float Sign)[] PadAxes =
    [
        (GamepadAxis.LeftX, PadAxis.LeftX, 1),
        (GamepadAxis.LeftY, PadAxis.LeftY, -1),
        (GamepadAxis.RightX, PadAxis.RightX, 1),
        (GamepadAxis.RightY, PadAxis.RightY, -1),
    ];

    /// <summary>
    /// Holds native keys, and only ones found in Keys, so looking them up there again cannot fail.
    /// </summary>
    private readonly HashSet<KeyboardKey> _heldKeys = [];
    private readonly HashSet<MouseButton> _heldMouseButtons = [];
    private readonly HashSet<PadButton> _heldPadButtons = [];
    private readonly BriefClicks _briefClicks = new();
    private Vector2 _mousePosition;

    /// <summary>Call it after every poll of the window, which empties the native queues.</summary>
    public void Feed()
    {
        FeedKeys();
        FeedMouse();
        FeedPad();
    }

    /// <summary>Call it in place of <see cref="Feed"/> while minimised, or other windows' clicks would pile up.</summary>
    public void Discard() => _briefClicks.WasMissed(isDown: false);

    public void Dispose() => _briefClicks.Dispose();

    /// <summary>
    /// Add and Remove return true only when the set really changed, so one call both records the
    /// new state and tells whether to report it.
    /// </summary>
    private static bool Changes<T>(HashSet<T> held, T button, bool isDown) => isDown ? held.Add(button) : held.Remove(button);

    private void FeedKeys()
    {
        // The queue has the presses that were over before the poll, too.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // A key still in the set was let go and pressed again since the last poll, so its
            // release goes out before the new press.
            if (!_heldKeys.Add(pressed))
                InputFeed.SetKey(key, down: false);
            InputFeed.SetKey(key, down: true);
        }

        // A key tapped between polls was added above and is already up, so it gets its release in
        // this same call. Removing from a HashSet does not disturb its enumeration.
        foreach (var held in _heldKeys)
        {
            if (!Raylib.IsKeyDown(held) && _heldKeys.Remove(held))
                InputFeed.SetKey(Keys[held], down: false);
        }

        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            // A code point past 65535, such as an emoji, does not fit one char and is dropped.
            if (character <= char.MaxValue)
                InputFeed.Type((char)character);
        }
    }

    private void FeedMouse()
    {
        var position = Raylib.GetMousePosition();
        // Raylib counts rows from the top and the game from the bottom: at a height of 720, row 0
        // becomes 719.
        if (position != _mousePosition)
            InputFeed.MoveMouse(new Vector2(position.X, Screen.Height - 1 - position.Y));
        _mousePosition = position;

        // WasMissed stands first so that it runs on every call, even with the cursor elsewhere: it
        // drains the event queue and counts polls.
        if (_briefClicks.WasMissed(Raylib.IsMouseButtonDown(NativeMouseButton.Left)) && Raylib.IsCursorOnScreen())
        {
            InputFeed.SetMouseButton(MouseButton.Left, down: true);
            InputFeed.SetMouseButton(MouseButton.Left, down: false);
        }

        foreach (var (native, button) in MouseButtons)
        {
            bool isDown = Raylib.IsMouseButtonDown(native);
            if (Changes(_heldMouseButtons, button, isDown))
                InputFeed.SetMouseButton(button, isDown);
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            InputFeed.TurnWheel(notches);
    }

    private void FeedPad()
    {
        // With no pad all buttons read as up and all axes as 0, so unplugging one releases
        // whatever it held.
        bool isPresent = Raylib.IsGamepadAvailable(Pad);
        foreach (var (native, button) in PadButtons)
        {
            var isDown = isPresent && Raylib.IsGamepadButtonDown(Pad, native);
            if (Changes(_heldPadButtons, button, isDown))
                InputFeed.SetPadButton(button, isDown);
        }

        foreach (var (native, axis, sign) in PadAxes)
            InputFeed.SetPadAxis(axis, isPresent ? sign * Raylib.GetGamepadAxisMovement(Pad, native) : 0);
    }
}
