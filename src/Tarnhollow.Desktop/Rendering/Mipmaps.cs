using Raylib_cs;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>
/// Makes a texture's smaller levels on the processor. The software rasteriser draws each level as a picture of its own
/// and waits for it, so that a dozen small icons cost it a tenth of a second; halving pixels here costs a millisecond.
/// </summary>
internal static unsafe class Mipmaps
{
    private static readonly delegate* unmanaged<int, int, int, int, int, void> Storage = FindStorage();

    // Every level is sent from here; the first half holds the odd levels and the second the even ones, each smaller.
    private static Rgba32[] _scratch = [];

    /// <summary>True where a texture's every level can be set aside at once, which making them here needs.</summary>
    public static bool CanMake => Storage is not null;

    /// <summary>
    /// Makes a texture with room for all its levels, and fills the first. Room made level by level would be moved, and
    /// held twice meanwhile, once the last level came.
    /// </summary>
    public static uint Make(ReadOnlySpan<Rgba32> pixels, int width, int height)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Rlgl.EnableTexture(id);
        Storage(Gl.Texture2D, LevelCount(width, height), Gl.Rgba8, width, height);
        fixed (Rgba32* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        Rlgl.DisableTexture();
        return id;
    }

    /// <summary>Sends every level below the first of a texture that <see cref="Make"/> made, which must be bound.</summary>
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
                Gl.TexSubImage2D(Gl.Texture2D, level, 0, 0, smallerWidth, smallerHeight, Gl.Rgba, Gl.UnsignedByte, first);
            source = target;
            (width, height) = (smallerWidth, smallerHeight);
        }
    }

    private static int LevelCount(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    private static int LevelSize(int width, int height, int level) =>
        Math.Max(width >> level, 1) * Math.Max(height >> level, 1);

    private static delegate* unmanaged<int, int, int, int, int, void> FindStorage()
    {
        try
        {
            return (delegate* unmanaged<int, int, int, int, int, void>)Gl.Find("glTexStorage2D");
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }
}
