/*
 * Builds a scooter's leg shield with its spine and glove box, the shell over the handlebar, and
 * the engine, shock absorber and silencer at the rear wheel. The three methods are independent of
 * one another and only add shapes to the workshop's groups. The shield and the drive join the
 * body, the headset the steering. The headset and the drive take their places from the stance,
 * whereas the shield uses fixed coordinates and does not follow it.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>The parts that only scooters have.</summary>
internal static class Scooters
{
    /// <summary>A pressed apron that sweeps from under the handlebar down into the floor.</summary>
    public static void AddLegShield(this Workshop shop)
    {
        var (shaper, body) = (shop.Near, shop.Body);
        // Five points from the left edge to the right. The curl draws the edges back and the fall
        // lowers them, with a smaller share for the points between. The first row has its middle
        // at y = 0.96, z = 0.375 and its ends at y = 0.91, z = 0.325.
        static Vector3[] Row(float y, float z, float halfWidth, float curl, float fall = 0) =>
        [
            new(-halfWidth, y - fall, z - curl), new(-halfWidth * 0.62f, y - fall * 0.2f, z - curl * 0.3f), new(0, y, z),
            new(halfWidth * 0.62f, y - fall * 0.2f, z - curl * 0.3f), new(halfWidth, y - fall, z - curl),
        ];

        // The rows go down the apron and then back along the floor, where the curl is 0. Their
        // order matters below: rows[0] becomes the chrome top edge, and the last points of the
        // rows the side edge.
        Vector3[][] rows =
        [
            Row(0.96f, 0.375f, 0.19f, 0.05f, 0.05f), Row(0.8f, 0.43f, 0.245f, 0.09f), Row(0.55f, 0.45f, 0.255f, 0.09f),
            Row(0.34f, 0.39f, 0.24f, 0.06f), Row(0.25f, 0.24f, 0.23f, 0), Row(0.245f, -0.25f, 0.21f, 0),
        ];
        body.Paint.Add(shaper.Sheet(rows, 3).TwoSided());
        body.Trim.Add(
            shaper.Tube([.. rows.Select(row => row[^1])], [0.008f], 6, 3).Mirror().Add(shaper.Tube(rows[0], [0.008f], 6, 3)),
            Chrome);
        var spine = new Hull(
        [
            new(0.39f, 0.95f, 0.3f, 0.95f, 0.045f),
            new(0.49f, 0.76f, 0.36f, 0.76f, 0.06f),
            new(0.58f, 0.52f, 0.4f, 0.5f, 0.07f),
        ]);
        body.Paint.Add(shop.Shaper.Loft(spine, 16));
        body.Trim.Add(
            shop.Shaper.RoundedBox(0.05f, 0.008f, 0.02f, 0.003f)
                .Repeat(4, (slat, i) => slat.Move(0, 0.7f - i * 0.024f, 0.51f + i * 0.009f)),
            Chrome);
        body.Trim.Add(shop.Shaper.Ball(0.04f, 0.022f, 0.016f).Turn(0, 24).Move(0.17f, 0.76f, 0.405f).Mirror(), Amber);
        body.Trim.Add(
            Shaper.Box(0.018f, 0.012f, 0.34f).Repeat(4, (rail, i) => rail.Move(0.04f + i * 0.045f, 0.25f, 0.05f)).Mirror(),
            Rubber);

        // The glove box is what the rider sees under the handlebar.
        var box = new Hull(
        [
            Section.At(0.37f, 0.6f, 0.92f, 0.19f, 3),
            Section.At(0.3f, 0.6f, 0.915f, 0.185f, 3),
            Section.At(0.25f, 0.63f, 0.89f, 0.165f, 3),
            Section.At(0.225f, 0.7f, 0.83f, 0.1f, 3),
        ]);
        body.Decal.Add(shaper.Loft(box, 32, 3));
        // The first coordinate counts along the ribs, so 1.7 lies between the second and the
        // third; the other runs from -0.6 to 0.6 around the hull. Taking the points from the hull
        // keeps the line on its surface when the ribs change.
        Vector3[] lid = [.. Enumerable.Range(-6, 13).Select(i => box.At(new(1.7f, i * 0.1f)))];
        body.Trim.Add(shaper.Tube(lid, [0.004f], 5, 2), Chrome);
        var key = shaper.Disc(0.014f, 0.008f, 0.002f, 12).With(Chrome)
            .Add(shaper.RoundedBox(0.006f, 0.022f, 0.03f, 0.002f).Move(0, 0, 0.016f), Black);
        body.Trim.Add(key.Turn(-110, 0, 30).Move(box.At(new(1.1f, 0.13f))));
    }

    /// <summary>A painted shell over the handlebar, from one switch pod to the other.</summary>
    public static void AddHeadset(this Workshop shop, Vector3 middle, float depth, float height)
    {
        var end = shop.OnGrip(new(-0.1f, 0, 0));
        Vector3[] Ring(float share)
        {
            // The swell is 1 in the middle, 0.5 at a share of 0.5 either way, and 0 at the ends,
            // where the ring shrinks to 0.024.
            var swell = MathF.Pow(float.CosPi(share / 2), 2);
            // Squaring gives both signs of the share the same height and depth, and X alone tells
            // left from right. At 0.5 the centre is three quarters of the way to the middle in Y
            // and Z, but half way in X.
            var centre = Vector3.Lerp(end, middle, 1 - share * share) with { X = end.X * share };
            var size = Vector2.Lerp(new(0.024f), new(height, depth), swell);
            return [.. shop.Near.Circle(16).Select(point => centre + new Vector3(0, point.X * size.X, point.Y * size.Y))];
        }

        // Nine rings, from -1 to 1 in steps of 0.25. The decal's second coordinate is 1 on the
        // middle line and falls alike on both sides: 0.3 out, it is 1 - 0.78 = 0.22.
        shop.Steering.Decal.Add(shop.Near.Skin([.. Enumerable.Range(-4, 9).Select(i => Ring(i / 4f))], 2)
            .MapUv(point => new(0.5f - (point.Position.Z - middle.Z) * 3.5f, 1 - MathF.Abs(point.Position.X) * 2.6f)));
    }

    /// <summary>The engine that swings with the rear wheel, and its silencer.</summary>
    public static void AddScooterDrive(this Workshop shop, Coat silencer)
    {
        var axle = shop.Stance.RearAxle;
        // Measured from the tyre's side, so a wider tyre pushes the parts outwards. The engine
        // case, 0.08 wide and centred at -x, clears the tyre by 0.01; the shock absorber and
        // silencer take the +x side.
        var x = shop.Stance.Rear.Width / 2 + 0.05f;
        shop.Body.Trim.Add(
            shop.Shaper.RoundedBox(0.08f, 0.16f, 0.5f, 0.038f).Move(axle + new Vector3(-x, 0.02f, 0.18f)), Graphite);
        shop.Body.Trim.Add(shop.Shaper.RoundedBox(0.22f, 0.2f, 0.22f, 0.04f).Move(axle + new Vector3(0, 0.06f, 0.38f)), Plastic);
        shop.AddShocks(axle + new Vector3(x, 0, 0), axle + new Vector3(x, 0.32f, 0.08f), Red);
        Vector3[] pipe =
        [
            axle + new Vector3(0.05f, -0.05f, 0.42f), axle + new Vector3(x + 0.05f, -0.05f, 0.22f),
            axle + new Vector3(x + 0.06f, 0.04f, -0.2f),
        ];
        shop.Body.Trim.Add(shop.Exhaust(pipe, [0.045f, 0.052f, 0.045f], Alloy, silencer));
    }
}
