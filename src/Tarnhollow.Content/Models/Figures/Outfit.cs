namespace Tarnhollow.Content.Models.Figures;

/// <summary>A figure's colours, as 0xRRGGBB. With a helmet it wears riding gear, and without one summer clothes.</summary>
internal sealed record Outfit(int Top, int Trim, int Trousers)
{
    public static Outfit Player { get; } = new(0xE0452A, 0xF4F1E8, 0x34507C) { Helmet = 0xF4F4F0 };

    public static Outfit Rider { get; } = new(0x3A4048, 0xFFC41F, 0x4A5260) { Helmet = 0xFFC41F };

    public static IReadOnlyList<Outfit> Customers { get; } =
    [
        new(0x2FA8E0, 0xF4F1E8, 0xCDB88C) { Skin = 0xB97C56, Hair = 0x241A14 },
        new(0xF2B632, 0xC8402E, 0x3C5E92) { Skin = 0xF0BC9A, Hair = 0x8A3E1C, HasPonytail = true },
    ];

    public int? Helmet { get; init; }

    public int Skin { get; init; }

    public int Hair { get; init; }

    public bool HasPonytail { get; init; }
}
