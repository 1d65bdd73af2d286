/*
 * Paints a finished layout from back to front: shadow, outline, letters, then sprites and
 * underlines. Each letter pass asks the atlas for a glyph picture that fits its size, outline and
 * blur. When the brush's axes match the resting scale the picture is copied to the screen pixel
 * for pixel; otherwise it becomes a quad in layout units that the brush transforms.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>
/// Draws a laid-out text. At rest its letters sit on whole pixels; while it is scaled or turned they are stretched.
/// </summary>
internal static class TextPainter
{
    private const int ShiftsPerPixel = 3;
    private const float LargestShiftedSize = 40;

    /// <param name="restingScale">Pixels to a unit when nothing animates the text.</param>
    public static void Draw(
        in Brush brush, TextLayout layout, Vector2 corner, Color color, TextEffects effects,
        float restingScale, float revealed = 1)
    {
        // Cuts the list without a new layout, so the letters shown already stand where they will
        // in the full text: 7 items at 0.5 give 4.
        var items = layout.Items[..(int)MathF.Round(layout.Items.Length * Scalar.Clamp01(revealed))];
        // The text's alpha goes into the brush and so fades all layers and sprites alike; the
        // letters' own colour is therefore passed with alpha 1, or it would count twice.
        var faded = brush with { Color = brush.Color.WithAlpha(brush.Color.A * color.A) };
        if (effects.ShadowColor.A > 0)
        {
            var shadow = new Layer(effects.ShadowColor, IsBackdrop: true, effects.Outline, effects.ShadowBlur);
            DrawLetters(faded, items, corner + effects.ShadowOffset, shadow, restingScale);
        }

        if (effects.Outline > 0)
            DrawLetters(faded, items, corner, new Layer(effects.OutlineColor, IsBackdrop: true, effects.Outline), restingScale);
        DrawLetters(faded, items, corner, new Layer(color.WithAlpha(1)), restingScale);

        foreach (var item in items)
        {
            var pen = corner + item.Pen;
            if (item.Sprite is { } sprite)
            {
                var height = item.Size * RichText.SpriteHeight;
                var box = new Rect(pen.X, pen.Y + (item.Size * Fonts.CapHeight - height) / 2, item.Advance, height);
                faded.Quad(sprite.Texture, box, sprite.Uv, Color.White);
            }
            else if (item.IsUnderlined)
            {
                var line = new Rect(pen.X, pen.Y - 0.17f * item.Size, item.Advance, 0.07f * item.Size);
                faded.Quad(null, line, Texture.WholeUv, item.Color ?? color.WithAlpha(1));
            }
        }
    }

    private static void DrawLetters(in Brush brush, ReadOnlySpan<TextItem> items, Vector2 corner, Layer layer, float restingScale)
    {
        var isAtRest = Vector2.DistanceSquared(brush.AxisX, new Vector2(restingScale, 0)) < 1e-7f
            && Vector2.DistanceSquared(brush.AxisY, new Vector2(0, restingScale)) < 1e-7f;

        // An animated scale picks from a few sizes, half an octave apart, so that it does not flood the atlas.
        var octaves = MathF.Log2(MathF.Max(brush.AxisY.Length() / restingScale, 0.5f));
        // Enlarged 1.5 times, 2 * 0.585 - 0.3 rounds up to 1, so the picture is made at 1.41 and
        // stretched by 1.06. The 0.3 allows a stretch of up to about 1.11 before the next size is
        // taken.
        var wantedScale = isAtRest ? restingScale : restingScale * MathF.Pow(2, MathF.Ceiling(2 * octaves - 0.3f) / 2);

        foreach (var item in items)
        {
            if (item.Sprite is not null)
                continue;

            // A letter capped here no longer matches the wanted scale, so even at rest it takes
            // the stretched path below.
            var scale = MathF.Min(wantedScale, GlyphAtlas.LargestSize / item.Size);
            var look = new GlyphLook(item.Glyph, item.Size * scale, 0, layer.Outline * scale, layer.Blur * scale);
            var pen = corner + item.Pen;
            var color = layer.IsBackdrop ? layer.Color : item.Color ?? layer.Color;
            if (isAtRest && scale == wantedScale)
                DrawOnPixels(brush, look, brush.ToScreen(pen), color);
            else if (GlyphAtlas.Get(look) is { Texture: { } page, Pixels: var pixels } picture)
                brush.Quad(page, Rect.FromCorners(pen + pixels.Min / scale, pen + pixels.Max / scale), picture.Uv, color);
        }
    }

    private static void DrawOnPixels(in Brush brush, GlyphLook look, Vector2 pen, Color color)
    {
        var shifts = look.Size <= LargestShiftedSize && look.Blur == 0 ? ShiftsPerPixel : 1;
        // At three shifts, a pen at 10.4 gives step 31, whole pixel 10 and shift 1/3. Floor keeps
        // the shift from 0 to below 1 for negative positions too.
        var step = MathF.Round(pen.X * shifts);
        var (x, y) = (MathF.Floor(step / shifts), MathF.Round(pen.Y));
        var shifted = look with { Shift = (step - x * shifts) / shifts };
        if (GlyphAtlas.Get(shifted) is { Texture: { } page, Pixels: var pixels } picture)
            brush.List.AddRect(page, pixels with { X = pixels.X + x, Y = pixels.Y + y }, picture.Uv, color * brush.Color);
    }

    private readonly record struct Layer(Color Color, bool IsBackdrop = false, float Outline = 0, float Blur = 0);
}
