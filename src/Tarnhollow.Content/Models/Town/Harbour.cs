/*
 * Lays out the lake front along the town's −z side and adds it to a scenery batch. Add places the
 * promenade first, then jetties with moored boats, boats under sail, and the lighthouse on its
 * islet. The parts are modelled about their own origin, with y = 0 at the water, and then moved
 * into place. One Random serves them in that order, so an added or removed draw changes what comes
 * after it.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The quay along the lake, with its jetties, boats and lighthouse.</summary>
internal static class Harbour
{
    public const float WaterLevel = -1.1f;

    private const int White = 0xF6F2E8;

    /// <summary>
    /// Serves as the z of the shore and also as the x of the quay's left end; its negative is the
    /// right end.
    /// </summary>
    private static float Edge => -TownPlan.Reach;

    public static void Add(SceneryBatch batch, Random random)
    {
        AddPromenade(batch, random);
        foreach (var x in (ReadOnlySpan<float>)[-96, -48, -4, 84])
        {
            batch.Solid.Add(Jetty().Move(x, WaterLevel, Edge));
            foreach (var (side, z) in (ReadOnlySpan<(int, float)>)[(-1, 9), (1, 12), (-1, 19)])
            {
                batch.Solid.Add(
                    Boat(random, isUnderSail: false).Turn(0, random.Range(-8, 8)).Move(x + side * 3.2f, WaterLevel, Edge - z));
            }
        }

        // Steps of 25 to 45 over a run of 390 give between 9 and 16 boats.
        for (var x = -190f; x < 200; x += random.Range(25, 45))
        {
            batch.Solid.Add(Boat(random, isUnderSail: true).Scale(1.3f).Turn(0, random.Range(50, 120))
                .Move(x, WaterLevel, Edge - random.Range(38, 130)));
        }

        // It closes the view down one of the long streets.
        var islet = new Vector3(TownPlan.Streets[2], WaterLevel, Edge - 62);
        batch.Solid.Add(Landmarks.Lighthouse().Move(islet + Vector3.UnitY * 1.5f));
        for (var i = 0; i < 12; i++)
        {
            var offset = Rotations.Euler(0, i * 30, 0).Turn(Vector3.UnitX * random.Range(3, 8));
            batch.Ground.Add(Rocks.Boulder(random, random.Range(2, 3.6f), 0x8C8880, 0xB4B0A2).Move(islet + offset));
        }
    }

    private static void AddPromenade(SceneryBatch batch, Random random)
    {
        const float PostSpacing = 2.62f;
        var (from, to) = (TownPlan.Paved(Edge, Edge), TownPlan.Paved(-Edge, Edge));
        // Blocks stand on their foot, so this one rises from the water to 0.3: a height of 1.4
        // from −1.1.
        batch.Solid.Block(new(0, WaterLevel, Edge - 0.2f), new(-2 * Edge, 0.3f - WaterLevel, 0.7f), Props.Stone);
        foreach (var height in (ReadOnlySpan<float>)[0.6f, 1.05f])
            batch.Solid.Bar(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.06f, White);
        for (var foot = from; foot.X < to.X; foot.X += PostSpacing)
            batch.Detail.Block(foot, new(0.1f, 1.15f, 0.1f), White);
        // FixtureModels throws for a kind it has no case for, so the promenade's list must keep to
        // those it draws.
        foreach (var fixture in TownFurniture.Promenade)
            FixtureModels.Add(batch, random, fixture);
    }

    /// <summary>
    /// One pile is mirrored into a pair and repeated from z = −3 to −23, under a deck that runs
    /// from −0.5 to −23.5.
    /// </summary>
    private static Shape Jetty() => Props.Turned(0x5E4630, 6, 0.16f, 0, 0.16f, 1.7f, 0, 1.75f).Move(1.2f, 0, -3).Mirror()
        .Repeat(5, (piles, i) => piles.Move(0, 0, -5 * i))
        .Block(new(0, 0.7f, -12), new(2.3f, 0.2f, 23), 0xB89468);

    private static Shape Boat(Random random, bool isUnderSail)
    {
        var (shaper, paint) = (new Shaper(), random.Pick(0xD23B2C, 0x1F5C9E, 0x1F8A70, 0xF2B632));
        Vector2[] deck = Polygon.Of(-0.9f, -3, 0.9f, -3, 1.2f, -0.5f, 0.9f, 1.8f, 0, 3.6f, -0.9f, 1.8f, -1.2f, -0.5f);
        Shape Strake(float bottom, float top, int rgb) =>
            shaper.Extrude(deck, top - bottom).Turn(90).Move(0, (bottom + top) / 2, 0).With(new Coat(rgb));
        // The warp narrows the hull downwards and lifts its ends: at y = 0.85 the width is about
        // as drawn, at −0.1 about 0.69 of it. Cabin, mast and boom are added afterwards so that
        // they stay straight.
        var boat = Strake(-0.1f, 0.65f, paint).Add(Strake(0.65f, 0.85f, White))
            .Warp(at => at * new Vector3(0.72f + 0.33f * at.Y, 1 + 0.02f * at.Z * at.Z, 0.85f + 0.18f * at.Y))
            .Block(new(0, 0.8f, -0.2f), new(1.3f, 0.55f, 2), White).Block(new(0, 1.02f, -0.2f), new(1.34f, 0.2f, 1.5f), 0x2A4058)
            .Bar(new(0, 0.8f, 0.9f), new(0, 8.4f, 0.9f), 0.1f, White)
            .Bar(new(0, 1.8f, 0.9f), new(0, 1.8f, -2.6f), 0.2f, paint);
        if (!isUnderSail)
            return boat;

        var sails = Shaper.Flat(Polygon.Of(0.8f, 1.9f, -2.6f, 1.9f, -1.2f, 5.6f, 0.8f, 8.3f)).With(new Coat(0xFFFFFF))
            .Add(Shaper.Flat(Polygon.Of(1.1f, 1.4f, 3.6f, 1.2f, 1, 7.6f)), new Coat(paint));
        // With every normal pointing up, both sides of a sail catch the same light on any heading.
        return boat.Add(sails.Sideways().TwoSided().Edit(point => point with { Normal = Vector3.UnitY }));
    }
}
