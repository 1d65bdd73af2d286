/*
 * Compares the mouse with the interface on each call of Process and sends the resulting events to
 * scene objects. The hover is settled first, since Press takes the hovered object as the pressed
 * one. The press state then lasts over later calls, until Release clears it. The pressed object
 * and the drag target are kept apart, because a drag may belong to another object than the click.
 */
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Engine.Ui;

/// <summary>
/// Turns the mouse into the interface's hover, press, click and drag events, and then lets keys and gamepad act.
/// </summary>
public static class EventSystem
{
    private const float DragThresholdUnits = 6;

    private static SceneObject? _hovered;
    private static SceneObject? _pressed;
    private static SceneObject? _dragTarget;
    private static bool _isDragging;
    private static Vector2 _pressPosition;

    /// <summary>Whether an element of the interface is under the mouse.</summary>
    public static bool IsPointerOverUi { get; private set; }

    private static PointerEvent Pointer => new(Mouse.Position, Mouse.Delta, _pressPosition);

    internal static void Process()
    {
        // Canvases are fitted before the hit test, so that it sees the present screen size.
        Canvas.FitAll();
        var hit = UiTree.HitAt(Mouse.Position)?.Owner;
        IsPointerOverUi = hit is not null;
        Hover(Listeners.Nearest<IPointerListener>(hit));

        if (Mouse.WasPressed())
            Press(hit);
        else if (Mouse.WasReleased())
            Release();
        else if (_dragTarget is not null && Mouse.Delta != Vector2.Zero)
            Drag();

        if (Mouse.Wheel != 0)
        {
            Listeners.Send(
                Listeners.Nearest<IWheelListener>(hit), static (IWheelListener view, float by) => view.OnWheel(by), Mouse.Wheel);
        }

        Navigation.Process();
    }

    private static void Hover(SceneObject? target)
    {
        if (target == _hovered)
            return;

        Listeners.Send(_hovered, PointerEventType.PointerExit, Pointer);
        Listeners.Send(_hovered = target, PointerEventType.PointerEnter, Pointer);
    }

    private static void Press(SceneObject? hit)
    {
        // Pressing anywhere but on the selected control drops the selection, before PointerDown is
        // sent.
        if (Navigation.Selected?.Owner != _hovered)
            Navigation.Selected = null;

        (_pressed, _pressPosition, _isDragging) = (_hovered, Mouse.Position, false);
        _dragTarget = Listeners.Nearest<IDragListener>(hit, static listener => listener.WantsDrags);
        Listeners.Send(_pressed, PointerEventType.PointerDown, Pointer);
    }

    private static void Drag()
    {
        if (!_isDragging)
        {
            // The threshold is in interface units: at 1920 by 1080 the scale is 1.5, so a drag
            // begins 9 pixels from the press.
            if (Vector2.Distance(Mouse.Position, _pressPosition) < DragThresholdUnits * Canvas.ScaleFactor)
                return;

            _isDragging = true;
            if (_pressed != _dragTarget)
            {
                // The drag takes the press over: the pressed object gets its PointerUp now, and is
                // forgotten so that Release does not send a second one.
                Listeners.Send(_pressed, PointerEventType.PointerUp, Pointer);
                _pressed = null;
            }

            Listeners.Send(_dragTarget, PointerEventType.BeginDrag, Pointer);
        }

        if (_dragTarget is { IsActiveInHierarchy: true, IsHeld: false })
            Listeners.Send(_dragTarget, PointerEventType.Drag, Pointer);
    }

    private static void Release()
    {
        // The state is copied and cleared before any event goes out, so listeners run with the
        // press already over. A click needs the pointer still on the pressed object and no drag
        // begun.
        var (pressed, dragged) = (_pressed, _isDragging ? _dragTarget : null);
        (_pressed, _dragTarget, _isDragging) = (null, null, false);
        Listeners.Send(pressed, PointerEventType.PointerUp, Pointer);
        if (pressed == _hovered && dragged is null)
            Listeners.Send(pressed, PointerEventType.PointerClick, Pointer);
        Listeners.Send(dragged, PointerEventType.EndDrag, Pointer);
    }
}
