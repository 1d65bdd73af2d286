/*
 * Turns the fleet table into templates for the ride's traffic. Pool makes two shared materials,
 * then walks Fleet and pairs each design and horn with each of its paints. The templates call
 * Vehicle, which gathers body, shadows, lamps, trigger and mover under one scene object. Another
 * vehicle or paint needs only another entry in Fleet.
 */
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The vehicles of the ride's traffic.</summary>
public static class TrafficTemplates
{
    /// <summary>
    /// Each name is completed with a side, so "stop" gives the children stop_left and stop_right,
    /// both showing the brake lamp.
    /// </summary>
    private static readonly (string Name, VehicleLamp Lamp)[] Lamps =
    [
        ("stop", VehicleLamp.Brake), ("backlight", VehicleLamp.Tail),
        ("signal", VehicleLamp.Signal), ("shortlight", VehicleLamp.Head),
    ];

    /// <summary>The pool holds one vehicle for each paint.</summary>
    public static IReadOnlyList<(VehicleDesign Design, HornType Horn, int[] Paints)> Fleet { get; } =
    [
        (Cars.Hatchback, HornType.Car, [0xE2382C, 0x2FA8E0, 0x9BCB3C, 0xF2F2EE]),
        (Cars.Saloon, HornType.Car, [0x2456B8, 0xC4C9D0, 0x8E1F2F]),
        (Cars.Taxi, HornType.Car, [0xFFC41F]),
        (Cars.Estate, HornType.Car, [0x1F8A70, 0xD9C9A3, 0x46505E]),
        (Cars.Sports, HornType.Car, [0xFF7A14, 0x7A3FD0]),
        (Cars.OffRoader, HornType.Car, [0x6F8A3C, 0xECECE6]),
        (WorkVehicles.PickUp, HornType.Car, [0xC2452A, 0x3E7CB1]),
        (WorkVehicles.Van, HornType.Car, [0xF4F4F0, 0xF2A71B]),
        (WorkVehicles.Bus, HornType.Bus, [0xD8322B, 0x1E9AA8]),
        (WorkVehicles.Lorry, HornType.Truck, [0x1F5FB8, 0xE0552B]),
        (WorkVehicles.Tanker, HornType.Truck, [0x2E9B4F]),
    ];

    /// <summary>One template for each vehicle of the pool; their materials join those that the weather dims.</summary>
    public static IReadOnlyList<Template<TrafficMover>> Pool(List<Material> dimmed)
    {
        // The whole pool shares this pair, so dimming the two reaches every vehicle at once; the
        // paint is handed over separately, vehicle by vehicle.
        var (body, signs) = (VehicleParts.NewMaterial(), VehicleParts.NewSignMaterial());
        dimmed.AddRange([body, signs]);
        // The paints in Fleet add up to 24, so 24 templates come out, in the order of the table.
        return
        [
            .. from kind in Fleet
               from paint in kind.Paints
               select new Template<TrafficMover>(() => Vehicle(kind.Design, kind.Horn, Color.FromRgb(paint), body, signs)),
        ];
    }

    private static TrafficMover Vehicle(VehicleDesign design, HornType horn, Color paint, Material material, Material signs)
    {
        var vehicle = new SceneObject(design.Name) { Tag = RideTags.TrafficVehicle };
        var body = vehicle.AddBody(design, paint, material, signs);
        vehicle.AddChild("shadow");
        vehicle.AddShadow("shadowHigh", design);
        foreach (var (name, lamp) in Lamps)
        {
            vehicle.AddLamp($"{name}_left", design, lamp, -1);
            vehicle.AddLamp($"{name}_right", design, lamp, 1);
        }

        // Raised by half its height, the box stands on the vehicle's origin: a design 3 m high
        // gets a trigger from 0 to 3 m. The mover below likewise takes half the width and half the
        // length, measured from the middle.
        vehicle.Add(new BoxCollider { IsTrigger = true, Size = design.Size, Center = new(0, design.Size.Y / 2, 0) });
        vehicle.Add<Emergence>();
        return vehicle.Add(new TrafficMover
        {
            hornType = horn,
            halfWidth = design.Size.X / 2,
            frontLength = design.Size.Z / 2,
            wheelsForHighGfx = [.. design.Axles.Select(z => body.AddAxle(design, z, material).Transform)],
            wheelRadiusForHighGfx = design.WheelRadius,
        });
    }
}
