using System.Globalization;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Engine.Ui;

/// <summary>A rich text in a rectangle. It knows the tags color, size, b, i, u, link, sprite and br.</summary>
public sealed class Label : Graphic
{
    private const int LongestNumberText = 128;

    private readonly TextLayout _layout = new();
    private char[] _characters = [];
    private int _length;
    private string? _text = "";
    private (TextStyle Style, Vector2 Box)? _laidOutFor;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    public TextStyle Style { get; set; } = new();

    public TextEffects Effects { get; set; }

    /// <summary>The pictures that a sprite tag picks from by index.</summary>
    public IReadOnlyList<Sprite>? Sprites
    {
        get => Style.Sprites;
        set => Style = Style with { Sprites = value };
    }

    /// <summary>The share of the letters that is drawn, for text that types itself.</summary>
    public float RevealedFraction { get; set; } = 1;

    /// <summary>The width of the text at its full size, with no line wrapped.</summary>
    public float PreferredWidth => LayOut().NaturalWidth;

    /// <summary>The height of the text as it is laid out.</summary>
    public float PreferredHeight => LayOut().Size.Y;

    /// <summary>The size of the text as it is laid out, wrapped and fitted.</summary>
    public Vector2 TextSize => LayOut().Size;

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public string PlainText => LayOut().ToPlainText();

    private ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>Sets the text without allocating; the same text again costs nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        if (_characters.Length < text.Length)
            _characters = new char[text.Length * 2];
        text.CopyTo(_characters);
        (_length, _text, _laidOutFor) = (text.Length, null, null);
    }

    /// <summary>Shows a number between two texts, in the invariant culture and without allocating.</summary>
    public void SetNumber<T>(T value, ReadOnlySpan<char> format = default, string prefix = "", string suffix = "")
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumberText + suffix.Length];
        prefix.CopyTo(text);
        value.TryFormat(text[prefix.Length..], out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>The id of the link at a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => LayOut().LinkAt(RectTransform.ToLocal(screenPoint) - RectTransform.Rect.Min);

    protected internal override void Draw(in Brush brush)
    {
        if (_length > 0 && Color.A > 0)
            TextPainter.Draw(brush, LayOut(), RectTransform.Rect.Min, Color, Effects, Canvas.ScaleFactor, RevealedFraction);
    }

    private TextLayout LayOut()
    {
        var wanted = (Style, Box: RectTransform.Size);
        if (_laidOutFor != wanted)
            _layout.Build(Characters, Style, wanted.Box);
        _laidOutFor = wanted;
        return _layout;
    }
}
