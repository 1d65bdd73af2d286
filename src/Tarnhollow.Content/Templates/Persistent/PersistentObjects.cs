using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Tables;
using Tarnhollow.Content.Templates.Loading;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Templates.Persistent;

/// <summary>The objects that last the whole run: player data, bike catalogue, career, sound and loading overlay.</summary>
public static class PersistentObjects
{
    /// <summary>Puts them into the scene, unless they exist. The catalogue is ready after the next frame.</summary>
    public static void Build()
    {
        if (World.Find<MainManager>() is not null)
            return;

        using var construction = Construction.Begin();
        var main = new SceneObject("MainManager");
        main.Add(new MainManager { motoObj = new Template(BuildCatalogue) });
        main.AddChild("GameCustomConfig").Add<GameCustomConfig>();
        main.AddChild("MissionManager").Add<MissionManager>();
        main.AddChild("TxtController").Add(new TxtController
        {
            Gem = [Treasure.Gem],
            Cash = [Treasure.Cash],
            Source = [Treasure.Gem, Treasure.Cash],
            Ads = [Icons.Video],
        });
        GameSound.Build();
        LoadingOverlay.Place();
    }

    private static SceneObject BuildCatalogue()
    {
        var catalogue = new SceneObject("MotorManager");
        var bikes = BikeTable.Read();
        foreach (var bike in bikes)
            catalogue.AddChild(bike.newName).Add(bike);
        catalogue.Add(new MotorManager { motorProperties = bikes, decalCount = BikeTable.DecalCount });
        return catalogue;
    }
}
