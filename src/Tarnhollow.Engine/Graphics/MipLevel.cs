namespace Tarnhollow.Engine.Graphics;

/// <summary>The next smaller level of a mipmapped picture, for a host that makes the levels itself.</summary>
public static class MipLevel
{
    /// <summary>
    /// Samples the picture, premultiplied as it is, between its pixels at the middle of each pixel of the level. Of an
    /// even side that is the average of each two; an odd side is shrunk in proportion, so that edges stay where they were.
    /// </summary>
    public static void Halve(ReadOnlySpan<Rgba32> source, int width, int height, Span<Rgba32> target)
    {
        var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom, down) = Between(y, height, smallerHeight);
            var upper = source.Slice(top * width, width);
            var lower = source.Slice(bottom * width, width);
            var row = target.Slice(y * smallerWidth, smallerWidth);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right, across) = Between(x, width, smallerWidth);
                row[x] = Blend(upper[left], upper[right], lower[left], lower[right], across, down);
            }
        }
    }

    /// <summary>The two pixels of a side that a pixel of the level falls between, and how far it lies towards the second.</summary>
    private static (int First, int Second, float Share) Between(int index, int side, int smallerSide)
    {
        var place = Math.Max((index + 0.5f) * side / smallerSide - 0.5f, 0);
        var first = Math.Min((int)place, side - 1);
        return (first, Math.Min(first + 1, side - 1), place - first);
    }

    private static Rgba32 Blend(Rgba32 a, Rgba32 b, Rgba32 c, Rgba32 d, float across, float down)
    {
        var (wa, wb, wc, wd) = ((1 - across) * (1 - down), across * (1 - down), (1 - across) * down, across * down);
        byte Mix(byte p, byte q, byte r, byte s) => (byte)(p * wa + q * wb + r * wc + s * wd + 0.5f);
        return new Rgba32(Mix(a.R, b.R, c.R, d.R), Mix(a.G, b.G, c.G, d.G), Mix(a.B, b.B, c.B, d.B), Mix(a.A, b.A, c.A, d.A));
    }
}
