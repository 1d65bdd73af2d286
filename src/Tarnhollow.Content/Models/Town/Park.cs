/*
 * Lays out the park block in a SceneryBatch: ground first, then edging and landmarks, then plants,
 * then the furnished square. The paths and the bandstand's place are shared, so that planting
 * keeps clear of what is built. The random draws follow that order, and changing it changes the
 * look for a given seed. The paving pattern is made apart from this, without chance, and
 * TownScenery joins it to the mesh of the streets.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The park with its pond and bandstand, and the square before it where the bikes are parked.</summary>
internal static class Park
{
    private const int Brick = 0xA47C68;
    private const int Pale = 0xD6CBB4;

    /// <summary>
    /// The second path and the clearing among the plants are measured from here, so they follow if
    /// it moves.
    /// </summary>
    private static readonly Vector3 Bandstand = TownPlan.Paved(16, -11);

    /// <summary>
    /// TownScenery starts its water jet from this same point, so jet and basin stay together.
    /// </summary>
    public static Vector3 Fountain => TownPlan.Paved(TownPlan.Pond.Center.X, TownPlan.Pond.Center.Y);

    /// <summary>
    /// The cross path starts at x 2, where the main one ends, so the two touch without overlapping
    /// at one height. It runs on to x 13, beneath the bandstand's floor, which reaches out 4.2 m
    /// from x 16.
    /// </summary>
    private static Rect[] Paths => [new(-2, TownPlan.Lawn.Y, 4, TownPlan.Lawn.Height), new(2, Bandstand.Z - 1.5f, 11, 3)];

    public static void Add(SceneryBatch batch, Random random)
    {
        var lawn = TownPlan.Lawn;
        var grass = Surfaces.Grid(12, 8, (i, j) => TownPlan.Paved(lawn.X + lawn.Width * i / 12, lawn.Y + lawn.Height * j / 8));
        batch.Ground.Add(grass.Move(0, 0.008f, 0).Tint(point =>
            Surfaces.Blend(0x548432, 0x80A848, Noise.At(point.Position.X / 9, point.Position.Z / 9))));
        // The lift of 22 mm puts the paths above the grass, which lies at 8 mm.
        foreach (var path in Paths)
            batch.Ground.Level(path, 0.022f, new Coat(0xA89676));
        AddEdging(batch.Solid, lawn, 0.25f, 0.04f);
        AddEdging(batch.Solid, TownPlan.Pond, 0.7f, 0.1f);
        batch.Solid.Add(Landmarks.Fountain().Move(Fountain)).Add(Landmarks.Bandstand().Move(Bandstand));
        AddPlants(batch, random);
        AddSquare(batch, random);
    }

    /// <summary>The pattern in the square's paving, and the bays for the bikes.</summary>
    public static Shape Inlay()
    {
        var (inlay, shaper) = (new Shape(), new Shaper());
        // The bands meet at 2.6 but do not overlap, so they can share one height. The bare ring
        // from 3 to 3.3 lets the paving show.
        foreach (var (inner, outer, rgb) in (ReadOnlySpan<(float, float, int)>)[(0, 2.6f, Pale), (2.6f, 3, Brick),
            (3.3f, 3.45f, Brick)])
        {
            inlay.Add(shaper.Lathe(Polygon.Of(inner, 0, outer, 0), around: 40).TwoSided(), new Coat(rgb));
        }

        // Two halves in different tones make each point of the star look folded; its tip at 2.45
        // stays within the pale disc.
        var ray = Shaper.Flat(Polygon.Of(0, 0, 0.45f, 0.45f, 0, 2.45f)).With(new Coat(0x6E8496))
            .Add(Shaper.Flat(Polygon.Of(0, 0, -0.45f, 0.45f, 0, 2.45f)), new Coat(0x9AAAB4));
        // The turn and the move act on everything in the inlay so far, laying the upright pattern
        // flat at the start. The level strips must therefore be added afterwards. The star's 3 mm
        // along z becomes height here and keeps it above the discs.
        inlay.Add(ray.Radial(4).Move(0, 0, 0.003f)).Turn(-90).Move(TownPlan.Start.Position + Vector3.UnitY * 0.004f);

        // Strips at x −28, −20 and so on to 28 make eight. The cross bands lie over them at the
        // same height, which does not show because both have one colour.
        for (var x = -28f; x < 29; x += 8)
            inlay.Level(new Rect(x - 0.3f, 10, 0.6f, 19), 0.003f, new Coat(Brick));
        foreach (var z in (ReadOnlySpan<float>)[12.8f, 28.6f])
            inlay.Level(new Rect(-29, z, 58, 0.8f), 0.003f, new Coat(Brick));
        // The grey bay is 0.2 m smaller each way than the pale one below it, which leaves a 0.1 m
        // line all round. Steps of 3 mm keep the layers apart.
        foreach (var bay in TownPlan.ParkedBikes)
        {
            inlay.Level(new Rect(bay.Position.X - 1, bay.Position.Z - 1.6f, 2, 3.2f), 0.006f, new Coat(0xE6E0D2))
                .Level(new Rect(bay.Position.X - 0.9f, bay.Position.Z - 1.5f, 1.8f, 3), 0.009f, new Coat(0x7C8A94));
        }

        return inlay;
    }

    private static void AddPlants(SceneryBatch batch, Random random)
    {
        const int Tufts = 110;
        var (lawn, pond) = (TownPlan.Lawn, TownPlan.Pond);
        for (var i = 0; i < Tufts; i++)
        {
            var place = lawn.Min + lawn.Size * new Vector2(random.Range(0.02f, 0.98f), random.Range(0.02f, 0.98f));
            var foot = TownPlan.Paved(place.X, place.Y);
            // A place that fails is skipped, not drawn again, so 110 is an upper bound. The 5 m
            // clear the bandstand's eaves, which reach 4.3 m.
            if (!pond.Contains(place) && !Paths.Any(path => path.Contains(place)) && Vector3.Distance(foot, Bandstand) > 5)
                Props.AddShrub(batch, i % 9 == 0 ? Plant.Bush : Plant.Daisies, foot, i % 9 == 0 ? 1.3f : 0.4f);
        }

        // Starting at 3.2 leaves an opening for the main path, which is 2 m wide to either side of
        // x 0. Each step plants both x and −x, so the row relies on a lawn centred on x 0.
        for (var x = 3.2f; x < lawn.Max.X; x += 1.1f)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                Props.AddShrub(batch, random.Pick(Plant.Blossom, Plant.Bush), TownPlan.Paved(side * x, lawn.Max.Y - 0.8f),
                    random.Range(0.6f, 0.9f));
            }
        }

        for (var i = 0; i < 18; i++)
        {
            // The remainder is taken before the multiplying, so i adds 0 or 12 in turn. The discs
            // thus fall at 1 to 5 or 13 to 17 m from the pond's edge and leave the middle free.
            // They float at 4 cm, over water at 2 cm.
            var at = TownPlan.Paved(pond.X + random.Range(1, 5) + i % 2 * 12, pond.Y + random.Range(1, pond.Height - 1));
            batch.Detail.Add(Props.Turned(0x4E9440, 7, random.Range(0.25f, 0.45f), 0.04f, 0, 0.06f).Move(at));
        }
    }

    private static void AddSquare(SceneryBatch batch, Random random)
    {
        foreach (var bench in TownFurniture.ParkBenches)
            FixtureModels.Add(batch, random, bench);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Kept as an array because the masts are both furnished and then walked in pairs.
            var masts = TownFurniture.Masts(side).ToArray();
            foreach (var fixture in masts.Concat(TownFurniture.MastPlanters(side)))
                FixtureModels.Add(batch, random, fixture);
            // Each line joins a mast to the one before it, so a single mast or none gives no line.
            // It is strung between the feet and then raised.
            for (var i = 1; i < masts.Length; i++)
                batch.Detail.Add(Props.Bunting(masts[i - 1].Foot, masts[i].Foot).Move(0, Fixture.MastHeight, 0));

            // Each side of the square has parasols of its own colour.
            var parasol = side < 0 ? 0x2A6CB8 : 0xCF3328;
            foreach (var table in TownFurniture.CafeTables(side))
                batch.Detail.Add(FixtureModels.Placed(Pizzeria.Table().Add(Props.Parasol(parasol)), table));
        }
    }

    /// <summary>
    /// The strips along x take the corners and those along z stop short by half a width at each
    /// end, so no two tops overlap.
    /// </summary>
    private static void AddEdging(Shape shape, Rect area, float width, float height)
    {
        foreach (var z in (ReadOnlySpan<float>)[area.Y, area.Max.Y])
            shape.Block(TownPlan.Paved(area.Center.X, z), new(area.Width + width, height, width), Props.Stone);
        foreach (var x in (ReadOnlySpan<float>)[area.X, area.Max.X])
            shape.Block(TownPlan.Paved(x, area.Center.Y), new(width, height, area.Height - width), Props.Stone);
    }
}
