/*
 * Makes noise from integer cell coordinates alone, so equal inputs give equal values. Hash gives a
 * cell its value, At blends the four cells around a point, and Fractal adds up ever finer layers
 * of At. Two extensions of Random supply ranges and choices to the scenery.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Smooth, repeatable noise from 0 to 1, with one bump to the unit.</summary>
internal static class Noise
{
    private const int Endless = 1 << 16;

    /// <summary>A tile of speckle in red, blotches in green and broad patches in blue.</summary>
    public static Texture Grain { get; } = Texture.FromFunction(256, 256, uv => new Color(
        Hash((int)(uv.X * 256), (int)(uv.Y * 256)),
        Fractal(uv.X * 12, uv.Y * 12, 4, 12),
        Fractal(uv.X * 4, uv.Y * 4, 2, 4))).Tiled();

    /// <summary>
    /// Relies on integer arithmetic that wraps on overflow. The low 16 bits, divided by 65535,
    /// include both 0 and 1.
    /// </summary>
    public static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 1013904223);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    /// <param name="period">The units after which it repeats, both ways.</param>
    public static float At(float x, float y, int period = Endless)
    {
        // Floor, not a cast, puts −0.3 in cell −1, so the blend stays between 0 and 1.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, along) = (Scalar.SmoothStep(0, 1, x - column), Scalar.SmoothStep(0, 1, y - row));
        // The remainder keeps its sign in C#, so the period is added once more: with 12, cell −1
        // becomes 11.
        int Wrap(int cell) => (cell % period + period) % period;
        float Row(int at) => float.Lerp(Hash(Wrap(column), Wrap(at)), Hash(Wrap(column + 1), Wrap(at)), across);
        return float.Lerp(Row(row), Row(row + 1), along);
    }

    /// <summary>
    /// Each octave doubles the scale and weighs 0.55 of the last; dividing by the total keeps the
    /// result from 0 to 1. The period grows with the scale, so all layers repeat after the same
    /// distance. It needs at least one octave, as 0 / 0 is not a number.
    /// </summary>
    public static float Fractal(float x, float y, int octaves, int period = Endless)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var scale = 1; scale < 1 << octaves; scale *= 2)
        {
            sum += At(x * scale + scale * 3, y * scale, period * scale) * weight;
            (total, weight) = (total + weight, weight * 0.55f);
        }

        return sum / total;
    }

    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>
    /// Needs at least one choice. A repeated choice comes up more often.
    /// </summary>
    public static T Pick<T>(this Random random, params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
