/*
 * Answers questions about the vehicle pool by scanning trafficVehicles: whether a lane is free at
 * a point, what drives ahead, and which vehicle is parked. Parked vehicles stay in the list, so
 * each scan has to check isActive.
 */
namespace Tarnhollow.Ride.Traffic;

// What is where on the road.
public sealed partial class TrafficManager
{
    private const float LaneClearance = 30;
    private const float Unbounded = 999999;

    public bool IsLaneAvailableOnPoint(int laneId, bool isOppositeLane, double pointZ)
    {
        foreach (var vehicle in trafficVehicles)
        {
            var other = vehicle.trafficMover;
            // The window reaches equally far ahead of and behind the other vehicle: with a
            // frontLength of 2, points less than 32 away are taken.
            if (other.isActive && other.isOnOppositeLane == isOppositeLane && other.Occupies(laneId)
                && Math.Abs(other.GetPosZ() - pointZ) < other.frontLength + LaneClearance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The gap from a vehicle's front to the nearest one ahead in its lanes, and that one's speed.</summary>
    public (float Distance, float Speed, bool IsInside) GetFrontVehicleDistanceAndSpeed(
        int tIndex, int laneId, int occupyingLaneId, double frontZ)
    {
        // With nobody ahead, distance and speed both come back as 999999.
        var nearest = (Distance: Unbounded, Speed: Unbounded, IsInside: false);
        foreach (var vehicle in trafficVehicles)
        {
            var other = vehicle.trafficMover;
            var sharesLane = other.Occupies(laneId) || (occupyingLaneId >= 0 && other.Occupies(occupyingLaneId));
            if (!other.isActive || other.isOnOppositeLane || other.trafficIndex == tIndex || !sharesLane)
                continue;

            var gap = (float)(other.RearZ - frontZ);
            // A front between the other's rear and front is an overlap and ends the search. A
            // vehicle already passed also has a negative gap, but is skipped.
            if (gap < 0 && frontZ < other.FrontZ)
                return (0, other.curSpeed, true);
            if (gap >= 0 && gap < nearest.Distance)
                nearest = (gap, other.curSpeed, false);
        }

        return nearest;
    }

    /// <summary>A parked vehicle, or null when all are on the road.</summary>
    public TrafficVehicle? GetRandomInactiveCar()
    {
        // Starting at a random place and wrapping round tries each vehicle once.
        var firstTry = Chance.Range(0, trafficVehicles.Count);
        for (var i = 0; i < trafficVehicles.Count; i++)
        {
            var vehicle = trafficVehicles[(firstTry + i) % trafficVehicles.Count];
            if (!vehicle.trafficMover.isActive)
                return vehicle;
        }

        return null;
    }
}
