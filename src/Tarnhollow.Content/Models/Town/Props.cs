/*
 * Models small street furniture as shapes about the origin, and puts planted things straight into
 * a batch, since their leaves are cards and not part of a shape. Turned is the base for round
 * things here and in Landmarks, Park, Pizzeria and TownBlocks: it spins a profile and then tips
 * the axis upright. Parts that come in pairs are modelled on one side and mirrored before the
 * middle parts are added.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The small things of the town's pavements. Each stands on the origin and faces +z.</summary>
internal static class Props
{
    public const int Iron = 0x2F4A48;
    public const int Stone = 0xD8D2C4;
    public const int Wood = 0xA8703C;

    private static readonly int[] Pennants = [0xE2412F, 0xFFC62E, 0x2C8FE0, 0xFAF6EC, 0x2FAE66];

    /// <summary>Something turned about the upright, from its radii and heights in pairs.</summary>
    public static Shape Turned(int rgb, int around, params ReadOnlySpan<float> profile) =>
        new Shaper().Lathe(Polygon.Of(profile), around).Turn(-90).With(new Coat(rgb));

    public static Shape Bench()
    {
        var bench = new Shape().Block(new(0.8f, 0, 0.18f), new(0.07f, 0.42f, 0.07f), Iron)
            .Block(new(0.8f, 0, -0.27f), new(0.07f, 0.9f, 0.06f), Iron).Mirror();
        // Seat slats 0.22 deep at steps of 0.25 leave 3 cm gaps. The back's upper slat ends at
        // 0.89, just under the 0.9 posts.
        for (var slat = 0; slat < 2; slat++)
        {
            bench.Block(new(0, 0.42f, 0.25f * slat - 0.11f), new(1.9f, 0.05f, 0.22f), Wood)
                .Block(new(0, 0.55f + 0.19f * slat, -0.23f), new(1.9f, 0.15f, 0.04f), Wood);
        }

        return bench;
    }

    public static Shape Bin() => Turned(Iron, 8, 0.22f, 0, 0.28f, 0.8f, 0.31f, 0.86f, 0, 1.02f);

    public static Shape PostBox() => Turned(0xE8B020, 8, 0.26f, 0, 0.26f, 1.2f, 0.31f, 1.24f, 0, 1.42f)
        .Block(new(0, 1, 0.22f), new(0.26f, 0.06f, 0.1f), 0x22252A);

    public static void AddPlanter(SceneryBatch batch, Vector3 foot)
    {
        batch.Detail.Add(Turned(0xB9633E, 8, 0.36f, 0, 0.55f, 0.5f, 0, 0.48f).Move(foot));
        // The stem starts at 0.42, a little below the soil's 0.48, so the card's lower edge is
        // hidden.
        AddShrub(batch, Plant.Blossom, foot + Vector3.UnitY * 0.42f, 0.8f);
    }

    public static void AddShrub(SceneryBatch batch, Plant plant, Vector3 foot, float height)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[20, 110])
            batch.AddCard(batch.Undergrowth, plant, foot, height, Color.White, yaw);
    }

    /// <summary>A sagging line of pennants.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        const float Spacing = 0.75f;
        // The count is rounded down and the pennants stretched to fit: 6.2 m gives 8, each 0.775 m
        // wide, sagging 0.28 m in the middle. Below 0.75 m the count is 0, the loop does not run
        // and nothing is divided by it.
        var (line, count) = (new Shape(), (int)(Vector3.Distance(from, to) / Spacing));
        Vector3 At(float step) =>
            Vector3.Lerp(from, to, step / count) - Vector3.UnitY * float.SinPi(step / count) * count * 0.035f;
        for (var i = 0; i < count; i++)
        {
            var pennant = new Shape();
            int Corner(Vector3 at) => pennant.AddPoint(at, Vector3.UnitY);
            // A pennant ends at the point where the next begins, so the upper edge has no breaks.
            pennant.AddTriangle(Corner(At(i)), Corner(At(i + 0.5f) - Vector3.UnitY * 0.6f), Corner(At(i + 1)));
            line.Add(pennant, new Coat(Pennants[i % Pennants.Length]));
        }

        // Thin cloth is as bright against the sun as with it.
        return line.TwoSided().Edit(point => point with { Normal = Vector3.UnitY });
    }

    /// <summary>
    /// Each of the eight slices is an arc of its own because it needs its own colour. The pole is
    /// added after the turn, as it is already upright, and its top at 2.7 pokes out of the cloth's
    /// peak at 2.6.
    /// </summary>
    public static Shape Parasol(int rgb) => new Shape()
        .Repeat(8, (_, i) => new Shaper().Arc(Polygon.Of(1.25f, 1.95f, 1.25f, 2.1f, 0, 2.6f), i * 45, i * 45 + 45, 1)
            .With(new Coat(i % 2 == 0 ? rgb : Awnings.Cream)))
        .Turn(-90).TwoSided().Bar(default, Vector3.UnitY * 2.7f, 0.05f, Wood);
}
