using Tarnhollow.Engine.Input;

namespace Tarnhollow.Engine.Ui;

/// <summary>
/// Lets keys or a gamepad's button stand for a finger on its object: down and click at the press, up at the release.
/// </summary>
/// <remarks>It acts only while a real click could, so a popup shields what it covers. One press reaches one object.</remarks>
public sealed class Hotkey : UiComponent
{
    private static readonly List<Hotkey> Available = [];

    private PointerEvent? _press;

    public Key[] Keys { get; init; } = [];

    public PadButton Pad { get; init; }

    private bool WasPressed => Gamepad.WasPressed(Pad) || Array.Exists(Keys, Keyboard.WasPressed);

    private bool IsHeld => Gamepad.IsHeld(Pad) || Array.Exists(Keys, Keyboard.IsHeld);

    /// <summary>Ends the presses whose keys are up.</summary>
    internal static void ReleaseAll()
    {
        for (var i = Available.Count - 1; i >= 0; i--)
        {
            if (i < Available.Count && Available[i] is { _press: not null, IsHeld: false } released)
                released.Release();
        }
    }

    /// <summary>Begins the presses of this frame, the hotkey shown last first; false when there are none.</summary>
    internal static bool PressAll()
    {
        List<Hotkey>? chosen = null;
        for (var i = Available.Count - 1; i >= 0; i--)
        {
            var hotkey = Available[i];
            if (hotkey is { _press: null, WasPressed: true } && chosen?.Exists(hotkey.SharesPressWith) != true
                && hotkey.FindPoint() is not null)
            {
                (chosen ??= []).Add(hotkey);
            }
        }

        chosen?.ForEach(static hotkey => hotkey.Press());
        return chosen is not null;
    }

    protected internal override void OnEnable() => Available.Add(this);

    protected internal override void OnDisable()
    {
        Available.Remove(this);
        Release();
    }

    private bool SharesPressWith(Hotkey other) =>
        (Pad == other.Pad && Gamepad.WasPressed(Pad)) || Keys.Intersect(other.Keys).Any(Keyboard.WasPressed);

    private Vector2? FindPoint() =>
        Owner.Get<Selectable>()?.IsInteractable == false || Inherited.At(Transform).Alpha <= 0
            ? null
            : UiTree.FindClickPoint(Owner);

    private void Press()
    {
        // An earlier press of this frame may have covered this object.
        if (FindPoint() is not { } point)
            return;

        var press = new PointerEvent(point, Vector2.Zero, point);
        _press = press;
        Listeners.Send(Owner, PointerEventType.PointerDown, press);
        Listeners.Send(Owner, PointerEventType.PointerClick, press);
    }

    private void Release()
    {
        if (_press is not { } press)
            return;

        _press = null;
        Listeners.Send(Owner, PointerEventType.PointerUp, press);
    }
}
