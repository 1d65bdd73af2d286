using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>Builds the part of the scene that depends on the location, once the session has chosen one.</summary>
public sealed class LocationScenery : Component
{
    public required Action<Location> build;

    protected override void OnCreate()
    {
        using var construction = Construction.Begin();
        build(GameStateManager.location);
    }
}
