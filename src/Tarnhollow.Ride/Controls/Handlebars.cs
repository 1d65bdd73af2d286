using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ride.Controls;

/// <summary>An on-screen handlebar that turns with the steering, and has a thumb that follows the pointer.</summary>
public abstract class ScreenHandlebar : UiComponent
{
    private const float FullTurnDegrees = 15;

    /// <summary>Its parent does not turn with the handlebar.</summary>
    public required Transform thumb;

    private bool _isThumbPlaced;

    protected override void OnPhysicsStep()
    {
        if (!_isThumbPlaced)
            thumb.Parent?.Position = Transform.Position;
        _isThumbPlaced = true;
        Transform.LocalRotation = Rotations.Euler(0, 0, -InputController.Instance.tilt * FullTurnDegrees);
    }
}

/// <summary>The handlebar that steers: a quarter of its width to either side is full tilt.</summary>
public sealed class UIHandlebar : ScreenHandlebar, IPointerListener, IDragListener
{
    private const float ThumbReach = 0.4f;

    public void OnPointerDown(PointerEvent pointer) => Press(pointer, isPressed: true);

    public void OnPointerUp(PointerEvent pointer) => Press(pointer, isPressed: false);

    public void OnDrag(PointerEvent pointer)
    {
        thumb.Position = new Vector3(Vector2.Clamp(pointer.Position, Vector2.Zero, Screen.Size), 0);
        var width = RectTransform.Size.X;
        var x = Math.Clamp((float)thumb.LocalPosition.X, -ThumbReach * width, ThumbReach * width);
        InputController.Instance.handlebarTilt = Math.Clamp(x * 4 / width, -1, 1);
    }

    private void Press(PointerEvent pointer, bool isPressed)
    {
        InputController.Instance.isHandlebarPressed = isPressed;
        OnDrag(pointer);
    }
}

/// <summary>A handlebar on an event trigger. It can be held, and moves its thumb, but gives no tilt.</summary>
public sealed class UIHandle : ScreenHandlebar
{
    public required EventTrigger et;

    protected override void OnStart()
    {
        et.AddEventTriggerListener(PointerEventType.PointerDown, Grab);
        et.AddEventTriggerListener(PointerEventType.PointerUp, _ => InputController.Instance.isHandlebarPressed = false);
        et.AddEventTriggerListener(PointerEventType.Drag, PlaceThumb);
    }

    private void Grab(PointerEvent pointer)
    {
        InputController.Instance.isHandlebarPressed = true;
        PlaceThumb(pointer);
    }

    private void PlaceThumb(PointerEvent pointer)
    {
        thumb.Position = new Vector3(pointer.Position, 0);
        Log.Info($"{thumb.Position}");
    }
}
