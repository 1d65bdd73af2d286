using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The vehicles of the ride's traffic.</summary>
internal static class TrafficTemplates
{
    private static readonly int[] Paints = [0xD23B2E, 0x2E6BD2, 0xE8E8E4, 0xE9B325, 0x2F3338, 0x3C9A5F];

    /// <summary>One template for each vehicle of the pool; their materials join those that the weather dims.</summary>
    public static IReadOnlyList<Template<TrafficMover>> Pool(List<Material> dimmed)
    {
        var body = new Material { Shading = Shading.Glossy };
        dimmed.Add(body);
        return
        [
            .. Enumerable.Range(0, 20).Select(i => Vehicle(HornType.Car, new(1.8f, 1.45f, 4.4f), Paints[i % Paints.Length], body)),
            .. Enumerable.Range(0, 2).Select(i => Vehicle(HornType.Bus, new(2.3f, 3, 10), Paints[i], body)),
            .. Enumerable.Range(2, 2).Select(i => Vehicle(HornType.Truck, new(2.3f, 3.3f, 8), Paints[i], body)),
        ];
    }

    private static Template<TrafficMover> Vehicle(HornType horn, Vector3 size, int paint, Material body) => new(() =>
    {
        var vehicle = new SceneObject($"{horn}");
        vehicle.AddMesh(Shape.Lazy(() => Shaper.Box(size.X, size.Y, size.Z).Move(0, size.Y / 2, 0).With(new Coat(paint, Finish.Paint))), body);
        vehicle.AddChild("shadowHigh").Add(new ShadowPatch { Size = new Vector2(size.X, size.Z) * 1.4f });
        foreach (var (side, x) in new[] { ("left", -0.6), ("right", 0.6) })
        {
            foreach (var lamp in new[] { "stop", "backlight", "signal" })
                vehicle.AddChild($"{lamp}_{side}", new(x, 0.8, -size.Z / 2));
            vehicle.AddChild($"shortlight_{side}", new(x, 0.7, size.Z / 2));
        }

        return MakeTraffic(vehicle, horn, size, wheels: [], wheelRadius: 0.32f);
    });

    /// <summary>Turns a model, whose origin is on the ground under its middle, into traffic of the same width and length.</summary>
    private static TrafficMover MakeTraffic(SceneObject vehicle, HornType horn, Vector3 size, Transform[] wheels, float wheelRadius)
    {
        vehicle.Tag = RideTags.TrafficVehicle;
        vehicle.Add(new BoxCollider { IsTrigger = true, Size = size, Center = new(0, size.Y / 2, 0) });
        return vehicle.Add(new TrafficMover
        {
            hornType = horn,
            halfWidth = size.X / 2,
            frontLength = size.Z / 2,
            wheelsForHighGfx = wheels,
            wheelRadiusForHighGfx = wheelRadius,
        });
    }
}
