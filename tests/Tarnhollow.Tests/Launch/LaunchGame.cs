using Tarnhollow.Engine.Storage;
using Tarnhollow.Launch.Splash;

namespace Tarnhollow.Tests.Launch;

/// <summary>The launch screens, for a player who has answered the consent form.</summary>
internal static class LaunchGame
{
    public static TestGame Open(string scene, string config = "{}", Action? prepare = null)
    {
        var game = TestGame.Start(new GameSetup
        {
            FirstScene = scene,
            Prepare = (definition, prepared) =>
            {
                prepared.StoreRemoteConfig(config);
                definition.AddStartUpStep(() => Preferences.SetInt(SplashController.PRIVACY_KEY, 1));
                prepare?.Invoke();
            },
        });
        game.Step();
        return game;
    }

    /// <summary>Plays until a scene is up, and gives the seconds that this took.</summary>
    public static float SecondsUntil(this TestGame game, string scene)
    {
        var start = Clock.FrameCount;
        game.RunUntilScene(scene);
        return (Clock.FrameCount - start) * Clock.FrameSeconds;
    }

    /// <summary>Fills, from now on, with the names of the scenes that are loaded.</summary>
    public static List<string> RecordScenes()
    {
        List<string> scenes = [];
        SceneLoader.Loaded += scene => scenes.Add(scene.Name);
        return scenes;
    }
}
