/*
 * Draws lists of textured rectangles, joins their batches and compares the result with the list it
 * came from. ListOf gives each shape a number, Covering goes through the batches in drawing order
 * and lists the shapes that cover one point, and AssertSamePixels compares those lists over the
 * whole Window. One test also fixes the exact batches for small hand-made cases, the other joins a
 * random pile of 300 shapes.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Engine.Graphics;

/// <summary>Joining the interface's batches without changing what any pixel shows.</summary>
public sealed class BatchJoinerTests
{
    /// <summary>
    /// The textures are alike and told apart by reference alone; Name gives each its letter.
    /// </summary>
    private static readonly Texture Shadow = new(4, 4), Panel = new(4, 4), Text = new(4, 4);
    private static readonly Rect Window = new(0, 0, 40, 40);

    // Each shape is a texture and a rectangle; the letters name the expected batches' textures in order.
    public static TheoryData<string, (Texture? Texture, Rect Pixels, Rect? Clip)[], string> Lists => new()
    {
        {
            "cards apart share their batches",
            [(Shadow, new(0, 0, 12, 12), null), (Panel, new(1, 1, 10, 10), null), (Text, new(2, 2, 6, 4), null),
             (Shadow, new(20, 0, 12, 12), null), (Panel, new(21, 1, 10, 10), null), (Text, new(22, 2, 6, 4), null)],
            "SPT"
        },
        {
            "a card over another's text keeps its place",
            [(Shadow, new(0, 0, 12, 12), null), (Panel, new(1, 1, 10, 10), null), (Text, new(2, 2, 6, 4), null),
             (Shadow, new(5, 3, 12, 12), null), (Panel, new(6, 4, 10, 10), null), (Text, new(7, 5, 6, 4), null)],
            "SPTSPT"
        },
        {
            "shapes that only touch share no pixel",
            [(Panel, new(0, 0, 10, 10), null), (Text, new(10, 0, 10, 10), null), (Panel, new(20, 0, 10, 10), null)],
            "PT"
        },
        {
            "a plain shape joins plain shapes",
            [(null, new(0, 0, 5, 5), null), (Text, new(0, 0, 5, 5), null), (null, new(10, 10, 5, 5), null)],
            "-T"
        },
        {
            "a different clip keeps its own batch",
            [(Panel, new(0, 0, 5, 5), null), (Text, new(20, 20, 5, 5), null), (Panel, new(10, 10, 5, 5), new(8, 8, 10, 10))],
            "PTP"
        },
        {
            "a clip that hides the overlap lets a shape pass",
            [(Panel, new(0, 0, 5, 5), null), (Text, new(10, 0, 10, 10), new(15, 0, 5, 10)), (Panel, new(8, 0, 4, 4), null)],
            "PT"
        },
    };

    /// <summary>
    /// A shape may move ahead of others only where it shares no visible pixel with them. In the
    /// touching case Text covers x from 10 to 20 and the second Panel starts at 20, so it joins the
    /// first. In the last case Text is clipped to 15 to 20, so a Panel at 8 to 12 may pass it. The
    /// second card's shadow, from (5, 3), overlaps the first card's text, which ends at (8, 6), so
    /// nothing joins there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void BatchesJoinOnlyWherePixelsKeepTheirOrder(
        string story, (Texture? Texture, Rect Pixels, Rect? Clip)[] shapes, string expected)
    {
        var list = ListOf(shapes);
        var joiner = new BatchJoiner();
        joiner.Join(list);

        var names = string.Concat(joiner.Batches.ToArray().Select(batch => Name(batch.Texture)));
        // True is used in place of Equal so that the message can name the case along with the
        // batches found.
        Assert.True(expected == names, $"{story}: {names}");
        AssertSamePixels(list, joiner);
    }

    [Fact]
    public void ARandomPileKeepsEveryPixelsOrderWithFewerBatches()
    {
        // The fixed seed gives the same pile on each run.
        var random = new Random(7);
        Texture?[] textures = [Shadow, Panel, Text, null];
        Rect?[] clips = [null, new Rect(0, 0, 20, 40)];
        var shapes = new (Texture?, Rect, Rect?)[300];
        for (var i = 0; i < shapes.Length; i++)
        {
            var (x, y) = (random.Next(36), random.Next(36));
            // The upper bounds are exclusive: a corner is at most 35 and a side at most 4, so
            // shapes end by 39, inside the 40 pixels that are checked.
            var pixels = new Rect(x, y, random.Next(1, 5), random.Next(1, 5));
            // About one shape in eight is clipped to the left half.
            shapes[i] = (textures[random.Next(textures.Length)], pixels, clips[random.Next(8) == 0 ? 1 : 0]);
        }

        var list = ListOf(shapes);
        var joiner = new BatchJoiner();
        joiner.Join(list);
        // The second join must start afresh. Anything left from the first would show in the vertex
        // count or in the pixels.
        joiner.Join(list);

        Assert.InRange(joiner.Batches.Length, 1, list.Batches.Length / 2);
        AssertSamePixels(list, joiner);
    }

    private static DrawList ListOf((Texture? Texture, Rect Pixels, Rect? Clip)[] shapes)
    {
        var list = new DrawList();
        for (var i = 0; i < shapes.Length; i++)
        {
            // The clip is a state of the list, so it is set before the rectangle it applies to.
            list.Clip = shapes[i].Clip;

            // The shape's number rides in its texture coordinates, so that each pixel's shapes can be told apart.
            list.AddRect(shapes[i].Texture, shapes[i].Pixels, new Rect(i, 0, 0, 0), new Rgba32(255, 255, 255, 255));
        }

        return list;
    }

    /// <summary>Each pixel is given the same shapes, with the same texture and clip, in the same order.</summary>
    private static void AssertSamePixels(DrawList list, BatchJoiner joiner)
    {
        // Catches shapes lost or doubled even where a clip hides them from the comparison by
        // pixel.
        Assert.Equal(list.Vertices.Length, joiner.Vertices.Length);
        // Points lie at pixel centres, so they do not fall on an edge of these whole-numbered
        // rectangles. The window gives 40 × 40 = 1600 of them.
        for (var y = 0.5f; y < Window.Height; y++)
        {
            for (var x = 0.5f; x < Window.Width; x++)
            {
                var point = new Vector2(x, y);
                Assert.Equal(Covering(list.Vertices, list.Batches, point), Covering(joiner.Vertices, joiner.Batches, point));
            }
        }
    }

    private static List<(float, Texture?, Rect?)> Covering(
        ReadOnlySpan<FlatVertex> vertices, ReadOnlySpan<DrawBatch> batches, Vector2 point)
    {
        var shapes = new List<(float, Texture?, Rect?)>();
        foreach (var batch in batches)
        {
            // A clipped batch shows nothing outside its clip, so its shapes do not count at this
            // point.
            if (batch.Clip is { } clip && !clip.Contains(point))
                continue;

            // Each rectangle is six corners, whose first and third are opposite.
            for (var i = batch.FirstVertex; i < batch.FirstVertex + batch.VertexCount; i += 6)
            {
                var pixels = Rect.FromCorners(vertices[i].Position, vertices[i + 2].Position);
                // The texture rectangle has no size, so any corner would give the shape's number;
                // the first is used.
                if (pixels.Contains(point))
                    shapes.Add((vertices[i].Uv.X, batch.Texture, batch.Clip));
            }
        }

        return shapes;
    }

    private static string Name(Texture? texture) =>
        texture is null ? "-" : texture == Shadow ? "S" : texture == Panel ? "P" : "T";
}
