using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>
/// What cars and bikes share: controls, gearbox, engine, brakes and boost, on a rigid body with wheel colliders.
/// </summary>
public abstract partial class Machine : Component, ICollisionListener
{
    /// <summary>Units of <see cref="speed"/> in a metre a second.</summary>
    public const float SpeedUnits = 2.7f;

    /// <summary>From −1, full left, to 1.</summary>
    public float steer;

    /// <summary>The throttle, from −1 to 1.</summary>
    public float accel;

    public bool brake;

    /// <summary>The boost button is held.</summary>
    public bool shift;

    public float speed;

    /// <summary>What the tyres' stiffness is divided by.</summary>
    public float slip;

    private bool _isOff = true;

    public AIVehicle AIVScript { get; private set; } = null!;

    public RigidBody myRigidbody { get; private set; } = null!;

    public WheelComponent[] wheels { get; private set; } = [];

    private protected abstract MachineSetting Setting { get; }

    private protected abstract WheelSetting WheelSize { get; }

    private protected abstract MachineLights Lights { get; }

    private protected abstract MachineSounds Sounds { get; }

    private protected abstract MachineParticles Particles { get; }

    private protected abstract Traits Kind { get; }

    /// <summary>The torque base without boost.</summary>
    private protected abstract float Power { get; }

    private protected VehicleStatus Status => AIVScript.vehicleStatus;

    public void DisableLights()
    {
        MachineLights.Switch(Lights.brakeLights, on: false);
        MachineLights.Switch(Lights.reverseLights, on: false);
        MachineLights.Switch(Lights.headLights, on: false);
    }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (Sounds.crash is not { IsPlaying: false } crash)
            return;

        crash.Volume = Math.Clamp(myRigidbody.Velocity.Length() / 10, 0.1f, 1);
        crash.Play();
    }

    public virtual void OnCollisionStay(Collision collision) { }

    protected override void OnCreate()
    {
        (AIVScript, myRigidbody) = (Owner.Require<AIVehicle>(), Owner.Require<RigidBody>());
        wheels = BuildWheels();
        for (var i = 0; i < wheels.Length / 2; i++)
            wheels[i].IsFront = true;

        AIVScript.horn = Sounds.horn;
        _isOff = Status == VehicleStatus.EmptyOff;
        if (_isOff)
            DisableLights();
        if (Setting.automaticGear)
            NeutralGear = false;
    }

    protected override void OnStart() => AIContoller.manager.OrNull()?.ListVehicle.Add(Owner);

    protected override void OnPhysicsStep()
    {
        AIVScript.vehicleSpeed = speed = myRigidbody.Velocity.Length() * SpeedUnits;
        PrepareBody();
        ReadControls();
        ShowControls();
        ChooseGear();
        wantedRPM = accel * TopRpm * 0.1f + wantedRPM * 0.9f;

        var rpmSum = 0f;
        foreach (var wheel in wheels)
        {
            rpmSum += wheel.drive ? RpmOf(wheel) : 0;
            ApplyBrake(wheel);
            TuneTyre(wheel);
            Boost();
            wheel.rotation = Scalar.Repeat(wheel.rotation + Clock.DeltaTime * wheel.collider.Rpm * 360 / 60, 360);
            FollowGround(wheel);
        }

        RunEngine(rpmSum);
        foreach (var wheel in wheels)
        {
            if (wheel.drive)
                ApplyTorque(wheel.collider);
            wheel.collider.SteerAngle = SteerAngleOf(wheel);
        }

        PlayEngine();
    }

    protected override void OnFrame()
    {
        var isOff = Status == VehicleStatus.EmptyOff;
        if (isOff)
            (steer, accel, speed) = (0, 0, 0);
        if (isOff && !_isOff)
            DisableLights();
        if (isOff || _isOff)
        {
            Sounds.IdleEngine?.Mute = isOff;
            Sounds.nitro?.Mute = isOff;
        }

        _isOff = isOff;
        AIVScript.AIActive = Status == VehicleStatus.AI;
        if (Status == VehicleStatus.Player)
            ReportGearbox();
    }

    /// <summary>The wheels, the front ones first.</summary>
    private protected abstract WheelComponent[] BuildWheels();

    private protected abstract void PrepareBody();

    /// <summary>Lets the model show what the driver does.</summary>
    private protected abstract void ShowControls();

    /// <summary>The figures in which the two kinds of machine differ.</summary>
    /// <param name="NeutralRevs">Times the idle speed to which full throttle revs a wheel in neutral.</param>
    /// <param name="CoastingBrake">Newton metres on each wheel with the throttle shut.</param>
    private protected readonly record struct Traits(float NeutralRevs, float CoastingBrake, float BoostVolume, float IdleVolume);
}
