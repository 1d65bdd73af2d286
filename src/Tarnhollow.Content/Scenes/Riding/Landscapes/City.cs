/*
 * Lays out a city street one stretch at a time. Dress cuts each roadside into one block, or two
 * where there is a crossroads, and gives each block a railing and then either a terrace of houses
 * or a park with a terrace behind it. Crossroads and gantries follow from the stretch's index, the
 * rest from draws on stretch.Random. Adding, dropping or reordering a draw therefore changes what
 * comes after it in the stretch.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>An avenue of shops and flats, with crossroads and small parks, under towers.</summary>
internal sealed class City(RideMap map) : Landscape(map)
{
    public const float KerbHeight = 0.16f;

    /// <summary>From the middle of a side street to its kerb.</summary>
    public const float SideStreet = 6.5f;

    /// <summary>From the middle of a side street to where the railings and the houses begin.</summary>
    public const float OpeningReach = SideStreet + 5;

    /// <summary>
    /// From the middle of the road to the nearest house fronts.
    /// </summary>
    private const float BuildingLine = 12.5f;
    private const int Iron = 0x2F4A48;

    /// <summary>The sun stands high, or the street would lie wholly in shade.</summary>
    public override Vector3 ToSun => Map switch
    {
        RideMap.FirstDay => new(-0.5f, 0.76f, -0.41f),
        RideMap.SecondDay => new(0.52f, 0.7f, -0.49f),
        _ => base.ToSun,
    };

    public override LandLook Look { get; } =
        new(0x606268, 0xB8B2A6, 0xCBDCEC, Relief: 0) { HasLampsByDay = true, LampPaint = Iron, Clearness = 0.55f };

    /// <summary>
    /// Metres from the start of the stretch to the side street, or null for none. With a seed of 0,
    /// stretches 0, 3, 5, 8 and 10 have one. It depends on index and seed alone, so each caller
    /// gets the same answer.
    /// </summary>
    public override float? CrossroadsIn(int index) => (index + Seed) % 5 is 0 or 3 ? 60 : null;

    public override Shape SkylineBetween(float from, float to) => Skyline.Towers(from, to, Seed);

    protected override Color GroundColorAt(float x, float z) => Surfaces.Blend(0x55892F, 0x7FAA40, Swell(x, z, 24));

    protected override void Dress(Stretch stretch)
    {
        // A crossroads at 60 leaves the blocks 0 to 48.5 and 71.5 to the end, as OpeningReach is
        // 11.5.
        var crossroads = CrossroadsIn(stretch.Index);
        (float From, float To)[] blocks = crossroads is { } z
            ? [(0, z - OpeningReach), (z + OpeningReach, Stretch.Length)]
            : [(0, Stretch.Length)];
        foreach (var side in Stretch.Sides)
        {
            foreach (var (from, to) in blocks)
            {
                AddRailing(stretch, side, from, to);
                if (stretch.Random.Next(7) == 0)
                    AddPark(stretch, side, from, to);
                else
                    AddTerrace(stretch, side, from, to, BuildingLine);
            }

            if (crossroads is { } middle)
            {
                stretch.Batch.Add(
                    StreetFurniture.Signal(), new(side * Roadside.PostLine, 0, middle + OpeningReach), side > 0 ? 0 : 180);
                // Houses along the far side of the side street, so that the view into it isn't
                // empty.
                foreach (var x in (ReadOnlySpan<int>)[48, 76])
                    stretch.Batch.Add(Buildings.Town(stretch.Random, 3, 2, 2), new(side * x, 0, middle + OpeningReach + 9));
            }

            // Stands 45 to 70 m out, behind the terrace, and is 4 to 6 modules high, since the
            // upper bound of Next is left out.
            var tower = Buildings.Town(stretch.Random, 2, 2, stretch.Random.Next(4, 7));
            stretch.Batch.Add(tower, new(side * stretch.Random.Range(45, 70), 0, stretch.Random.Pick(20, 105)));
        }

        if (crossroads is null && stretch.Index % 4 == 2)
            Roadside.AddSignGantry(stretch, 80);
    }

    private static void AddRailing(Stretch stretch, int side, float from, float to)
    {
        var (x, batch) = (side * (Road.Border + 0.04f), stretch.Batch);
        batch.Solid.Bar(new(x, 0.8f, from), new(x, 0.8f, to), 0.07f, Iron);
        batch.Detail.Bar(new(x, 0.48f, from), new(x, 0.48f, to), 0.04f, Iron);
        // The number of gaps, not of posts: 48.5 m gives 16 gaps of about 3.03 m and 17 posts,
        // with one at each end. A block has to be at least 3 m long, or the division by posts
        // gives no number.
        var posts = (int)((to - from) / 3);
        for (var i = 0; i <= posts; i++)
        {
            var z = float.Lerp(from, to, (float)i / posts);
            batch.Detail.Bar(new(x, 0, z), new(x, 0.82f, z), 0.07f, Iron);
        }

        // Three trees in four are kept. The filter runs lazily, so its draws alternate with those
        // in the body; turning the query into a list first would change the street.
        foreach (var z in Stretch.Every(20).Where(z => z >= from && z < to - 2 && stretch.Random.Next(4) > 0))
        {
            batch.Detail.Block(new(side * 9.2f, 0, z), new(1.3f, 0.55f, 1.3f), 0x9A9488);
            var tree = stretch.Random.Pick(Plant.Lime, Plant.Lime, Plant.Maple);
            stretch.Grow(tree, new(side * 9.2f, 0.3f, z), stretch.Random.Range(5.5f, 7));
        }
    }

    /// <summary>
    /// Fills a block with houses of 1 to 3 modules. The front line is a parameter so that a park
    /// can push the row back.
    /// </summary>
    private void AddTerrace(Stretch stretch, int side, float from, float to, float line)
    {
        var random = stretch.Random;
        var modules = (int)((to - from) / Buildings.Module);
        // Half of what is left over goes before the first house, which centres the row. If a
        // module were 4 m, a block of 48.5 m would hold 12 and start 0.25 m in.
        for (var z = from + (to - from) % Buildings.Module / 2; modules > 0;)
        {
            // The width is capped by the modules left, so the row fills the block exactly and the
            // loop ends. Repeats in the list are weights: half the houses have one upper floor, a
            // third two, a sixth three.
            var (wide, high) = (Math.Min(random.Next(1, 4), modules), random.Pick(1, 1, 1, 2, 2, 3));
            var (front, width) = (line + random.Pick(0, 1.2f, 2.6f), wide * Buildings.Module);
            // The house is two modules deep, so its middle lies one module behind its front.
            var middle = new Vector3(side * (front + Buildings.Module), 0, z + width / 2);
            var height = Buildings.ShopHeight + high * Buildings.Module;
            stretch.Batch.Add(Buildings.Town(random, wide, 2, high), middle, side * 90);
            AddShade(stretch.Batch, new(side * front, 0, z), width, height);
            if (high == 1 && random.Next(3) == 0)
            {
                var hoarding = StreetFurniture.Board(Frontage.Poster(random.Next(Frontage.Posters)), 9, 1.8f);
                stretch.Batch.Add(hoarding, new(side * (front + 4.5f), height, z + 3), side * 25);
            }

            (z, modules) = (z + width, modules - wide);
        }
    }

    /// <summary>The shadow of a house front, on the road and again on the pavement, which lies higher.</summary>
    private void AddShade(SceneryBatch batch, Vector3 corner, float width, float height)
    {
        // A house on the side away from the sun throws its shadow away from the road. On the first
        // day the sun's X is negative, so only houses at negative X go on.
        if (corner.X * ToSun.X < 0)
            return;

        var (along, raised) = (Vector3.UnitZ * width, corner with { Y = KerbHeight });
        // The height on the wall whose shadow just reaches the kerb. On the second day each metre
        // of pavement takes up 0.7 / 0.52, about 1.35 m of wall. The cap keeps it within a low
        // house.
        var reachesKerb = MathF.Min(height, (MathF.Abs(corner.X) - Road.Border) * ToSun.Y / MathF.Abs(ToSun.X));
        // The wall below that height shades the raised pavement, and the part above it shades the
        // road. One shadow at one level would be hidden under the pavement or float over the road.
        batch.AddWallShadow(raised, raised + along, reachesKerb);
        batch.AddWallShadow(corner, corner + along, height, reachesKerb);
    }

    private void AddPark(Stretch stretch, int side, float from, float to)
    {
        const float Depth = 24;
        var random = stretch.Random;
        // The block's colour of 0 is only a filler, as Tint gives each point the ground's colour.
        var lawn = new Shape().Block(new(side * (BuildingLine + Depth / 2), 0, (from + to) / 2), new(Depth, 0.4f, to - from), 0);
        stretch.Batch.AddGround(lawn.Tint(point => GroundColorAt(point.Position.X, point.Position.Z)));
        for (var z = from + 12; z < to; z += 7)
        {
            // Keeps the trunks 3 m inside the lawn's front and back edges.
            var foot = new Vector3(side * (BuildingLine + random.Range(3, Depth - 3)), 0.3f, z);
            stretch.Grow(random.Pick(Plant.Oak, Plant.Lime, Plant.Poplar), foot, random.Range(8, 13));
        }

        Roadside.AddHoarding(stretch, side * (BuildingLine + 4), from + 8, random.Next(Frontage.Posters));
        // Closes the view behind the lawn with a row at 36.5 m.
        AddTerrace(stretch, side, from, to, BuildingLine + Depth);
    }
}
