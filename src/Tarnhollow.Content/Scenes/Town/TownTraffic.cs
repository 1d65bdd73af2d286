/*
 * Places three parked bikes at their fixed spots, then builds the driving vehicles and sets each
 * on a lane of its own. Lanes are sorted by their distance from the player's start, so a vehicle's
 * place in the list decides how near it begins. The number of driving vehicles goes back to the
 * caller.
 */
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Content.Templates.Town;
using Tarnhollow.Engine.Audio;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>Puts the parked bikes and the traffic into the town.</summary>
internal static class TownTraffic
{
    /// <summary>
    /// Paired by position with the parked spots; Zip stops at the shorter list, so a new spot needs
    /// a model here too.
    /// </summary>
    private static readonly string[] ParkedModels = ["Vandal", "Brock", "Tern"];

    /// <summary>Gives the number of vehicles that drive.</summary>
    public static int Build(RoadGraph roads, AudioMixerGroup sounds)
    {
        foreach (var (spot, model) in TownPlan.ParkedBikes.Zip(ParkedModels))
            TownBike.Build(model, sounds).Transform.SetPose(spot.Position, spot.Rotation);

        AIVehicle Car(VehicleDesign design, int paint) => TownCar.Build(design, Color.FromRgb(paint), sounds);
        AIVehicle[] traffic =
        [
            Car(Cars.Hatchback, 0xE2382C), Car(Cars.Taxi, 0xFFC41F), Car(Cars.Estate, 0x1F8A70), Car(Cars.Saloon, 0x2456B8),
            TownBike.Build("Tern", sounds), Car(Cars.Police, 0xF4F4F0), Car(Cars.Sports, 0xFF7A14), Car(Cars.Hatchback, 0x9BCB3C),
            Car(Cars.OffRoader, 0xECECE6), TownBike.Build("Brock", sounds),
            Car(Cars.Saloon, 0x8E1F2F), Car(Cars.Police, 0xF4F4F0),
        ];

        // One to a lane, on the lanes nearest to the player.
        var lanes = roads.Lanes.OrderBy(lane => Point3.Distance(lane[1].Transform.Position, TownPlan.Start.Position));
        // Indexes 1 and 2 are read, so a lane needs at least three points. The graph must also
        // offer a lane for each driver, since Zip would leave the surplus undispatched.
        foreach (var (driver, lane) in traffic.Zip(lanes))
            Dispatch(driver, lane[1].Transform, lane[2].Transform);
        return traffic.Length;
    }

    /// <summary>
    /// Current and last node both begin at the starting point, and only the next node lies ahead,
    /// matching the pose, which looks from one to the other.
    /// </summary>
    private static void Dispatch(AIVehicle driver, Transform from, Transform to)
    {
        driver.Transform.SetPose(from.Position, Rotations.Look(to.Position - from.Position));
        (driver.vehicleStatus, driver.wayMove, driver.myStatue) = (VehicleStatus.AI, WayMove.Right, Node.PreviousPoint);
        (driver.currentNode, driver.lastNode, driver.nextNode) = (from, from, to);
    }
}
