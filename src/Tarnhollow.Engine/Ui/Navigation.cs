using Tarnhollow.Engine.Input;

namespace Tarnhollow.Engine.Ui;

/// <summary>
/// Keeps the controls on and under its object out of <see cref="Navigation"/>, as a display needs whose keys steer.
/// </summary>
public sealed class NoNavigation : Component;

/// <summary>The selected control: Tab or a gamepad's cross moves it, Enter or the south button presses it.</summary>
/// <remarks>The arrow keys move it too, but only once there is one, so that they stay free for the game.</remarks>
public static class Navigation
{
    // A control straight ahead wins over a nearer one that is off to the side.
    private const float SidewaysPenalty = 2.5f;

    public static Selectable? Selected
    {
        get;
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            previous.OrNull()?.OnSelectionChanged();
            value?.OnSelectionChanged();
        }
    }

    /// <summary>The controls that a click could use now.</summary>
    public static IEnumerable<Selectable> ReachableControls() =>
        World.FindAll<Selectable>().Where(control => control.IsInteractable && UiTree.FindClickPoint(control.Owner) is not null);

    internal static void Process()
    {
        Hotkey.ReleaseAll();
        if (Selected is { IsActiveAndEnabled: false })
            Selected = null;
        if (Selected is TextField { Owner.IsHeld: false } && !Keyboard.WasPressed(Key.Tab) && CrossPress() == Vector2.Zero)
            return;

        var submits = Keyboard.WasPressed(Key.Enter) || Gamepad.WasPressed(PadButton.South);
        if (submits && Selected is { IsInteractable: true } selected && UiTree.FindClickPoint(selected.Owner) is { } point)
        {
            Listeners.Send(selected.Owner, PointerEventType.PointerClick, new PointerEvent(point, Vector2.Zero, point));
            return;
        }

        if (Hotkey.PressAll())
            return;
        if (Keyboard.WasPressed(Key.Tab))
            SelectNext();
        else if (CrossPress() + (Selected is null ? Vector2.Zero : ArrowPress()) is var direction && direction != Vector2.Zero)
            Move(direction);
        else
            return;

        Selected?.Owner.GetInParent<ScrollView>()?.CenterOn(Selected.RectTransform);
    }

    private static Vector2 CrossPress() =>
        Direction(Gamepad.WasPressed, PadButton.DpadLeft, PadButton.DpadRight, PadButton.DpadDown, PadButton.DpadUp);

    private static Vector2 ArrowPress() => Direction(Keyboard.WasPressed, Key.Left, Key.Right, Key.Down, Key.Up);

    private static Vector2 Direction<T>(Func<T, bool> wasPressed, T left, T right, T down, T up) =>
        new(wasPressed(right) ? 1 : wasPressed(left) ? -1 : 0, wasPressed(up) ? 1 : wasPressed(down) ? -1 : 0);

    private static List<Selectable> Candidates() =>
        [.. ReachableControls().Where(control => control.Owner.GetInParent<NoNavigation>() is null)];

    private static void SelectNext()
    {
        var controls = Candidates();
        Selected = controls.Count == 0 ? null : controls[(controls.IndexOf(Selected!) + 1) % controls.Count];
    }

    private static void Move(Vector2 direction)
    {
        var controls = Candidates();
        if (Selected is not { } from || !controls.Contains(from))
        {
            Selected = controls.LastOrDefault();
        }
        else if (!from.TryNudge(direction))
        {
            Selected = controls.Where(control => Ahead(control) > 1)
                .MinBy(control => Ahead(control) + SidewaysPenalty * Aside(control)) ?? from;
        }

        Vector2 Offset(Selectable control) => control.RectTransform.ScreenRect.Center - Selected!.RectTransform.ScreenRect.Center;

        float Ahead(Selectable control) => Vector2.Dot(Offset(control), direction);

        float Aside(Selectable control) => MathF.Abs(Vector2.Cross(Offset(control), direction));
    }
}
