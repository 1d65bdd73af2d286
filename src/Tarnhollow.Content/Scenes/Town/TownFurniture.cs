namespace Tarnhollow.Content.Scenes.Town;

/// <summary>A piece of street furniture as wheels, feet and drivers feel it, in metres: a post, or a box.</summary>
/// <param name="Size">Across, up and deep; a post is as deep as it is across.</param>
internal readonly record struct Fixture(string Name, Vector3 Foot, float Yaw, Vector3 Size, bool IsPost)
{
    public static Fixture Post(string name, Vector3 foot, float diameter, float height) =>
        new(name, foot, 0, new(diameter, height, diameter), IsPost: true);
}

/// <summary>Where the lamps, lights, bins, benches, planters and masts of the town stand.</summary>
/// <remarks>The scenery puts its pieces on the same places, by the same rules.</remarks>
internal static class TownFurniture
{
    /// <summary>Lamp posts are felt up to a rider's head; their arms are out of reach.</summary>
    private const float LampPostHeight = 4;

    private const float LampPostWidth = 0.32f;
    private const float BinWidth = 0.62f, BinHeight = 1.2f;
    private const float PlanterWidth = 1.1f, PlanterHeight = 0.5f;
    private const float SignalPostWidth = 0.24f, SignalPostHeight = 4.8f;
    private const float MastWidth = 0.26f, MastHeight = 5.2f;

    private static readonly Vector3 BenchSize = new(1.9f, 0.9f, 0.66f);

    /// <summary>A table with a stool on either side.</summary>
    private static readonly Vector3 TableSize = new(2, 0.8f, 1.1f);

    public static IEnumerable<Fixture> All =>
        [.. Pavements(), .. Promenade(), .. ParkSquare(), .. Signals(), .. PizzeriaTables()];

    /// <summary>Each side of each inner block: the side that faces +z when the yaw is 0.</summary>
    private static IEnumerable<Fixture> Pavements()
    {
        foreach (var block in TownPlan.Blocks.Where(block => !block.IsRim))
        {
            var middle = TownPlan.Paved(block.Area.Center.X, block.Area.Center.Y);
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                Vector3 At(float along, float fromKerb) =>
                    middle + Rotations.Euler(0, yaw, 0).Turn(new(along, 0, block.Area.Width / 2 - fromKerb));

                yield return Fixture.Post("Lamp post", At(-22, 0.7f), LampPostWidth, LampPostHeight);
                yield return Fixture.Post("Lamp post", At(22, 0.7f), LampPostWidth, LampPostHeight);
                yield return Fixture.Post("Bin", At(20.6f, 0.8f), BinWidth, BinHeight);
                if (block.Use != BlockUse.Buildings)
                    continue;

                yield return new Fixture("Bench", At(-16.5f, 2), yaw, BenchSize, IsPost: false);
                foreach (var along in (float[])[-19.3f, 0, 19.3f])
                    yield return Fixture.Post("Planter", At(along, TownPlan.PavementWidth - 0.6f), PlanterWidth, PlanterHeight);
            }
        }
    }

    /// <summary>Along the railing over the lake.</summary>
    private static IEnumerable<Fixture> Promenade()
    {
        var edge = -TownPlan.Reach;
        for (var x = -105f; x < 106; x += 30)
        {
            yield return Fixture.Post("Lamp post", TownPlan.Paved(x, edge + 0.6f), LampPostWidth, LampPostHeight);
            yield return new Fixture("Bench", TownPlan.Paved(x + 8, edge + 1.8f), 180, BenchSize, IsPost: false);
            yield return Fixture.Post("Planter", TownPlan.Paved(x + 10, edge + 1.6f), PlanterWidth, PlanterHeight);
        }
    }

    /// <summary>The benches before the lawn, and the flag masts of the forecourt.</summary>
    private static IEnumerable<Fixture> ParkSquare()
    {
        foreach (var x in (float[])[-21.5f, -8, 8, 21.5f])
            yield return new Fixture("Bench", TownPlan.Paved(x, TownPlan.Lawn.Max.Y + 0.9f), 0, BenchSize, IsPost: false);
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var (x, z) in ((float, float)[])[(12, 13.2f), (12, 29), (28, 29)])
                yield return Fixture.Post("Mast", TownPlan.Paved(side * x, z), MastWidth, MastHeight);
        }
    }

    /// <summary>The two tables before the pizzeria, to the right of its door as one faces it.</summary>
    private static IEnumerable<Fixture> PizzeriaTables()
    {
        var shop = TownPlan.Pizzeria;
        foreach (var along in (float[])[3, 5.8f])
        {
            var foot = shop.Position - shop.Rotation.Turn(new(along, 0, -1.1f));
            yield return new Fixture("Table", foot, shop.Yaw, TableSize, IsPost: false);
        }
    }

    private static IEnumerable<Fixture> Signals() =>
        from junction in TownPlan.Junctions
        where junction.HasLights
        from arm in junction.Arms
        select Fixture.Post("Signal post", junction.LightPlace(arm), SignalPostWidth, SignalPostHeight);
}
