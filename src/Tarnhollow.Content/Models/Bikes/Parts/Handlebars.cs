/*
 * Puts a handlebar or a pair of clip-on stubs on the steering group and fits the grips, switches,
 * levers and cables. AddHandlebar and AddClipOns both finish by calling AddControls, so a caller
 * of either needs no call of its own. Controls are shaped about the origin in the grip's space and
 * AtGrip carries them to the grip, while OnGrip does the same for a single point, such as a bend
 * in a pipe or the start of a cable. The shop's detail flags decide how much is built.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>Bars and all that is clamped to them. Controls are modelled about the right grip: x outwards, z forward.</summary>
internal static class Handlebars
{
    /// <summary>
    /// In the grip's space, inboard of the grip and ahead of it. A lever is shaped about its own
    /// pivot, so it is moved here before AtGrip is applied.
    /// </summary>
    public static readonly Vector3 LeverPivot = new(-0.085f, 0.002f, 0.04f);

    private const float BarRadius = 0.0125f;

    /// <summary>One tube from grip to grip, on two risers.</summary>
    public static void AddHandlebar(this Workshop shop, Coat tube, Coat clamps, float riser = 0.045f, bool isBraced = false)
    {
        var (shaper, yoke) = (shop.Near, shop.Stance.Yoke);
        // The clamp's centre rises by the riser and sits back by 0.45 of it: the default 0.045
        // gives about 0.02 rearwards.
        var middle = yoke + new Vector3(0.07f, riser, -riser * 0.45f);
        var shoulder = shop.OnGrip(new(-0.165f, 0, 0));
        // The half tube starts at X = 0 so that it meets its mirror image there without a gap.
        var half = shaper.Pipe([middle with { X = 0 }, middle with { X = 0.085f }, shoulder, shop.Stance.Grip], BarRadius, 0.04f)
            .With(tube);
        half.Add(shaper.Rod(yoke with { X = 0.04f }, middle with { X = 0.04f }, 0.015f), clamps);
        half.Add(shaper.RoundedBox(0.028f, 0.034f, 0.056f, 0.008f).Move(middle with { X = 0.04f }), clamps);
        if (shop.HasCockpitParts)
        {
            var bolts = shaper.Disc(0.0055f, 0.038f, 0.001f, 6).Turn(90)
                .Repeat(2, (bolt, i) => bolt.Move(0, 0, i * 0.034f - 0.017f));
            half.Add(bolts.Move(middle with { X = 0.04f }), Chrome);
        }

        if (isBraced)
        {
            half.Add(shaper.Rod(shoulder with { X = 0 }, shoulder, 0.006f), tube)
                .Add(shaper.Rod(shoulder with { X = 0 }, shoulder with { X = 0.09f }, 0.014f), Vinyl);
        }

        shop.Steering.Trim.Add(half.Mirror());
        shop.AddControls(clamps);
    }

    /// <summary>Two stubs, clamped straight to the fork's legs.</summary>
    public static void AddClipOns(this Workshop shop, Coat coat)
    {
        var leg = shop.Stance.OnFork(shop.Stance.YokeHeight - 0.028f, 0.098f);
        var stub = shop.Near.Pipe([leg, shop.OnGrip(new(-0.15f, 0, 0)), shop.Stance.Grip], BarRadius + 0.001f, 0.02f);
        // Turned by 90 the disc's axis would be upright; taking off the rake leans it in line with
        // the leg, as OnYoke does for the yoke's nuts.
        stub.Add(shop.Near.Disc(0.035f, 0.03f, 0.004f, 14).Turn(90 - shop.Stance.RakeDegrees).Move(leg));
        shop.Steering.Trim.Add(stub.Mirror(), coat);
        shop.AddControls(Graphite);
    }

    /// <summary>Grips, switches, levers and their cables.</summary>
    public static void AddControls(this Workshop shop, Coat fittings, Coat? grips = null, bool hasCables = true)
    {
        var (shaper, trim) = (shop.Near, shop.Steering.Trim);
        var rubber =
            Polygon.Of(0.024f, -0.064f, 0.024f, -0.059f, 0.017f, -0.056f, 0.018f, 0, 0.017f, 0.058f, 0.02f, 0.064f, 0, 0.064f);
        var side = shaper.Lathe(rubber, 12).Sideways().With(grips ?? Rubber);
        side.Add(shaper.Disc(0.017f, 0.024f, 0.005f, 12).Sideways().Move(0.077f, 0, 0), Alloy);
        side.Add(shaper.RoundedBox(0.04f, 0.05f, 0.052f, 0.013f).Move(-0.087f, 0, 0), Plastic);
        if (!shop.HasHands && !shop.IsFar)
            side.Add(Lever(shaper).Move(LeverPivot));
        trim.Add(shop.AtGrip(side).Mirror());
        // Below this level of detail the controls end with the grips, the switch housings and
        // perhaps the levers.
        if (!shop.HasCockpitParts)
            return;

        Shape Switch(float y, float z, Coat coat) =>
            shaper.RoundedBox(0.02f, 0.012f, 0.014f, 0.003f).Turn(25).Move(-0.087f, y, z).With(coat);
        // The two sides differ in colour, so one mirrored shape cannot serve for both. Each is
        // still laid out in the right grip's space.
        var right = Switch(0.02f, -0.019f, Red).Add(Switch(-0.003f, -0.024f, Alloy));
        var left = Switch(0.02f, -0.019f, Alloy).Add(Switch(-0.003f, -0.024f, Yellow));
        var perch = shaper.RoundedBox(0.02f, 0.03f, 0.075f, 0.007f).Move(-0.12f, 0, 0.018f).With(fittings);
        // Carried to the right grip first and then reflected in X, which lands it on the left one.
        // Reflected before AtGrip, it would end up at the right grip.
        trim.Add(shop.AtGrip(left.Add(perch)).Scale(-1, 1, 1));
        trim.Add(shop.AtGrip(right.Add(perch)));
        // This leaves out the reservoir as well as the cables.
        if (!hasCables)
            return;

        var reservoir = shaper.RoundedBox(0.056f, 0.03f, 0.04f, 0.007f).With(Black)
            .Add(shaper.RoundedBox(0.058f, 0.008f, 0.042f, 0.003f).Move(0, 0.017f, 0), fittings);
        trim.Add(shop.AtGrip(reservoir.Move(-0.145f, 0.022f, 0.044f)));
        // The cable ends 0.16 below the top yoke and 0.04 from the middle, which is between the
        // legs.
        var (start, end) = (shop.OnGrip(new(-0.12f, -0.004f, 0.045f)), shop.Stance.OnFork(shop.Stance.YokeHeight - 0.16f, 0.04f));
        var cable = shaper.Tube(
        [
            start, start + new Vector3(-0.06f, -0.012f, 0.035f), end + new Vector3(0.03f, 0.09f, 0.02f), end,
        ], [0.0038f], 5);
        trim.Add(cable.Mirror(), Rubber);
    }

    /// <summary>A brake or clutch lever, from its pivot.</summary>
    public static Shape Lever(Shaper shaper)
    {
        // Runs from 0.025 inboard of the pivot to 0.165 outboard, bending forward on the way. The
        // ball at the last point rounds off the tip.
        Vector3[] path =
        [
            new(-0.025f, 0, 0), new(0.01f, 0, 0.014f), new(0.05f, -0.004f, 0.026f), new(0.12f, -0.006f, 0.026f),
            new(0.165f, -0.006f, 0.034f),
        ];
        return shaper.Tube(path, [0.009f, 0.007f, 0.006f, 0.005f], 6, 2)
            .Add(shaper.Ball(0.008f, 0.008f, 0.008f, 8).Move(path[^1])).With(Alloy);
    }

    /// <summary>Carries a shape from the grip's space to the right grip.</summary>
    public static Shape AtGrip(this Workshop shop, Shape shape) => shape.Turn(shop.Stance.GripRotation).Move(shop.Stance.Grip);

    /// <summary>
    /// Has to apply the same turn and then the same move as AtGrip, or pipes and cables would miss
    /// the parts they lead to.
    /// </summary>
    public static Vector3 OnGrip(this Workshop shop, Vector3 point) => shop.Stance.Grip + shop.Stance.GripRotation.Turn(point);
}
