namespace Tarnhollow.Engine.Graphics;

/// <summary>A soft shadow that lies in its object's x-z plane.</summary>
public sealed class ShadowPatch : Renderer
{
    public ShadowPatch()
    {
        Material = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, HugsSurface = true, Order = -1 };
        Material.Texture = StockArt.SoftRectangle;
        Color = new Color(0.01f, 0.015f, 0.04f, 0.7f);
    }

    /// <summary>Width and length in metres, out to where the shadow has faded away.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override void Submit(RenderPass pass)
    {
        if (CastsShadows)
            pass.Add(this, StockArt.GroundSquare, Matrix4x4.CreateScale(Size.X, 1, Size.Y) * pass.PlacementOf(Transform));
    }
}
