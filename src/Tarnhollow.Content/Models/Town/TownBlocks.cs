using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>What stands on each block of the town.</summary>
internal static class TownBlocks
{
    private const int ModulesAlongBlock = 6;
    private const int ModulesDeep = 2;
    private const int Iron = 0x2F4A48;

    public static SceneryBatch Model(Block block, Random random, Vector3 toSun)
    {
        var batch = new SceneryBatch(toSun);
        var isRim = block.Area.Width != block.Area.Height;
        if (block.Use == BlockUse.Park)
            OpenBlocks.AddPark(batch, random);
        else if (block.Use == BlockUse.Yard)
            OpenBlocks.AddYard(batch, block.Plot);
        else if (isRim)
            AddRim(batch, random, block.Plot);
        else
            AddPerimeter(batch, random, block.Plot);

        if (!isRim)
            AddLamps(batch, block.Area);
        foreach (var foot in TownPlan.Trees.Where(foot => block.Area.Contains(new(foot.X, foot.Z))))
            AddTree(batch, random, foot, isInPark: TownPlan.Lawn.Contains(new(foot.X, foot.Z)));

        // Shadows are laid for a road; here they must clear the pavements.
        batch.Shadows.Move(0, TownPlan.KerbHeight + 0.01f, 0);
        return batch;
    }

    private static void AddTree(SceneryBatch batch, Random random, Vector3 foot, bool isInPark)
    {
        var plant = isInPark ? random.Pick(Plant.Oak, Plant.Lime, Plant.Maple, Plant.Poplar) : random.Pick(Plant.Lime, Plant.Maple);
        batch.AddTree(plant, foot, isInPark ? random.Range(8, 11) : random.Range(6.5f, 7.5f), Color.White, random.Range(-25, 25));
        if (!isInPark)
            batch.Detail.Block(foot, new(1.3f, 0.06f, 1.3f), 0x4A3B2C);
    }

    /// <summary>Four terraces that chase each other round the plot, each ending against the flank of the next.</summary>
    private static void AddPerimeter(SceneryBatch batch, Random random, Rect plot)
    {
        var (middle, half) = (TownPlan.Paved(plot.Center.X, plot.Center.Y), plot.Width / 2);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var corner = middle + Rotations.Euler(0, yaw, 0).Turn(new(-half, 0, -half));
            AddTerrace(batch, random, corner, yaw, ModulesAlongBlock - ModulesDeep, plot.Width / ModulesAlongBlock, [1, 1, 1, 2]);
        }
    }

    /// <summary>One long terrace that faces the town, with towers behind it.</summary>
    private static void AddRim(SceneryBatch batch, Random random, Rect plot)
    {
        var outwards = new Vector3(plot.Center.X, 0, plot.Center.Y).Normalized();
        var turn = Rotations.Look(outwards);
        var front = TownPlan.Streets[^1] + TownPlan.RoadHalfWidth + TownPlan.PavementWidth;
        var modules = (int)(2 * front / Buildings.Module);
        var corner = turn.Turn(new(-front, TownPlan.KerbHeight, front));
        AddTerrace(batch, random, corner, turn.ToEuler().Y, modules, 2 * front / modules, [1, 1, 2, 2, 3]);
        for (var across = -front; across < front; across += random.Range(45, 80))
            batch.Add(Buildings.Town(random, 2, 2, random.Next(4, 8)), turn.Turn(new(across, 0, front + random.Range(35, 80))));
    }

    /// <summary>Houses side by side, from the left end of their fronts as seen from the street.</summary>
    private static void AddTerrace(
        SceneryBatch batch, Random random, Vector3 corner, float yaw, int modules, float moduleMetres, int[] heights)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var (along, inwards) = (turn.Turn(Vector3.UnitX) * moduleMetres, turn.Turn(Vector3.UnitZ) * moduleMetres * ModulesDeep);
        var stretch = moduleMetres / Buildings.Module;
        while (modules > 0)
        {
            var (wide, high) = (Math.Min(random.Next(1, 3), modules), random.Pick<int>(heights));
            var house = Buildings.Town(random, wide, ModulesDeep, high);
            foreach (var layer in new[] { house.Solid, house.Detail, house.Painted })
                layer.Scale(stretch, 1, stretch);
            batch.Add(house, corner + (along * wide + inwards) / 2, yaw);

            var (foot, height) = (corner with { Y = 0 }, Buildings.ShopHeight + high * Buildings.Module);
            batch.AddWallShadow(foot, foot + along * wide, height);
            if (modules == ModulesAlongBlock - ModulesDeep)
                batch.AddWallShadow(foot, foot + inwards, height);
            (corner, modules) = (corner + along * wide, modules - wide);
        }
    }

    private static void AddLamps(SceneryBatch batch, Rect area)
    {
        var lamp = StreetFurniture.Lamp(Iron);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            foreach (var along in (ReadOnlySpan<float>)[-22, 22])
            {
                var offset = Rotations.Euler(0, yaw, 0).Turn(new(area.Width / 2 - 0.7f, 0, along));
                batch.Add(lamp, TownPlan.Paved(area.Center.X, area.Center.Y) + offset, yaw + 180);
            }
        }
    }
}
