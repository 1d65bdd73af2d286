using Raylib_cs;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>A texture's copy on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const PixelFormat CoverageFormat = PixelFormat.UncompressedGrayscale;
    private const int Anisotropy = 8;

    private readonly Texture _texture;
    private readonly uint _id;
    private readonly bool _makesOwnLevels;

    public GpuTexture(Texture texture, bool isSoftware)
    {
        _texture = texture;

        // The processor's levels are made of colours; a coverage picture's would be one byte a pixel.
        _makesOwnLevels = isSoftware && texture is { HasMipmaps: true, IsCoverage: false } && Mipmaps.CanMake;
        _id = texture.IsCoverage ? LoadCoverage(texture)
            : _makesOwnLevels ? Mipmaps.Make(texture.Pixels, texture.Width, texture.Height)
            : Load(texture);
        texture.TakeChangedRows();
        MakeMipmaps();

        // A picture that is never written to again needs no second copy in the process's own memory.
        IsOnlyCopy = texture.LendPixels(ReadBack);

        // Blending two mipmaps doubles what a sample costs the software rasteriser.
        var mipmapped = isSoftware ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear;
        SetSampling(_id, texture.HasMipmaps ? mipmapped : Gl.Linear, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);

        // On the software rasteriser, anisotropic filtering can take seconds for a picture.
        if (texture.HasMipmaps && !isSoftware)
            Gl.TexParameter(Gl.Texture2D, Gl.MaxAnisotropy, Anisotropy);
    }

    /// <summary>True while the texture's pixels live here alone, so that freeing this copy means reading them back first.</summary>
    public bool IsOnlyCopy { get; }

    public static void SetSampling(uint id, int shrinking, int wrapping)
    {
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, wrapping);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, wrapping);
    }

    /// <summary>Sends the rows that have changed. It disturbs the texture bindings, so it comes before any drawing.</summary>
    public void Refresh()
    {
        var (first, end) = _texture.TakeChangedRows();
        if (end <= first)
            return;

        if (_texture.IsCoverage)
        {
            fixed (byte* coverage = _texture.Coverage[(first * _texture.Width)..])
                Rlgl.UpdateTexture(_id, 0, first, _texture.Width, end - first, CoverageFormat, coverage);
        }
        else
        {
            fixed (Rgba32* pixels = _texture.Pixels[(first * _texture.Width)..])
                Rlgl.UpdateTexture(_id, 0, first, _texture.Width, end - first, Format, pixels);
        }

        MakeMipmaps();
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_id);
    }

    public void Dispose()
    {
        _texture.TakeBackPixels();
        Rlgl.UnloadTexture(_id);
    }

    private static uint Load(Texture texture)
    {
        fixed (Rgba32* pixels = texture.Pixels)
            return Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
    }

    /// <summary>Keeps a coverage picture at one byte a pixel, which every channel then reads: premultiplied white.</summary>
    private static uint LoadCoverage(Texture texture)
    {
        uint id;
        fixed (byte* coverage = texture.Coverage)
            id = Rlgl.LoadTexture(coverage, texture.Width, texture.Height, CoverageFormat, 1);
        Rlgl.EnableTexture(id);
        foreach (var channel in Gl.Swizzles)
            Gl.TexParameter(Gl.Texture2D, channel, Gl.Red);
        Rlgl.DisableTexture();
        return id;
    }

    private Rgba32[] ReadBack()
    {
        var pixels = new Rgba32[_texture.Width * _texture.Height];
        Rlgl.EnableTexture(_id);
        fixed (Rgba32* first = pixels)
            Gl.GetTexImage(Gl.Texture2D, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Rlgl.DisableTexture();
        return pixels;
    }

    private void MakeMipmaps()
    {
        if (!_texture.HasMipmaps)
            return;

        if (_makesOwnLevels)
        {
            Rlgl.EnableTexture(_id);
            Mipmaps.Send(_texture.Pixels, _texture.Width, _texture.Height);
            Rlgl.DisableTexture();
            return;
        }

        int levels;
        Rlgl.GenTextureMipmaps(_id, _texture.Width, _texture.Height, Format, &levels);
    }
}
