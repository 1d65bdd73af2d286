using System.Runtime.InteropServices;
using System.Text;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>A text broken into lines and placed in a box. Building it again reuses its memory.</summary>
public sealed class TextLayout
{
    private const float ShrinkPerTry = 0.95f;
    private const float SlackUnits = 0.01f;

    // From here on, scripts that write no blanks may break after any letter.
    private const int FirstIdeographicLetter = 0x2E80;

    private readonly RichText _text = new();
    private readonly List<Line> _lines = [];

    public ReadOnlySpan<TextItem> Items => CollectionsMarshal.AsSpan(_text.Items);

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width that the text would have, neither wrapped nor shrunk.</summary>
    public float NaturalWidth { get; private set; }

    public void Build(ReadOnlySpan<char> text, TextStyle style, Vector2 box)
    {
        _text.Read(text, style);
        NaturalWidth = BreakLines(float.PositiveInfinity, style).X;

        var smallest = style.MinSize > 0 ? MathF.Min(style.MinSize / style.Size, 1) : 1;
        var scale = 1f;
        while (true)
        {
            Size = BreakLines(style.Wraps ? box.X / scale : float.PositiveInfinity, style) * scale;

            // A single line needs no room for the gap to a next one.
            var height = _lines.Count > 1 ? Size.Y : Size.Y / style.LineHeight;
            if (scale <= smallest || (Size.X <= box.X + SlackUnits && height <= box.Y + SlackUnits && !SplitsAWord()))
                break;
            scale = MathF.Max(scale * ShrinkPerTry, smallest);
        }

        Place(style, box, scale);
    }

    /// <summary>The id of the link at a point measured from the box's bottom left corner, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var item in Items)
        {
            if (item.Link is not null
                && new Rect(item.Pen.X, item.Pen.Y - 0.3f * item.Size, item.Advance, 1.3f * item.Size).Contains(point))
            {
                return item.Link;
            }
        }

        return null;
    }

    public string ToPlainText() => string.Concat(_text.Items.Where(item => item.Sprite is null).Select(item => item.Letter));

    private static bool MayBreakAfter(Rune letter) => letter.Value is ' ' or '\n' or '-' or >= FirstIdeographicLetter;

    private bool SplitsAWord()
    {
        foreach (var line in _lines)
        {
            if (line.End < Items.Length && !MayBreakAfter(Items[line.End - 1].Letter))
                return true;
        }

        return false;
    }

    private Vector2 BreakLines(float maxWidth, TextStyle style)
    {
        _lines.Clear();
        var block = Vector2.Zero;
        for (var start = 0; start < Items.Length; start = _lines[^1].End)
        {
            var line = Measure(start, FindLineEnd(start, maxWidth));
            _lines.Add(line);
            block = new Vector2(MathF.Max(block.X, line.Width), block.Y + line.Size * style.LineHeight);
        }

        return block;
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, -1);
        for (var i = start; i < Items.Length; i++)
        {
            var letter = Items[i].Letter;
            if (letter.Value == '\n')
                return i + 1;

            width += Items[i].Advance;
            if (width > maxWidth + SlackUnits && i > start && letter.Value != ' ')
                return lastBreak < 0 ? i : lastBreak;
            if (MayBreakAfter(letter))
                lastBreak = i + 1;
        }

        return Items.Length;
    }

    private Line Measure(int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        foreach (var item in Items[start..end])
        {
            pen += item.Advance;
            size = MathF.Max(size, item.Size);
            if (!Rune.IsWhiteSpace(item.Letter))
                width = pen;
        }

        return new Line(start, end, width, size);
    }

    private void Place(TextStyle style, Vector2 box, float scale)
    {
        var (across, down) = ((int)style.Alignment % 3 / 2f, (int)style.Alignment / 3 / 2f);
        var top = box.Y - (box.Y - Size.Y) * down;
        foreach (var line in _lines)
        {
            // Capitals sit in the middle of their line, so that a short text looks centred in a button.
            var height = line.Size * scale * style.LineHeight;
            var pen =
                new Vector2((box.X - line.Width * scale) * across, top - (height + Fonts.CapHeight * line.Size * scale) / 2);
            foreach (ref var item in CollectionsMarshal.AsSpan(_text.Items)[line.Start..line.End])
            {
                item = item with { Pen = pen, Size = item.Size * scale, Advance = item.Advance * scale };
                pen.X += item.Advance;
            }

            top -= height;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
