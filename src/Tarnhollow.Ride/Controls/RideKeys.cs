using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Controls;

/// <summary>Lets the keyboard and a gamepad stand for the fingers on the ride's controls.</summary>
public sealed class RideKeys : Component
{
    private const float StickPressPoint = 0.3f;

    public required MotorMover motorMover;

    private InputController _input = null!;
    private Finger[] _fingers = [];
    private bool _holdsHandlebar;

    protected override int ExecutionOrder => RideOrder.Keys;

    private static float Dpad =>
        Math.Clamp(Keyboard.Axis(Key.Left, Key.Right) + Gamepad.Axis(PadButton.DpadLeft, PadButton.DpadRight), -1, 1);

    private static float Stick => Gamepad.Axis(PadAxis.LeftX);

    private static bool IsRunning => GameStateManager.gameState == GameState.Running;

    protected override void OnStart()
    {
        NamedInput.BindAxis(InputController.DpadAxis, static () => Dpad);
        NamedInput.BindAxis(InputController.StickAxis, static () => Stick);
        NamedInput.BindButton(InputController.BrakeButton, IsBraking);
        NamedInput.BindButton(InputController.ThrottleButton, IsThrottling);

        _input = InputController.Instance;
        _fingers =
        [
            new(IsSteeringLeft, _input.OnLeftButtonPressed, _input.OnLeftButtonReleased),
            new(IsSteeringRight, _input.OnRightButtonPressed, _input.OnRightButtonReleased),
            new(IsThrottling, _input.OnLeftThrottlePressed, _input.OnLeftThrottleReleased),
            new(IsBraking, _input.OnLeftBrakePressed, _input.OnLeftBrakeReleased),
            new(IsPullingUp, motorMover.StartWheelie, motorMover.EndWheelie),
            new(IsHorning, motorMover.HornPressed, motorMover.HornReleased),
        ];
    }

    protected override void OnFrame()
    {
        foreach (var finger in _fingers)
            finger.Follow();

        // Hands off a handlebar that the mouse holds.
        var turn = Math.Clamp(Dpad + Stick, -1, 1);
        if (turn != 0 || _holdsHandlebar)
            (_input.isHandlebarPressed, _input.handlebarTilt) = (turn != 0, turn);
        _holdsHandlebar = turn != 0;
    }

    private static bool IsSteeringLeft() => IsHeld(Key.Left, PadButton.DpadLeft) || Stick < -StickPressPoint;

    private static bool IsSteeringRight() => IsHeld(Key.Right, PadButton.DpadRight) || Stick > StickPressPoint;

    private static bool IsHorning() => !Utility.IsGamePaused() && IsHeld(Key.R, PadButton.North);

    /// <summary>A pause starts no wheelie, and ends none.</summary>
    private bool IsPullingUp() => (!Utility.IsGamePaused() || motorMover.IsWheeling) && IsHeld(Key.W, PadButton.West);

    private static bool IsThrottling() => IsHeld(Key.Up, PadButton.RightTrigger);

    private static bool IsBraking() => IsHeld(Key.Down, PadButton.LeftTrigger);

    private static bool IsHeld(Key key, PadButton button) => Keyboard.IsHeld(key) || Gamepad.IsHeld(button);

    /// <summary>
    /// Presses and releases one control as its keys go down and up. It lifts while the ride stands, so that a key held
    /// through a crash presses again when the ride goes on.
    /// </summary>
    private sealed class Finger(Func<bool> isDown, Action press, Action release)
    {
        private bool _wasDown;

        public void Follow()
        {
            if ((IsRunning && isDown()) == _wasDown)
                return;

            _wasDown = !_wasDown;
            (_wasDown ? press : release)();
        }
    }
}
