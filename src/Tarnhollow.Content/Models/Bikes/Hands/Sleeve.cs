using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Bikes.Hands;

/// <summary>The right forearm of a leather jacket, from the wrist to beyond the edge of the view.</summary>
internal static class Sleeve
{
    private const int Rings = 22;
    private const int Around = 14;
    private const int StripeColumn = 3;

    private static readonly Vector3[] Path =
        [new(-0.007f, 0.002f, 0.018f), new(0.055f, -0.036f, -0.105f), new(0.15f, -0.1f, -0.28f)];
    private static readonly Coat Leather = new(0x3A3D45, new(gloss: 0.45f));

    public static Shape Model() => Band(0, Around, lift: 0).With(Leather).Shade(point => 0.92f + 0.14f * Fold(point.Uv))
        .Add(Band(StripeColumn, 1, lift: 0.001f), Leather with { Color = Color.FromRgb(0xC9CCD1) });

    private static Shape Band(int firstColumn, int columns, float lift)
    {
        Vector3[] Ring(int ring) =>
            [.. Enumerable.Range(firstColumn, columns + 1).Select(i => At(new((float)ring / Rings, (float)i / Around), lift))];

        return Lattice.Over([.. Enumerable.Range(0, Rings + 1).Select(Ring)], closed: columns == Around, creaseDegrees: 80);
    }

    /// <param name="place">The share of the way to the elbow, and of a turn round the arm.</param>
    private static Vector3 At(Vector2 place, float lift)
    {
        var radius = float.Lerp(0.028f, 0.062f, MathF.Sqrt(place.X)) + 0.0016f * Fold(place) + lift;
        var (sin, cos) = float.SinCosPi(place.Y * 2);
        return Spline.At(Path, place.X * 2) + new Vector3(cos, sin * 0.88f, 0) * radius;
    }

    /// <summary>From −1 in a crease to 1 on a ridge; the leather bunches at the wrist.</summary>
    private static float Fold(Vector2 place) => MathF.Sin(place.X * 36 + 2.2f * float.SinPi(place.Y * 2)) * (1 - place.X);
}
