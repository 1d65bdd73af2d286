/*
 * Fits Machine's shared physics step to two wheels in line. Machine takes the wheels from
 * BuildWheels once, then in each step calls PrepareBody, reads the input and calls ShowControls,
 * and after that runs TuneTyre and FollowGround for each wheel in turn. The crash flag switches
 * between a roll-locked body on wheel colliders and a loose body on the wheel models' own
 * colliders. Wheelie, which advances per frame, decides here whether the front wheel counts as
 * touching the ground.
 */
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>A machine on two wheels. Its body stays upright; only its model leans.</summary>
public sealed partial class BikeControl : Machine
{
    private const float GroundAngularDrag = 14;
    private const float AirAngularDrag = 12;

    public required BikeWheels bikeWheels;
    public MachineLights bikeLights = new();
    public MachineSounds bikeSounds = new();
    public MachineParticles bikeParticles = new();
    public required BikeSetting bikeSetting;
    /// <summary>
    /// Overwritten for each wheel in turn, so after a full step it holds the back wheel's result.
    /// </summary>
    public bool grounded = true;

    /// <summary>A crashed bike takes no input and tumbles freely.</summary>
    public bool crash;

    /// <summary>True while the player sits on this bike; no other bike takes the player's input.</summary>
    public bool IsRidden { get; set; }

    private protected override MachineSetting Setting => bikeSetting;

    private protected override WheelSetting WheelSize => bikeWheels.setting;

    private protected override MachineLights Lights => bikeLights;

    private protected override MachineSounds Sounds => bikeSounds;

    private protected override MachineParticles Particles => bikeParticles;

    private protected override Traits Kind => new(NeutralRevs: 3, CoastingBrake: 3000, BoostVolume: 0.3f, IdleVolume: 0.5f);

    private protected override float Power => bikeSetting.bikePower;

    private protected override float BurnoutSlip => bikeSetting.slipBrake;

    private protected override float RollingSlip => 1;

    private protected override float SkidVolume => Math.Clamp(speed / 60, 0, 0.5f);

    private protected override bool HasPlayerAboard => IsRidden;

    public WheelComponent SetWheelComponent(Transform wheel, Transform axle, float maxSteer, bool drive)
    {
        var built = BuildWheel(wheel, axle, maxSteer, drive);
        var collider = built.collider;
        collider.Transform.LocalPosition = collider.Transform.LocalPosition with { X = 0 };
        collider.SidewaysFriction = collider.SidewaysFriction with
        {
            AsymptoteValue = 0.75f,
            ExtremumSlip = 0.2f,
            AsymptoteSlip = 0.5f,
            Stiffness = bikeSetting.stiffness,
        };
        return built;
    }

    private protected override WheelComponent[] BuildWheels()
    {
        // The front wheel must come first: Machine marks the first half of the array as front
        // wheels, and the handlebar model follows wheels[0].
        var links = bikeWheels.wheels;
        return
        [
            SetWheelComponent(links.wheelFront, links.AxleFront, bikeSetting.maxSteerAngle, drive: false),
            SetWheelComponent(links.wheelBack, links.AxleBack, 0, drive: true),
        ];
    }

    private protected override void PrepareBody()
    {
        // Runs ahead of the wheel loop in each step, so it undoes the raised centre of mass that
        // FollowGround sets in the air.
        myRigidbody.FreezeRoll = !crash;
        myRigidbody.CenterOfMass = crash ? default : bikeSetting.shiftCentre;
        foreach (var wheel in wheels)
        {
            wheel.collider.Enabled = !crash;
            wheel.wheel.Owner.Get<Collider>()?.Enabled = crash;
        }
    }

    private protected override void ReadJoystick()
    {
        if (crash)
        {
            (accel, brake, shift, steer) = (0, false, false, 0);
            return;
        }

        base.ReadJoystick();
        // Drops the boost button that the base method has just read, so on this path neither boost
        // nor a wheelie starts.
        shift = false;

        // Cornering scrubs off speed and presses the front wheel down.
        myRigidbody.AddAcceleration(-MathF.Abs(steer) * myRigidbody.Velocity * speed / 80);
        myRigidbody.AddAngularAcceleration(Transform.Right * MathF.Abs(steer) * speed / 10);
    }

    private protected override void ShowControls()
    {
        if (Status == VehicleStatus.EmptyOff)
            return;

        MachineLights.Switch(bikeLights.brakeLights, on: brake || accel < 0 || speed < 1);
        MachineLights.Switch(bikeLights.headLights, on: false);
    }

    private protected override void TuneTyre(WheelComponent wheel)
    {
        if (wheel.IsFront)
            return;

        // ApplyBrake has to run first, as it moves slip off its initial 0 before this division.
        // With a stiffness of 1, a slip of 3 leaves about 0.33.
        var (collider, stiffness) = (wheel.collider, bikeSetting.stiffness / slip);
        collider.ForwardFriction = collider.ForwardFriction with { Stiffness = stiffness };
        collider.SidewaysFriction = collider.SidewaysFriction with { Stiffness = stiffness };
    }

    private protected override void FollowGround(WheelComponent wheel)
    {
        wheel.wheel.LocalRotation = Rotations.Euler(wheel.rotation, 0, 0);
        // A rearing front wheel counts as hanging even when its collider still reaches the ground.
        grounded = wheel.collider.GetGroundHit(out var hit) && (!wheel.IsFront || Wheelie == 0);
        wheel.skidmarks.Enabled = grounded;
        if (grounded)
        {
            myRigidbody.AngularDrag = crash ? 0 : GroundAngularDrag;
            ShowContact(wheel, hit);
            var (rest, travel) = (wheel.startPos.Y, WheelSize.Distance);
            wheel.SetHeight(Math.Clamp(wheel.HeightOver(hit.Point, bikeSetting.MainBody.Up), rest - travel, rest + travel));
            return;
        }

        Hang(wheel);
        // The body gets its air settings only with both wheels off the ground. Each wheel's pass
        // then adds the force, so one step pulls down with 2 × 5000 = 10000.
        if (wheels[0].collider.GetGroundHit(out _) || wheels[1].collider.GetGroundHit(out _))
            return;

        myRigidbody.CenterOfMass = new Vector3(0, 0.2f, 0);
        myRigidbody.AngularDrag = AirAngularDrag;
        myRigidbody.AddForce(-Vector3.UnitY * AirborneForce);
    }

    /// <summary>
    /// At idle revs is 0 and the pitch 0.5; revs of 1 at half the top speed give 1 × 0.5 + 0.5 = 1.
    /// Below idle revs turns negative, and 0.3 is the floor.
    /// </summary>
    private protected override float EnginePitch(float revs, float shareOfTopSpeed) =>
        MathF.Max(revs * MathF.Max(shareOfTopSpeed, 0.1f) + 0.5f, 0.3f);
}
