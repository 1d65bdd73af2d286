using Raylib_cs;
using Tarnhollow.Engine.Graphics;
using Color = Tarnhollow.Engine.Mathematics.Color;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>A picture to draw into in place of the window, and the operations on whichever of them is in use.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly RenderTexture2D _native;

    public RenderTarget(Resolution size)
    {
        Size = size;
        _native = Raylib.LoadRenderTexture(size.Width, size.Height);
        GpuTexture.SetSampling(_native.Texture.Id, Gl.Linear, Gl.ClampToEdge);
    }

    public Resolution Size { get; }

    /// <summary>Sends all drawing to a target, or with null to the window.</summary>
    public static void Choose(RenderTarget? target) => Rlgl.EnableFramebuffer(target?._native.Id ?? 0);

    public static void SetViewport(Rect pixels)
    {
        var (x, y, width, height) = Rounded(pixels);
        Rlgl.Viewport(x, y, width, height);
    }

    /// <summary>Confines drawing and clearing to some pixels; null frees them.</summary>
    public static void Clip(Rect? pixels)
    {
        Gl.Set(Gl.Switch.Scissor, pixels.HasValue);
        var (x, y, width, height) = Rounded(pixels.GetValueOrDefault());
        Rlgl.Scissor(x, y, width, height);
    }

    /// <summary>Clears the depth and, unless it is null, the colour.</summary>
    public static void Clear(Color? color)
    {
        if (color is { } fill)
            Gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        Gl.Clear(Gl.DepthBits | (color is null ? 0 : Gl.ColorBits));
    }

    /// <summary>The pixels that have been drawn, from the bottom row up.</summary>
    public static unsafe Rgba32[] Read(Resolution size)
    {
        var pixels = new Rgba32[size.Width * size.Height];
        fixed (Rgba32* first = pixels)
            Gl.ReadPixels(0, 0, size.Width, size.Height, Gl.Rgba, Gl.UnsignedByte, first);
        return pixels;
    }

    public void BindAsTexture()
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_native.Texture.Id);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(_native);

    private static (int X, int Y, int Width, int Height) Rounded(Rect pixels)
    {
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
