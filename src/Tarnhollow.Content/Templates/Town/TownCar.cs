/*
 * Assembles a car of the town's traffic from a vehicle design and returns its driver component.
 * Build sets up the root, body, shadow and physics, then adds the driver and the controls, taking
 * sizes from the design so that one set of tuning values serves different cars. What cars share
 * with bikes comes from TownMachines.
 */
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.Content.Templates.Town;

/// <summary>A car of the town's traffic.</summary>
public static class TownCar
{
    /// <summary>In proportion to the bikes; see <see cref="TownBike"/>.</summary>
    private const float Mass = 9000;

    /// <summary>
    /// Metres left free between the ground and the collision box, so that the wheels carry the car
    /// and low bumps pass beneath.
    /// </summary>
    private const float Clearance = 0.3f;

    /// <summary>
    /// These two are shared by the town's cars, so a change to either shows on all of them.
    /// </summary>
    private static readonly Material Body = VehicleParts.NewMaterial();
    private static readonly Material Signs = VehicleParts.NewSignMaterial();

    public static AIVehicle Build(VehicleDesign design, Color paint, AudioMixerGroup sounds)
    {
        var (car, size) = (TownMachines.Root(design.Name), design.Size);
        car.AddBody(design, paint, Body, Signs);
        car.AddShadow("Shadow", design);
        car.Add(new RigidBody { Mass = Mass, Friction = 0.1f, AngularDrag = 0.5f });
        // Only the underside is cut away: a car 1.5 m high gets a box 1.2 m high centred at 0.9 m,
        // which spans 0.3 to 1.5 m.
        car.Add(new BoxCollider { Size = size with { Y = size.Y - Clearance }, Center = new(0, (size.Y + Clearance) / 2, 0) });

        var driver = TownMachines.AddDriver(car, new Vector3(0, 0.7f, size.Z / 2), design.WheelRadius, sightMetres: 9.3f);
        driver.isCop = design == Cars.Police;
        // The horn depends on whether the design's name has an even or odd number of letters, so
        // renaming a design can change its horn.
        car.Add(new VehicleControl
        {
            carWheels = new CarWheels
            {
                wheels = new()
                {
                    frontRight = Wheel(1, 1),
                    frontLeft = Wheel(1, -1),
                    backRight = Wheel(0, 1),
                    backLeft = Wheel(0, -1),
                },
                setting = new WheelSetting { Radius = design.WheelRadius, Weight = 600 },
            },
            carSounds = TownMachines.Sounds(car, VehicleSounds.CarEngine, VehicleSounds.CarHorns[design.Name.Length % 2], sounds),
            carParticles = TownMachines.Particles(car, new Vector3(0.5f, 0.3f, -size.Z / 2)),
            carSetting = new CarSetting
            {
                hitGround = TownMachines.Surfaces(),
                springs = 220_000,
                dampers = 24_000,
                carPower = 45,
                brakePower = 20_000,
                shiftCentre = new(0, 0.25f, 0),
                maxSteerAngle = 32,
                stiffness = 3.5f,
            },
        });
        return driver;

        // Axle 0 is the rear and axle 1 the front, so a design must list its axles from the back
        // and have at least two.
        Transform Wheel(int axle, int side) => car.AddWheel(design, design.Axles[axle], side, Body).Transform;
    }
}
