/*
 * Assembles engines from shared pieces and adds them to the trim of the bike's body. Crankcase,
 * Barrel and Cover model their pieces round the origin, and the engine methods scale, turn and
 * move them into place. The crankshaft stays at the origin until the final Move, which carries the
 * whole engine to its position. The order of these transforms matters, since a turn or scale also
 * acts on moves made before it.
 */
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Bikes.Parts.Coats;

namespace Tarnhollow.Content.Models.Bikes.Parts;

/// <summary>Engines, each placed by its crankshaft.</summary>
internal static class Engines
{
    /// <summary>Air-cooled cylinders side by side, leaning a little forward.</summary>
    public static void AddUprightEngine(this Workshop shop, Vector3 crank, float width, Coat block, Coat covers)
    {
        // Scaling and turning come before the move, so the cylinders lean about their own foot and
        // the offset is not enlarged.
        var barrel = Barrel(shop, width, block, covers).Scale(1.14f).Turn(10).Move(0, 0.08f, 0.03f);
        var intake = shop.Shaper.Rod(new(0.04f, 0.25f, 0), new(0.04f, 0.26f, -0.2f), 0.026f, 0.034f).Mirror();
        shop.Body.Trim.Add(Crankcase(shop, 0.26f, block, covers).Add(barrel).Add(intake, Alloy).Move(crank));
    }

    public static void AddVeeTwin(this Workshop shop, Vector3 crank, Coat block, Coat covers)
    {
        var pushRods = shop.Shaper.Rod(new(0.1f, -0.04f, 0.015f), new(0.1f, 0.22f, 0.03f), 0.008f, around: 6).With(Chrome);
        // Scale changes a shape in place, so the second pair of rods needs a copy. The negative z
        // reflects it to the other side of the cylinder.
        pushRods.Add(pushRods.Copy().Scale(1, 1, -1));
        // Here the move comes first, so both cylinders swing about the crankshaft. They end at −25
        // and 25 degrees, a vee of 50.
        var barrels = Barrel(shop, 0.18f, block, covers).Add(pushRods).Move(0, 0.11f, 0)
            .Repeat(2, (barrel, i) => barrel.Scale(1.14f).Turn(i * 50 - 25));
        var airCleaner = Cover(shop, 0.078f, covers).Move(0.125f, 0.27f, 0);
        shop.Body.Trim.Add(Crankcase(shop, 0.27f, block, covers).Add(barrels).Add(airCleaner).Move(crank));
    }

    /// <summary>A water-cooled block with its radiator and four headers.</summary>
    public static void AddInlineFour(this Workshop shop, Vector3 crank, Coat covers)
    {
        var shaper = shop.Shaper;
        var block = shaper.RoundedBox(0.33f, 0.2f, 0.16f, 0.02f).Move(0, 0.14f, 0).With(Graphite);
        block.Add(shaper.RoundedBox(0.35f, 0.06f, 0.19f, 0.02f).Move(0, 0.26f, 0), covers);
        block.Add(Shaper.Box(0.34f, 0.006f, 0.165f).Repeat(3, (rib, i) => rib.Move(0, 0.12f + i * 0.03f, 0)), Plastic);
        var radiator = shaper.RoundedBox(0.33f, 0.26f, 0.04f, 0.01f).Turn(14).Move(0, 0.27f, 0.27f);
        // The four pipes are centred, at x = −0.099, −0.033, 0.033 and 0.099.
        var headers = shaper.Pipe(
        [
            new(0, 0.17f, 0.14f), new(0, 0.1f, 0.27f), new(0, -0.17f, 0.2f), new(0, -0.19f, -0.2f),
        ], 0.018f, 0.09f, 8)
            .Repeat(4, (pipe, i) => pipe.Move(i * 0.066f - 0.099f, 0, 0));
        // Only the block leans by 24 degrees, together with its cover and ribs; radiator and
        // headers join after that turn.
        shop.Body.Trim.Add(
            Crankcase(shop, 0.26f, Graphite, covers).Add(block.Turn(24)).Add(radiator, Plastic).Add(headers, Bronze).Move(crank));
    }

    /// <summary>Cylinders that lie flat and stand out to both sides.</summary>
    public static void AddFlatTwin(this Workshop shop, Vector3 crank)
    {
        // The turn lays the upright cylinder along positive x, and mirroring after the move adds
        // its opposite.
        var barrels = Barrel(shop, 0.15f, Graphite, Alloy).Scale(0.85f).Turn(0, 0, -90).Move(0.12f, 0.05f, 0.1f).Mirror();
        shop.Body.Trim.Add(Crankcase(shop, 0.28f, Graphite, Alloy).Add(barrels).Move(crank));
    }

    /// <summary>A round cover that faces right, with its ring of bolts.</summary>
    public static Shape Cover(this Workshop shop, float radius, Coat coat)
    {
        var profile = Polygon.Of(
            radius, -0.02f, radius, 0.014f, radius * 0.84f, 0.03f, radius * 0.6f, 0.032f, radius * 0.56f, 0.037f, 0, 0.04f);
        // The profile is turned about z, and the bolts are set round the same axis, so both must
        // be in place before Sideways.
        var cover = shop.Shaper.Lathe(profile, 20, 30).With(coat);
        if (shop.HasSmallParts)
            cover.Add(shop.Shaper.Rod(new(radius, 0, 0), new(radius, 0, 0.022f), 0.006f, around: 5).Radial(7), Chrome);
        return cover.Sideways();
    }

    private static Shape Crankcase(Workshop shop, float width, Coat block, Coat covers)
    {
        // Pairs are z and y. The case reaches 0.31 behind the crankshaft but only 0.15 ahead of
        // it.
        var outline =
            Polygon.Of(0.15f, -0.06f, 0.13f, 0.1f, -0.1f, 0.13f, -0.3f, 0.1f, -0.31f, -0.08f, -0.15f, -0.13f, 0.08f, -0.13f);
        var sides = Cover(shop, 0.088f, covers).Move(width / 2, 0.005f, -0.14f)
            .Add(Cover(shop, 0.058f, covers).Move(width / 2, -0.01f, 0.04f));
        return shop.Shaper.Extrude(Spline.Eased(outline, 0.06f, shop.Shaper.Steps(3)), width, 0.03f).Sideways().With(block)
            .Add(sides.Mirror());
    }

    /// <summary>A finned cylinder and its head, standing on the origin.</summary>
    private static Shape Barrel(Workshop shop, float width, Coat block, Coat head)
    {
        // With small parts the core is dark, so the gaps between the fins look deep; otherwise it
        // takes the colour of the block.
        var barrel = Shaper.Box(width - 0.05f, 0.22f, 0.11f).Move(0, 0.09f, 0).With(shop.HasSmallParts ? Hollow : block);
        // The coat is chosen after the turn, when the flat faces point up or down and take the
        // block's coat, while the rims become bare alloy.
        var fin = shop.Shaper.Extrude(Spline.Eased(Shaper.Rectangle(width, 0.16f), 0.05f, shop.Shaper.Steps(3)), 0.007f).Turn(90)
            .Edit(point => point with { Coat = MathF.Abs(point.Normal.Y) < 0.5f ? Alloy : block });
        var count = shop.Shaper.Steps(11);
        // With 11 fins, the scale grows from 0.86 to about 1.02 and the height from 0.02 to 0.19,
        // which stays below the head.
        barrel.Add(fin.Repeat(count, (copy, i) => copy.Scale(0.86f + 0.18f * i / count).Move(0, 0.02f + 0.19f * i / count, 0)));
        return barrel.Add(shop.Shaper.RoundedBox(width * 0.95f, 0.06f, 0.15f, 0.024f).Move(0, 0.232f, 0), head);
    }
}
