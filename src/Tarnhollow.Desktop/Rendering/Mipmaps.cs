using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>
/// Makes a texture's smaller levels on the processor. The software rasteriser draws each level as a picture of its own
/// and waits for it, so that a dozen small icons cost it a tenth of a second; halving pixels here costs a millisecond.
/// </summary>
internal static unsafe class Mipmaps
{
    // Every level is sent from here; the first half holds the odd levels and the second the even ones, each smaller.
    private static Rgba32[] _scratch = [];

    /// <summary>Sends every level below the first of the texture, which must be bound.</summary>
    public static void Send(ReadOnlySpan<Rgba32> pixels, int width, int height)
    {
        var (oddSize, evenSize) = (LevelSize(width, height, 1), LevelSize(width, height, 2));
        if (_scratch.Length < oddSize + evenSize)
            _scratch = new Rgba32[oddSize + evenSize];

        var source = pixels;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var target = level % 2 == 1 ? _scratch.AsSpan(0, oddSize) : _scratch.AsSpan(oddSize, evenSize);
            target = target[..(smallerWidth * smallerHeight)];
            MipLevel.Halve(source, width, height, target);
            fixed (Rgba32* first = target)
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, smallerWidth, smallerHeight, 0, Gl.Rgba, Gl.UnsignedByte, first);
            source = target;
            (width, height) = (smallerWidth, smallerHeight);
        }
    }

    private static int LevelSize(int width, int height, int level) =>
        Math.Max(width >> level, 1) * Math.Max(height >> level, 1);
}
