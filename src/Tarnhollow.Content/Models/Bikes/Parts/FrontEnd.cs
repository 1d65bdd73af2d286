/*
 * Builds the fork, its yokes and a round headlamp into the workshop's steering group, and offers a
 * lens, a pair of indicators and an instrument stay as loose shapes for a caller to place.
 * Positions come from the stance, whose OnFork turns a height and a sideways offset into a point
 * on the raked fork. One side is modelled and Mirror supplies the other, so what must appear once
 * stays outside that call. Yoke plates and their fittings are built level about the origin, and
 * OnYoke tilts and lifts them into place.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>The fork, its yokes and the round headlamp.</summary>
internal static class FrontEnd
{
    /// <summary>
    /// Sideways distance of a leg from the middle. AddClipOns in Handlebars repeats the number to
    /// clamp its stubs to the legs, so the two must change together.
    /// </summary>
    private const float LegOffset = 0.098f;

    /// <summary>Two legs and their yokes. An upturned fork has its thick tubes on top.</summary>
    public static void AddFork(this Workshop shop, Coat sleeves, Coat yokes, bool isUpturned = false, bool hasGaiters = false)
    {
        var (stance, shaper, trim) = (shop.Stance, shop.Shaper, shop.Steering.Trim);
        var (axle, top) = (stance.Front.Radius, stance.YokeHeight);
        // Height where the thick tube gives way to the bare chrome one. The thick tube runs from
        // here up to the yoke on an upturned fork, and down past the axle otherwise.
        var joint = axle + (isUpturned ? 0.22f : 0.28f);
        Vector3 At(float height) => stance.OnFork(height, LegOffset);

        var leg = shop.Near.Rod(At(axle), At(top), 0.019f, around: 12).With(Chrome);
        leg.Add(shop.Near.Rod(At(isUpturned ? top - 0.01f : axle - 0.02f), At(joint), 0.027f, around: 12), sleeves);
        leg.Add(shaper.Rod(At(axle - 0.025f), At(axle + 0.07f), 0.029f), isUpturned ? Graphite : sleeves);
        leg.Add(shaper.Disc(0.016f, 0.07f, 0.003f, 8).Sideways().Move(At(axle)), Alloy);
        var calliper = shaper.RoundedBox(0.04f, 0.11f, 0.045f, 0.012f).Turn(-20)
            .Move(At(axle) + new Vector3(-0.025f, 0.03f, -0.125f));
        leg.Add(calliper, isUpturned ? Red : Graphite);
        if (hasGaiters && shop.IsFar)
        {
            leg.Add(shaper.Rod(At(joint), At(joint + 0.18f), 0.031f), Rubber);
        }
        else if (hasGaiters)
        {
            // The radius swaps between 0.025 and 0.035 every 0.013, so 15 points make seven folds
            // over a length of 0.182. The plain rod used from afar is 0.18 long with a radius
            // between those two, which keeps the outline alike.
            var folds = Enumerable.Range(0, 15).Select(i => new Vector2(i % 2 == 0 ? 0.025f : 0.035f, i * 0.013f));
            leg.Add(shaper.Lathe([.. folds], 12).Aim(At(joint), At(top) - At(axle)), Rubber);
        }

        trim.Add(leg.Mirror());
        trim.Add(Yoke(shop, yokes, top - 0.19f)).Add(Yoke(shop, yokes, top));
        if (shop.HasCockpitParts)
            trim.Add(OnYoke(stance, YokeFittings(shop.Near, isUpturned), top));
    }

    public static void AddRoundHeadlamp(this Workshop shop, Vector3 at, float radius, Coat? shell)
    {
        // The profile is in units of the lamp's radius, from the closed back at z = -1.25 to the
        // open rim at 0. It must be scaled before it is moved, or its position would be scaled
        // too.
        var bowl = Spline.Through(Polygon.Of(0, -1.25f, 0.55f, -1.05f, 0.92f, -0.5f, 1, 0), shop.Near.Steps(2));
        var housing = shop.Near.Lathe(bowl, 22).Scale(radius).Move(at);
        (shell is null ? shop.Steering.Paint : shop.Steering.Trim).Add(housing, shell ?? Coat.Plain);
        shop.Steering.Trim.Add(shop.Lens(radius).Move(at));
        // Abs starts the bracket on the +x side even for a lamp left of the middle, so that it
        // runs to the leg on its own side before the mirror makes the pair.
        var bracket = shop.Shaper.Rod(
            at with { X = MathF.Abs(at.X) + radius * 0.6f, Z = at.Z - 0.05f }, shop.Stance.OnFork(at.Y - 0.02f, LegOffset),
            0.011f, 0.02f, 6);
        shop.Steering.Trim.Add(bracket.Mirror(), Black);
    }

    /// <summary>A flat stay from the top yoke to the back of an instrument.</summary>
    public static Shape Bracket(this Workshop shop, Vector3 at)
    {
        var foot = shop.Stance.Yoke + new Vector3(at.X * 0.5f, -0.005f, 0.02f);
        Vector3[] path = [foot, foot with { X = at.X * 0.8f, Z = at.Z + 0.01f }, at + new Vector3(0, -0.02f, 0.03f)];
        return Shaper.Sweep(Spline.Eased(path, 0.03f, 2), Shaper.Rectangle(0.05f, 0.008f), Vector3.UnitY).With(Black);
    }

    /// <summary>A lit glass in a bright ring, facing +z.</summary>
    public static Shape Lens(this Workshop shop, float radius)
    {
        var shaper = shop.Shaper;
        // Coats are chosen point by point at unit size: radii 0.45 and 0 become Lamp, those from
        // 0.62 outwards Reflector. Scaling first would spoil the 0.5 limit, since at a radius of
        // 0.08 every point would count as Lamp.
        var glass = shaper.Lathe(Polygon.Of(0.95f, 0, 0.78f, 0.12f, 0.62f, 0.19f, 0.45f, 0.24f, 0, 0.29f), 20)
            .Edit(point => point with { Coat = point.Position.XY().Length() < 0.5f ? Lamp : Reflector });
        return glass.Add(shop.Near.Torus(0.97f, 0.09f, 26, 5), Chrome)
            .Add(shaper.Torus(0.78f, 0.035f, 20, 4).Move(0, 0, 0.12f), Lamp).Scale(radius);
    }

    /// <summary>A pair of indicators on stalks that run inwards from the given point.</summary>
    public static Shape Indicators(this Workshop shop, Vector3 at, Coat body, float facing = 1) =>
        shop.Shaper.Rod(at with { X = 0 }, at, 0.006f, around: 6).Add(shop.Shaper.Ball(0.021f, 0.021f, 0.028f, 10).Move(at))
            .With(body)
            .Add(shop.Shaper.Ball(0.019f, 0.019f, 0.022f, 10).Move(at + new Vector3(0, 0, 0.014f * facing)), Amber).Mirror();

    private static Shape Yoke(Workshop shop, Coat coat, float height)
    {
        // The right half of the outline; walking it backwards with X negated closes the plate
        // without a crossing. It reaches 0.134, enough to surround a thick tube of radius 0.027
        // centred at 0.098.
        var half = Polygon.Of(0.03f, 0.062f, 0.07f, 0.036f, 0.134f, 0.026f, 0.134f, -0.034f, 0.075f, -0.034f, 0.04f, -0.018f);
        Vector2[] outline = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        var plate = shop.Near.Extrude(Spline.Eased(outline, 0.028f, shop.Near.Steps(2)), 0.022f, 0.005f).Turn(-90);
        return OnYoke(shop.Stance, plate.With(coat), height);
    }

    private static Shape YokeFittings(Shaper shaper, bool isSporting)
    {
        Shape Nut(float radius, float height, int sides) => shaper.Disc(radius, height, radius * 0.12f, sides).Turn(90);
        // Each inner nut is narrower but taller than the one around it (0.034, 0.044, then 0.054),
        // so that its end shows.
        var side = Nut(0.021f, 0.034f, 14).With(Alloy).Add(Nut(0.013f, 0.044f, 6), Chrome);
        if (isSporting)
        {
            var slot = Shaper.Flat(
                Spline.Eased(Polygon.Of(-0.074f, -0.004f, -0.036f, 0.014f, -0.032f, -0.018f, -0.068f, -0.016f), 0.006f, 2));
            side.Add(Nut(0.0075f, 0.054f, 8), Red).Add(slot.Turn(-90).Move(0, 0.0115f, -0.004f), Hollow);
        }

        // The stem's nut lies on the middle line, so it joins after the mirror has doubled the
        // leg's fittings.
        var stem = Nut(0.016f, 0.036f, 6).With(Alloy).Add(Nut(0.007f, 0.038f, 8), Hollow).Move(0, 0, -0.034f);
        return side.Move(LegOffset, 0, 0).Mirror().Add(stem);
    }

    /// <summary>
    /// The turn is about the origin, so it has to come before the move.
    /// </summary>
    private static Shape OnYoke(Stance stance, Shape shape, float height) =>
        shape.Turn(-stance.RakeDegrees).Move(stance.OnFork(height));
}
