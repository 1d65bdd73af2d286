/*
 * Builds a flat rectangular panel, with two stacked boxes as its housing and a card as its face.
 * The painted picture holds only what stays fixed: a glow, the outline of a box and two border
 * lines. Instrument keeps that picture after painting it once, so nothing that changes while
 * riding can be drawn in PaintFace.
 */
using SkiaSharp;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes.Instruments;

/// <summary>A lit panel with the speed in large figures, the gear in a box beside it, and the revolutions below.</summary>
internal sealed class Display(float width, uint accent) : Instrument
{
    private const int PixelWidth = 256;
    private const int PixelHeight = 144;

    public float Width => width;

    /// <summary>
    /// Follows the proportions of the picture, which keeps its pixels square: a width of 0.16 gives
    /// 0.09.
    /// </summary>
    public float Height => width * PixelHeight / PixelWidth;

    public override Shape Housing(Shaper shaper) =>
        shaper.RoundedBox(width + 0.022f, Height + 0.022f, 0.03f, 0.01f).Move(0, 0, 0.016f).With(Coats.Black)
            .Add(shaper.RoundedBox(width + 0.03f, Height + 0.03f, 0.012f, 0.005f).Move(0, 0, 0.02f), Coats.Graphite);

    protected override Shape FaceShape() => Shaper.Card(width, Height);

    protected override Texture PaintFace() => Texture.Paint(PixelWidth, PixelHeight, canvas =>
    {
        canvas.Clear(0xFF070B12);
        using var glow = Fill(accent);
        for (var row = 0; row < PixelHeight; row++)
        {
            // Opacity grows with the square of the row, from 12 at the top through 29 halfway to
            // 81 at the bottom.
            glow.Color = glow.Color.WithAlpha((byte)(12 + 70 * row * row / (PixelHeight * PixelHeight)));
            canvas.DrawRect(0, row, PixelWidth, 1, glow);
        }

        using var line = Stroke(accent, 4);
        canvas.DrawRoundRect(188, 26, 56, 72, 10, 10, line);
        canvas.DrawPoints(SKPointMode.Polygon, [new(0, 128), new(20, 108), new(236, 108), new(256, 128)], line);
        canvas.DrawPoints(
            SKPointMode.Polygon, [new(0, 3), new(60, 3), new(70, 13), new(186, 13), new(196, 3), new(256, 3)], line);
    });
}
