using SkiaSharp;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content;

/// <summary>The program's icon: a road that runs into the setting sun.</summary>
/// <remarks>It is painted in code because the first SVG of a run would delay the window by a fifth of a second.</remarks>
public static class WindowIcon
{
    private const float Grid = 64;

    public static Texture Paint(int size) => Texture.Paint(size, size, canvas =>
    {
        canvas.Scale(size / Grid);
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(2, 2, 62, 62), 13), antialias: true);

        SKColor[] duskColors = [0xFFE8452C, 0xFFFFA22B];
        using var dusk = SKShader.CreateLinearGradient(default, new SKPoint(0, 34), duskColors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = dusk };
        canvas.DrawPaint(paint);
        paint.Shader = null;

        Fill(0xFFFFF0B8, "M18 34a14 14 0 0 1 28 0z");
        Fill(0xFF141B28, "M0 34 10 27l12 7h22l11-9 9 6v33H0z");
        Fill(0xFF39465C, "M30 34h4l26 30H4z");
        Fill(0xFFFFFFFF, "M31.6 36h.8l.3 4h-1.4zM31.1 43h1.8l.5 7h-2.8zM30.3 54h3.4l.7 10h-4.8z");

        void Fill(SKColor color, string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }
    });
}
