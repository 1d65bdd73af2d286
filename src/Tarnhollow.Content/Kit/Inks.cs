/*
 * Builds antialiased Skia paints: Solid or Downwards creates one, then Stroked and Blurred change
 * that same paint and return it, so a chain leaves one object to dispose.
 */
using SkiaSharp;

namespace Tarnhollow.Content.Kit;

/// <summary>Paints for the kit's pictures. The caller disposes them.</summary>
internal static class Inks
{
    /// <summary>A Gaussian blur has died away at about this many standard deviations.</summary>
    private const float BlurReachInSigmas = 2.6f;

    public static SKPaint Solid(Color color) => new() { IsAntialias = true, ColorF = Convert(color) };

    public static SKPaint Downwards(float top, float bottom, params Color[] colors)
    {
        var stops = Array.ConvertAll(colors, color => (SKColor)Convert(color));
        // Without positions the stops are spaced evenly. The paint holds its own native reference,
        // so the shader's wrapper can be disposed here.
        using var shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), stops, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float reach)
    {
        // A reach of 13 gives a sigma of 13 / 2.6 = 5.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / BlurReachInSigmas);
        paint.MaskFilter = blur;
        return paint;
    }

    private static SKColorF Convert(Color color) => new(color.R, color.G, color.B, color.A);
}
