using Tarnhollow.Content.Models.Town;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>Where the lamps, lights, bins, benches, planters, masts and tables of the town stand, and which way they face.</summary>
/// <remarks>The scenery draws each piece here and the solids give each its collider, so what is seen is what is felt.</remarks>
internal static class TownFurniture
{
    private static readonly float[] AllSides = [0, 90, 180, 270];

    public static IEnumerable<Fixture> All =>
    [
        .. Pavements(), .. Promenade, .. ParkBenches, .. Square(-1), .. Square(1), .. Signals(), .. PizzeriaTables,
    ];

    /// <summary>The sides of a block whose pavements are furnished, by yaw: the long blocks that close the town in have none.</summary>
    public static IReadOnlyList<float> Sides(Block block) => block.IsRim ? [] : AllSides;

    /// <summary>A place on one side of a block's pavement: the side that faces +z when the yaw is 0.</summary>
    /// <param name="along">In metres, to the right along the kerb from the side's middle, as one faces the block.</param>
    /// <param name="fromKerb">In metres, in from the kerb toward the block.</param>
    public static Vector3 OnSide(Block block, float yaw, float along, float fromKerb, float height = 0) =>
        TownPlan.Paved(block.Area.Center.X, block.Area.Center.Y)
        + Rotations.Euler(0, yaw, 0).Turn(new(along, height, block.Area.Width / 2 - fromKerb));

    /// <summary>The furniture on one side of a block's pavement.</summary>
    public static IEnumerable<Fixture> Side(Block block, float yaw)
    {
        Vector3 At(float along, float fromKerb) => OnSide(block, yaw, along, fromKerb);

        // A lamp's arm reaches out over the street.
        yield return new(FixtureKind.LampPost, At(-22, 0.7f), yaw - 90);
        yield return new(FixtureKind.LampPost, At(22, 0.7f), yaw - 90);
        yield return new(FixtureKind.Bin, At(20.6f, 0.8f), yaw);
        if (block.Use != BlockUse.Buildings)
            yield break;

        yield return new(FixtureKind.Bench, At(-16.5f, 2), yaw);
        foreach (var along in (float[])[-19.3f, 0, 19.3f])
            yield return new(FixtureKind.Planter, At(along, TownPlan.PavementWidth - 0.6f));
    }

    /// <summary>Along the railing over the lake.</summary>
    public static IEnumerable<Fixture> Promenade
    {
        get
        {
            var edge = -TownPlan.Reach;
            for (var x = -105f; x < 106; x += 30)
            {
                yield return new(FixtureKind.LampPost, TownPlan.Paved(x, edge + 0.6f), 90);
                yield return new(FixtureKind.Bench, TownPlan.Paved(x + 8, edge + 1.8f), 180);
                yield return new(FixtureKind.Planter, TownPlan.Paved(x + 10, edge + 1.6f));
            }
        }
    }

    /// <summary>The benches before the park's lawn, facing the forecourt.</summary>
    public static IEnumerable<Fixture> ParkBenches =>
        from x in (float[])[-21.5f, -8, 8, 21.5f]
        select new Fixture(FixtureKind.Bench, TownPlan.Paved(x, TownPlan.Lawn.Max.Y + 0.9f));

    /// <summary>The flag masts on one side of the forecourt, toward −x or +x, in the order that the bunting joins them.</summary>
    public static IEnumerable<Fixture> Masts(int side) =>
        from place in ((float X, float Z)[])[(12, 13.2f), (12, 29), (28, 29)]
        select new Fixture(FixtureKind.Mast, TownPlan.Paved(side * place.X, place.Z));

    /// <summary>The planters at the masts' feet on one side of the forecourt, one to a mast.</summary>
    public static IEnumerable<Fixture> MastPlanters(int side) =>
        from mast in Masts(side)
        select mast with { Kind = FixtureKind.Planter };

    /// <summary>The café tables on one side of the forecourt, each turned its own way so that they do not stand in rows.</summary>
    public static IEnumerable<Fixture> CafeTables(int side) =>
        from place in ((float X, float Z)[])[(17, 23), (22, 19), (24, 25)]
        select new Fixture(FixtureKind.Table, TownPlan.Paved(side * place.X, place.Z), place.X * 40);

    /// <summary>The two tables before the pizzeria, to the right of its door as one faces it, turned as its front is modelled.</summary>
    public static IEnumerable<Fixture> PizzeriaTables
    {
        get
        {
            var shop = TownPlan.Pizzeria;
            foreach (var along in (float[])[3, 5.8f])
                yield return new(FixtureKind.Table, shop.Position - shop.Rotation.Turn(new(along, 0, -1.1f)), shop.Yaw + 180);
        }
    }

    /// <summary>All that stands on one side of the forecourt.</summary>
    private static IEnumerable<Fixture> Square(int side) => [.. Masts(side), .. MastPlanters(side), .. CafeTables(side)];

    /// <summary>The posts of the traffic lights, which the road graph puts up where each junction says.</summary>
    private static IEnumerable<Fixture> Signals() =>
        from junction in TownPlan.Junctions
        where junction.HasLights
        from arm in junction.Arms
        select new Fixture(FixtureKind.SignalPost, junction.LightPlace(arm));

    private static IEnumerable<Fixture> Pavements() =>
        from block in TownPlan.Blocks
        from yaw in Sides(block)
        from fixture in Side(block, yaw)
        select Pizzeria.StandingClear(fixture);
}
