/*
 * Fills accel, steer, brake and shift from one source per physics step, before the lights, gearbox
 * and engine read them. The order of the tests sets the priority: AI, then an absent player, then
 * water or a control lock, and only then touch or joystick.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Vehicles;

public abstract partial class Machine
{
    /// <summary>
    /// Applied per physics step, not per second: from centre to full takes 15 steps by touch and
    /// about 10 by joystick.
    /// </summary>
    private const float TouchSteerPerStep = 0.07f;
    private const float JoystickSteerPerStep = 0.1f;

    private protected virtual bool HasPlayerAboard => true;

    private protected virtual void ReadControls()
    {
        if (Status == VehicleStatus.AI)
            (accel, steer, brake) = (AIVScript.AIAccel, Math.Clamp(AIVScript.AISteer, -1, 1), AIVScript.AIBrake);
        else if (Status != VehicleStatus.Player || !HasPlayerAboard)
            (accel, steer, brake, shift) = (0, 0, false, false);
        else if (Setting.inWater || GameManager.lockControls)
            (accel, brake) = (0, true);
        else if (GameControl.Mode == ControlMode.touch)
            ReadTouchButtons();
        else
            ReadJoystick();
    }

    private protected virtual void ReadJoystick()
    {
        // Without an input instance the stick reads as centred.
        var joystick = MyPlayerInput.instance.OrNull()?.carDirection ?? default;
        steer = Scalar.MoveTowards(steer, joystick.X, JoystickSteerPerStep);
        (accel, brake, shift) = (joystick.Y, NamedInput.IsHeld(Buttons.HandBrake), GameControl.shift);
    }

    private void ReadTouchButtons()
    {
        // Forward wins when both pedals are pressed.
        accel = GameControl.accelFwd != 0 ? GameControl.accelFwd : GameControl.accelBack;
        steer = Scalar.MoveTowards(steer, GameControl.steerAmount, TouchSteerPerStep);
        (brake, shift) = (GameControl.brake, GameControl.shift);
    }
}
