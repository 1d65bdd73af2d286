/*
 * Fills a caller's SceneryBatch with the ground, edging, plants and fittings of two open blocks,
 * at places read from TownPlan. A piece is modelled about the origin and moved last, so that
 * mirroring and turning happen about its own middle. The park draws from the given Random in a
 * fixed order, so the same seed gives the same planting; the yard has no chance in it.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The two blocks without houses: the park with its pond, and the yard with its ramp.</summary>
internal static class OpenBlocks
{
    private const int Stone = 0xD8D2C4;
    private const int Yellow = 0xF5B81F;
    private const int Flowers = 150;

    public static void AddPark(SceneryBatch batch, Random random)
    {
        var (lawn, pond) = (TownPlan.Lawn, TownPlan.Pond);
        // Index 0 gives one edge of the lawn and 12 or 8 the opposite one, so the grass ends right
        // under the edging. The 8 mm lift keeps it from flickering against the paving beneath.
        var grass = Surfaces.Grid(12, 8, (i, j) => TownPlan.Paved(lawn.X + lawn.Width * i / 12, lawn.Y + lawn.Height * j / 8));
        batch.Ground.Add(grass.Move(0, 0.008f, 0).Tint(point =>
            Surfaces.Blend(0x55892F, 0x86B244, Noise.At(point.Position.X / 9, point.Position.Z / 9))));
        AddEdging(batch.Solid, lawn, 0.25f, 0.04f);
        AddEdging(batch.Solid, pond, 0.6f, 0.07f);

        for (var i = 0; i < Flowers; i++)
        {
            // Two percent is kept free along each edge. Both numbers are drawn before the pond is
            // tested, and a place in the pond is dropped and not drawn again, so fewer than 150
            // plants may stand.
            var place = lawn.Min + lawn.Size * new Vector2(random.Range(0.02f, 0.98f), random.Range(0.02f, 0.98f));
            if (pond.Contains(place))
                continue;

            var (plant, height) = i % 9 == 0 ? (Plant.Bush, 1.3f) : (random.Pick(Plant.Daisies, Plant.Meadow), 0.5f);
            // Two flat cards at right angles, so the plant never shows only its thin edge.
            foreach (var yaw in (ReadOnlySpan<float>)[20, 110])
                batch.AddCard(batch.Undergrowth, plant, TownPlan.Paved(place.X, place.Y), height, Color.White, yaw);
        }

        foreach (var x in (ReadOnlySpan<float>)[-21.5f, -13, 13, 21.5f])
            batch.Detail.Add(Bench().Move(TownPlan.Paved(x, lawn.Max.Y + 0.9f)));
        foreach (var bay in TownPlan.ParkedBikes)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                batch.Detail.Level(new Rect(bay.Position.X + side - 0.05f, bay.Position.Z - 1.5f, 0.1f, 3), 0.012f, new Coat(0xF6F3EA));
        }
    }

    public static void AddYard(SceneryBatch batch, Rect plot)
    {
        var (ramp, shaper) = (TownPlan.Ramp, new Shaper());
        // The middle of the ramp's low end, from which the rest of the yard's markings are
        // measured along z. The rectangle's Height is the ramp's length on the ground, while
        // RampHeight is its rise.
        var foot = TownPlan.Paved(ramp.Center.X, ramp.Y);
        var wedge = shaper.Extrude(Polygon.Of(0, 0, ramp.Height, 0, ramp.Height, TownPlan.RampHeight), ramp.Width);
        batch.Solid.Add(wedge.Sideways().Move(foot), new Coat(0x2A5CA8));

        // The angle comes from rise over run: 1 m in 4 gives about 14 degrees. The arrows are
        // tipped by it while they still start at the origin, so they pivot on the ramp's foot.
        var slope = MathF.Atan2(TownPlan.RampHeight, ramp.Height) * Scalar.RadToDeg;
        batch.Solid.Add(Chevrons(3).Turn(-slope).Move(foot + Vector3.UnitY * 0.02f));
        // Six arrows 2.8 m apart cover 0.3 to 16.7 m from their origin, so a start 17 m back ends
        // them 0.3 m short of the foot.
        batch.Solid.Add(Chevrons(6).Move(foot + new Vector3(0, 0.015f, -17)));
        // The ring runs from radius 3.4 to 4, and its copy at 0.4 gives the inner one, from 1.36
        // to 1.6.
        var target = shaper.Lathe(Polygon.Of(3.4f, 0, 4, 0), around: 32).TwoSided().Turn(90).With(new Coat(Yellow));
        batch.Solid.Add(target.Add(target.Copy().Scale(0.4f)).Move(foot + new Vector3(0, 0.015f, 26)));

        var cone = shaper.Rod(default, Vector3.UnitY * 0.6f, 0.17f, 0.03f, 8).With(new Coat(0xFF6A1A)).Block(default, new(0.4f, 0.04f, 0.4f), 0x22252A);
        // Mirrored before the move, since the mirror plane passes through the origin: a row of six
        // on each side, 1 m out from the ramp's edge.
        batch.Detail.Add(cone.Repeat(6, (copy, i) => copy.Move(ramp.Width / 2 + 1, 0, -3 * i)).Mirror().Move(foot));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var hoarding = StreetFurniture.Board(Frontage.Poster(side + 1), width: 9, clearance: 3);
            batch.Add(hoarding, TownPlan.Paved(plot.Center.X + side * 16, plot.Max.Y - 1));
        }
    }

    /// <summary>Level arrows that point along z, from the origin on.</summary>
    private static Shape Chevrons(int count) => Shaper.Flat(Polygon.Of(-2.6f, 0.3f, 0, 1.7f, 2.6f, 0.3f, 2.6f, 1.3f, 0, 2.7f, -2.6f, 1.3f))
        .Flip().Turn(90).With(new Coat(Yellow)).Repeat(count, (arrow, i) => arrow.Move(0, 0, 2.8f * i));

    /// <summary>
    /// The strips are centred on the area's outline. Those along x are longer by one width and fill
    /// the corners, those along z shorter by one, so none overlap: 10 by 6 with width 0.25 gives
    /// lengths of 10.25 and 5.75.
    /// </summary>
    private static void AddEdging(Shape shape, Rect area, float width, float height)
    {
        foreach (var z in (ReadOnlySpan<float>)[area.Y, area.Max.Y])
            shape.Block(TownPlan.Paved(area.Center.X, z), new(area.Width + width, height, width), Stone);
        foreach (var x in (ReadOnlySpan<float>)[area.X, area.Max.X])
            shape.Block(TownPlan.Paved(x, area.Center.Y), new(width, height, area.Height - width), Stone);
    }

    /// <summary>It faces +z.</summary>
    private static Shape Bench()
    {
        const int Wood = 0xA8703C;
        var bench = new Shape().Block(new(0.8f, 0, 0), new(0.07f, 0.42f, 0.5f), 0x2F4A48)
            .Block(new(0.8f, 0, -0.27f), new(0.07f, 0.9f, 0.06f), 0x2F4A48).Mirror();
        // The slats come after the mirroring because they already span both halves and would
        // otherwise be doubled. Seat slats 0.14 deep at steps of 0.17 leave gaps of 3 cm.
        for (var slat = 0; slat < 3; slat++)
        {
            bench.Block(new(0, 0.42f, 0.17f * slat - 0.14f), new(1.9f, 0.04f, 0.14f), Wood)
                .Block(new(0, 0.53f + 0.13f * slat, -0.23f), new(1.9f, 0.1f, 0.04f), Wood);
        }

        return bench;
    }
}
