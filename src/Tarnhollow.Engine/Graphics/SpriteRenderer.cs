namespace Tarnhollow.Engine.Graphics;

/// <summary>Draws a sprite in the world, in its object's x-y plane or facing the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Mesh _mesh = new();
    private (Sprite Sprite, Vector2 Size)? _built;

    public SpriteRenderer() => Material = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, IsTwoSided = true };

    public Sprite? Sprite { get; set; }

    /// <summary>In metres; null for the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    public bool FacesCamera { get; set; }

    protected internal override void Submit(RenderPass pass)
    {
        if (Sprite is null)
            return;

        var size = Size ?? Sprite.Size;
        if (_built != (Sprite, size))
        {
            _built = (Sprite, size);
            _mesh.Clear();
            var center = new Vector3((new Vector2(0.5f) - Sprite.Pivot) * size, 0);
            _mesh.AddPanel(center, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Sprite.Uv, Color.White);
        }

        Material.Texture = Sprite.Texture;
        pass.Add(this, _mesh, FacesCamera ? pass.FacingPlacementOf(Transform) : pass.PlacementOf(Transform));
    }
}
