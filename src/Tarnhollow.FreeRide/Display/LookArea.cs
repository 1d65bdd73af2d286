using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Display;

/// <summary>The free part of the screen. A finger on it, or the gamepad's right stick, turns the walker's camera.</summary>
public sealed class LookArea : Component, IPointerListener
{
    /// <summary>At full tilt this turns the camera by about 145 degrees a second.</summary>
    private const float StickGain = 0.04f;

    public required PlayerCamera playerCamera;

    private bool _isPressed;

    public void OnPointerDown(PointerEvent pointer) => _isPressed = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        Gestures.ReportDragEnd(pointer.Position);
    }

    protected override void OnFrame()
    {
        playerCamera.deltaJoyPosition = new Vector2(Gamepad.Axis(PadAxis.RightX), Gamepad.Axis(PadAxis.RightY)) * StickGain;
        if (_isPressed && Touchscreen.Touches is [var finger, ..])
            Gestures.ReportDrag(new DragInfo(0, finger.Position, finger.Delta));
    }

    protected override void OnDisable()
    {
        playerCamera.deltaJoyPosition = default;
        OnPointerUp(default);
    }
}
