using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>On the trigger of a crossroad, where there is no barrier to scrape.</summary>
public sealed class CrossroadDetector : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Note(other, isInside: true);

    public void OnTriggerExit(Collider other) => Note(other, isInside: false);

    private static void Note(Collider other, bool isInside)
    {
        if (other.Owner.Tag == RideTags.Motor)
            GameStateManager.isInCrossroad = isInside;
    }
}
