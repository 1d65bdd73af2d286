using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>Loads the player's data, creates the bike catalogue and runs the clocks that a pause must not stop.</summary>
public sealed class MainManager : Component
{
    private const float LongestPausedFrameSeconds = 0.1f;

    /// <summary>The template of the bike catalogue.</summary>
    public required Template motoObj;

    /// <summary>Real seconds of the last frame.</summary>
    public static float realtime { get; private set; }

    /// <summary>Seconds of this frame: game time, or real time while the game is paused.</summary>
    public static float SmartRealTime =>
        Utility.IsGamePaused() ? MathF.Min(realtime, LongestPausedFrameSeconds) : Clock.DeltaTime;

    protected override void OnCreate()
    {
        Globals.InitializeSettings();
        SaveManager.LoadLanguage();
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => motoObj.Create(Transform);

    protected override void OnFrame()
    {
        realtime = Clock.RealDeltaTime;
        if (!MenuGlobals.isButtonsReady)
        {
            MenuGlobals.animationTimer -= SmartRealTime;
            if (MenuGlobals.animationTimer < 0)
                MenuGlobals.UnblockButtons();
        }

        Globals.timeElapsedSinceLastMenuAd += SmartRealTime;
    }
}
