/*
 * Models the rails, lamps, markers and boards that landscapes share, each method adding to the
 * batch of the stretch it is given, with z counted from that stretch's start. Landscape.Model
 * calls AddLamps itself, while a landscape's Dress picks what else it wants, as Winter does with
 * markers and signs. The signs draw from the stretch's Random, so the order of calls decides what
 * they show and what is drawn after them.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>What lines the road in more than one location.</summary>
internal static class Roadside
{
    /// <summary>Posts stand this far from the middle, clear of a rider who leans over the barrier.</summary>
    public const float PostLine = Road.Border + 1.1f;

    /// <summary>
    /// Divides the 120 m stretch exactly, which keeps the gaps even where one stretch meets the
    /// next.
    /// </summary>
    public const float LampSpacing = 40;

    private static readonly Coat Reflector = new(0xFFA030, Finish.Lamp);

    /// <summary>The folds of a guard rail: metres behind its face, height and brightness.</summary>
    private static readonly (float Depth, float Y, float Shine)[] RailFolds =
        [(0.07f, 0.42f, 0.6f), (0, 0.5f, 1), (0.07f, 0.59f, 0.62f), (0, 0.68f, 1.05f), (0.07f, 0.76f, 1.1f)];

    public static void AddGuardRails(Stretch stretch)
    {
        var (rail, posts, along) = (new Shape(), new Shape(), Vector3.UnitZ * Stretch.Length);
        foreach (var (low, high) in RailFolds.Zip(RailFolds.Skip(1)))
        {
            // Each strip between two folds has one shade, weighted to its upper fold: the lowest
            // gets (0.6 + 3 * 1) / 4 = 0.9.
            var coat = new Coat(Color.FromRgb(0xCDD3D8).Scaled((low.Shine + high.Shine * 3) / 4));
            var corner = new Vector3(Road.Border + low.Depth, low.Y, Stretch.Length);
            rail.Panel(corner, -along, new(high.Depth - low.Depth, high.Y - low.Y, 0), coat);
        }

        foreach (var z in Stretch.Every(4))
        {
            posts.Bar(new(Road.Border + 0.14f, 0, z), new(Road.Border + 0.14f, 0.74f, z), 0.12f, 0x858D94);
            // Every third post, ten to a stretch, carries a reflector, which starts 1 cm in front
            // of the rail's face.
            if (z % 12 == 0)
                posts.Panel(new(Road.Border - 0.01f, 0.54f, z), new(0.08f, 0, 0), new(0, 0.1f, 0), Reflector);
        }

        stretch.Batch.Solid.Add(rail.TwoSided().Mirror());
        stretch.Batch.Detail.Add(posts.Mirror());
        // The last two numbers are the top and bottom of RailFolds and must change with them.
        foreach (var side in Stretch.Sides)
            stretch.Batch.AddWallShadow(new(side * Road.Border, 0, 0), new(side * Road.Border, 0, Stretch.Length), 0.76f, 0.42f);
    }

    /// <summary>The road's shader lays its pools of light under these same places.</summary>
    public static void AddLamps(Stretch stretch, int paint)
    {
        var lamp = StreetFurniture.Lamp(paint);
        foreach (var side in Stretch.Sides)
        {
            // The left row stands at 10, 50 and 90 m and the right at 30, 70 and 110 m, staggered
            // by half a spacing.
            foreach (var z in Stretch.Every(LampSpacing, LampSpacing * (0.5f + 0.25f * side)))
                stretch.Batch.Add(lamp, new(side * PostLine, 0, z), side > 0 ? 0 : 180);
        }
    }

    /// <summary>Slim posts with a bright band at the top.</summary>
    public static void AddMarkers(Stretch stretch, float spacing, float height, int paint, int band)
    {
        var posts = new Shape();
        foreach (var z in Stretch.Every(spacing, 3))
        {
            posts.Bar(new(PostLine, 0, z), new(PostLine, height, z), 0.09f, paint)
                .Block(new(PostLine, height * 0.78f, z), new(0.11f, height * 0.14f, 0.11f), band, Finish.Lamp);
        }

        stretch.Batch.Detail.Add(posts.Mirror());
    }

    public static void AddSign(Stretch stretch, float z) => stretch.Batch.Add(
        StreetFurniture.Board(Frontage.Sign(stretch.Random.Next(Frontage.Signs)), 3.6f, 2), new(PostLine + 2, 0, z));

    /// <summary>
    /// The remainder lets a caller pass a running number of zero or more.
    /// </summary>
    public static void AddHoarding(Stretch stretch, float x, float z, int poster) => stretch.Batch.Add(
        StreetFurniture.Board(Frontage.Poster(poster % Frontage.Posters), 9, 4), stretch.OnGround(x, z), MathF.Sign(x) * 15);

    public static void AddSignGantry(Stretch stretch, float z)
    {
        stretch.Batch.Add(StreetFurniture.SignGantry(PostLine + 0.2f, stretch.Random.Next(Frontage.Signs)), new(0, 0, z));
        stretch.Batch.AddWallShadow(new(-5.6f, 0, z), new(5.6f, 0, z), 8.3f, 5.7f);
    }
}
