using Tarnhollow.Common.Singletons;
using Tarnhollow.Ride.Bike;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>Makes two pieces of road endless: the one that the bike has left goes to the end of the other.</summary>
public sealed class MapLoop : SceneSingleton<MapLoop>
{
    public float terrainRightBorder;
    public float terrainLeftBorder;

    /// <summary>In road order.</summary>
    public List<MapLoopObject> stands = [];

    private MotorMover motorMover = null!;

    public float TerrainRightBorder => terrainRightBorder;

    public float TerrainLeftBorder => terrainLeftBorder;

    protected override void OnStart() => motorMover = RideTags.FindBike();

    protected override void OnPhysicsStep()
    {
        var first = stands[0];
        if (motorMover.GetPosZ() <= first.GetEndPosZ())
            return;

        first.SetPosZ(stands[1].GetEndPosZ());
        stands.RemoveAt(0);
        stands.Add(first);
    }
}
