namespace Tarnhollow.Engine.Graphics;

/// <summary>How a material is lit, from the cheapest to the dearest.</summary>
public enum Shading
{
    /// <summary>Shows its colours as they are.</summary>
    Unlit,

    /// <summary>Sun and ambient light at each vertex, the headlight and glow: for scenery.</summary>
    Matte,

    /// <summary>Lit at each pixel, with the highlights and reflections of its <see cref="Finish"/>.</summary>
    Glossy,

    /// <summary>Glossy two-tone paint, with the texture laid over it as a decal.</summary>
    Paint,
}

/// <summary>How a material's pixels meet what is behind them.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is above a half, absent elsewhere: leaves and fences.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light: glows, sparks, pools of lamplight.</summary>
    Additive,
}

/// <summary>GLSL that defines <c>void shapeSurface(inout Surface surface)</c>, to change a surface before it is lit.</summary>
public sealed class SurfaceShader(string name, Func<string> readSource)
{
    public string Name => name;

    public string ReadSource() => readSource();
}
