namespace Tarnhollow.Engine.Graphics;

/// <summary>A component that cameras see. Disable it to hide it.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    private int _slot;

    public Material Material { get; set; } = new();

    /// <summary>A factor of the colour for this renderer alone, so that many can share one material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres from the camera beyond which it is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Whether <see cref="DrawDistance"/> shortens with <see cref="Quality.DetailReach"/>: for small things.</summary>
    public bool IsDetail { get; set; }

    /// <summary>The lowest quality level at which it is drawn.</summary>
    public QualityLevel LowestQuality { get; set; }

    /// <summary>Whether a <see cref="ShadowPatch"/> shows; other renderers throw no shadow of their own.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>A record for scenes to keep: shadows are patches, which darken whatever lies under them.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>A record of baked light for scenes to keep; −1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <inheritdoc cref="LightmapIndex"/>
    public Vector4 LightmapScaleOffset { get; set; }

    internal static List<Renderer> All => Shown;

    /// <summary>Adds what there is to draw to one camera's pass.</summary>
    protected internal abstract void Submit(RenderPass pass);

    protected internal override void OnEnable()
    {
        _slot = Shown.Count;
        Shown.Add(this);
    }

    protected internal override void OnDisable()
    {
        var last = Shown[^1];
        (Shown[_slot], last._slot) = (last, _slot);
        Shown.RemoveAt(Shown.Count - 1);
    }
}
