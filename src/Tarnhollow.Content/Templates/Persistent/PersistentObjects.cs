using Tarnhollow.Content.Tables;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Templates.Persistent;

/// <summary>The objects that last the whole run: the player's data, the bike catalogue, the career and the sound.</summary>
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
        GameSound.Build();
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
