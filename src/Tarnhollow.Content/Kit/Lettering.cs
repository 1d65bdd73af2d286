using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Kit;

/// <summary>One of the few ways in which text is set.</summary>
public sealed record Lettering(FontStyle Font, float Size, Color Color, TextEffects Effects = default)
{
    private static readonly TextEffects Lifted =
        new() { ShadowColor = Theme.Ink.WithAlpha(0.5f), ShadowOffset = new(0, -2), ShadowBlur = 1 };

    private static readonly TextEffects OverScenery = new()
    {
        Outline = 1.25f,
        OutlineColor = Theme.Ink.WithAlpha(0.6f),
        ShadowColor = Theme.Ink.WithAlpha(0.6f),
        ShadowOffset = new(0, -2),
        ShadowBlur = 3,
    };

    /// <summary>A banner across the screen, such as a countdown.</summary>
    public static Lettering Banner { get; } =
        new(FontStyle.BlackItalic, 84, Theme.Text, OverScenery with { Outline = 2, ShadowBlur = 6 });

    public static Lettering Title { get; } = new(FontStyle.BlackItalic, 38, Theme.Text, Lifted);

    public static Lettering Heading { get; } = new(FontStyle.BlackItalic, 24, Theme.Text, Lifted);

    /// <summary>Amounts and prices.</summary>
    public static Lettering Figure { get; } = new(FontStyle.BlackItalic, 28, Theme.Text, Lifted);

    /// <summary>Figures and messages straight over the scene.</summary>
    public static Lettering Hud { get; } = new(FontStyle.BlackItalic, 32, Color.White, OverScenery);

    /// <summary>Sentences.</summary>
    public static Lettering Body { get; } = new(FontStyle.Regular, 20, Theme.Text) { Wraps = true };

    /// <summary>The small name of a figure or a setting, usually in capitals.</summary>
    public static Lettering Caption { get; } = new(FontStyle.Bold, 15, Theme.MutedText) { LetterSpacing = 0.06f };

    public bool Wraps { get; init; }

    /// <summary>In ems.</summary>
    public float LetterSpacing { get; init; }
}
