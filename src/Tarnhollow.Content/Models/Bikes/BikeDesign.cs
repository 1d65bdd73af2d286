using Tarnhollow.Content.Models.Bikes.Instruments;
using Tarnhollow.Content.Models.Bikes.Parts;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>One model of bike: its measures, and how it is put together.</summary>
internal abstract class BikeDesign
{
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

        return shop;
    }
}
