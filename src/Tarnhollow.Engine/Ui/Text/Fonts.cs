using System.Text;
using SkiaSharp;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>The cuts of the game's typeface; each is named as its file is.</summary>
public enum FontStyle
{
    Regular,
    Italic,
    Medium,
    Bold,
    BoldItalic,
    Black,
    BlackItalic,
}

/// <summary>A letter of one typeface, and the ems by which it moves the pen.</summary>
public readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The typeface that ships with the game, backed by installed fonts for the letters that it lacks.</summary>
[ProcessWide]
public static class Fonts
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.711f;

    private const float MeasuringSize = 256;

    private static readonly Dictionary<FontStyle, SKTypeface> Typefaces = [];
    private static readonly Dictionary<(FontStyle, Rune), Glyph> Glyphs = [];

    public static SKTypeface Typeface(FontStyle style)
    {
        lock (Typefaces)
        {
            var path = Path.Combine(AppContext.BaseDirectory, "Fonts", $"Roboto-{style}.ttf");
            if (!Typefaces.TryGetValue(style, out var typeface))
            {
                Typefaces[style] = typeface = SKTypeface.FromFile(path)
                    ?? throw new FileNotFoundException("A font is missing.", path);
            }

            return typeface;
        }
    }

    /// <summary>Whether every letter of a text is in the game's typeface or in an installed one.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(letter => Rune.IsWhiteSpace(letter) || Find(FontStyle.Regular, letter).Id != 0);

    public static Glyph Find(FontStyle style, Rune letter)
    {
        if (Glyphs.TryGetValue((style, letter), out var glyph))
            return glyph;

        var own = Typeface(style);
        glyph = Measure(own, letter);
        if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(null, own.FontStyle, null, letter.Value) is { } installed)
            glyph = Measure(installed, letter);
        return Glyphs[(style, letter)] = glyph;
    }

    internal static FontStyle Emphasised(this FontStyle style, bool bold, bool italic)
    {
        italic |= style is FontStyle.Italic or FontStyle.BoldItalic or FontStyle.BlackItalic;
        if (style is FontStyle.Black or FontStyle.BlackItalic)
            return italic ? FontStyle.BlackItalic : FontStyle.Black;
        if (bold || style is FontStyle.Bold or FontStyle.BoldItalic)
            return italic ? FontStyle.BoldItalic : FontStyle.Bold;
        return italic ? FontStyle.Italic : style;
    }

    private static Glyph Measure(SKTypeface typeface, Rune letter)
    {
        using var font =
            new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(letter.Value);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
