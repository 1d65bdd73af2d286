/*
 * Turns the raw state of touchscreen and mouse into input events once a frame. Touches and active
 * buttons are all reported to Gestures, but a single pointer at most goes on to FollowDrag, which
 * compares its position with the last one to find drags. The private fields carry that comparison
 * between frames.
 */
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Ride.Controls;

/// <summary>Feeds fingers and mouse buttons to the gesture reader, and finds the drags among them.</summary>
public sealed class General : Component
{
    /// <summary>
    /// True once _lastPosition holds a point from which movement can be measured.
    /// </summary>
    private bool _mayDrag;
    private bool _isDragging;
    private Vector2 _lastPosition;

    protected override void OnFrame()
    {
        var touches = Touchscreen.Touches;
        foreach (var touch in touches)
            Gestures.Report(Read(touch));

        var left = Report(MouseButton.Left, InputType.Mouse1);
        var right = Report(MouseButton.Right, InputType.Mouse2);
        // A lone finger goes before the mouse, and the left button before the right; a second
        // finger yields None, which ends the drag.
        FollowDrag(touches.Length switch
        {
            0 => left ?? right ?? InputEvent.None,
            1 => Read(touches[0]),
            _ => InputEvent.None,
        });
    }

    private static InputEvent Read(Touch touch)
    {
        var state = touch.Phase switch
        {
            TouchPhase.Began => InputState.Down,
            TouchPhase.Ended => InputState.Up,
            _ => InputState.On,
        };
        return new InputEvent(InputType.Touch, state, touch.Position);
    }

    private static InputEvent? Report(MouseButton button, InputType type)
    {
        if (!Mouse.IsHeld(button) && !Mouse.WasReleased(button))
            return null;

        // Pressed is tested first, so a click that begins and ends within one frame reads as Down.
        var state = Mouse.WasPressed(button) ? InputState.Down : Mouse.IsHeld(button) ? InputState.On : InputState.Up;
        var input = new InputEvent(type, state, Mouse.Position);
        Gestures.Report(input);
        return input;
    }

    private void FollowDrag(InputEvent input)
    {
        if (input.inputType == InputType.None || input.inputState == InputState.Up)
        {
            if (_isDragging)
                Gestures.ReportDragEnd(input.pos);
            (_isDragging, _mayDrag) = (false, false);
            return;
        }

        // A press, or the first event after a pause, just sets the starting point. At x = 10, 14,
        // 14, 20, 26 the drags are +4 and +6: the still frame disarms, and 20 arms again.
        if (input.inputState == InputState.Down || !_mayDrag)
            _mayDrag = true;
        else if (input.pos == _lastPosition)
            _mayDrag = false;
        else
            Drag(input);
        _lastPosition = input.pos;
    }

    private void Drag(InputEvent input)
    {
        _isDragging = true;
        // Touch drags are numbered 0, mouse drags by their InputType value.
        var type = input.inputType == InputType.Touch ? 0 : (int)input.inputType;
        Gestures.ReportDrag(new DragInfo(type, input.pos, input.pos - _lastPosition));
    }
}
