/*
 * Assembles a town bike from its model, collision shapes, controls and driver, and returns the
 * driver component. Build makes the root and the rig first, because the rig's stance places the
 * colliders, tail lamp, exhausts and handles. The perch must exist before Tuning and Seating run,
 * since they pass its wrists and its seat on to the controls. The rider and the wreck are handed
 * over as templates, apart from the bike itself.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Models.Figures;
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Display;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.Content.Templates.Town;

/// <summary>A bike to ride in the town. It stands parked, or has a rider of its own once it is dispatched.</summary>
public static class TownBike
{
    /// <summary>Kilograms. Far above a real bike's, so that the fixed torque of a shut throttle slows it gently.</summary>
    private const float Mass = 4000;

    public static AIVehicle Build(string model, AudioMixerGroup sounds)
    {
        var bike = TownMachines.Root(model);
        var rig = BikeModels.Build(model, BikeVersion.Town, bike.Transform);
        // The length is twice the front part, so the shadow and the nose take the rig's origin to
        // lie midway along the bike.
        var (stance, length) = (rig.Stance, 2 * rig.Stance.FrontLength);
        bike.Add(new RigidBody { Mass = Mass, Friction = 0.05f, Bounciness = 0.15f, Drag = 0.09f });
        // The box covers heights from 0.35 to 1.2 m and is 0.2 m shorter than the wheelbase, which
        // leaves the ends to the spheres. Those reach from 0.1 to 0.66 m, clear of level ground at
        // the bike's origin.
        bike.Add(new BoxCollider { Size = new(0.68f, 0.85f, stance.Wheelbase - 0.2f), Center = new(0, 0.775f, 0) });

        // Low, round ends glance off walls, and give the engine no lever with which to climb them.
        foreach (var axle in (Vector3[])[stance.FrontAxle, stance.RearAxle])
            bike.Add(new SphereCollider { Radius = 0.28f, Center = axle with { Y = 0.38f } });
        bike.AddChild("Shadow").Add<DropShadow>().Owner.Add(new ShadowPatch { Size = new(1.1f, length + 0.7f) });

        // The rays start 0.6 m ahead of the front end, so that they do not begin inside the bike's
        // own shapes.
        var driver = TownMachines.AddDriver(bike, new Vector3(0, 0.7f, length / 2 + 0.6f), stance.Rear.Radius, sightMetres: 9);
        var tailLamp = stance.RearAxle + new Vector3(0, 0.52f, -0.28f);
        var perch = AddPerch(rig);
        bike.Add(new BikeControl
        {
            bikeWheels = new BikeWheels
            {
                wheels = new()
                {
                    wheelFront = rig.FrontWheel.Spin,
                    wheelBack = rig.RearWheel.Spin,
                    AxleFront = rig.FrontWheel.Axle,
                    AxleBack = rig.RearWheel.Axle,
                },
                setting = new WheelSetting { Radius = stance.Rear.Radius, Weight = 500, Distance = 0.14f },
            },
            bikeLights = new MachineLights { brakeLights = [TownEffects.AddBrakeGlow(rig.Root, tailLamp)] },
            bikeSounds = TownMachines.Sounds(bike, VehicleSounds.Engine, VehicleSounds.BikeHorn, sounds),
            bikeParticles = TownMachines.Particles(rig.Root, stance.RearAxle + new Vector3(0.16f, 0.1f, -0.25f)),
            bikeSetting = Tuning(rig, perch),
        });
        bike.Add(Seating(bike, rig, perch, model));
        return driver;
    }

    /// <summary>
    /// Gear ratios and shift points must be changed together. If engine speed follows the ratio,
    /// shifting up at 3000 from 7.5 to 5.6 drops it to 2240, still above the 1700 at which it
    /// shifts down; with a wider step or a higher lower limit the box would hunt between two gears.
    /// </summary>
    private static BikeSetting Tuning(BikeRig rig, Perch perch) => new()
    {
        hitGround = TownMachines.Surfaces(),
        MainBody = rig.Root.Transform,
        bikeSteer = rig.Handlebar,
        handLeft = perch.wrists.Left,
        handRight = perch.wrists.Right,
        springs = 340_000,
        dampers = 30_000,
        bikePower = 240,
        shiftPower = 320,
        brakePower = 11_000,
        shiftCentre = new(0, 0.3f, 0.12f),
        maxSteerAngle = 24,
        maxTurn = 3.3f,
        stiffness = 3.8f,
        gears = [-5, 7.5f, 5.6f, 4.4f, 3.6f, 3],
        shiftUpRPM = 3000,
        shiftDownRPM = 1700,
        LimitBackwardSpeed = 10,
        LimitForwardSpeed = 95,
    };

    private static BikeComponents Seating(SceneObject bike, BikeRig rig, Perch perch, string model)
    {
        var seat = rig.Stance.Seat;
        return new BikeComponents
        {
            handleTrigger = Handle(bike, Tags.Handle, side: -1, seat.Z),
            handleTriggerAlt = Handle(bike, Tags.OtherHandle, side: 1, seat.Z),
            sitPoint = perch.Transform,
            destroyedBike = new Template(() => Wreck(model)),
            driverTemplate = new Template(TownPeople.Rider),
            cameraViewSetting = new BikeComponents.CameraViewSetting
            {
                cameraViews =
                    [View(rig.Root, rig.Stance.Eye + new Vector3(0, 0.05f, 0.42f), 14), View(bike, new(0, 6.5f, -9), 24)],
                distance = 4.3f,
                height = 1.35f,
                Angle = 9,
            },
        };
    }

    /// <summary>The two triggers are too far apart for a walker to stand in both.</summary>
    private static Transform Handle(SceneObject bike, string tag, int side, float z)
    {
        // The offsets add up to 1 m from the middle, and the trigger is 1.3 m wide, so each side
        // covers 0.35 to 1.65 m. That leaves a gap of 0.7 m between the two, wider than a walker's
        // capsule of 0.6 m.
        var handle = bike.AddChild(tag, new Point3(side * 0.6, 0, z));
        handle.Tag = tag;
        handle.Add(new BoxCollider { IsTrigger = true, Size = new(1.3f, 1.5f, 2.6f), Center = new(side * 0.4f, 0.75f, 0) });
        return handle.Transform;
    }

    /// <summary>
    /// Wrists hang on the grips and so go wherever the grips go, while ankles hang on the rig's
    /// root and keep their place beside the pegs. The side, -1 or 1, mirrors both the offsets and
    /// the turns.
    /// </summary>
    private static Perch AddPerch(BikeRig rig)
    {
        var (seat, peg) = (rig.Stance.Seat, rig.Stance.Peg);

        // A hand hangs with its palm inwards; on the bar it lies with its palm down.
        Transform Wrist(Transform grip, int side) => BikeModels.Joint(
            grip.Owner, "Wrist", new Vector3(0, 0.05f, -0.085f), Rotations.Euler(-78, 0, 0) * Rotations.Euler(0, side * -90, 0))
                .Transform;
        Transform Ankle(int side) => BikeModels.Joint(
            rig.Root, "Ankle", new Vector3(side * (peg.X + 0.03f), peg.Y + 0.1f, peg.Z - 0.02f),
            Rotations.Euler(14, side * 10, 0)).Transform;

        // The perch lies below the saddle by the figure's seat height, so a rider placed with its
        // origin here has its seat on the saddle.
        return rig.Root.AddChild("Seat", seat - Vector3.UnitY * Figure.SeatHeight).Add(new Perch
        {
            wrists = (Wrist(rig.Grips.Left, side: -1), Wrist(rig.Grips.Right, side: 1)),
            ankles = (Ankle(side: -1), Ankle(side: 1)),
        });
    }

    /// <summary>
    /// A view moves with its carrier: the rider's-eye view follows the rig's root, the high one
    /// behind follows the bike object. A positive pitch looks down.
    /// </summary>
    private static Transform View(SceneObject carrier, Vector3 position, float pitch) =>
        BikeModels.Joint(carrier, "View", position, Rotations.Euler(pitch, 0, 0)).Transform;

    /// <summary>
    /// Builds a second, darkened copy of the model and lays it over by 80 degrees, raised 0.15 m.
    /// It gets a plain root, without the vehicle tag, rigid body or controls that Build gives a
    /// bike.
    /// </summary>
    private static SceneObject Wreck(string model)
    {
        var wreck = new SceneObject($"{model} wreck");
        var remains = BikeModels.Build(model, BikeVersion.Town, wreck.Transform).Dress(Color.FromRgb(0x1A1817)).Root.Transform;
        (remains.LocalPosition, remains.LocalEulerAngles) = (new Point3(0, 0.15, 0), new Vector3(0, 0, 80));
        return wreck;
    }
}
