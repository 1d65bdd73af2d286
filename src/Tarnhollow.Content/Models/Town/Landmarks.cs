/*
 * Builds the town's large single models from plain solids, each a new shape with its foot at
 * height 0. Round parts are given to Turned as pairs of radius and height, and blocks are placed
 * by the middle of their foot. Turns and repeats about the upright are done here, while the axis
 * is still on the origin; callers such as Park and TownBlocks then move the finished shape to its
 * place.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using static Tarnhollow.Content.Models.Town.Props;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The things of which the town has one, and by which a rider finds the way. Each stands on the origin.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Also the height at which TownScenery sets the jet's emitter, so the top piece must end here.
    /// </summary>
    public const float FountainHeight = 2.9f;

    private const int White = 0xF6F2E8;
    private const int Copper = 0x4FA08C;
    private const int Red = 0xD23B2C;
    private const int Dark = 0x2A3440;

    /// <summary>
    /// The water's edge, at radius 1.62 and height 1.46, lies just outside the rim's inner radius
    /// of 1.6 and 4 cm below its top, so no gap shows.
    /// </summary>
    public static Shape Fountain() =>
        Turned(Stone, 14, 1.1f, 0, 1, 0.35f, 0.4f, 0.5f, 0.3f, 0.9f, 1.7f, 1.3f, 1.8f, 1.5f, 1.6f, 1.5f)
        .Add(Turned(0x6CBCE0, 14, 1.62f, 1.46f, 0, 1.48f))
        .Add(Turned(Stone, 10, 0.3f, 1.4f, 0.16f, 2.1f, 0.85f, 2.35f, 0.9f, 2.48f, 0.14f, 2.45f, 0, FountainHeight));

    public static Shape Bandstand()
    {
        const float Radius = 3.6f, Height = 3.4f;
        var posts = new Shape().Bar(new(Radius, 0, 0), new(Radius, Height, 0), 0.18f, White)
            .Bar(new(Radius, Height - 0.9f, 0), new(Radius - 0.35f, Height, 0.85f), 0.09f, White)
            .Bar(new(Radius, Height - 0.9f, 0), new(Radius - 0.35f, Height, -0.85f), 0.09f, White);
        return posts.Repeat(8, (post, i) => post.Turn(0, 45 * i))
            .Add(Turned(Stone, 8, Radius + 0.6f, 0, Radius + 0.5f, 0.06f, 0, 0.07f))
            .Add(Turned(White, 8, 0, Height, Radius + 0.4f, Height, Radius + 0.4f, Height + 0.35f))
            .Add(Turned(Copper, 8, Radius + 0.7f, Height + 0.3f, 1.8f, Height + 1.2f, 0.3f, Height + 2.4f, 0, Height + 3.5f))
            .Turn(0, 22.5f);
    }

    public static Shape ClockTower()
    {
        const float Width = 7.5f, Height = 27, Face = -Width / 2 - 0.1f;
        var disc = Shaper.Flat(new Shaper().Circle(20)).Flip();
        var marks = Shaper.Card(0.22f, 0.5f).Move(0, 1.9f, 0).Radial(12)
            .Add(Shaper.Card(0.3f, 1.4f).Move(0, 0.55f, 0).Turn(0, 0, 55))
            .Add(Shaper.Card(0.22f, 2).Move(0, 0.8f, 0).Turn(0, 0, -60));
        // This side looks toward −z, so the dial at −0.1 and the hands at −0.2 lie before the rim.
        // The copy lets rim and dial scale the one disc separately.
        var side = disc.Copy().Scale(2.7f).With(new Coat(0xD9A93A))
            .Add(disc.Scale(2.35f).Move(0, 0, -0.1f), new Coat(White))
            .Add(marks.Move(0, 0, -0.2f), new Coat(Dark))
            .Move(0, Height - 3.6f, Face)
            .Add(Shaper.Card(1.1f, 3).Move(1.3f, Height + 2.5f, Face + 0.7f).Mirror(), new Coat(Dark))
            .Add(Shaper.Card(0.9f, 2.6f).Move(0, Height - 10.5f, Face), new Coat(Dark))
            .Block(new(Width / 2, 0, -Width / 2), new(0.9f, Height, 0.9f), White);
        // Each side brings one corner pillar, so four quarter turns supply all four.
        return side.Repeat(4, (copy, i) => copy.Turn(0, 90 * i))
            .Block(default, new(Width, Height, Width), 0xDDBE8C)
            .Block(new(0, Height - 7.6f, 0), new(Width + 1.2f, 0.5f, Width + 1.2f), White)
            .Block(new(0, Height, 0), new(Width + 1.6f, 0.7f, Width + 1.6f), White)
            .Block(new(0, Height, 0), new(Width - 1.4f, 5, Width - 1.4f), 0xDDBE8C)
            .Add(Turned(Copper, 4, 5.3f, 5, 2.4f, 7.5f, 0, 16).Turn(0, 45).Move(0, Height, 0));
    }

    public static Shape Lighthouse()
    {
        const float Band = 3.4f;
        // Each band's top radius is the next one's foot: band 0 narrows from 3 to 2.76, where band
        // 1 starts. The fifth ends at radius 1.8 and height 17.
        return new Shape()
            .Repeat(5, (_, i) => Turned(i % 2 == 0 ? White : Red, 14, 3 - 0.24f * i, Band * i, 2.76f - 0.24f * i, Band * (i + 1)))
            .Add(Turned(Dark, 14, 1.8f, 16.4f, 2.8f, 17, 2.8f, 17.5f, 0, 17.5f))
            .Add(Turned(0xFFE9A0, 8, 1.4f, 17.5f, 1.4f, 19.8f))
            .Add(Turned(Red, 14, 0, 19.8f, 2.1f, 19.8f, 0.3f, 21.5f, 0, 22.8f));
    }
}
