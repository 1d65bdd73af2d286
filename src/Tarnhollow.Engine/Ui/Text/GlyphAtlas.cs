using SkiaSharp;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>One way of drawing a letter, in pixels. The shift moves it right by a part of a pixel.</summary>
public readonly record struct GlyphLook(Glyph Glyph, float Size, float Shift = 0, float Outline = 0, float Blur = 0);

/// <summary>A white picture of a letter, and the pixels that it covers around the pen on the baseline.</summary>
public readonly record struct GlyphPicture(Texture? Texture, Rect Uv, Rect Pixels);

/// <summary>Draws each letter once at the very size at which it is shown, and keeps the pictures on one shared page.</summary>
[ProcessWide]
public static class GlyphAtlas
{
    /// <summary>Larger letters are stretched from this size.</summary>
    public const float LargestSize = 320;

    private const int PageSize = 2048;

    private static readonly Dictionary<GlyphLook, GlyphPicture> Pictures = [];
    private static Texture? _page;
    private static (int X, int Y, int Height) _shelf;

    /// <summary>The picture of a letter; a blank has no texture.</summary>
    public static GlyphPicture Get(GlyphLook look)
    {
        if (!Pictures.TryGetValue(look, out var picture))
            Pictures[look] = picture = Draw(look);
        return picture;
    }

    private static GlyphPicture Draw(GlyphLook look)
    {
        using var font = new SKFont(look.Glyph.Typeface, look.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(look.Glyph.Id);
        if (path is null || path.IsEmpty)
            return default;

        var margin = 1.5f + look.Outline + 2.5f * look.Blur;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var (x, y) = Reserve(box.Width, box.Height);
        _page!.Repaint(x, y, box.Width, box.Height, canvas =>
        {
            using var blur = look.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, look.Blur) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
            if (look.Outline > 0)
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) =
                    (SKPaintStyle.StrokeAndFill, 2 * look.Outline, SKStrokeJoin.Round);
            }

            canvas.Translate(look.Shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        return new GlyphPicture(
            _page, _page.UvOf(new Rect(x, y, box.Width, box.Height)), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        if (_shelf.X + width > PageSize)
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        if (_page is null || _shelf.Y + height > PageSize)
            TurnPage();

        var place = (_shelf.X, _shelf.Y);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return place;
    }

    private static void TurnPage()
    {
        // A full page is mostly sizes that nothing shows any more: start afresh, and let it go.
        Pictures.Clear();
        (_page, _shelf) = (Texture.ForCoverage(PageSize, PageSize), default);
    }
}
