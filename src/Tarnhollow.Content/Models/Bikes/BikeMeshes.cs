using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>The meshes of one rigid group of a bike.</summary>
internal sealed record AssemblyMeshes(Mesh Trim, Mesh Paint, Mesh Decal, Mesh Glass);

/// <summary>The meshes of one version of a bike, which is put together when the first of them is drawn.</summary>
internal sealed class BikeMeshes
{
    public BikeMeshes(Func<Workshop> assemble)
    {
        var shop = new Lazy<Workshop>(assemble);
        Body = MeshesOf(() => shop.Value.Body);
        Steering = MeshesOf(() => shop.Value.Steering);
        FrontWheel = Shape.Lazy(() => shop.Value.FrontWheel);
        RearWheel = Shape.Lazy(() => shop.Value.RearWheel);
    }

    public AssemblyMeshes Body { get; }

    public AssemblyMeshes Steering { get; }

    public Mesh FrontWheel { get; }

    public Mesh RearWheel { get; }

    private static AssemblyMeshes MeshesOf(Func<Assembly> group) => new(
        Shape.Lazy(() => group().Trim), Shape.Lazy(() => group().Paint), Shape.Lazy(() => group().Decal),
        Shape.Lazy(() => group().Glass));
}
