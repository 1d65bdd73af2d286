namespace Tarnhollow.Content.Models.Vehicles;

/// <summary>A kind of road vehicle. Its origin is on the ground under its middle, and it faces +z.</summary>
public sealed class VehicleDesign
{
    internal VehicleDesign(string name, Vector3 size, float wheelRadius, float[] axles, Action<Coachwork> build)
    {
        (Name, Size, WheelRadius, Axles) = (name, size, wheelRadius, axles);
        Meshes = new VehicleMeshes(this, build);
    }

    public string Name { get; }

    /// <summary>Width without the mirrors, height and length, in metres.</summary>
    public Vector3 Size { get; }

    public float WheelRadius { get; }

    /// <summary>The z of each axle, from the rear.</summary>
    public float[] Axles { get; }

    public float TyreWidth => WheelRadius * 0.7f;

    /// <summary>The x of the right-hand wheels' middles.</summary>
    public float HalfTrack => (Size.X - TyreWidth) / 2;

    internal VehicleMeshes Meshes { get; }
}
