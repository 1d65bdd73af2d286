/*
 * Turns a tagged string into a flat list of letters and inline pictures, each with its font, size,
 * colour and link already settled. Read walks the text once; TryApply changes the current look
 * when it meets a tag, and AddLetter and AddSprite stamp that look on the items they append.
 * Kerning goes into the advance of the letter before. TextLayout then breaks the items into lines,
 * fills in Pen and scales Size and Advance in place.
 */
using System.Globalization;
using System.Text;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>A letter or an inline picture, with what the tags around it ask for, and its place once laid out.</summary>
public record struct TextItem(
    Rune Letter, Glyph Glyph, Sprite? Sprite, float Size, float Advance, Color? Color, bool IsUnderlined, string? Link)
{
    /// <summary>The pen's place on the baseline, from the bottom left corner of the box.</summary>
    public Vector2 Pen { get; set; }
}

/// <summary>Reads a text with tags into items. What only looks like a tag stays text.</summary>
internal sealed class RichText
{
    /// <summary>The height of an inline picture, in ems.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>
    /// Colours and sizes nest, so a closing tag brings back the enclosing one. Emphasis and links
    /// are single values, which any closing tag of their kind resets.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private (bool Bold, bool Italic, bool Underlined) _emphasis;
    private string? _link;
    private TextStyle _style;

    public List<TextItem> Items { get; } = [];

    private float Size => _sizes.TryPeek(out var size) ? size : _style.Size;

    /// <summary>
    /// Starts from a clean state, so tags left open in one text don't leak into the next. It
    /// refills the same list, which ends the use of earlier items.
    /// </summary>
    public void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        Items.Clear();
        _colors.Clear();
        _sizes.Clear();
        (_emphasis, _link, _style) = (default, null, style);

        while (!text.IsEmpty)
        {
            // Demanding an index above 1 leaves "<>" as text and gives TryApply at least one
            // character to look at. If the tag is refused, the '<' becomes a letter and reading
            // goes on just after it.
            if (style.IsRich && text[0] == '<' && text.IndexOf('>') is > 1 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var letter, out var length);
            // Dropping the carriage return makes "\r\n" a single line break.
            if (letter.Value != '\r')
                AddLetter(letter);
            text = text[length..];
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        int? rgb = text switch
        {
            "white" => 0xFFFFFF,
            "black" => 0x000000,
            "grey" or "gray" => 0x808080,
            "red" => 0xFF3B30,
            "orange" => 0xFF9500,
            "yellow" => 0xFFE14D,
            "green" or "lime" => 0x4CD964,
            "cyan" => 0x5AE8FA,
            "blue" => 0x3F8CFF,
            "purple" or "magenta" => 0xC66BFF,
            _ => null,
        };
        color = Color.FromRgb(rgb ?? 0);
        return rgb is not null || Color.TryParseHex(text, out color);
    }

    /// <summary>
    /// Returns false for an unknown name or an unreadable value, which leaves the tag visible as
    /// text. Cases for closing tags come before those that read a value, since "/color" has none.
    /// </summary>
    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var opens = tag[0] != '/';
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch ((split < 0 ? tag : tag[..split]).TrimStart('/'))
        {
            case "b":
                _emphasis.Bold = opens;
                return true;
            case "i":
                _emphasis.Italic = opens;
                return true;
            case "u":
                _emphasis.Underlined = opens;
                return true;
            case "br":
                AddLetter(new Rune('\n'));
                return true;
            case "link":
                _link = opens ? value.ToString() : null;
                return true;
            case "color" when !opens:
                // TryPop lets a closing tag without an opening one pass without effect.
                _colors.TryPop(out _);
                return true;
            case "color" when TryReadColor(value, out var color):
                _colors.Push(color);
                return true;
            case "size" when !opens:
                _sizes.TryPop(out _);
                return true;
            case "size"
                when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                _sizes.Push(value.EndsWith('%') ? _style.Size * size / 100 : size);
                return true;
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var index):
                // An index past the end, or a style without sprites, swallows the tag and shows
                // nothing. NumberStyles.None has already refused a minus sign.
                if (index < _style.Sprites?.Count)
                    AddSprite(_style.Sprites[index]);
                return true;
            default:
                return false;
        }
    }

    private void AddLetter(Rune letter)
    {
        // A control letter borrows the glyph of a blank, but the item keeps the letter itself, so
        // that TextLayout can find '\n'.
        var glyph =
            Fonts.Find(_style.Font.Emphasised(_emphasis.Bold, _emphasis.Italic), Rune.IsControl(letter) ? new Rune(' ') : letter);
        Color? color = _colors.TryPeek(out var top) ? top : null;
        var advance = (glyph.Advance + _style.LetterSpacing) * Size;
        // Must run before the new item is added, because it adjusts the last one in the list.
        Kern(glyph);
        Items.Add(new TextItem(letter, glyph, null, Size, advance, color, _emphasis.Underlined, _link));
    }

    /// <summary>Pulls the letter before closer, or pushes it away, as the typeface asks for the pair.</summary>
    private void Kern(Glyph glyph)
    {
        // A pair is kerned when both are letters of one typeface and size; a picture, a change to
        // bold or a fallback font between them leaves the advance alone.
        if (Items.Count == 0 || Items[^1] is not { Sprite: null } before
            || before.Glyph.Typeface != glyph.Typeface || before.Size != Size || glyph.Typeface is null)
        {
            return;
        }

        Items[^1] = before with { Advance = before.Advance + Kerning.Between(glyph.Typeface, before.Glyph.Id, glyph.Id) * Size };
    }

    private void AddSprite(Sprite sprite)
    {
        // Keeps the picture's proportions: at size 20 it is 22 high, so a sprite of 64 by 32
        // becomes 44 wide.
        var width = Size * SpriteHeight * sprite.Size.X / sprite.Size.Y;
        // The replacement character is no blank and lies above TextLayout's ideographic limit, so
        // a picture counts towards the line's width and a line may break after it.
        Items.Add(new TextItem(Rune.ReplacementChar, default, sprite, Size, width, null, false, _link));
    }
}
