/*
 * Gathers everything that stands on one block into a new SceneryBatch, which TownScenery asks for
 * block by block. The special use of the block comes first, then houses, clock tower, pavements
 * and trees, and since these share one Random, their order decides how a seed turns out. The
 * shadows are raised last, because the shift reaches only those already in the batch.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>What stands on each block of the town.</summary>
internal static class TownBlocks
{
    private const float BuntingHeight = 7.2f;

    public static SceneryBatch Model(Block block, Random random, Vector3 toSun)
    {
        var batch = new SceneryBatch(toSun);
        if (block.Use == BlockUse.Park)
            Park.Add(batch, random);
        else if (block.Use == BlockUse.Yard)
            Yard.Add(batch, block.Plot);
        else if (block.Use == BlockUse.Quay)
            Harbour.Add(batch, random);

        foreach (var house in House.On(block))
        {
            var model = new HouseModel(house, random).Build();
            batch.Add(model, house.Corner, house.Yaw);
            // The undergrowth is turned and then moved, in the same way as the house it belongs
            // to; the other order would swing it about the town's origin.
            batch.Undergrowth.Add(model.Undergrowth.Turn(0, house.Yaw).Move(house.Corner));
        }

        // Model runs for each block, so this test gives the tower only to the one whose plot holds
        // it.
        if (block.Plot.Contains(new(TownPlan.ClockTower.X, TownPlan.ClockTower.Z)))
            batch.Solid.Add(Landmarks.ClockTower().Move(TownPlan.ClockTower));
        foreach (var yaw in TownFurniture.Sides(block))
            FurnishPavement(batch, random, block, yaw);
        // The test uses the whole area, not the plot, so trees out on the pavement are included.
        foreach (var foot in TownPlan.Trees.Where(foot => block.Area.Contains(new(foot.X, foot.Z))))
            AddTree(batch, random, foot, isOnLawn: TownPlan.Lawn.Contains(new(foot.X, foot.Z)));

        // Shadows are laid for a road; here they must clear the pavements.
        batch.Shadows.Move(0, TownPlan.KerbHeight + 0.01f, 0);
        return batch;
    }

    private static void AddTree(SceneryBatch batch, Random random, Vector3 foot, bool isOnLawn)
    {
        // Lime is listed twice for the street, which makes it twice as likely as maple.
        var plant = isOnLawn ? random.Pick(Plant.Oak, Plant.Lime, Plant.Maple, Plant.Poplar) : random.Pick(
            Plant.Lime, Plant.Lime, Plant.Maple);
        batch.AddTree(plant, foot, isOnLawn ? random.Range(8, 11) : random.Range(6.5f, 7.5f), Color.White, random.Range(-25, 25));
        if (!isOnLawn)
            batch.Detail.Add(Props.Turned(0x6A5844, 8, 0.8f, 0, 0.75f, 0.05f, 0, 0.07f).Move(foot));
    }

    /// <summary>One side of a block: the one that faces +z when the yaw is 0.</summary>
    private static void FurnishPavement(SceneryBatch batch, Random random, Block block, float yaw)
    {
        foreach (var fixture in TownFurniture.Side(block, yaw))
            FixtureModels.Add(batch, random, fixture);
        if (block.Use != BlockUse.Buildings)
            return;

        // Distances run inward from this block's kerb, and negative ones cross the road. With a
        // pavement of 3 and a half road of 4, the near wall is at 3 and the far one at −11.
        var (wall, opposite) = (TownPlan.PavementWidth, -TownPlan.PavementWidth - 2 * TownPlan.RoadHalfWidth);
        // One metre further puts the point inside the facing plot and not on its border. With no
        // houses there, the line would have nothing to hang from.
        var beyond = TownFurniture.OnSide(block, yaw, 0, opposite - 1);
        if (TownPlan.Blocks.Any(other => other.Use == BlockUse.Buildings && other.Plot.Contains(new(beyond.X, beyond.Z))))
        {
            batch.Detail.Add(Props.Bunting(TownFurniture.OnSide(block, yaw, 8, wall, BuntingHeight),
                TownFurniture.OnSide(block, yaw, 13, opposite, BuntingHeight)));
        }
    }
}
