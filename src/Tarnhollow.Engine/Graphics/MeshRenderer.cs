namespace Tarnhollow.Engine.Graphics;

/// <summary>Draws a mesh at its object's place, and a simpler one from afar.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Stands in for <see cref="Mesh"/> beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera to the nearest part of the mesh; lower quality levels shorten it.</summary>
    public float FarDistance { get; set; } = 60;

    protected internal override void Submit(RenderPass pass)
    {
        // Counting makes a lazy mesh now, which spares a stutter when it comes near.
        if (Mesh is not { TriangleCount: > 0 })
            return;

        var placement = pass.PlacementOf(Transform);
        var isFar = FarMesh is not null
            && FarMesh.Bounds.Transformed(placement).DistanceTo(Vector3.Zero) > FarDistance * Quality.DetailReach;
        pass.Add(this, isFar ? FarMesh! : Mesh, placement);
    }
}

/// <summary>The short way to give an object a mesh.</summary>
public static class MeshRenderers
{
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material material) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material });
}
