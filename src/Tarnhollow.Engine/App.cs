namespace Tarnhollow.Engine;

/// <summary>The running application: who it is, where it keeps its data, and its pause, resume and quit.</summary>
public static class App
{
    public const string ProductName = "Tarnhollow";
    public const string Identifier = "com.tarnhollow.game";

    /// <summary>
    /// Raised after the components have heard of a pause (true) or a resume (false), and once with false at launch.
    /// </summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once as the application ends, before the preferences are flushed.</summary>
    public static event Action? Quitting;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    /// <summary>The folder of the preferences and of every other file that the game writes.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>The program around the game.</summary>
    public static IHost Host { get; internal set; } = new HeadlessHost();

    /// <summary>True while the application is in the background; no frames run then.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>True once the game has asked to end; the host then stops the loop.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    internal static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        World.Broadcast(component => component.OnAppPause(paused));
        Guard.Run(() => PauseChanged?.Invoke(paused));
    }

    /// <summary>Counts the launch as the application's first return to the foreground.</summary>
    internal static void AnnounceLaunch()
    {
        World.Broadcast(component => component.OnAppPause(false));
        Guard.Run(() => PauseChanged?.Invoke(false));
    }

    internal static void AnnounceQuit()
    {
        World.Broadcast(component => component.OnAppQuit());
        Guard.Run(Quitting);
    }
}
