namespace Tarnhollow.Engine.Graphics;

/// <summary>The few plain pictures and meshes that the engine's own renderers are made of.</summary>
[ProcessWide]
public static class StockArt
{
    public static Texture White { get; } = Texture.FromFunction(1, 1, _ => Color.White);

    /// <summary>A white dot that fades evenly to its rim.</summary>
    public static Texture SoftDot { get; } = Mask(64, offset => Scalar.SmoothStep(1, 0, offset.Length()));

    /// <summary>A bright core in a wide, faint halo.</summary>
    public static Texture Glow { get; } = Mask(128, GlowAt);

    /// <summary>A rounded rectangle whose outer two fifths fade away.</summary>
    public static Texture SoftRectangle { get; } = Mask(64, offset =>
        Scalar.SmoothStep(0.48f, 0, Vector2.Max(Vector2.Abs(offset) - new Vector2(0.5f), Vector2.Zero).Length()));

    /// <summary>A square of one metre that faces up.</summary>
    public static Mesh GroundSquare { get; } =
        new(mesh => mesh.AddPanel(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitZ / 2, Texture.WholeUv, Color.White));

    /// <summary>A glare on the left and a lens's ghost on the right.</summary>
    internal static Texture Flare { get; } = Texture.FromFunction(256, 128, uv =>
    {
        var offset = new Vector2(uv.X * 2 % 1, uv.Y) * 2 - Vector2.One;
        return Color.White.WithAlpha(uv.X < 0.5f ? GlowAt(offset) : GhostAt(offset));
    });

    internal static Rect FlareGlare => new(0, 0, 0.5f, 1);

    internal static Rect FlareGhost => new(0.5f, 0, 0.5f, 1);

    private static float GlowAt(Vector2 offset) =>
        Scalar.SmoothStep(1, 0.3f, offset.Length()) / (1 + 28 * offset.LengthSquared());

    private static float GhostAt(Vector2 offset) =>
        Scalar.SmoothStep(0.9f, 0.7f, offset.Length()) * (0.6f + 0.6f * offset.LengthSquared());

    private static Texture Mask(int size, Func<Vector2, float> alphaAt) =>
        Texture.FromFunction(size, size, uv => Color.White.WithAlpha(alphaAt(uv * 2 - Vector2.One)));
}
