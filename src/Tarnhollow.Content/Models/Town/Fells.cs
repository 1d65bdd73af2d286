/*
 * Shapes the mountains as a ring of separate sectors, with heights and colours both worked out
 * from position through noise, so that neighbouring sectors agree along their seam.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Town;

/// <summary>The ring of mountains that holds the town and its lake.</summary>
internal static class Fells
{
    public const int Sectors = 8;
    public const float OuterRadius = 1400;

    private const float InnerRadius = 600;
    private const int Spokes = 26;
    private const int Rings = 13;

    public static Shape Sector(int index) => Surfaces
        .Grid(Spokes, Rings, (spoke, ring) =>
        {
            var depth = (float)ring / Rings;
            // In half turns: the last spoke of sector 0 and the first of sector 1 both give 0.25,
            // or 45 degrees.
            var (sin, cos) = float.SinCosPi(2 * (index + (float)spoke / Spokes) / Sectors);
            var at = new Vector2(sin, cos) * float.Lerp(InnerRadius, OuterRadius, depth);
            // Folds the noise into crests, highest where it passes 0.5.
            var ridges = 1 - MathF.Abs(2 * Noise.Fractal(at.X / 420 + 9, at.Y / 420 + 5, 4) - 1);
            return new(at.X, (20 + 330 * MathF.Pow(ridges, 3) * depth) * Scalar.SmoothStep(0, 0.2f, depth) - 3, at.Y);
        })
        .Tint(point => Cover(point.Position));

    /// <summary>Meadows and woods, then rock, then snow.</summary>
    private static Color Cover(Vector3 at)
    {
        // Shifts the bands by up to 50 per unit of noise: at 0.5, rock starts at height 105
        // instead of 130.
        var patch = Noise.At(at.X / 70, at.Z / 70);
        var (green, height) = (Surfaces.Blend(0x1F4E30, 0x6F9E44, patch * 2 - 0.6f), at.Y + patch * 50);
        var rock = Color.Lerp(green, Color.FromRgb(0x6E7484), Scalar.SmoothStep(130, 200, height));
        return Color.Lerp(rock, Color.White, Scalar.SmoothStep(255, 285, height));
    }
}
