namespace Tarnhollow.Content.Scenes.Town;

/// <summary>What a block between four streets is used for.</summary>
public enum BlockUse
{
    Buildings,
    Park,

    /// <summary>An open paved yard, with the ramp.</summary>
    Yard,

    /// <summary>A promenade, whose plot is the lake behind a railing.</summary>
    Quay,
}

/// <summary>A raised piece of ground from kerb to kerb. Inside its pavement lies its plot.</summary>
public sealed record Block(Rect Area, BlockUse Use)
{
    /// <summary>It is one of the four long blocks that close the town in, and its plot cannot be entered.</summary>
    public bool IsRim => Area.Width != Area.Height;

    /// <summary>For buildings this is one solid mass, so their fronts belong on its edge.</summary>
    public Rect Plot =>
        Rect.FromCorners(Area.Min + new Vector2(TownPlan.PavementWidth), Area.Max - new Vector2(TownPlan.PavementWidth));
}

/// <summary>Where streets meet; each arm is the unit direction in which one of them leaves.</summary>
public sealed record Junction(Vector3 Centre, Vector3[] Arms)
{
    /// <summary>The four corners of the town are mere bends.</summary>
    public bool HasLights => Arms.Length > 2;

    /// <summary>The foot of an arm's light: on the pavement to the right of those who come along the arm.</summary>
    public Vector3 LightPlace(Vector3 arm) =>
        Centre with { Y = TownPlan.KerbHeight } + arm * TownPlan.CrossingEnd
        + Vector3.Cross(arm, Vector3.UnitY) * (TownPlan.RoadHalfWidth + 0.6f);
}

/// <summary>A place on the ground and a heading in degrees.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);
}

/// <summary>
/// The town's layout in metres, which its colliders, its road graph and its looks all follow. A rectangle's y is z.
/// </summary>
public static class TownPlan
{
    public const float StreetSpacing = 80;
    public const float RoadHalfWidth = 6;
    public const float PavementWidth = 5;

    /// <summary>The road lies at height 0, and every block this much higher.</summary>
    public const float KerbHeight = 0.12f;

    /// <summary>From a junction's centre to the two edges of each crossing, and to each stop line.</summary>
    public const float CrossingStart = 6.5f, CrossingEnd = 9.5f, StopLine = 10.5f;

    /// <summary>The depth of the blocks that close the town in.</summary>
    private const float RimDepth = 30;

    /// <summary>The middles of the streets, the same along x and along z. Traffic keeps to the right.</summary>
    public static IReadOnlyList<float> Streets { get; } = [-120, -40, 40, 120];

    /// <summary>From the middle of the town to the fronts that close it in.</summary>
    public static float Reach => Streets[^1] + RoadHalfWidth + PavementWidth;

    public static IReadOnlyList<Junction> Junctions { get; } =
        [.. from z in Streets from x in Streets select JunctionAt(new Vector3(x, 0, z))];

    /// <summary>The nine blocks between the streets, then the four long ones around them all.</summary>
    public static IReadOnlyList<Block> Blocks { get; } = [.. InnerBlocks(), .. RimBlocks()];

    /// <summary>The park's grass; the rest of its plot is the paved forecourt where the player starts.</summary>
    public static Rect Lawn => Rect.FromCorners(new(-29, -29), new(29, 10));

    /// <summary>Water no deeper than an ankle, level with the lawn.</summary>
    public static Rect Pond => Rect.FromCorners(new(-22, -21), new(-4, -7));

    /// <summary>The trunks, which are solid.</summary>
    public static IReadOnlyList<Vector3> Trees { get; } =
    [
        Paved(-26, 6), Paved(-17, 5), Paved(-9, 6), Paved(9, 6), Paved(17, 5), Paved(26, 6), Paved(-26, -4), Paved(25, -5),
        Paved(-26, -15), Paved(26, -16), Paved(-25, -26), Paved(-12, -26), Paved(11, -25), Paved(24, -26), Paved(7, -3),
        Paved(-17, 31.5f), Paved(26, 31.5f),
        .. StreetTrees(),
    ];

    /// <summary>It rises toward +z, from the ground to <see cref="RampHeight"/>.</summary>
    public static Rect Ramp => Rect.FromCorners(new(76.5f, -12), new(83.5f, -3));

    public static float RampHeight => 1.7f;

    /// <summary>They stand along the yard's sides, and are solid.</summary>
    public static IReadOnlyList<Rect> Containers { get; } =
        [.. from x in new[] { 60, 97.5f, 101 } from z in new[] { -22, -6, 10 } select new Rect(x, z + x % 4, 2.5f, 9)];

    public static float ContainerHeight => 2.6f;

    /// <summary>It closes the view down the pizzeria's street.</summary>
    public static Vector3 ClockTower => Paved(-137, 40);

    /// <summary>The middle of the pizzeria's front, and the way that it faces.</summary>
    public static Spot Pizzeria => new(Paved(12, 51), 180);

    public static Vector3 Pickup => Paved(12, 49.2f);

    /// <summary>Where a customer may wait: before a house, half way between two junctions.</summary>
    public static IReadOnlyList<Spot> Doorsteps { get; } =
    [
        new(Paved(-49.8f, 4), 90), new(Paved(-6, -49.8f)), new(Paved(84, 49.8f), 180),
        new(Paved(-78, 49.8f), 180), new(Paved(129.8f, 0), 270),
    ];

    public static Spot Start => new(Paved(0, 18));

    public static IReadOnlyList<Spot> ParkedBikes { get; } =
        [new(Paved(1.1f, 24)), new(Paved(-4.4f, 24.5f)), new(Paved(6.6f, 24.5f))];

    /// <summary>A point on top of the blocks.</summary>
    public static Vector3 Paved(float x, float z) => new(x, KerbHeight, z);

    /// <summary>Metres from a point to the middle of the nearest street.</summary>
    public static float OffStreet(Point3 point) =>
        (float)Streets.Min(street => Math.Min(Math.Abs(point.X - street), Math.Abs(point.Z - street)));

    /// <summary>A pair on the east and on the west pavement of each block of houses.</summary>
    private static IEnumerable<Vector3> StreetTrees() =>
        from block in Blocks
        where block.Use != BlockUse.Park && !block.IsRim
        from x in new[] { block.Area.X + 2, block.Area.Max.X - 2 }
        from z in new[] { block.Area.Center.Y - 13, block.Area.Center.Y + 13 }
        select Paved(x, z);

    private static Junction JunctionAt(Vector3 centre)
    {
        Vector3[] compass = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];
        return new Junction(centre, [.. compass.Where(arm => Vector3.Dot(centre, arm) < Streets[^1])]);
    }

    private static IEnumerable<Block> InnerBlocks() =>
        from z in Streets.SkipLast(1)
        from x in Streets.SkipLast(1)
        let area =
            new Rect(x + RoadHalfWidth, z + RoadHalfWidth, StreetSpacing - 2 * RoadHalfWidth, StreetSpacing - 2 * RoadHalfWidth)
        select new Block(
            area, area.Contains(Lawn.Center) ? BlockUse.Park : area.Contains(Ramp.Center) ? BlockUse.Yard : BlockUse.Buildings);

    // They overlap at the corners, so that their plots leave no gap.
    private static IEnumerable<Block> RimBlocks()
    {
        var (near, far) = (Streets[^1] + RoadHalfWidth, Streets[^1] + RoadHalfWidth + RimDepth);
        Rect[] areas =
        [
            Rect.FromCorners(new(-far, near), new(far, far)),
            Rect.FromCorners(new(near, -far), new(far, far)),
            Rect.FromCorners(new(-far, -far), new(far, -near)),
            Rect.FromCorners(new(-far, -far), new(-near, far)),
        ];
        return areas.Select(area => new Block(area, area.Max.Y < 0 ? BlockUse.Quay : BlockUse.Buildings));
    }
}
