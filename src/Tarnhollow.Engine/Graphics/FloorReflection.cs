namespace Tarnhollow.Engine.Graphics;

/// <summary>Draws the opaque meshes under a transform again, mirrored in a level floor at this object's height.</summary>
/// <remarks>The floor itself is a blended mesh, which lets as much of the mirror image through as it should.</remarks>
public sealed class FloorReflection : Renderer
{
    public required Transform Subject { get; set; }

    protected internal override void Submit(RenderPass pass)
    {
        var mirror = Matrix4x4.CreateScale(1, -1, 1) with { M42 = 2 * (Transform.Position - pass.View.Eye).Y };
        foreach (var renderer in All)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh, Material.IsBlended: false } shown && shown.Transform.IsWithin(Subject))
                pass.Add(shown, shown.FarMesh ?? mesh, pass.PlacementOf(shown.Transform) * mirror, isReflection: true);
        }
    }
}
