/*
 * Turns pointer events on the image into a position in drag units, and passes presses, releases
 * and drag starts on to its handlers. A press and a drag both go through OnPointerDrag, which
 * stores raw pixels and has ConvertCurrentPos rescale them.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Showroom;

/// <summary>The clear image behind the menu on which the showroom's camera is dragged.</summary>
public sealed class DragScreen : Component, IPointerListener, IDragListener
{
    private const float PixelsPerDragUnit = 500;

    public Action<PointerEvent>? Event_OnBeginDrag, Event_OnPointerDown, Event_OnPointerUp;
    public required Image img;

    public bool touching { get; private set; }

    /// <summary>In drag units from the middle of the screen.</summary>
    public Vector2 currentPointer { get; private set; }

    public bool EnableRaycastTarget
    {
        get => img.RaycastTarget;
        set => img.RaycastTarget = value;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        touching = true;
        // The position is updated before the event is raised, because CameraRotateAround reads
        // currentPointer in its handler as the start of the drag.
        OnPointerDrag(pointer);
        Event_OnPointerDown?.Invoke(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        touching = false;
        Event_OnPointerUp?.Invoke(pointer);
    }

    public void OnPointerBeginDrag(PointerEvent pointer) => Event_OnBeginDrag?.Invoke(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        currentPointer = pointer.Position;
        ConvertCurrentPos();
    }

    /// <summary>
    /// Rewrites currentPointer in place, so it must run once for each fresh pixel position. On a
    /// 1920 by 1080 screen, (1460, 540) becomes (1, 0).
    /// </summary>
    public void ConvertCurrentPos() =>
        currentPointer = (currentPointer - new Vector2(Screen.Width / 2, Screen.Height / 2)) / PixelsPerDragUnit;

    void IDragListener.OnBeginDrag(PointerEvent pointer) => OnPointerBeginDrag(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => OnPointerDrag(pointer);
}
