using System.Runtime.InteropServices;

namespace Tarnhollow.Engine.Graphics;

/// <summary>How a surface answers light, each value from 0 to 1. The default is matte.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly record struct Finish
{
    private readonly byte _gloss;
    private readonly byte _metal;
    private readonly byte _glow;

    public Finish(float gloss, float metal = 0, float glow = 0) =>
        (_gloss, _metal, _glow) = (Color.ToByte(gloss), Color.ToByte(metal), Color.ToByte(glow));

    public static Finish Matte => default;

    public static Finish Rubber => new(0.2f);

    public static Finish Plastic => new(0.5f);

    public static Finish Paint => new(0.88f, 0.15f);

    public static Finish Glass => new(1);

    public static Finish Steel => new(0.6f, 0.85f);

    public static Finish Chrome => new(0.97f, 1);

    public static Finish Lamp => new(0.8f, 0, 1);

    /// <summary>How sharp and strong highlights and reflections are.</summary>
    public float Gloss => _gloss / 255f;

    /// <summary>How far the colour tints the reflection in place of scattering light.</summary>
    public float Metal => _metal / 255f;

    /// <summary>How far the surface shines in its own colour, whatever the light.</summary>
    public float Glow => _glow / 255f;
}
