namespace Tarnhollow.Content.Kit;

/// <summary>The colours and measures that all screens share. Measures are in units of a 1280 by 720 layout.</summary>
public static class Theme
{
    /// <summary>The spacing unit: every gap and margin is a multiple of it.</summary>
    public const float Gap = 8;

    /// <summary>From the window's edge to a control, and from a panel's edge to its content.</summary>
    public const float Margin = 3 * Gap;

    public const float CornerRadius = 12;

    public const float ButtonHeight = 7 * Gap;

    /// <summary>How far a scrolling row or column fades out where it cuts its items off, so no half word shows.</summary>
    public const float SoftEnds = 5 * Gap;

    /// <summary>The main action.</summary>
    public static Color Accent { get; } = Color.FromRgb(0xFF8A1F);

    /// <summary>Good news.</summary>
    public static Color Mint { get; } = Color.FromBytes(79, 243, 211);

    /// <summary>Cash.</summary>
    public static Color Gold { get; } = Color.FromRgb(0xFFD23F);

    /// <summary>Gems.</summary>
    public static Color Blue { get; } = Color.FromRgb(0x5CC8FF);

    /// <summary>Experience.</summary>
    public static Color Violet { get; } = Color.FromRgb(0xB68CFF);

    /// <summary>Bad news.</summary>
    public static Color Red { get; } = Color.FromRgb(0xFF5A5F);

    public static Color Text { get; } = Color.FromRgb(0xF4F7FC);

    public static Color MutedText { get; } = Color.FromRgb(0xA3B1C8);

    public static Color Slate { get; } = Color.FromRgb(0x1C2536);

    /// <summary>The darkest shade: shadows, wells and text on light faces.</summary>
    public static Color Ink { get; } = Color.FromRgb(0x080C15);
}
