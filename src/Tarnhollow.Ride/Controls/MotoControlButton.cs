/*
 * Passes presses of the ride's on-screen buttons to the input, the motor and the camera. OnStart
 * wires the wheelie, the pedals and the arrows; the horn and look handlers are public for callers
 * elsewhere. Pedals and arrows go through ShowPressed, which switches the pressed look and returns
 * the InputController, so that one expression changes both look and flag. ActiveButton reads the
 * steering type only when called, so it must run again after each change of type, as SettingPanel
 * does.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Ride.Controls;

/// <summary>The ride's on-screen buttons. The first child of a pedal or an arrow is its pressed look.</summary>
public sealed class MotoControlButton : Component
{
    public required EventTrigger arrowLeft_Left;
    public required EventTrigger arrowRight_Left;
    public required EventTrigger brakeRight;
    public required EventTrigger throttleRight;
    public required EventTrigger wheelie;

    /// <summary>Takes the place of the arrows.</summary>
    public required SceneObject handlebar;

    private static InputController Rider => InputController.Instance;

    private static MotorMover Motor => GameManager.Instance.motorMover;

    /// <summary>
    /// Looked up at each use on the motor's own object, so the bike must carry both components.
    /// </summary>
    private static CameraMover View => Motor.Owner.Require<CameraMover>();

    /// <summary>Shows the arrows, or the handlebar, only when they steer.</summary>
    public void ActiveButton()
    {
        // Tilt and gamepad steering match neither test, which hides the arrows and the handlebar
        // alike.
        var steers = ControllerStates.steeringType == SteeringType.Buttons;
        arrowLeft_Left.Owner.SetActive(steers);
        arrowRight_Left.Owner.SetActive(steers);
        handlebar.SetActive(ControllerStates.steeringType == SteeringType.Handlebar);
    }

    /// <summary>
    /// Resets the looks only. The returned input is dropped, so flags stay as they are until a
    /// release or InputController.ReleaseAll clears them.
    /// </summary>
    public void OffAllBtn()
    {
        foreach (var button in (ReadOnlySpan<EventTrigger>)[throttleRight, brakeRight, arrowLeft_Left, arrowRight_Left])
            ShowPressed(button, false);
    }

    /// <summary>
    /// Sets the left flag although the button is the right one; the input accepts either. RideKeys
    /// uses the same flag, so letting go of the key also ends a press made here.
    /// </summary>
    public void ThrottlePointerDown() => ShowPressed(throttleRight, true).OnLeftThrottlePressed();

    public void ThrottlePointerUp() => ShowPressed(throttleRight, false).OnLeftThrottleReleased();

    public void BrakePointerDown() => ShowPressed(brakeRight, true).OnLeftBrakePressed();

    public void BrakePointerUp() => ShowPressed(brakeRight, false).OnLeftBrakeReleased();

    public void ArrowLeftPointerDown() => ShowPressed(arrowLeft_Left, true).OnLeftButtonPressed();

    public void ArrowLeftPointerUp() => ShowPressed(arrowLeft_Left, false).OnLeftButtonReleased();

    public void ArrowRightPointerDown() => ShowPressed(arrowRight_Left, true).OnRightButtonPressed();

    public void ArrowRightPointerUp() => ShowPressed(arrowRight_Left, false).OnRightButtonReleased();

    public void WheeliePointerDown() => Motor.StartWheelie();

    public void WheeliePointerUp() => Motor.EndWheelie();

    public void HornPointerDown() => Motor.HornPressed();

    public void HornPointerUp() => Motor.HornReleased();

    public void LookLeftPointerDown() => View.LookLeft();

    public void LookLeftPointerUp() => View.LookForward();

    public void LookRightPointerDown() => View.LookRight();

    public void LookRightPointerUp() => View.LookForward();

    protected override void OnStart()
    {
        Wire(wheelie, WheeliePointerDown, WheeliePointerUp);
        Wire(brakeRight, BrakePointerDown, BrakePointerUp);
        Wire(throttleRight, ThrottlePointerDown, ThrottlePointerUp);
        Wire(arrowLeft_Left, ArrowLeftPointerDown, ArrowLeftPointerUp);
        Wire(arrowRight_Left, ArrowRightPointerDown, ArrowRightPointerUp);
    }

    private static void Wire(EventTrigger button, Action down, Action up)
    {
        button.AddEventTriggerListener(PointerEventType.PointerDown, _ => down());
        button.AddEventTriggerListener(PointerEventType.PointerUp, _ => up());
    }

    /// <summary>Gives the input, which is to hear of the same press or release.</summary>
    private static InputController ShowPressed(EventTrigger button, bool pressed)
    {
        // The pressed look must stay the first child, and a button without children would fail
        // here. The wheelie, horn and look handlers skip this step and need no such child.
        button.Transform.Children[0].Owner.SetActive(pressed);
        return Rider;
    }
}
