using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Kit;

/// <summary>Pictures that dress the interface.</summary>
public static class Ornaments
{
    private const int RayCount = 14;

    public static Sprite Backdrop { get; } = Load("Backdrop", 1280, 720, pixelsPerUnit: 1);

    /// <summary>Slanted white stripes, the mark before a title.</summary>
    public static Sprite Stripes { get; } = Load("Stripes", 32, 26, pixelsPerUnit: 4);

    /// <summary>The round face of a control over the scene.</summary>
    public static Sprite Disc { get; } = Load("Disc", 128, 128);

    public static Sprite LitDisc { get; } = Load("LitDisc", 128, 128);

    /// <summary>A white arrowhead that points up, for turning toward a goal.</summary>
    public static Sprite Pointer { get; } = Load("Pointer", 32, 32, pixelsPerUnit: 3);

    public static Sprite Knob { get; } = Load("Knob", 36, 36, pixelsPerUnit: 3);

    /// <summary>A white ring, for a radial fill.</summary>
    public static Sprite Ring { get; } = new(Texture.Paint(256, 256, canvas =>
    {
        using var line = Inks.Solid(Color.White).Stroked(20);
        canvas.DrawCircle(128, 128, 116, line);
    }));

    public static Sprite Glow { get; } = new(Texture.FromFunction(128, 128, uv => Color.White.WithAlpha(Falloff(uv))));

    public static Sprite Rays { get; } = new(Texture.FromFunction(384, 384, uv =>
    {
        var beam = Scalar.Clamp01(0.5f + 2.5f * MathF.Sin(RayCount * MathF.Atan2(uv.Y - 0.5f, uv.X - 0.5f)));
        var light = Falloff(uv);
        return Color.White.WithAlpha(light * float.Lerp(light, 1, beam));
    }));

    private static float Falloff(Vector2 uv)
    {
        var nearness = Scalar.Clamp01(1 - 2 * Vector2.Distance(uv, new Vector2(0.5f)));
        return nearness * nearness * (3 - 2 * nearness);
    }

    private static Sprite Load(string name, int width, int height, int pixelsPerUnit = 2) =>
        SvgSprite.Load($"Pictures/Ornaments/{name}.svg", width, height, pixelsPerUnit);
}
