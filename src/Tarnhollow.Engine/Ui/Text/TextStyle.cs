using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui.Text;

/// <summary>Where a text sits in its box; in rows of three from the top left.</summary>
public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>All that decides where the letters of a text go.</summary>
public readonly record struct TextStyle()
{
    public FontStyle Font { get; init; }

    /// <summary>The height of the em, in units.</summary>
    public float Size { get; init; } = 20;

    /// <summary>Above 0, a text too large for its box shrinks until it fits, down to this size.</summary>
    public float MinSize { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public bool Wraps { get; init; }

    /// <summary>False shows tags as they are written, for what a user has typed.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; init; }

    public IReadOnlyList<Sprite>? Sprites { get; init; }
}

/// <summary>What is drawn behind a text's letters to set them off. Lengths are in units.</summary>
public readonly record struct TextEffects()
{
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Transparent for no shadow.</summary>
    public Color ShadowColor { get; init; }

    public Vector2 ShadowOffset { get; init; }

    public float ShadowBlur { get; init; }
}
