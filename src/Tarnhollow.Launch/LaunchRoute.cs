namespace Tarnhollow.Launch;

/// <summary>Leads from one launch screen to the next, whatever the configuration has named.</summary>
public static class LaunchRoute
{
    public const string IntroScene = "Intro";
    public const string NoInternetScene = "NoInternet";

    /// <summary>Creates the objects that last the whole run, and opens the menu.</summary>
    public const string StartUpScene = "Startup";

    /// <summary>The launch count of every launch but the first.</summary>
    internal const int LaterLaunch = 2;

    private static readonly string[] GameScenes = ["Menu", "map1Day", "map2Day", "map3Night", "FreeRide"];

    /// <summary>Loads a scene. An unknown name is logged and leads to the start-up scene, so nobody is left stuck.</summary>
    internal static void Open(string? scene)
    {
        // The game's own scenes cannot run without what the start-up scene creates, and the menu follows it anyway.
        if (GameScenes.Contains(scene, StringComparer.OrdinalIgnoreCase))
            scene = StartUpScene;

        SceneLoader.Load(scene);
        if (!SceneLoader.Exists(scene))
            SceneLoader.Load(StartUpScene);
    }
}
