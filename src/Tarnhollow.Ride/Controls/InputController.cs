/*
 * Turns the rider's input into tilt, brakePressed and gasPressed once a frame. On-screen controls
 * and RideKeys only set button flags or the handlebar values; OnFrame then picks one source by
 * game state, steering type, connected controller and useMouse. The source writes tilt and pedals,
 * the first countdown may clear the pedals, and tilt is smoothed last. The smoothed tilt is next
 * frame's starting point, so that order matters.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Ride.Controls;

/// <summary>Reduces every way of riding to a steering tilt, a brake flag and a throttle flag.</summary>
public sealed class InputController : SceneSingleton<InputController>
{
    public const string extentionStr = "_Android";
    /// <summary>
    /// RideKeys binds its readings under these four names, and ReadGamepad looks them up by the
    /// same constants.
    /// </summary>
    public const string DpadAxis = "HorizontalDpad" + extentionStr;
    public const string StickAxis = "HorizontalStick" + extentionStr;
    public const string BrakeButton = "Brake" + extentionStr;
    public const string ThrottleButton = "Throttle" + extentionStr;

    private const float ButtonTiltPerSecond = 6;
    private const float DpadDeadZone = 0.1f;
    private const float StickGain = 0.175f;

    /// <summary>From −1, full left, to 1, full right.</summary>
    public float tilt;
    public bool brakePressed;
    public bool gasPressed = true;
    public bool everBrakePressedInGame;
    public bool leftBrakePressed;
    public bool rightBrakePressed;
    public bool leftThrottlePressed;
    public bool rightThrottlePressed;
    public bool leftButtonPressed;
    public bool rightButtonPressed;
    public float oldTilt;
    public float tiltDamping = 30;
    public bool useMouse;
    public bool isHandlebarPressed;
    public float handlebarTilt;

    protected override int ExecutionOrder => RideOrder.Input;

    /// <summary>
    /// Grows in a straight line with the setting: sensitivity 0 gives 3, 0.5 gives 5 and 1 gives 7.
    /// </summary>
    private static float SensitivityGain => ControllerStates.sensitivity * 4 + 3;

    /// <summary>
    /// Also latches everBrakePressedInGame, which neither the release nor ReleaseAll clears.
    /// </summary>
    public void OnLeftBrakePressed() => (leftBrakePressed, everBrakePressedInGame) = (true, true);

    public void OnLeftBrakeReleased() => leftBrakePressed = false;

    public void OnRightBrakeReleased() => rightBrakePressed = false;

    public void OnLeftThrottlePressed() => leftThrottlePressed = true;

    public void OnLeftThrottleReleased() => leftThrottlePressed = false;

    public void OnRightThrottleReleased() => rightThrottlePressed = false;

    public void OnLeftButtonPressed() => leftButtonPressed = true;

    public void OnLeftButtonReleased() => leftButtonPressed = false;

    public void OnRightButtonPressed() => rightButtonPressed = true;

    public void OnRightButtonReleased() => rightButtonPressed = false;

    /// <summary>Lets go of all six buttons; each counts again from its next press.</summary>
    public void ReleaseAll()
    {
        OnRightButtonReleased();
        OnLeftButtonReleased();
        OnLeftBrakeReleased();
        OnLeftThrottleReleased();
        OnRightThrottleReleased();
        OnRightBrakeReleased();
    }

    protected override void OnStart() => gasPressed = false;

    protected override void OnFrame()
    {
        var steering = ControllerStates.steeringType;
        if (GameStateManager.gameState == GameState.Finished)
            tilt = 0;
        else if (steering == SteeringType.Gamepad || Globals.isIOSControllerConnected)
            ReadGamepad();
        else if (useMouse)
            ReadMouse(steering);
        else
            ReadScreenControls(steering);

        // Has to follow the reading above, which would otherwise set the pedals again.
        if (GameManager.Instance.isOnFirstCountdown)
            (brakePressed, gasPressed) = (false, false);
        // Closes a share of the gap to the new tilt: at 60 frames a second the share is 30 / 60,
        // so a jump from 0 to 1 gives 0.5, then 0.75.
        tilt = oldTilt = Scalar.Lerp(oldTilt, tilt, tiltDamping * Clock.DeltaTime);
    }

    private void ReadGamepad()
    {
        var dpad = NamedInput.Axis(DpadAxis);
        // At sensitivity 0.5 a full stick gives 5 * 0.175 = 0.875; at 1 it gives 1.225, cut to 1.
        var stick = Math.Clamp(NamedInput.Axis(StickAxis) * SensitivityGain * StickGain, -1, 1);
        tilt = MathF.Abs(dpad) >= DpadDeadZone ? dpad : stick;
        SetPedals(NamedInput.IsHeld(BrakeButton), NamedInput.IsHeld(ThrottleButton));
    }

    private void ReadMouse(SteeringType steering)
    {
        if (steering == SteeringType.Tilt)
            tilt = Scalar.Lerp(-1, 1, Mouse.Position.X / Screen.Width);
        brakePressed = Mouse.IsHeld(MouseButton.Left);
        gasPressed = !Mouse.IsHeld(MouseButton.Right);
    }

    private void ReadScreenControls(SteeringType steering)
    {
        // Both arrows held cancel to 0, which brings the tilt back to the centre like no arrow at
        // all.
        var side = (rightButtonPressed ? 1 : 0) - (leftButtonPressed ? 1 : 0);
        // The calibration offset comes off before the gain: a reading of 0.2 with offset 0.1 and
        // gain 5 gives a tilt of 0.5.
        tilt = steering switch
        {
            SteeringType.Handlebar => isHandlebarPressed ? handlebarTilt : 0,
            SteeringType.Buttons => Scalar.MoveTowards(tilt, side, ButtonTiltPerSecond * Clock.DeltaTime),
            _ => Math.Clamp((TiltSensor.Acceleration.X - ControllerStates.calibrationOffset) * SensitivityGain, -1, 1),
        };
        SetPedals(leftBrakePressed || rightBrakePressed, leftThrottlePressed || rightThrottlePressed);
    }

    private void SetPedals(bool brake, bool throttle)
    {
        brakePressed = brake;
        // Without manual throttle the bike drives itself whenever the brake is off, and the
        // throttle argument is ignored.
        gasPressed = ControllerStates.throttleType == ThrottleType.Manual ? throttle : !brake;
    }
}
