using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>One model of bike: its measures, and how it is put together.</summary>
internal abstract class BikeDesign
{
    private const float ShadowCellMetres = 0.026f;

    /// <summary>How far the eye may come forward of its place when the rider leans in.</summary>
    private const float RiderLeanMetres = 0.05f;

    private readonly Dictionary<BikeVersion, BikeMeshes> _meshes = [];

    public string Name => GetType().Name;

    public abstract Stance Stance { get; }

    public abstract Instrument[] Instruments { get; }

    /// <summary>True when the instruments sit in a fairing and do not steer.</summary>
    public virtual bool HasFixedInstruments => false;

    public abstract Vector3 Headlight { get; }

    public BikeMeshes MeshesFor(BikeVersion version)
    {
        if (!_meshes.TryGetValue(version, out var meshes))
            _meshes[version] = meshes = new BikeMeshes(() => Assembled(version));
        return meshes;
    }

    protected abstract void Assemble(Workshop shop);

    private Workshop Assembled(BikeVersion version)
    {
        var shop = new Workshop(Stance, version);
        Assemble(shop);
        foreach (var instrument in Instruments)
        {
            var housing = instrument.Housing(shop.Near).Turn(Stance.FacingRider(instrument.At)).Move(instrument.At);
            if (HasFixedInstruments)
                shop.Body.Trim.Add(housing);
            else
                shop.Steering.Trim.Add(housing).Add(shop.Bracket(instrument.At));
        }

        Shape[] solids = [.. shop.Body.Solids, .. shop.Steering.Solids];
        Occlusion.Bake(ShadowCellMetres, solids);
        if (version == BikeVersion.Ride)
        {
            Array.ForEach(solids, shape => shape.Cut(IsHiddenFromRider).SortFrom(Stance.Eye));
            shop.FrontWheel.Cut(point => StaysBehindRider(point, Stance.FrontAxle));
            shop.RearWheel.Cut(point => StaysBehindRider(point, Stance.RearAxle));
        }

        return shop;
    }

    /// <summary>True for a point of a wheel that, wherever the wheel's turn brings it, stays behind the eye.</summary>
    private bool StaysBehindRider(ShapePoint point, Vector3 axle) =>
        axle.Z + new Vector2(point.Position.X, point.Position.Y).Length() < Stance.Eye.Z - RiderLeanMetres;

    /// <summary>
    /// True behind the eye, down by the road, and on faces turned so far away that no move of the head shows them.
    /// </summary>
    private bool IsHiddenFromRider(ShapePoint point) =>
        point.Position.Z < Stance.Eye.Z
        || point.Position.Y < Stance.Front.Radius
        || Vector3.Dot(point.Normal, (point.Position - Stance.Eye).Normalized()) > 0.4f;
}
