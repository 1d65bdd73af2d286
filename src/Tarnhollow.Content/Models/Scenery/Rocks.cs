using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Boulders and buttes, for the ground's material; each stands on the origin.</summary>
internal static class Rocks
{
    private static readonly Vector2[] BoulderProfile = Polygon.Of(0, 1, 0.5f, 0.95f, 0.92f, 0.55f, 1, 0.1f, 0.9f, -0.3f);

    private static readonly Vector2[] ButteProfile =
        Polygon.Of(0, 1, 0.5f, 1, 0.56f, 0.95f, 0.57f, 0.74f, 0.63f, 0.7f, 0.65f, 0.42f, 0.74f, 0.34f, 1, 0.1f, 1.3f, -0.15f);

    /// <summary>The share of a rock's sides that its version for afar keeps; its profile, and so its height, stay.</summary>
    private const float FarSides = 0.65f;

    /// <param name="sides">A factor of the number of sides around it.</param>
    public static Shape Boulder(Random random, float size, int side, int top, float sides = 1) =>
        Lump(random, BoulderProfile, Around(7, sides), new(size, size * random.Range(0.6f, 1)))
            .Tint(point => Surfaces.Blend(side, top, point.Normal.Y * 2 - 0.7f).Scaled(0.75f + 0.3f * point.Position.Y / size));

    /// <inheritdoc cref="Boulder"/>
    public static Shape Butte(Random random, float radius, float height, int cliff, int scree, float sides = 1) =>
        Lump(random, ButteProfile, Around(22, sides), new(radius, height))
            .Tint(point => Surfaces.Blend(scree, cliff, point.Position.Y / height * 3.2f).Scaled(random.Range(0.88f, 1.05f)));

    /// <summary>A rock, and a version of it with fewer sides to show from afar, from one draw of the chance.</summary>
    /// <param name="rock">Makes the rock from its own chance, with a factor of its number of sides.</param>
    public static (Shape Near, Shape Far) NearAndFar(Random random, Func<Random, float, Shape> rock)
    {
        var seed = random.Next();
        return (rock(new Random(seed), 1), rock(new Random(seed), FarSides));
    }

    private static int Around(int sides, float share) => Math.Max(4, (int)MathF.Round(sides * share));

    private static Shape Lump(Random random, Vector2[] profile, int around, Vector2 size)
    {
        var seed = random.Next(5000);
        return Surfaces.Grid(profile.Length - 1, around, (ring, step) =>
        {
            var (at, spoke) = (profile[Math.Clamp(ring, 0, profile.Length - 1)], (step + around) % around);
            var (sin, cos) = MathF.SinCos(MathF.Tau * spoke / around);
            var swell = 0.5f + Noise.At(cos * 1.3f + seed, sin * 1.3f) * 0.6f + Noise.Hash(seed, spoke) * 0.25f;
            var radius = at.X * size.X * (swell + Noise.Hash(seed + ring, spoke) * 0.12f);
            return new(cos * radius, at.Y * size.Y, sin * radius);
        });
    }
}
