using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Kit;

/// <summary>Keys that press controls, and the caps that tell of them.</summary>
public static partial class Ui
{
    private const float CapHeight = 20;

    /// <summary>Lets a key, and a gamepad's button, press the control while a click could.</summary>
    public static T Hotkey<T>(this T control, Key key, PadButton pad = PadButton.None, bool showsCap = true)
        where T : UiComponent
    {
        control.Owner.Add(new Hotkey { Keys = [key], Pad = pad });
        return showsCap ? control.ShowsKey(key) : control;
    }

    /// <summary>Only shows a key's cap, on the control's bottom edge: for a key that something else reads.</summary>
    public static T ShowsKey<T>(this T control, Key key)
        where T : UiComponent
    {
        var holder = control.Owner.Get<ControlLook>()?.Face.RectTransform ?? control.RectTransform;
        holder.KeyCap(At.Bottom(0, -0.6f * CapHeight, 0, CapHeight), key);
        return control;
    }

    /// <summary>The picture of a key, 20 high; it takes the width that its name needs.</summary>
    public static RectTransform KeyCap(this RectTransform parent, Place place, Key key)
    {
        const float LetterWidth = 7.5f;

        var cap = parent.Surface("Key", place, Plates.KeyCap).RectTransform;
        var top = At.Fill(0, 0, 0, 2);
        var arrow = key switch
        {
            Key.Left => Icons.Left,
            Key.Right => Icons.Right,
            Key.Up => Icons.Up,
            Key.Down => Icons.Down,
            _ => null,
        };
        var name = arrow is null ? NameOf(key) : "";
        cap.Size = new Vector2(MathF.Max(CapHeight + 2, name.Length * LetterWidth + 12), CapHeight);
        if (arrow is null)
            cap.Text("Name", top, name, new Lettering(FontStyle.Black, 12, Theme.Slate));
        else
            cap.Picture("Arrow", At.Center(0, 1, 12, 12), arrow, Theme.Slate);
        return cap;
    }

    private static string NameOf(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.LeftShift or Key.RightShift => "SHIFT",
        Key.LeftControl or Key.RightControl => "CTRL",
        Key.LeftAlt or Key.RightAlt => "ALT",
        _ => key.ToString().ToUpperInvariant(),
    };
}
