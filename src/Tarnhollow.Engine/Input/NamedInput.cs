/*
 * Maps names to delegates that run anew at each read, so a value follows the current keyboard and
 * gamepad state; buttons bound to a key and pad are also kept as pairs, because a held-or-not
 * delegate cannot tell a fresh press.
 */
namespace Tarnhollow.Engine.Input;

/// <summary>Axes and buttons that the game reads by name. An unbound name reads as at rest.</summary>
public static class NamedInput
{
    private static readonly Dictionary<string, Func<float>> Bindings = new()
    {
        ["Horizontal"] = () => Sum(Keyboard.Axis(Key.A, Key.D), Keyboard.Axis(Key.Left, Key.Right), Gamepad.Axis(PadAxis.LeftX)),
        ["Vertical"] = () => Sum(Keyboard.Axis(Key.S, Key.W), Keyboard.Axis(Key.Down, Key.Up), Gamepad.Axis(PadAxis.LeftY)),
    };

    private static readonly Dictionary<string, (Key Key, PadButton Pad)> Buttons = [];

    public static void BindAxis(string name, Func<float> read) => Bindings[name] = read;

    public static void BindButton(string name, Func<bool> isHeld) => Bindings[name] = () => isHeld() ? 1 : 0;

    /// <summary>Binds a button whose presses can be told as well.</summary>
    public static void BindButton(string name, Key key, PadButton pad)
    {
        Buttons[name] = (key, pad);
        BindButton(name, () => Keyboard.IsHeld(key) || Gamepad.IsHeld(pad));
    }

    public static bool WasPressed(string name) =>
        Buttons.TryGetValue(name, out var button) && (Keyboard.WasPressed(button.Key) || Gamepad.WasPressed(button.Pad));

    public static float Axis(string name) => Bindings.TryGetValue(name, out var read) ? read() : 0;

    /// <summary>
    /// Any nonzero reading counts, so an axis at −0.2 is held too.
    /// </summary>
    public static bool IsHeld(string name) => Axis(name) != 0;

    /// <summary>
    /// Sources add up before the clamp: D with the right arrow gives 2, cut to 1, while A with the
    /// right arrow cancels to 0.
    /// </summary>
    private static float Sum(float a, float b, float c) => Math.Clamp(a + b + c, -1, 1);
}
