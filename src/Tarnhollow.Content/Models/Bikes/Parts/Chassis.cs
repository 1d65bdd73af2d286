/*
 * Adds the parts that carry a bike to the trim of its body, while Exhaust returns its shape for
 * the caller to add. The three frame methods begin with AddHeadstock, which adds the steering tube
 * and returns the point where their own tubes start. In these coordinates x runs to the side, y up
 * and z forward. Paired parts are modelled at positive x and mirrored as the last step, so
 * anything added to a side before that appears twice.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>Frames, rear suspension, footrests and exhausts.</summary>
internal static class Chassis
{
    /// <summary>A loop of tubes under the engine, and rails that end at <paramref name="tail"/>.</summary>
    public static void AddCradleFrame(this Workshop shop, Coat coat, Vector3 tail, float frontZ = 0.24f, float rearZ = -0.3f)
    {
        var (shaper, head) = (shop.Shaper, shop.AddHeadstock(coat));
        var waist = new Vector3(0.1f, shop.Stance.Seat.Y - 0.1f, rearZ + 0.08f);
        // The lower tube runs down from the head, back under the engine and up to the waist, where
        // it meets the upper tube that goes on to the tail.
        var side = shaper.Pipe(
        [
            head - new Vector3(0, 0.06f, 0), new(0.09f, 0.19f, frontZ), new(0.12f, 0.19f, rearZ - 0.04f), waist,
        ], 0.015f, 0.1f, 8);
        side.Add(shaper.Pipe([head, waist, tail], 0.015f, 0.1f, 8))
            .Add(shaper.Rod(new(0.12f, 0.34f, rearZ), Vector3.Lerp(waist, tail, 0.7f), 0.012f, around: 8));
        shop.Body.Trim.Add(side.Mirror(), coat);
    }

    /// <summary>Two rails braced by a zigzag of tubes.</summary>
    public static void AddTrellisFrame(this Workshop shop, Coat coat)
    {
        var head = shop.AddHeadstock(coat);
        Vector3[] upper =
        [
            head + new Vector3(0.02f, 0.03f, 0), new(0.165f, 0.755f, 0.17f), new(0.165f, 0.69f, -0.05f),
            new(0.13f, 0.62f, -0.24f),
        ];
        Vector3[] lower =
        [
            head + new Vector3(0.02f, -0.07f, 0.03f), new(0.185f, 0.6f, 0.12f), new(0.18f, 0.53f, -0.1f),
            new(0.14f, 0.42f, -0.27f),
        ];
        var side = shop.Shaper.Pipe(upper, 0.015f, around: 8).Add(shop.Shaper.Pipe(lower, 0.015f, around: 8));
        // Rails are paired by index, so both need the same number of points. The braces run from
        // lower 0 to upper 1, down to lower 1, up to upper 2, and so on to lower 3.
        for (var i = 1; i < upper.Length; i++)
        {
            side.Add(shop.Shaper.Rod(lower[i - 1], upper[i], 0.011f, around: 8))
                .Add(shop.Shaper.Rod(upper[i], lower[i], 0.011f, around: 8));
        }

        side.Add(shop.Shaper.Rod(upper[3], new(0.07f, 0.83f, -0.66f), 0.011f, around: 8))
            .Add(shop.Shaper.Rod(lower[3], new(0.08f, 0.78f, -0.55f), 0.011f, around: 8));
        shop.Body.Trim.Add(side.Mirror(), coat);
    }

    /// <summary>Two deep spars from the steering head down to the swinging arm.</summary>
    public static void AddBeamFrame(this Workshop shop, Coat coat)
    {
        // The first point also adds the headstock, so this array must be built just once.
        Vector3[] path =
        [
            shop.AddHeadstock(coat), new(0.15f, 0.735f, 0.2f), new(0.16f, 0.64f, -0.1f), new(0.15f, 0.52f, -0.22f),
            new(0.14f, 0.32f, -0.23f),
        ];
        var section = Spline.Eased(Shaper.Rectangle(0.045f, 0.11f), 0.015f, shop.Shaper.Steps(2));
        shop.Body.Trim.Add(
            Shaper.Sweep(Spline.Through(path, shop.Shaper.Steps(3)), section, Vector3.UnitY, [1, 1.1f, 0.9f, 1, 0.7f]).Mirror(),
            coat);
    }

    /// <summary>The arms that carry the rear wheel, the chain and the footrests.</summary>
    public static void AddSwingArm(this Workshop shop, Coat coat, float depth, float pivotZ = -0.26f)
    {
        var (shaper, axle) = (shop.Shaper, shop.Stance.RearAxle);
        // Leaves room beside the tyre: a wheel 0.18 wide puts the arm at 0.13.
        var x = shop.Stance.Rear.Width / 2 + 0.04f;
        // Pairs are z and y. The arm is as high as its depth at the pivot and narrows to 0.044 at
        // the axle.
        var outline = Polygon.Of(
            pivotZ, 0.39f - depth / 2, pivotZ, 0.39f + depth / 2, pivotZ - 0.14f, 0.37f + depth * 0.75f, axle.Z - 0.05f,
            axle.Y + 0.022f, axle.Z - 0.05f, axle.Y - 0.022f);
        var side = shaper.Extrude(outline, 0.034f, 0.008f).Sideways().Move(x, 0, 0).With(coat);
        side.Add(shaper.Disc(0.018f, 0.05f, 0.004f, 6).Sideways().Move(axle with { X = x }), Alloy);
        var peg = shop.Stance.Peg;
        side.Add(shaper.Rod(peg - new Vector3(0.05f, 0, 0), peg + new Vector3(0.05f, 0, 0), 0.014f, around: 8), Rubber);
        side.Add(
            shaper.Rod(peg - new Vector3(0.05f, 0, 0), new(0.11f, peg.Y + 0.04f, peg.Z + 0.06f), 0.011f, 0.015f, 6), Graphite);
        shop.Body.Trim.Add(side.Mirror());
        if (!shop.HasSmallParts)
            return;

        Vector3[] run =
        [
            new(0, 0.43f, pivotZ + 0.05f), axle + new Vector3(0, 0.1f, -0.1f), axle + new Vector3(0, -0.1f, -0.1f),
            new(0, 0.33f, pivotZ + 0.05f),
        ];
        // Added after the mirroring, so the chain runs on one side only. It lies at negative x,
        // 0.025 closer to the middle than the arm there.
        shop.Body.Trim.Add(shaper.Pipe(run, 0.008f, 0.1f, 4).Move(0.025f - x, 0, 0), Bronze);
    }

    /// <summary>A damper in its coil spring, on both sides unless it stands in the middle.</summary>
    public static void AddShocks(this Workshop shop, Vector3 foot, Vector3 top, Coat spring)
    {
        var length = Vector3.Distance(foot, top);
        // Everything is modelled from the origin along z, and Aim later lays that axis from foot
        // to top. Parts added after Aim would miss the turn.
        var shock = shop.Shaper.Rod(default, new(0, 0, length), 0.013f, around: 8).With(Graphite);
        shock.Add(shop.Shaper.Rod(new(0, 0, length * 0.8f), new(0, 0, length), 0.028f, 0.02f), Alloy);
        if (shop.HasSmallParts)
        {
            // Eight points make a turn, so 65 points give eight turns. They climb from 0.14 to
            // 0.81 of the length, just into the sleeve that starts at 0.8.
            var coil = Enumerable.Range(0, 65).Select(
                i => new Vector3(float.CosPi(i / 4f) * 0.024f, float.SinPi(i / 4f) * 0.024f, length * (0.14f + i * 0.0105f)));
            shock.Add(shop.Shaper.Tube([.. coil], [0.0055f], 4, 1), spring);
        }

        shock.Aim(foot, top - foot);
        // A shock in the middle would only be doubled on top of itself by mirroring.
        shop.Body.Trim.Add(foot.X == 0 ? shock : shock.Mirror());
    }

    /// <summary>A pipe whose last run is a silencer.</summary>
    /// <param name="radii">The silencer's radii from its inlet to its mouth.</param>
    public static Shape Exhaust(this Workshop shop, Vector3[] path, float[] radii, Coat pipe, Coat silencer)
    {
        var (shaper, inlet, run) = (shop.Shaper, path[^2], path[^1] - path[^2]);
        var (length, mouth) = (run.Length(), radii[^1]);
        // Starts narrower than the pipe's 0.021 and a little before the inlet, which hides the
        // joint. Three radii on a run of 0.4 lie at 0.04, 0.22 and 0.4. At least two radii are
        // needed, or the share becomes 0 / 0.
        Vector2[] body =
        [
            new(0.019f, -0.02f),
            .. radii.Select((radius, i) => new Vector2(radius, float.Lerp(0.04f, length, (float)i / (radii.Length - 1)))),
        ];
        var can = shaper.Lathe(body, 14).With(silencer);
        can.Add(
            shaper.Lathe(Polygon.Of(mouth + 0.002f, length - 0.025f, mouth + 0.002f, length, mouth * 0.7f, length + 0.02f), 14),
            pipe);
        can.Add(shaper.Disc(mouth * 0.7f, 0.01f, around: 14).Move(0, 0, length + 0.014f), Hollow);
        // The pipe's points are already in the bike's coordinates, so it joins after the silencer
        // has been aimed.
        return can.Aim(inlet, run).Add(shaper.Pipe(path[..^1], 0.021f, 0.11f), pipe);
    }

    private static Vector3 AddHeadstock(this Workshop shop, Coat coat)
    {
        var (stance, behind) = (shop.Stance, new Vector3(0, 0, -0.035f));
        shop.Body.Trim.Add(
            shop.Shaper.Rod(
                stance.OnFork(stance.YokeHeight - 0.2f) + behind, stance.OnFork(stance.YokeHeight - 0.03f) + behind, 0.03f),
            coat);
        // Lies near the middle of the tube, which spans 0.2 to 0.03 below the yoke, so the frame's
        // tubes end inside it.
        return stance.OnFork(stance.YokeHeight - 0.11f) + behind;
    }
}
