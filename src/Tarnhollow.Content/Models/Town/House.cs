using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Scenes.Town;

namespace Tarnhollow.Content.Models.Town;

/// <summary>How a house ends against the sky.</summary>
internal enum RoofStyle
{
    Pitched,
    Mansard,
    PointedGable,
    SteppedGable,
    Flat,
}

/// <summary>A house of a terrace, square in plan.</summary>
/// <param name="Corner">The left end of its front, as seen from the street.</param>
/// <param name="Floors">Those above the ground floor.</param>
/// <param name="Shop">The style of its shop front; without one it has a front door.</param>
/// <param name="HasAwning">Its shop front has an awning, which the models draw and the solids make felt.</param>
internal sealed record House(
    Vector3 Corner, float Yaw, float Width, int Floors, int Wall, int? Shop, RoofStyle Roof, bool HasAwning)
{
    public const float FloorHeight = Buildings.Module / 3;
    public const float PlinthHeight = 0.7f;

    private const int HousesAlongBlock = 6;

    /// <summary>The top of the ground floor.</summary>
    public float Storey => Shop is null ? PlinthHeight + FloorHeight : Buildings.ShopHeight;

    public float Eaves => Storey + Floors * FloorHeight;

    /// <summary>From the house's own space, in which its front runs along x and faces −z.</summary>
    public Vector3 Place(Vector3 local) => Corner + Rotations.Euler(0, Yaw, 0).Turn(local);

    /// <summary>The same houses at every call.</summary>
    public static IEnumerable<House> On(Block block)
    {
        if (block.Use != BlockUse.Buildings)
            return [];

        var seed = (int)(block.Area.X * 7 + block.Area.Y * 3 + 4000);
        var (plot, random, awnings) = (block.Plot, new Random(seed), new Random(seed + 1));
        var middle = TownPlan.Paved(plot.Center.X, plot.Center.Y);
        if (block.IsRim)
        {
            var (turn, front) = (Rotations.Look(middle with { Y = 0 }), TownPlan.Reach);
            var count = (int)(2 * front / Buildings.Module) - 2;
            return Terrace(random, awnings, turn.Turn(new(-front, middle.Y, front)), turn.ToEuler().Y, count, 2 * front / count);
        }

        // Four terraces chase each other round the plot, each ending against the flank of the next.
        return Enumerable.Range(0, 4).SelectMany(side => Terrace(
            random,
            awnings,
            middle + Rotations.Euler(0, side * 90, 0).Turn(new(-plot.Width / 2, 0, -plot.Width / 2)),
            side * 90,
            HousesAlongBlock - 1,
            plot.Width / HousesAlongBlock));
    }

    // The awnings are drawn from a stream of their own, so that the rest of the terrace stays as it was laid out.
    private static IEnumerable<House> Terrace(Random random, Random awnings, Vector3 corner, float yaw, int count, float width)
    {
        // Styles are stepped through, not drawn, so that no two neighbours are alike.
        const int HomelyWalls = 6;
        var (wall, shop, roof) = (random.Next(HomelyWalls), random.Next(Frontage.ShopStyles), random.Next(5));
        for (var i = 0; i < count; i++)
        {
            (wall, shop, roof) =
                ((wall + random.Next(1, 3)) % HomelyWalls, (shop + 3) % Frontage.ShopStyles, roof + random.Next(1, 3));
            var at = corner + Rotations.Euler(0, yaw, 0).Turn(Vector3.UnitX * width * i);

            // The heart of the town is all shops, and low enough to show the sky over its squares.
            var isCentral = at.Length() < TownPlan.StreetSpacing;
            var floors = isCentral ? random.Pick(1, 1, 2) : random.Pick(1, 2, 2, 3, 3, 4);
            var hasShop = isCentral || random.Next(5) < 2;
            var hasAwning = hasShop && awnings.Next(3) > 0;
            yield return new House(at, yaw, width, floors, wall, hasShop ? shop : null, (RoofStyle)(roof % 5), hasAwning);
        }
    }
}
