/*
 * Holds the settings and run state that screens share as static fields, and fills them at launch.
 * MainManager.OnCreate calls InitializeSettings, which builds the default glove ownership and then
 * runs the save store's loaders; until then a reader sees only the field initialisers.
 * AdjustGraphicsQuality is a separate path from the stored preference to the weather flag, the
 * frame rate and the drawing level.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>The settings and the application state that all screens share.</summary>
public static class Globals
{
    public const int gloveCount = 10;
    public const int NoNotification = -9999;

    public static readonly List<bool> gloveOwningList = [];
    /// <summary>
    /// Indexed like gloveOwningList, so a change to gloveCount needs a matching entry here.
    /// </summary>
    public static readonly int[] glovePrices = [0, 1000, 1500, 2000, 2500, 3500, 5000, 5000, 5000, 5000];

    public static bool hasNotch;
    public static float notchShiftValue = 50;
    public static SpeedUnit speedUnit;
    public static bool driveOnLeft;
    public static bool showBloodEffects;
    public static bool showWeatherEffects = true;
    public static int selectedGloveIndex;
    public static string sceneToBeLoaded = "";
    public static bool showDriveSafelyLabel = true;

    /// <summary>Rides started since launch.</summary>
    public static int gamesPlayed;

    /// <summary>
    /// MainManager adds to this each frame, paused or not; a paused frame counts for at most 0.1 s.
    /// </summary>
    public static float timeElapsedSinceLastMenuAd;
    public static bool needToShowTutorialTimeLeft;
    public static bool needToShowTutorialBrake;
    public static int notificationDailyBonusId = NoNotification;
    public static int notificationGettingRustyId = NoNotification;
    public static int notificationMissedYouId = NoNotification;
    public static bool isIOSControllerConnected;

    /// <summary>Keeps the display awake, and fills the shared records from the save store.</summary>
    public static void InitializeSettings()
    {
        // Clearing first keeps a repeated call from growing the list. The result is true for glove
        // 0, whose price is 0, and false for gloves 1 to 9.
        gloveOwningList.Clear();
        gloveOwningList.AddRange(Enumerable.Range(0, gloveCount).Select(glove => glove == 0));
        Screen.SleepTimeout = SleepTimeout.Never;

        SaveManager.LoadSettings();
        SaveManager.LoadControllerStates();
        SaveManager.LoadPlayerStats();
        SaveManager.LoadPlayerActions();
        SaveManager.LoadSelectedMotorIndex();
        SaveManager.LoadSelections();
        SaveManager.LoadLockInfo();
        SaveManager.LoadGloves();
        SaveManager.LoadAdStats();
        SaveManager.LoadTutorials();
    }

    /// <summary>Applies the stored graphics setting; an unknown one changes nothing.</summary>
    public static void AdjustGraphicsQuality()
    {
        var quality = (GraphicsQuality)PlayerDataPref.GameGraphicSetting;
        // The cast accepts any integer: 0, 1 and 2 are High, Medium and Low, while a stored 3
        // returns here before any setting is touched.
        if (!Enum.IsDefined(quality))
            return;

        showWeatherEffects = quality != GraphicsQuality.Low;
        Quality.TargetFrameRate = Clock.FramesPerSecond;
        SetDrawingQuality(quality);
    }

    /// <summary>Tells the renderer how much detail to draw.</summary>
    public static void SetDrawingQuality(GraphicsQuality quality) => Quality.Level = quality switch
    {
        GraphicsQuality.Low => QualityLevel.Low,
        GraphicsQuality.Medium => QualityLevel.Medium,
        _ => QualityLevel.High,
    };
}
