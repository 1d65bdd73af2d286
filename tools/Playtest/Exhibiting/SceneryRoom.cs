/*
 * Takes one picture for each pairing of a location with a ride scene. Each pairing has its own
 * game, where bike, location and road are chosen before the ride starts, and the snapshot follows
 * after 22 seconds of riding.
 */
using Tarnhollow.Harness;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>Each location on each map, from the saddle, at speed in traffic.</summary>
internal static class SceneryRoom
{
    public static void Show(Stage stage)
    {
        foreach (var location in (Location[])[Location.Highway, Location.Desert, Location.City, Location.Winter])
        {
            foreach (var (index, map) in Utility.RideScenes.Index())
            {
                using var game = stage.StartAsPlayer();
                // Varies the bike from picture to picture: at index 2, a location with the value 1
                // gets bike 7.
                RideSetups.SelectBike(index * 3 + (int)location);
                GameStateManager.location = location;
                GameStateManager.difficultyMode = index == 1 ? DifficultyMode.TwoWay : DifficultyMode.OneWay;
                game.StartRide(GameMode.Relax, map);
                new ScriptedRider(game) { TopKmh = 150 }.Ride(22);
                stage.Snapshot($"scenery-{location}-{map}".ToLowerInvariant());
            }
        }
    }
}
