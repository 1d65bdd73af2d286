/*
 * Registers three ride scenes, one bike template per engine tuning and the engine sound, each as a
 * delegate instead of a built object.
 */
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Content.Tables;
using Tarnhollow.Content.Templates.Riding;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Catalog;

/// <summary>The scenes and resources of the ride.</summary>
internal static class RideCatalog
{
    public static void AddTo(GameDefinition game)
    {
        game.AddScene("map1Day", () => RideScene.Build(RideMap.FirstDay));
        game.AddScene("map2Day", () => RideScene.Build(RideMap.SecondDay));
        game.AddScene("map3Night", () => RideScene.Build(RideMap.Night));

        // Each pass has its own tuning variable, so each lambda keeps the bike whose name is in
        // its key.
        foreach (var tuning in EngineTuning.All)
            game.AddTemplate(GameManager.BikeFolder + tuning.Bike, () => RideBike.Build(tuning));
        game.AddTemplate(AudioManager.EngineSoundPath, EngineSound.Build);
    }
}
