/*
 * Makes a four-wheeled car out of Machine by overriding its steps: settings, wheel building, tyre
 * friction, wheel pose, steering and engine pitch. Two slip values tie these together. PrepareBody
 * sets slip after a jolt and lets slip2 die away, a collision writes slip2 on the other car, and
 * TuneTyre divides the tyres' stiffness by their sum. While slip2 is high, SteerAngleOf also slows
 * the steering.
 */
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>A machine on four wheels.</summary>
public sealed partial class VehicleControl : Machine, ITriggerListener
{
    private const float SteeringWheelDegrees = -120;

    /// <summary>A loss of speed within one step beyond which the car has hit something.</summary>
    private const float JoltSpeed = 10;

    private const float MostSlip = 10;
    private const float ShovedSlip = 2;

    public required CarWheels carWheels;
    public MachineLights carLights = new();
    public MachineSounds carSounds = new();
    public float maxSoundPitch = 1.4f;
    public MachineParticles carParticles = new();
    public CarSetting carSetting = new();

    /// <summary>Metres a second along the car's own forward axis.</summary>
    public float forwardSpeed;

    /// <summary>Slip that a collision has added.</summary>
    public float slip2;

    /// <summary>
    /// Low enough that the first step cannot pass for a jolt: speed would have to be under -20.
    /// </summary>
    private float lastSpeed = -10;
    private Vector3 steerCurAngle;

    private protected override MachineSetting Setting => carSetting;

    private protected override WheelSetting WheelSize => carWheels.setting;

    private protected override MachineLights Lights => carLights;

    private protected override MachineSounds Sounds => carSounds;

    private protected override MachineParticles Particles => carParticles;

    private protected override Traits Kind => new(NeutralRevs: 1, CoastingBrake: 1000, BoostVolume: 1, IdleVolume: 0.1f);

    private protected override float Power => carSetting.carPower;

    private protected override float BurnoutSlip => 5;

    private protected override float RollingSlip => speed > 100 ? MathF.Abs(steer) + 1 : speed > 0 ? 1.5f : 0.01f;

    private protected override float SkidVolume => 0.3f;

    public WheelComponent SetWheelComponent(Transform wheel, float maxSteer, bool drive)
    {
        var built = BuildWheel(wheel, wheel, maxSteer, drive);
        var collider = built.collider;
        collider.Owner.Layer = Layers.CarWheels;
        collider.ForwardFriction = ForwardFriction(collider, carSetting.stiffness);
        collider.SidewaysFriction =
            collider.SidewaysFriction with { AsymptoteValue = 7500, AsymptoteSlip = 2, Stiffness = carSetting.stiffness };
        return built;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Water || carSetting.inWater)
            return;

        (myRigidbody.Velocity, myRigidbody.AngularVelocity) = (default, default);
        (steer, accel, speed, carSetting.inWater) = (0, 0, 0, true);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        if (CarOf(collision) is not { } other)
            return;

        // The slip goes to the other car, not to this one. At the cap of 10 it takes 100 calls of
        // PrepareBody to fade.
        other.slip2 = MathF.Min(collision.RelativeVelocity.Length(), MostSlip);
        myRigidbody.AngularVelocity *= new Vector3(-0.5f, 0.5f, -0.5f);
        myRigidbody.Velocity *= new Vector3(1, 0.5f, 1);
    }

    public override void OnCollisionStay(Collision collision) => CarOf(collision)?.slip2 = ShovedSlip;

    protected override void OnCreate()
    {
        base.OnCreate();
        steerCurAngle = carSetting.carSteer?.LocalEulerAngles ?? default;
    }

    protected override void OnEnable() => carSetting.inWater = false;

    private protected override WheelComponent[] BuildWheels()
    {
        // A steering limit of 0 keeps the back wheels' target angle at 0 in SteerAngleOf's slow
        // branch, whatever the steer.
        var links = carWheels.wheels;
        return
        [
            SetWheelComponent(links.frontRight, carSetting.maxSteerAngle, links.frontWheelDrive),
            SetWheelComponent(links.frontLeft, carSetting.maxSteerAngle, links.frontWheelDrive),
            SetWheelComponent(links.backRight, 0, links.backWheelDrive),
            SetWheelComponent(links.backLeft, 0, links.backWheelDrive),
        ];
    }

    private protected override void PrepareBody()
    {
        forwardSpeed = Vector3.Dot(myRigidbody.Velocity, Transform.Forward);
        // Slip comes from the speed before the hit: a drop from 60 to 45 gives 60 / 15 = 4.
        // lastSpeed must therefore be renewed after this test.
        if (speed < lastSpeed - JoltSpeed && slip < MostSlip)
            slip = lastSpeed / 15;
        slip2 = Scalar.MoveTowards(slip2, 0, 0.1f);
        lastSpeed = speed;
        myRigidbody.CenterOfMass = carSetting.shiftCentre;
    }

    private protected override void ReadControls()
    {
        if (carWheels.wheels.frontWheelDrive || carWheels.wheels.backWheelDrive)
            base.ReadControls();
        else
            accel = 0;
    }

    /// <summary>
    /// Counts from the resting angles that OnCreate saved, so turns do not add up: a steer of 0.5
    /// gives -60 degrees about Z.
    /// </summary>
    private protected override void ShowControls() =>
        carSetting.carSteer?.LocalEulerAngles = steerCurAngle + Vector3.UnitZ * steer * SteeringWheelDegrees;

    private protected override float CoastingBrakeTorque() => NeutralGear ? Kind.CoastingBrake : base.CoastingBrakeTorque();

    private protected override void TuneTyre(WheelComponent wheel)
    {
        // More slip means less grip: a slip of 1.5 with a slip2 of 10 divides the stiffness by
        // 11.5. The sum must not be 0.
        var (collider, stiffness) = (wheel.collider, carSetting.stiffness / (slip + slip2));
        collider.ForwardFriction = ForwardFriction(collider, stiffness);
        // ExtremumValue is scaled from its own last value, so it climbs call by call above a speed
        // of 50 and sinks below it: at 100 it goes 1, 2, 3 and stays at the clamp.
        collider.SidewaysFriction = collider.SidewaysFriction with
        {
            Stiffness = stiffness,
            ExtremumSlip = MathF.Abs(steer) + 0.3f,
            ExtremumValue = Math.Clamp(collider.SidewaysFriction.ExtremumValue * speed / 50, 1, 3),
        };
    }

    private protected override void FollowGround(WheelComponent wheel)
    {
        wheel.rotation2 = Scalar.Lerp(wheel.rotation2, wheel.collider.SteerAngle, 0.1f);
        wheel.wheel.LocalRotation = Rotations.Euler(wheel.rotation, wheel.rotation2, 0);
        if (wheel.collider.GetGroundHit(out var hit))
        {
            ShowContact(wheel, hit);
            // pos_y is the highest that the wheel may rise, and must not be below -10, or Clamp
            // throws.
            wheel.SetHeight(Math.Clamp(wheel.HeightOver(hit.Point, Transform.Up), -10, wheel.pos_y));
        }
        else
        {
            Hang(wheel);
            myRigidbody.AddForce(-Vector3.UnitY * AirborneForce);
        }
    }

    /// <summary>
    /// While braking or just after a hit, the wheel closes 2% of the gap per call: from 0 towards
    /// 30 degrees, the first call gives 0.6. A steady shove sets slip2 to the limit itself, which
    /// is not above it and so does not slow the steering.
    /// </summary>
    private protected override float SteerAngleOf(WheelComponent wheel) => brake || slip2 > ShovedSlip
        ? Scalar.Lerp(wheel.collider.SteerAngle, steer * wheel.maxSteer, 0.02f)
        : base.SteerAngleOf(wheel);

    /// <summary>
    /// At revs of 1 the pitch runs from 0.6 at a tenth of top speed or less to 1.1 at six tenths or
    /// more, if maxSoundPitch allows it.
    /// </summary>
    private protected override float EnginePitch(float revs, float shareOfTopSpeed) =>
        Math.Clamp(revs * Math.Clamp(shareOfTopSpeed, 0.1f, 0.6f) + 0.5f, 0.3f, maxSoundPitch);

    private static FrictionCurve ForwardFriction(WheelCollider wheel, float stiffness) =>
        wheel.ForwardFriction with { AsymptoteValue = 5000, ExtremumSlip = 2, AsymptoteSlip = 20, Stiffness = stiffness };

    /// <summary>
    /// Looks on the root, so a hit on a child part of a car still finds the car; null when the root
    /// is no car.
    /// </summary>
    private static VehicleControl? CarOf(Collision collision) => collision.Other.Transform.Root.Owner.Get<VehicleControl>();
}
