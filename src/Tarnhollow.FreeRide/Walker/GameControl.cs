/*
 * Holds the touch riding state in static fields, so that readers need no reference to the
 * component, along with the control mode of the registered instance. Button handlers write the
 * fields as events arrive, and a value stays until the next write. The frame update runs down the
 * seat-change timer and lets the space bar drive the shift flag.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>Which controls the player's vehicle obeys.</summary>
public enum ControlMode
{
    /// <summary>The riding axes of <see cref="MyPlayerInput"/>.</summary>
    simple = 1,

    /// <summary>The pedals and steering buttons of <see cref="GameControl"/>.</summary>
    touch = 2,
}

/// <summary>The control mode, and the state of the touch riding buttons.</summary>
public sealed class GameControl : Component
{
    private const float SeatChangeSeconds = 3;

    public static GameControl? manager;
    public static float accelFwd;
    public static float accelBack;
    public static float steerAmount;
    public static bool shift;
    public static bool brake;
    public static bool driving;
    public static bool jump;

    public ControlMode controlMode = ControlMode.simple;

    private VehicleCamera? vehicleCamera;
    private float drivingTimer;

    /// <summary>
    /// Falls back to simple while no manager is present.
    /// </summary>
    public static ControlMode Mode => manager.OrNull()?.controlMode ?? ControlMode.simple;

    public void VehicleAccelForward(float amount) => accelFwd = amount;

    public void VehicleAccelBack(float amount) => accelBack = amount;

    public void VehicleSteer(float amount) => steerAmount = amount;

    public void VehicleHandBrake(bool held) => brake = held;

    public void VehicleShift(bool held) => shift = held;

    public void Jumping() => jump = true;

    public void GetInVehicle() => ChangeSeat(true);

    public void GetOutVehicle() => ChangeSeat(false);

    public void CameraSwitch() => vehicleCamera?.NextView();

    protected override void OnCreate() => manager = this;

    protected override void OnStart() => vehicleCamera = Camera.Main?.Owner.Get<VehicleCamera>();

    protected override void OnFrame()
    {
        // Stops exactly at 0, which the equality test in ChangeSeat relies on.
        drivingTimer = Scalar.MoveTowards(drivingTimer, 0, Clock.DeltaTime);
        // Writes only while space is held or in its release frame, so a shift held by the
        // on-screen button survives the other frames.
        if (Keyboard.IsHeld(Key.Space) || Keyboard.WasReleased(Key.Space))
            shift = Keyboard.IsHeld(Key.Space);
    }

    /// <summary>
    /// A change within 3 seconds of the last accepted one is dropped, not queued.
    /// </summary>
    private void ChangeSeat(bool isDriving)
    {
        if (drivingTimer == 0)
            (driving, drivingTimer) = (isDriving, SeatChangeSeconds);
    }
}
