/*
 * Builds a bike's two wheels from one style and adds them to the workshop's front and rear wheel
 * groups. Wheel assembles the tyre, rim, hub and spokes, then the stripe and brake discs where the
 * detail allows. Parts are modelled about the axle, which lies along z: lathe profiles are pairs
 * of radius and z, Radial repeats a part round the axle, and OnBothSides gives the other face its
 * copy. Tyre and Wheel each work out the edge where rubber meets rim, and the two must agree.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>The look that a bike's two wheels share.</summary>
internal sealed record WheelStyle(Spokes Spokes, int Count, Coat Rim)
{
    /// <summary>
    /// Null leaves the rim bare. Wheel returns before the stripe when the shop has no brake discs,
    /// so it needs that level of detail too.
    /// </summary>
    public Coat? Stripe { get; init; }

    /// <summary>
    /// Null gives plain rubber. The band is added before the check for small parts, so it does not
    /// depend on them.
    /// </summary>
    public Coat? Sidewall { get; init; }

    /// <summary>
    /// Swaps the grooves for raised blocks, and makes the bare tyre 0.008 smaller in radius to
    /// leave room for them.
    /// </summary>
    public bool IsKnobbly { get; init; }
}

/// <summary>Tyres, rims, spokes and brake discs.</summary>
internal static class Wheels
{
    private const int Around = 44;

    public static void AddWheels(this Workshop shop, WheelStyle style)
    {
        shop.FrontWheel.Add(Wheel(shop, shop.Stance.Front, style, discShare: 0.68f));
        shop.RearWheel.Add(Wheel(shop, shop.Stance.Rear, style, discShare: 0.5f));
    }

    private static Shape Wheel(Workshop shop, WheelSize size, WheelStyle style, float discShare)
    {
        var shaper = shop.Shaper;
        // 0.39 of the width equals the 0.78 of half the width at which Tyre starts its profile.
        // Changing one alone would part the rim from the rubber.
        var (rim, half) = (size.Radius - size.TyreHeight, size.Width * 0.39f);
        var wheel = Tyre(shop, size, style);
        var bed = Polygon.Of(rim + 0.004f, half, rim - 0.012f, half, rim - 0.028f, 0, rim - 0.012f, -half, rim + 0.004f, -half);
        wheel.Add(shaper.Lathe([.. bed, bed[0]], AroundFor(shop)), style.Rim);
        wheel.Add(shaper.Disc(0.045f, 0.13f, 0.012f, 14), style.Spokes == Spokes.Wire ? Alloy : style.Rim);
        // Spokes end at rim - 0.02, a little inside the bed, whose middle lies at rim - 0.028, so
        // no gap shows.
        wheel.Add(SpokesOf(shop, style, rim - 0.02f), style.Rim);
        if (!shop.HasBrakeDiscs)
            return wheel;

        if (style.Stripe is { } stripe)
            wheel.Add(OnBothSides(Ring(shaper, rim - 0.009f, rim + 0.001f), half + 0.001f), stripe);
        return style.Spokes == Spokes.Solid ? wheel : wheel.Add(OnBothSides(BrakeDisc(shaper, rim * discShare), 0.062f));
    }

    private static Shape Tyre(Workshop shop, WheelSize size, WheelStyle style)
    {
        var (outer, height, half) = (size.Radius - (style.IsKnobbly ? 0.008f : 0), size.TyreHeight, size.Width / 2);
        var side =
            Polygon.Of(size.Radius - height, half * 0.78f, outer - height * 0.5f, half, outer - height * 0.17f, half * 0.72f);
        Vector2[] profile = [.. side, new(outer, 0), .. side.Reverse().Select(point => point with { Y = -point.Y })];
        var tyre = shop.Shaper.Lathe(Spline.Through(profile, shop.Shaper.Steps(2)), AroundFor(shop), 80).With(Rubber);
        if (style.Sidewall is { } wall)
        {
            // Covers the wall from the rim to its widest point. The middle is pushed out by 0.003
            // to follow the bulge, and the whole band by 0.002 to clear the rubber.
            var band =
                shop.Shaper.Lathe([side[0], Vector2.Lerp(side[0], side[1], 0.5f) + new Vector2(0, 0.003f), side[1]], Around);
            tyre.Add(OnBothSides(band.TwoSided(), 0.002f), wall);
        }

        if (!shop.HasSmallParts)
            return tyre;

        if (!style.IsKnobbly)
            return tyre.Add(OnBothSides(Groove(Spline.Through(profile, 2)[2..7]), 0).Radial(20), Hollow);

        // With 36 blocks the pitch is 10 degrees. The crown block is moved out first and then
        // turned 5 degrees about the axle, so it falls half way between the shoulder blocks. Being
        // 0.018 thick, it stands 0.009 above the reduced radius, which brings the tyre back to
        // about its full size.
        var shoulder = Shaper.Box(0.02f, 0.03f, 0.03f).Turn(0, -40).Move(outer - height * 0.17f, 0, half * 0.72f);
        var crown = Shaper.Box(0.018f, 0.03f, half * 0.8f).Move(outer, 0, 0).Turn(0, 0, 5);
        return tyre.Add(OnBothSides(shoulder, 0).Add(crown).Radial(36), Rubber);
    }

    /// <summary>A dark line that runs slantwise over the tread, from the shoulder towards the crown.</summary>
    private static Shape Groove(Vector2[] profile)
    {
        // The small scaling lifts the line off the rubber. The turn grows with the square of the
        // index, 0.014 radians at point 1 but 0.224 at point 4, which makes the line curve.
        Vector3[] Edge(float radians) =>
        [
            .. profile.Select(
                (point, i) => (Point: point * new Vector2(1.002f, 1.02f), Turn: float.SinCos(radians + i * i * 0.014f)))
                .Select(at => new Vector3(at.Point.X * at.Turn.Cos, at.Point.X * at.Turn.Sin, at.Point.Y)),
        ];
        return Lattice.Over([Edge(0), Edge(0.026f)], closed: false);
    }

    private static Shape SpokesOf(Workshop shop, WheelStyle style, float reach)
    {
        var shaper = shop.Shaper;
        // A spoke along +x, from 0.03, hidden in the hub of radius 0.045, out to the reach. Root
        // and tip are half widths, and the two Y values shift the ends sideways to make it lean.
        Shape Blade(float root, float tip, float fromY, float toY) =>
            shaper.Extrude(Polygon.Of(0.03f, fromY - root, reach, toY - tip, reach, toY + tip, 0.03f, fromY + root), 0.022f);

        switch (style.Spokes)
        {
            case Spokes.Wire:
                // Wires are thicker when small parts are left out, so that they still show.
                var thickness = shop.HasSmallParts ? 0.0024f : 0.004f;
                var pair = shaper.Rod(new(0.02f, 0.04f, 0.04f), new(reach, 0, 0), thickness, around: 3)
                    .Add(shaper.Rod(new(0.02f, -0.04f, -0.04f), new(reach, 0, 0), thickness, around: 3).Turn(0, 0, 9));
                // The count is of single wires and each pair holds two, so 36 asks Steps for 18
                // pairs.
                return pair.Radial(shaper.Steps(style.Count / 2f));
            case Spokes.Split:
                // Here the count is of forks: 5 gives ten legs.
                return Blade(0.008f, 0.005f, 0.004f, 0.035f).Add(Blade(0.008f, 0.005f, -0.004f, -0.035f)).Radial(style.Count);
            case Spokes.Swept:
                return Blade(0.013f, 0.007f, 0.03f, -0.01f).Radial(style.Count);
            case Spokes.Solid:
                // A closed dish, deep at the hub and thin at the rim. The blades are thickened
                // from 0.022 to about 0.07, so they stand out as ribs over its thin outer part.
                var dish = Polygon.Of(0, 0.055f, reach * 0.4f, 0.05f, reach * 0.5f, 0.03f, reach, 0.018f, reach, 0);
                return OnBothSides(shaper.Lathe(dish, 28, 30), 0)
                    .Add(Blade(0.01f, 0.016f, 0, 0).Scale(1, 1, 3.2f).Radial(style.Count));
            default:
                return Blade(0.018f, 0.01f, 0, 0).Radial(style.Count);
        }
    }

    private static Shape BrakeDisc(Shaper shaper, float radius)
    {
        var hole = Shaper.Flat(shaper.Circle(5)).Scale(0.0042f);
        // Two holes a group, at 0.011 and 0.024 in from the edge, which keeps them within the
        // ring's 0.036; 18 groups make 36. The lift of 0.001 puts them in front of the metal.
        var holes = hole.Repeat(2, (copy, i) => copy.Move(radius - 0.011f - i * 0.013f, i * 0.012f, 0.001f)).Radial(18);
        var arm = Shaper.Flat(Polygon.Of(0.03f, -0.012f, radius - 0.03f, 0.006f, radius - 0.03f, 0.022f, 0.03f, 0.012f));
        return Ring(shaper, radius - 0.036f, radius).TwoSided().With(Alloy).Add(holes, Hollow)
            .Add(arm.Move(0, 0, 0.001f).Radial(6), Graphite);
    }

    /// <summary>A flat ring that faces +z.</summary>
    private static Shape Ring(Shaper shaper, float inner, float outer)
    {
        // The first normal shows which way the lathe's result faces; it is flipped if need be, so
        // that callers can rely on +z.
        var ring = shaper.Lathe(Polygon.Of(inner, 0, outer, 0), Around);
        return ring.Points[0].Normal.Z < 0 ? ring.Flip() : ring;
    }

    /// <summary>A tyre's outline is the largest round thing on a bike: it keeps its sides when all else is simpler.</summary>
    private static int AroundFor(Workshop shop) => shop.IsFar ? 2 * Around : Around;

    /// <summary>
    /// The copy is taken after Move has run, and negating z carries it to the other face.
    /// </summary>
    private static Shape OnBothSides(Shape shape, float offset) => shape.Move(0, 0, offset).Add(shape.Copy().Scale(1, 1, -1));
}
