using System.Globalization;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>The ride's helpers: choosing a map, pausing, units and number formats, prices and awards.</summary>
public static class Utility
{
    public const string LoadingSceneName = "loadingScene";
    public const string NightScene = "map3Night";

    /// <summary>A whole number with group separators.</summary>
    public const string GroupedFormat = "#,###0";

    private const float PausedTimeScale = 1e-7f;
    private const float SlowestRunningTimeScale = 0.1f;
    private const float MilesPerKm = 0.621371f;

    /// <summary>From this mission index on, the experience of a first win leaps.</summary>
    private const int LateCareerIndex = 43;

    public static IReadOnlyList<string> RideScenes { get; } = ["map1Day", "map2Day", NightScene];

    /// <summary>Draws the map of the next ride, sets its time of day and stops all sounds.</summary>
    public static string SelectScene()
    {
        var scene = Chance.Pick(RideScenes);
        GameStateManager.timeOfDay = scene == NightScene ? TimeOfDay.Night : TimeOfDay.Noon;
        AudioManager.Instance.StopAll(stopSfx: true, stopMusic: true);
        return scene;
    }

    /// <summary>Changes the scene by way of the scene with the progress bar.</summary>
    public static void LoadScene(string scene)
    {
        Globals.sceneToBeLoaded = scene;
        SceneLoader.Load(LoadingSceneName);
    }

    /// <param name="fadeOutMusic">Has no effect: music pauses at once, like every other sound.</param>
    public static void PauseGame(bool fadeOutMusic = false)
    {
        Clock.TimeScale = PausedTimeScale;
        AudioManager.Instance.PauseAll(stopSfx: true, stopMusic: true);
    }

    public static void ResumeGame(bool unPauseAud)
    {
        Clock.TimeScale = 1;
        if (unPauseAud)
            AudioManager.Instance.UnPauseAll(stopSfx: true, stopMusic: true);
    }

    public static bool IsGamePaused() => Clock.TimeScale < SlowestRunningTimeScale;

    public static float KmhToMph(float value) => value * MilesPerKm;

    public static float KmToMiles(float value) => value * MilesPerKm;

    /// <summary>Kilometres, or km/h, in the unit that the player has chosen.</summary>
    public static float InPlayerUnits(float km) => Globals.speedUnit == SpeedUnit.Mph ? KmToMiles(km) : km;

    public static string IntToStr(int value) => value.ToString(GroupedFormat, CultureInfo.InvariantCulture);

    public static string SecondsToStr(int totalSeconds) =>
        FormattableString.Invariant($"{totalSeconds / 3600:00}:{totalSeconds / 60 % 60:00}:{totalSeconds % 60:00}");

    public static bool CompareColorEquality(Color a, Color b) =>
        IsAbout(a.R, b.R) && IsAbout(a.G, b.G) && IsAbout(a.B, b.B) && IsAbout(a.A, b.A);

    /// <summary>Whether two floats differ by no more than rounding.</summary>
    public static bool IsAbout(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>In gems.</summary>
    public static int GetContinuePrice() => GameStateManager.usedLifeCount * 2 + 1;

    public static int CalculateLevelAwardCash(int level) => level * 200;

    public static int CalculateLevelAwardGold(int level) => level / 3 + 1;

    public static int CalculateExpToNextLevel(int level) => (480 * level + 1250).Times(level).Plus(3600);

    public static int CalculateExpRewardForMission(int missionIndex)
    {
        var step = missionIndex + (missionIndex < LateCareerIndex ? 1 : LateCareerIndex);
        return (100 * step + 1050) * step + 4500;
    }

    public static bool IsGfxQualityAllowed(GraphicsQuality quality) => (int)quality >= PlayerDataPref.GameGraphicSetting;
}
