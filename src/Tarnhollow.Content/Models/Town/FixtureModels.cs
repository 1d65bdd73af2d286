using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>Draws the town's street furniture where its list puts each piece.</summary>
internal static class FixtureModels
{
    /// <summary>Adds one piece to a block's scenery; the bins take their look from the block's chance.</summary>
    public static void Add(SceneryBatch batch, Random random, Fixture fixture)
    {
        var (foot, yaw) = (fixture.Foot, fixture.Yaw);
        switch (fixture.Kind)
        {
            case FixtureKind.LampPost:
                batch.Add(StreetFurniture.Lamp(Props.Iron), foot, yaw);
                break;
            case FixtureKind.Bin:
                batch.Detail.Add(random.Pick(Props.Bin, Props.Bin, Props.PostBox)().Turn(0, yaw).Move(foot));
                break;
            case FixtureKind.Bench:
                batch.Detail.Add(Props.Bench().Turn(0, yaw).Move(foot));
                break;
            case FixtureKind.Planter:
                Props.AddPlanter(batch, foot);
                break;
            case FixtureKind.Mast:
                batch.Solid.Add(Mast().Turn(0, yaw).Move(foot));
                break;
            default:
                throw new ArgumentException($"A {fixture.Name} is drawn with its own scenery, not a block's.", nameof(fixture));
        }
    }

    /// <summary>A piece's model where it stands, for scenery that is not a block's.</summary>
    public static Shape Placed(Shape model, Fixture fixture) => model.Turn(0, fixture.Yaw).Move(fixture.Foot);

    private static Shape Mast() => Props.Turned(Props.Iron, 6, 0.09f, 0, 0.05f, Fixture.MastHeight, 0.13f,
        Fixture.MastHeight + 0.1f, 0, Fixture.MastHeight + 0.4f);
}
