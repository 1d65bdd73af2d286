/*
 * Builds lamps, boards, sign gantries, traffic lights and bridges from plain blocks and bars. The
 * methods that return a batch sort their parts into its layers, and SceneryBatch.Add carries over
 * only the solid, detail, painted and halo layers, so a part put in another would be lost on
 * placing. Truss and Bridge return a bare shape: they model the half from x = 0 to positive x and
 * mirror it, so parts that cross the middle must start exactly at x = 0.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>What stands beside and over a road, each on its foot. Boards face −z, and arms reach towards −x.</summary>
internal static class StreetFurniture
{
    public const float LampHeight = 9;
    public const float LampArm = 2.8f;
    public const int Steel = 0xA9B1B8;

    public static SceneryBatch Lamp(int paint)
    {
        var model = SceneryBatch.Model();
        var (neck, elbow) = (new Vector3(0, LampHeight - 1.1f, 0), new Vector3(-0.7f, LampHeight - 0.2f, 0));
        var head = new Vector3(-LampArm, LampHeight, 0);
        // The glowing block is in the solid layer, so it still shows where the detail layer is no
        // longer drawn. It spans heights 8.84 to 8.98, and the wider cover in the detail layer
        // starts at 8.96, so the two overlap without a gap.
        model.Solid.Bar(Vector3.Zero, neck, 0.16f, paint).Bar(neck, elbow, 0.13f, paint).Bar(elbow, head, 0.11f, paint)
            .Block(head - Vector3.UnitY * 0.16f, new(0.85f, 0.14f, 0.34f), 0xFFE9BE, Finish.Lamp);
        model.Detail.Block(Vector3.Zero, new(0.28f, 1.2f, 0.28f), paint)
            .Block(head - Vector3.UnitY * 0.04f, new(1.05f, 0.14f, 0.44f), paint);
        model.AddHalo(head - Vector3.UnitY * 0.15f, 6, 0xFFC880);
        return model;
    }

    /// <summary>A board on two legs, twice as wide as high, that shows a picture of <see cref="Frontage"/>.</summary>
    public static SceneryBatch Board(Rect picture, float width, float clearance)
    {
        var model = SceneryBatch.Model();
        AddBoard(model, picture, new(0, clearance, 0), width);
        // The legs start 1 below the foot, so that they still reach the ground where it falls
        // away, and end 0.2 above the board's lower edge.
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            model.Solid.Bar(new(x * width, -1, 0.2f), new(x * width, clearance + 0.2f, 0.2f), width * 0.035f, 0x6C747C);
        return model;
    }

    public static SceneryBatch SignGantry(float halfSpan, int firstSign)
    {
        var model = SceneryBatch.Model();
        model.Solid.Add(Truss(halfSpan, 6.4f, Steel));
        // The remainder wraps the number round the available signs; firstSign must not be
        // negative, as the remainder would be too. At z = -0.3 the board's back ends at -0.09,
        // just clear of the beam, whose front is at -0.08.
        AddBoard(model, Frontage.Sign(firstSign % Frontage.Signs), new(-3, 5.7f, -0.3f), 5.2f);
        AddBoard(model, Frontage.Sign((firstSign + 1) % Frontage.Signs), new(3, 5.7f, -0.3f), 5.2f);
        return model;
    }

    /// <summary>A lattice beam across the road on two legs.</summary>
    public static Shape Truss(float halfSpan, float height, int paint)
    {
        const int Braces = 8;
        const float Depth = 1.1f;
        // Starting below zero hides the foot of the leg, for which Block adds no underside. Its
        // top ends 0.1 above the axis of the upper bar, which covers that bar's open end.
        var half = new Shape().Block(new(halfSpan, -0.3f, 0), new(0.4f, height + Depth + 0.4f, 0.4f), paint)
            .Block(new(halfSpan, -0.3f, 0), new(0.7f, 1.2f, 0.7f), 0xB8B4AA)
            .Bar(new(0, height, 0), new(halfSpan, height, 0), 0.16f, paint)
            .Bar(new(0, height + Depth, 0), new(halfSpan, height + Depth, 0), 0.16f, paint);
        // Even joints lie on the lower bar and odd ones on the upper, which makes the zigzag. With
        // a half span of 8 and a height of 6.4 they run (0, 6.4), (1, 7.5), (2, 6.4) and so on. An
        // even number of braces ends the zigzag on the lower bar.
        Vector3 Joint(int i) => new(halfSpan * i / Braces, height + i % 2 * Depth, 0);
        for (var i = 0; i < Braces; i++)
            half.Bar(Joint(i), Joint(i + 1), 0.09f, paint);
        return half.Mirror();
    }

    /// <summary>A traffic light that shows green to those who come along z.</summary>
    public static SceneryBatch Signal()
    {
        const int Paint = 0x2B3238;
        var model = SceneryBatch.Model();
        model.Solid.Bar(Vector3.Zero, new(0, 6.3f, 0), 0.2f, Paint).Bar(new(0, 6.1f, 0), new(-4.6f, 6.1f, 0), 0.14f, Paint)
            .Block(new(-4.4f, 5.2f, 0), new(0.55f, 1.4f, 0.3f), Paint);
        (float, Coat)[] lenses = [(6.3f, new(0x5A1C18)), (5.9f, new(0x5A4518)), (5.5f, new(0x40FF9A, Finish.Lamp))];
        foreach (var (y, coat) in lenses)
            model.Solid.Add(new Shaper(0.5f).Disc(0.17f, 0.36f).Move(-4.4f, y, 0), coat);
        // The halo belongs to the lamp-finished lens at height 5.5, so the two must change
        // together. It hangs at z = -0.3, in front of the housing on the side that oncoming
        // drivers see.
        model.AddHalo(new(-4.4f, 5.5f, -0.3f), 2.5f, 0x30E080);
        return model;
    }

    /// <summary>A concrete road bridge along x, whose ends are to be buried in embankments.</summary>
    public static Shape Bridge(float halfSpan, float clearance, int girder)
    {
        const int Concrete = 0xC9C4B8;
        var half = new Shape().Block(new(halfSpan / 2, clearance, 0), new(halfSpan, 1.1f, 8), girder)
            .Block(new(halfSpan / 2, clearance + 1.1f, 0), new(halfSpan, 0.45f, 9), Concrete)
            .Block(new(9.2f, clearance - 0.7f, 0), new(1.5f, 0.7f, 8.4f), Concrete);
        foreach (var z in (ReadOnlySpan<float>)[-3.2f, 3.2f])
        {
            // The rail's z of 3.2 * 1.36 = 4.352 lines up with the posts at 4.35.
            half.Add(new Shaper().Rod(new(9.2f, -0.3f, z), new(9.2f, clearance, z), 0.55f), new Coat(Concrete))
                .Bar(new(0, clearance + 2.5f, z * 1.36f), new(halfSpan, clearance + 2.5f, z * 1.36f), 0.1f, Steel);
        }

        // Starting at 1 with steps of 2 keeps the spacing even across the mirrored middle, where
        // posts stand at -1 and 1. They begin 0.05 inside the deck, whose top is at clearance +
        // 1.55.
        for (var x = 1f; x < halfSpan; x += 2)
            half.Bar(new(x, clearance + 1.5f, -4.35f), new(x, clearance + 2.5f, -4.35f), 0.08f, Steel);
        return half.Mirror();
    }

    /// <summary>
    /// The foot is the middle of the picture's lower edge. The backing sticks out 0.08 on every
    /// side as a frame, and its front lies 0.16 behind the picture, so the two surfaces do not
    /// coincide.
    /// </summary>
    private static void AddBoard(SceneryBatch model, Rect picture, Vector3 foot, float width)
    {
        model.Solid.Block(foot + new Vector3(0, -0.08f, 0.16f), new(width + 0.16f, width / 2 + 0.16f, 0.1f), 0xC4C9CE);

        // It leans back in its normals alone, to catch the sky's light when the sun is behind it.
        model.Painted.Add(new Shape()
            .Panel(foot - new Vector3(width / 2, 0, 0.05f), Vector3.UnitX * width, Vector3.UnitY * width / 2, Coat.Plain, picture)
            .Edit(point => point with { Normal = new(0, 0.95f, -0.3f) }));
    }
}
