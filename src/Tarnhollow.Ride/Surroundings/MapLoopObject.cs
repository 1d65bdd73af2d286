namespace Tarnhollow.Ride.Surroundings;

/// <summary>One piece of the looping road with its scenery.</summary>
public sealed class MapLoopObject : Component
{
    /// <summary>Where the next piece's origin goes.</summary>
    public required Transform end;

    public double GetEndPosZ() => end.Position.Z;

    public void SetPosZ(double z) => Transform.Position = end.Position with { Z = z };
}
