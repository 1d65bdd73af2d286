namespace Tarnhollow.Engine.Graphics;

/// <summary>The next smaller level of a mipmapped picture, for a host that makes the levels itself.</summary>
public static class MipLevel
{
    /// <summary>
    /// Averages each block of two by two pixels, premultiplied as they are. Of an odd size, the last row or column is
    /// left out, as graphics cards do.
    /// </summary>
    public static void Halve(ReadOnlySpan<Rgba32> source, int width, int height, Span<Rgba32> target)
    {
        var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (var y = 0; y < smallerHeight; y++)
        {
            var upper = source.Slice(2 * y * width, width);
            var lower = source.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = target.Slice(y * smallerWidth, smallerWidth);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                row[x] = Average(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    private static Rgba32 Average(Rgba32 a, Rgba32 b, Rgba32 c, Rgba32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
        (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
        (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
}
