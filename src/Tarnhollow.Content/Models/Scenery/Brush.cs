/*
 * Wraps a Skia canvas in a few drawing calls that take the engine's colours and vectors. Paint
 * opens a texture and hands a brush to the callback; inside it, Within maps a block of pixels to
 * local units, and the strokes draw in whatever units are then in force. One SKPaint serves all
 * strokes of a brush, so each stroke sets the colour just before it draws.
 */
using SkiaSharp;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>Short strokes for painting the scenery's textures; y runs down.</summary>
internal sealed class Brush(SKCanvas canvas, SKPaint paint)
{
    public static Texture Paint(int width, int height, Action<Brush> draw) => Texture.Paint(width, height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        draw(new Brush(canvas, paint));
    });

    /// <summary>Draws within a block of pixels, in units of which so many span its width.</summary>
    public void Within(Rect pixels, float units, Action draw)
    {
        // The clip is set in pixels, before the move and the scale. One scale serves both axes, so
        // a block of 512 by 256 in 90 units is 45 units high. Restore lets the next block start
        // from the outer coordinates.
        canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height));
        canvas.Translate(pixels.X, pixels.Y);
        canvas.Scale(pixels.Width / units);
        draw();
        canvas.Restore();
    }

    public void Box(float x, float y, float width, float height, Color color) => canvas.DrawRect(x, y, width, height, In(color));

    public void Box(float x, float y, float width, float height, int rgb) => Box(x, y, width, height, Color.FromRgb(rgb));

    /// <summary>A box graded from its top to its bottom.</summary>
    public void Wash(float x, float y, float width, float height, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(x, y), new(x, y + height), [Convert(top), Convert(bottom)], SKShaderTileMode.Clamp);
        // A shader takes the place of the paint's colour, though the paint's alpha still applies,
        // hence the opaque white. Left in place, it would tint the strokes that follow and outlive
        // its own disposal.
        paint.Shader = shader;
        Box(x, y, width, height, Color.White);
        paint.Shader = null;
    }

    /// <summary>
    /// Width and height are full extents, while DrawOval takes radii.
    /// </summary>
    public void Dab(Vector2 at, float width, float height, Color color) =>
        canvas.DrawOval(at.X, at.Y, width / 2, height / 2, In(color));

    /// <summary>
    /// The round caps reach half the width beyond both ends.
    /// </summary>
    public void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, In(color));
    }

    /// <summary>Text that is centred on a point of its baseline.</summary>
    public void Write(string text, float x, float y, float size, int rgb, FontStyle style = FontStyle.Bold)
    {
        using var font = new SKFont(Fonts.Typeface(style), size) { Subpixel = true, LinearMetrics = true };
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, In(Color.FromRgb(rgb)));
    }

    private static SKColor Convert(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Returns the shared paint, not a copy, so the next call recolours it.
    /// </summary>
    private SKPaint In(Color color)
    {
        paint.Color = Convert(color);
        return paint;
    }
}
