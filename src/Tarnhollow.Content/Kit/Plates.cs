using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Kit;

/// <summary>The surfaces of the interface, as sliced sprites.</summary>
public static class Plates
{
    /// <summary>The darker strip under a raised plate's face.</summary>
    public const float LipHeight = 4;

    private const float PillRadius = 32;

    /// <summary>A translucent sheet over the scene.</summary>
    public static Sprite Panel { get; } =
        new Plate(Rgb(0x243047, 0.9f), Rgb(0x121926, 0.92f)) { Rim = White(0.2f), Shadow = 18, Middle = 48 }.ToSprite();

    /// <summary>The solid sheet of a popup.</summary>
    public static Sprite Window { get; } = new Plate(Rgb(0x27344D), Rgb(0x131A29))
    {
        Rim = White(0.24f),
        Middle = 128,
        Shadow = 44,
        ShadowColor = Color.Black.WithAlpha(0.7f),
    }.ToSprite();

    /// <summary>A raised item on a panel.</summary>
    public static Sprite Card { get; } =
        new Plate(Rgb(0x384865), Rgb(0x253149)) { Rim = White(0.17f), Shadow = 8, Middle = 32 }.ToSprite();

    /// <summary>A hollow in a panel: tracks, fields and lists.</summary>
    public static Sprite Well { get; } =
        new Plate(Rgb(0x05080F, 0.66f), Rgb(0x080C15, 0.46f)) { Rim = White(0.07f), RimFade = -1 }.ToSprite();

    /// <summary>A quiet backing for figures and controls over the road.</summary>
    public static Sprite Glass { get; } =
        new Plate(Rgb(0x141C2B, 0.6f), Rgb(0x080C15, 0.68f)) { Rim = White(0.22f) }.ToSprite();

    /// <summary>Glass with round ends; a disc when it is square.</summary>
    public static Sprite Pill { get; } =
        (RoundEnded(Rgb(0x1C2536, 0.82f), Rgb(0x080C15, 0.85f)) with { Rim = White(0.3f), RimWidth = 2 }).ToSprite();

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Rounded { get; } = new Plate(Color.White, Color.White).ToSprite();

    /// <summary>White with round ends and a little shading, to be tinted: bars, knobs, dots and badges.</summary>
    public static Sprite Capsule { get; } = RoundEnded(Color.White, Rgb(0xCFCFCF)).ToSprite();

    /// <summary>A well with round ends, for bars, sliders and switches.</summary>
    public static Sprite Track { get; } = RoundEnded(Rgb(0x05080F, 0.8f), Rgb(0x0C1220, 0.7f)).ToSprite();

    /// <summary>A white line with a glow, to be tinted: marks the chosen item.</summary>
    public static Sprite Frame { get; } = Glowing(Theme.CornerRadius + 2);

    public static Sprite RoundFrame { get; } = Glowing(PillRadius);

    /// <summary>The tab that is on.</summary>
    public static Sprite Chosen { get; } =
        new Plate(Rgb(0xFFA92E), Rgb(0xF2620F)) { Rim = White(0.5f), Radius = Theme.CornerRadius - 2, Shadow = 6 }.ToSprite();

    public static Sprite KeyCap { get; } =
        new Plate(Rgb(0xF4F7FC), Rgb(0xC9D3E3)) { Radius = 4, Lip = 2, Shadow = 4 }.ToSprite();

    public static Sprite Primary { get; } = Raised(0xFFA92E, 0xF2620F, rim: 0.6f);

    public static Sprite Secondary { get; } = Raised(0x4B5E82, 0x303E5A, rim: 0.3f);

    public static Sprite Good { get; } = Raised(0x2AD4B0, 0x0C9483, rim: 0.55f);

    public static Sprite Gem { get; } = Raised(0x3FAEFA, 0x1A68D6, rim: 0.55f);

    public static Sprite Danger { get; } = Raised(0xFA6666, 0xCC2B3F, rim: 0.5f);

    public static Sprite Disabled { get; } = Raised(0x3A4354, 0x2E3646, rim: 0.08f);

    /// <summary>Whether a plate is one of the buttons', which stand on a lip.</summary>
    internal static bool IsRaised(Sprite? plate) => plate?.Name == nameof(Raised);

    internal static bool HasRoundEnds(Sprite? plate) => plate == Pill || plate == Capsule || plate == Track;

    private static Plate RoundEnded(Color top, Color bottom) => new(top, bottom) { Radius = PillRadius, Middle = 1 };

    private static Sprite Glowing(float radius) => new Plate(White(0), White(0))
    {
        Radius = radius,
        Middle = 1,
        Rim = Color.White,
        RimWidth = 3,
        RimFade = 0,
        Shadow = 12,
        ShadowColor = White(0.6f),
        ShadowDrop = 0,
    }.ToSprite();

    private static Sprite Raised(int top, int bottom, float rim) =>
        new Plate(Rgb(top), Rgb(bottom)) { Rim = White(rim), RimWidth = 1.5f, Lip = LipHeight, Shadow = 10, Middle = 14 }
            .ToSprite() with
        { Name = nameof(Raised) };

    private static Color Rgb(int rgb, float alpha = 1) => Color.FromRgb(rgb).WithAlpha(alpha);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}
