namespace Tarnhollow.Launch;

/// <summary>Leads from one launch screen to the next, whatever the configuration has named.</summary>
public static class LaunchRoute
{
    public const string IntroScene = "Intro";
    public const string NoInternetScene = "NoInternet";

    /// <summary>Creates the objects that last the whole run, and opens the menu.</summary>
    public const string StartUpScene = "Startup";

    /// <summary>The most seconds that a configured wait may keep the player on a launch screen.</summary>
    internal const int LongestWaitSeconds = 60;

    /// <summary>The screens that may still come. All lead on to the menu but "Error", which is there to halt a launch.</summary>
    private static readonly HashSet<string> Ahead = new(StringComparer.OrdinalIgnoreCase)
    {
        IntroScene, "Age", "Country", "Retry", "StartupNative", "StartupOverlay", "Error",
    };

    /// <summary>Loads a launch screen. Any other name leads to the start-up scene, and so to the menu.</summary>
    /// <remarks>
    /// The menu and the rides cannot run without what the start-up scene creates, and a screen that came twice could loop.
    /// </remarks>
    internal static void Open(string? scene)
    {
        Ahead.Remove(SceneLoader.ActiveName);

        // Asking for an unknown scene only logs its name.
        if (!SceneLoader.Exists(scene))
            SceneLoader.Load(scene);
        SceneLoader.Load(scene is not null && Ahead.Contains(scene) ? scene : StartUpScene);
    }
}
