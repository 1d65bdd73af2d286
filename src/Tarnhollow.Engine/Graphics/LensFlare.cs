namespace Tarnhollow.Engine.Graphics;

/// <summary>The glare of a bright light at its object's place, with the ghosts that it throws across the lens.</summary>
public sealed class LensFlare : Renderer
{
    private const float MetresAhead = 1;

    /// <summary>How long the glare takes to go, or come back, as its light passes behind something.</summary>
    public const float FadeSeconds = 0.15f;

    // A lamp's light lies within its own glass, which must not hide it: its test stands this much nearer the eye.
    private const float LampClearanceMetres = 0.12f;

    // The sky's disc of the sun, and a lamp's glass: the glare goes as much of them as is covered.
    private const float SunRadiusRadians = 0.029f;
    private const float LampRadiusMetres = 0.04f;

    // Place runs from the light (1) through the middle of the picture (0); size is a share of the glare's.
    private static readonly (float Place, float Size, Color Color)[] Ghosts =
    [
        (0.55f, 0.07f, new Color(1, 0.8f, 0.5f, 0.1f)),
        (0.3f, 0.13f, new Color(0.6f, 1, 0.7f, 0.05f)),
        (-0.2f, 0.05f, new Color(1, 0.7f, 0.4f, 0.1f)),
        (-0.5f, 0.18f, new Color(0.5f, 0.7f, 1, 0.06f)),
        (-0.85f, 0.1f, new Color(0.9f, 0.6f, 1, 0.06f)),
    ];

    private readonly Mesh _mesh = new();

    public LensFlare() => Material = new Material
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = StockArt.Flare,
        IgnoresDepth = true,
        Haze = 0,
        Order = 100,
    };

    public float Brightness { get; set; } = 1;

    /// <summary>The glare's height as a share of the picture's.</summary>
    public float Size { get; set; } = 0.5f;

    public bool HasGhosts { get; set; } = true;

    /// <summary>True for the sun: the position is then a direction, the same from wherever it is seen.</summary>
    public bool IsDistant { get; set; }

    /// <summary>True for a lamp, which glares only towards its object's z axis.</summary>
    public bool IsDirected { get; set; }

    /// <summary>
    /// The share of the light that the host last found uncovered by opaque things. It stays 1 where nothing
    /// measures it, as in a game with no window.
    /// </summary>
    public float SeenShare { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>How much of the glare shows: it follows <see cref="SeenShare"/> over <see cref="FadeSeconds"/>.</summary>
    public float Visibility { get; private set; } = 1;

    protected internal override void OnFrame() =>
        Visibility = Scalar.MoveTowards(Visibility, SeenShare, Clock.DeltaTime / FadeSeconds);

    protected internal override void Submit(RenderPass pass)
    {
        var view = pass.View;
        var source = IsDistant ? view.Eye + Transform.Position.ToVector3() : Transform.Position;
        var seen = view.Project(source);
        var offset = seen.XY() - new Vector2(0.5f);
        var strength = Brightness * Scalar.SmoothStep(0.62f, 0.45f, MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)));
        if (IsDirected)
            strength *= Scalar.SmoothStep(0.1f, 0.8f, Vector3.Dot(Transform.Forward, (view.Eye - source).Normalized()));
        if (seen.Z <= 0 || strength <= 0)
            return;

        var lightRadius = (IsDistant ? SunRadiusRadians : LampRadiusMetres / seen.Z) * view.Lens.M22 / 2;
        pass.AddFlare(new FlareSighting(this, seen.XY(), IsDistant ? 1 : DepthOf(view, source), lightRadius));
        strength *= Visibility;
        if (strength <= 0)
            return;

        var radius = Size * MetresAhead / view.Lens.M22;
        var glare = Color.White.WithAlpha(strength);
        _mesh.Clear();
        AddSpot(view, offset, new Vector2(radius), StockArt.FlareGlare, glare);
        AddSpot(view, offset, new Vector2(radius * 1.7f, radius * 0.07f), StockArt.FlareGlare, glare.WithAlpha(strength * 0.5f));
        foreach (var ghost in HasGhosts ? Ghosts : [])
            AddSpot(view, offset * ghost.Place, new Vector2(radius * ghost.Size), StockArt.FlareGhost, ghost.Color * glare);
        pass.Add(this, _mesh, Matrix4x4.Identity);
    }

    private static float DepthOf(in View view, Point3 source)
    {
        var offset = source - view.Eye;
        var nearer = offset - offset.Normalized() * MathF.Min(LampClearanceMetres, offset.Length() / 2);
        var clip = Vector4.Transform(nearer, view.ToClip);
        return MathF.Min(clip.Z / clip.W, 1);
    }

    private void AddSpot(in View view, Vector2 offset, Vector2 radii, Rect uv, Color color) => _mesh.AddPanel(
        view.Unproject(offset + new Vector2(0.5f), MetresAhead) - view.Eye,
        view.Rotation.Turn(Vector3.UnitX) * radii.X,
        view.Rotation.Turn(Vector3.UnitY) * radii.Y,
        uv,
        color);
}
