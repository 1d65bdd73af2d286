using Tarnhollow.Content.Templates.Persistent;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Harness;

/// <summary>Short cuts past the launch screens: a game with the player's data loaded, and a ride in it.</summary>
public static class PlayerGame
{
    /// <summary>A scene that holds only the objects that last the whole run.</summary>
    public const string Scene = "PlayerData";

    /// <summary>Starts the game with the player's data loaded; without a setup, also without the ad layer.</summary>
    /// <param name="start">Starts the game in place of <see cref="TestGame.Start"/>: in a window, say.</param>
    public static TestGame Start(GameSetup? setup = null, Func<GameSetup, TestGame>? start = null)
    {
        var basis = setup ?? new GameSetup { RunStartUpSteps = false };
        var game = (start ?? TestGame.Start)(basis with
        {
            FirstScene = Scene,
            Prepare = (definition, prepared) =>
            {
                definition.AddScene(Scene, PersistentObjects.Build);
                basis.Prepare?.Invoke(definition, prepared);
            },
        });
        game.Step();
        return game;
    }

    /// <summary>Starts such a game anew on its data folder, and loads the data again.</summary>
    public static void Relaunch(this TestGame game, bool kill = false)
    {
        game.Restart(kill: kill);
        game.Step();
    }

    /// <summary>Opens a map in a mode, and runs the first frame of the countdown.</summary>
    public static void StartRide(this TestGame game, GameMode mode, string map = "map1Day")
    {
        GameStateManager.gameMode = mode;
        GameStateManager.timeOfDay = map == Utility.NightScene ? TimeOfDay.Night : TimeOfDay.Noon;

        var isLoaded = false;
        void Note(SceneDefinition scene) => isLoaded = true;
        SceneLoader.Loaded += Note;
        SceneLoader.Load(map);
        game.RunUntil(() => isLoaded, what: $"scene \"{map}\"");
        SceneLoader.Loaded -= Note;
    }
}
