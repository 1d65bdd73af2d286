using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>The tiling noise that clouds are cut from: red is their density, green its smooth part, blue high wisps.</summary>
internal static class CloudPattern
{
    private const int Size = 512;

    public static Texture Create() => new(Size, Size, pixels => Parallel.For(0, Size, row =>
    {
        for (var column = 0; column < Size; column++)
            pixels[row * Size + column] = At(new Vector2(column, row) / Size);
    }))
    {
        Repeats = true,
        HasMipmaps = false,
    };

    private static Color At(Vector2 place)
    {
        var heaps = 0.5f + 0.22f * Noise(place, 3, 3) + 0.42f * Noise(place, 7, 7) + 0.24f * Noise(place, 15, 15);

        // Folded noise has creases between round bulges, as a cloud's edge has.
        var bulges = 0.2f * Folded(29) + 0.11f * Folded(61) + 0.06f * Folded(127);
        var wisps = 0.5f + 0.5f * Noise(place, 2, 5) + 0.3f * Noise(place, 5, 19) + 0.15f * Noise(place, 17, 53);
        return new Color(heaps + bulges, heaps + bulges * 0.45f, wisps);

        float Folded(int cells) => MathF.Abs(Noise(place, cells, cells)) - 0.2f;
    }

    /// <summary>Gradient noise of about −0.7 to 0.7 that repeats after the given numbers of cells.</summary>
    private static float Noise(Vector2 place, int columns, int rows)
    {
        var scaled = place * new Vector2(columns, rows);
        var (column, row) = ((int)scaled.X, (int)scaled.Y);
        var within = scaled - new Vector2(column, row);
        var weight = within * within * (new Vector2(3) - 2 * within);
        var upper = float.Lerp(Slope(0, 0), Slope(1, 0), weight.X);
        var lower = float.Lerp(Slope(0, 1), Slope(1, 1), weight.X);
        return float.Lerp(upper, lower, weight.Y);

        float Slope(int right, int down)
        {
            var hash = (uint)((column + right) % columns * 7919 + (row + down) % rows * 104_729 + columns) * 0x9E3779B1;
            hash = (hash ^ (hash >> 15)) * 0x85EBCA6B;
            var gradient = new Vector2((sbyte)(hash >> 24), (sbyte)(hash >> 16)) / 110;
            return Vector2.Dot(gradient, within - new Vector2(right, down));
        }
    }
}
