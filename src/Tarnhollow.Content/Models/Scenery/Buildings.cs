/*
 * Models buildings as layers of a SceneryBatch: Solid for the main blocks, Painted for panels
 * textured from the Frontage atlas, and Detail for thin trim. Town assembles random fronts module
 * by module and passes its front to DressFront, Timber derives its shape from the given size, and
 * FillingStation is fixed. Blocks are placed by the middle of their base. Town draws from its
 * random source in a set order, so one more draw changes all that follow for the same seed.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Buildings that stand on the middle of their base, with their front towards −z.</summary>
internal static class Buildings
{
    /// <summary>The side of one square of wall: three bays by three floors.</summary>
    public const float Module = 9;

    public const float ShopHeight = 4.5f;

    /// <summary>A town house or tower over a row of shops; its measures are in modules.</summary>
    public static SceneryBatch Town(Random random, int wide, int deep, int high)
    {
        var model = SceneryBatch.Model();
        // Buildings of three or more modules take styles 3 to 7, lower ones 0 to 5.
        var style = high > 2 ? random.Next(3, Frontage.WallStyles) : random.Next(Frontage.WallStyles - 2);
        var (size, coat) = (new Vector3(wide, high, deep) * Module, new Coat(Color.White.Scaled(random.Range(0.9f, 1))));
        // The size leaves out the shop floor, which comes below it: two modules high means 4.5 +
        // 18 = 22.5 to the roof.
        var (corner, right) = (new Vector3(-size.X / 2, 0, -size.Z / 2), Vector3.UnitX * Module);
        // Walks round the base from the front's −x corner. The corner is carried from side to
        // side, so each side starts where the last one ended.
        foreach (var modules in (ReadOnlySpan<int>)[wide, deep, wide, deep])
        {
            for (var i = 0; i < modules; i++, corner += right)
            {
                var shop = Frontage.Shop(random.Next(Frontage.ShopStyles));
                model.Painted.Panel(corner, right, Vector3.UnitY * ShopHeight, coat, shop);
                for (var level = 0; level < high; level++)
                {
                    var (wall, foot) = (Frontage.Wall(style), corner with { Y = ShopHeight + level * Module });
                    // A negative width from the far edge mirrors the wall, so that neighbours of
                    // one style differ.
                    var uv = random.Next(2) == 0 ? wall : wall with { X = wall.Max.X, Width = -wall.Width };
                    model.Painted.Panel(foot, right, Vector3.UnitY * Module, coat, uv);
                }
            }

            // Turns the walk by a quarter: +x, then +z, −x and −z, which brings the corner back to
            // its start.
            right = Vector3.Cross(right, Vector3.UnitY);
        }

        var (top, trim) = (ShopHeight + size.Y, random.Pick(0xE8E0D0, 0xCFC8BC, 0xF2EEE6));
        model.Solid.Block(new(0, top, 0), new(size.X + 0.9f, 0.7f, size.Z + 0.9f), trim)
            .Block(new(random.Range(-2, 2), top, 0), new(size.X * 0.4f, random.Range(2, 4), size.Z * 0.5f), 0x9A9A9E);
        model.Detail.Block(new(0, ShopHeight - 0.1f, 0), new(size.X + 0.5f, 0.35f, size.Z + 0.5f), trim);
        // Takes the middle of each front module: three of them lie at −9, 0 and 9.
        for (var i = 0; i < wide; i++)
            DressFront(model.Detail, random, new((i + 0.5f) * Module - size.X / 2, 0, -size.Z / 2), high, style is 0 or 2 or 5);
        return model;
    }

    /// <summary>A boarded barn or cabin under a pitched roof, with a door and lit windows in its gable.</summary>
    public static SceneryBatch Timber(Vector3 size, int wall, int roof, float roofDepth)
    {
        const float Board = 0.45f;
        var model = SceneryBatch.Model();
        var (half, rise) = (size.X / 2, size.X * 0.38f);
        // The walls start 2 units below the ground and are 2 taller to match, so their top stays
        // at size.Y, where the gable begins.
        model.Solid.Block(new(0, -2, 0), size with { Y = size.Y + 2 }, wall)
            .Add(new Shaper().Extrude(Polygon.Of(-half, 0, half, 0, 0, rise), size.Z).Move(0, size.Y, 0), new Coat(wall))
            .Block(new(half * 0.4f, size.Y, 1), new(0.8f, rise + 0.8f, 0.8f), 0x77706A);
        // Carries the gable's slope on past the wall: it falls 0.38 / 0.5 = 0.76 a unit, so 0.7 of
        // overhang drops 0.53. Change one of these three numbers and the roof leaves the gable.
        var (eave, drop) = (half + 0.7f, -0.53f);
        var slope = Polygon.Of(0, rise, eave, drop, eave, drop + roofDepth, 0, rise + roofDepth);
        // The polygon is only the +x half of the roof; Mirror supplies the other.
        model.Solid.Add(new Shaper().Extrude(slope, size.Z + 1.2f).Mirror().Move(0, size.Y, 0), new Coat(roof));
        // Thin bands stand out 0.03 from the walls. The shift halves each colour channel, and the
        // mask removes the bit that falls in from the channel above: 0xFF0000 gives 0x7F0000, not
        // 0x7F8000.
        for (var y = Board; y < size.Y; y += Board)
            model.Detail.Block(new(0, y, 0), new(size.X + 0.06f, 0.06f, size.Z + 0.06f), (wall >> 1) & 0x7F7F7F);

        // The pane is 0.1 deeper than its frame, so it shows in front by 0.05 at either end
        // instead of flickering in the same plane.
        void Opening(Vector3 foot, Vector3 pane, int rgb, Finish finish) => model.Solid
            .Block(foot, pane + new Vector3(0.3f, 0.3f, -0.1f), 0xF2EEE4).Block(foot + Vector3.UnitY * 0.15f, pane, rgb, finish);
        // Longer than the building, so one block makes an opening in both gables.
        var through = size.Z + 0.3f;
        Opening(Vector3.Zero, new(size.X * 0.22f, size.Y * 0.7f, through), 0x3A2A22, Finish.Matte);
        Vector3[] sills = [new(-half * 0.62f, 1.2f, 0), new(half * 0.62f, 1.2f, 0), new(0, size.Y + 0.3f, 0)];
        foreach (var at in sills)
            Opening(at, new(1, 1, through), 0xE8B860, Finish.Lamp);
        foreach (var z in (ReadOnlySpan<float>)[-0.25f, 0.25f])
            model.Solid.Block(new(0, 1.3f, z * size.Z), new(size.X + 0.2f, 1, 1.2f), 0xE8B860, Finish.Lamp);
        return model;
    }

    public static SceneryBatch FillingStation()
    {
        var model = SceneryBatch.Model();
        // The slab's top lies at 0.05, just above the ground.
        model.Solid.Block(new(0, -0.5f, 2), new(30, 0.55f, 22), 0x9A948A)
            .Block(new(0, 4.8f, -2), new(18, 0.9f, 10), 0xF4F0E6, Finish.Lamp)
            .Block(new(0, 5.05f, -2), new(18.2f, 0.45f, 10.2f), 0xD8321F, Finish.Lamp)
            .Block(new(0, 0, 9.1f), new(18.2f, 4.6f, 6), 0xE8D9BC);
        foreach (var x in (ReadOnlySpan<float>)[-6, 0, 6])
        {
            model.Solid.Block(new(x, 0, -1), new(0.4f, 4.8f, 0.4f), 0xE8E4DA)
                .Block(new(x, 0, -2.5f), new(1, 1.9f, 0.7f), 0xD8321F)
                .Block(new(x, 1.1f, -2.5f), new(1.05f, 0.5f, 0.75f), 0xF4F0E6, Finish.Lamp);
        }

        // Two shop fronts, 9 wide each, stand 0.1 in front of the block behind them, whose face is
        // at z = 6.1.
        model.Painted.Panel(new(-9, 0, 6), new(9, 0, 0), new(0, ShopHeight, 0), Coat.Plain, Frontage.Shop(3))
            .Panel(new(0, 0, 6), new(9, 0, 0), new(0, ShopHeight, 0), Coat.Plain, Frontage.Shop(5));
        return model;
    }

    private static void DressFront(Shape shape, Random random, Vector3 middle, int high, bool hasBalconies)
    {
        // Two fronts in three get an awning. It is 8 wide, so −4 centres it, and it meets the wall
        // at 2.6 + 0.7 = 3.3, below the shop's top.
        if (random.Next(3) > 0)
            shape.Add(Awnings.Striped(8, 10, Awnings.Canvas(random), Awnings.Cream).Move(middle + new Vector3(-4, 2.6f, 0)));

        // A module holds three floors of 3 units, but balconies stop at five: one module gets 3,
        // two get 5 rather than 6.
        for (var floor = 0; hasBalconies && floor < Math.Min(high * 3, 5); floor++)
        {
            var foot = middle + new Vector3(0, ShopHeight + floor * 3 + 0.3f, -0.45f);
            shape.Block(foot, new(2.6f, 0.15f, 0.9f), 0xEDE6D8)
                .Block(foot + new Vector3(0, 0.15f, 0), new(2.4f, 0.7f, 0.8f), 0x56606A);
        }
    }
}
