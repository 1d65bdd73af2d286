/*
 * Paints the logo once, when the class is initialised, into a texture that one shared sprite
 * keeps: the emblem first, then the dark backings of the letters, then their coloured faces on
 * top.
 */
using SkiaSharp;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Kit;

/// <summary>The game's logo: its name in the title typeface, over the picture of peaks and a road.</summary>
public static class Wordmark
{
    private const int Width = 800;
    private const int Height = 240;
    private const int PixelsPerUnit = 2;
    private const float LetterSize = 104;
    private const float Baseline = 184;

    public static Sprite Sprite { get; } =
        new(Texture.Paint(Width * PixelsPerUnit, Height * PixelsPerUnit, Paint)) { Name = "Logo", PixelsPerUnit = PixelsPerUnit };

    private static void Paint(SKCanvas canvas)
    {
        // From here on coordinates run over 800 by 240, while the texture has 1600 by 480 pixels.
        canvas.Scale(PixelsPerUnit);
        using var emblem = new Svg.Skia.SKSvg();
        canvas.DrawPicture(emblem.FromSvg(ContentFiles.ReadText("Pictures/Ornaments/Emblem.svg")));

        using var font = new SKFont(Fonts.Typeface(FontStyle.BlackItalic), LetterSize) { SkewX = -0.08f };
        // Centres the name as one word, then shifts it left by a gap; HOLLOW starts where TARN's
        // measured width ends.
        var left = (Width - font.MeasureText("TARNHOLLOW")) / 2 - Theme.Gap;
        using var tarn = font.GetTextPath("TARN", new SKPoint(left, Baseline));
        using var hollow = font.GetTextPath("HOLLOW", new SKPoint(left + font.MeasureText("TARN"), Baseline));

        using var shadow = Inks.Solid(Theme.Ink.WithAlpha(0.7f)).Stroked(16).Blurred(14);
        using var outline = Inks.Solid(Theme.Ink).Stroked(13);
        // Both words get each backing before either gets its face, or HOLLOW's outline could cover
        // the edge of TARN's N.
        foreach (var backing in (SKPaint[])[shadow, outline])
        {
            canvas.DrawPath(tarn, backing);
            canvas.DrawPath(hollow, backing);
        }

        // Y grows downwards, so the capitals' top is the smaller value.
        var top = Baseline - LetterSize * Fonts.CapHeight;
        using var steel = Inks.Downwards(top, Baseline, Color.White, Color.White, Color.FromRgb(0xA9BCD9));
        using var flame = Inks.Downwards(top, Baseline, Color.FromRgb(0xFFD04A), Theme.Accent, Color.FromRgb(0xF2540F));
        canvas.DrawPath(tarn, steel);
        canvas.DrawPath(hollow, flame);
    }
}
