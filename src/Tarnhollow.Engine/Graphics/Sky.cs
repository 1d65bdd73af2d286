namespace Tarnhollow.Engine.Graphics;

/// <summary>A sky, graded from the haze at the horizon up to its zenith. Its sun is the scene's brightest sun light.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.FromRgb(0x2F74D8);

    /// <summary>The share of the sky that clouds cover, from 0 to 1.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The colour of the clouds' undersides.</summary>
    public Color CloudShade { get; init; } = Color.FromRgb(0xB4C4DC);

    /// <summary>The brightness of the sun's disc and halo; 0 hides them.</summary>
    public float SunGlow { get; init; } = 1;

    /// <summary>True draws a moon in the sun's place.</summary>
    public bool HasMoon { get; init; }

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Chooses another pattern of clouds.</summary>
    public int Seed { get; init; }
}
