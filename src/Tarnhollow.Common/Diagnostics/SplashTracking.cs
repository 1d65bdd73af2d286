using Tarnhollow.Common.Singletons;
using Tarnhollow.Common.Storage;

namespace Tarnhollow.Common.Diagnostics;

/// <summary>Logs the steps from the launch to the menu, times that road and counts the game's starts.</summary>
public static class SplashTracking
{
    /// <summary>Restarted by the splash screen.</summary>
    public static readonly SteadyStopwatch loading_duration = new();

    public static readonly SteadyStopwatch loadMenuDuration = new();

    private static bool isFirstTime;

    /// <summary>Set once the player has asked the offline screen to try again.</summary>
    public static bool IsRetryTurnOnInternet { get; set; }

    public static int CurrentGame
    {
        get => PreferenceHelper.GetInt("CurrentGame");
        set => PreferenceHelper.SetInt("CurrentGame", value);
    }

    public static void TrackingFlowGame(string step) => Track($"flow_{step}");

    /// <summary>Counts a start of the game, provided that the common settings have been fetched.</summary>
    public static void SetUserProperty()
    {
        if (!CommonRemoteConfig.instance.fetchComplete)
            return;

        CurrentGame++;
        LoadingStart();
    }

    public static void LoadingStart()
    {
        Track("fn_loading_start");
        loadMenuDuration.Restart();
    }

    public static void LoadingEnd()
    {
        loading_duration.Stop();
        Track($"fn_loading_end_{loading_duration.ElapsedMilliseconds}");
    }

    /// <summary>Reports the time to the menu, once a run.</summary>
    public static void HomeShow()
    {
        if (isFirstTime)
            return;

        isFirstTime = true;
        loadMenuDuration.Stop();
        Track($"fn_home_show_{loading_duration.ElapsedMilliseconds}");
    }

    public static void PolicyShow() => Track("fn_policy_show");

    public static void PolicyEnd(bool isAutoClose) => Track($"fn_policy_end_isAutoClose_{(isAutoClose ? 1 : 0)}");

    public static void OnboardingShow(int step) => Track($"fn_onboarding_0{step}_show");

    public static void OnboardingNext(int step) => Track($"fn_onboarding_0{step}_next");

    public static void ShowNativeFull() => Track("fn_show_native_full");

    public static void SelectLanguageShow() => Track("fn_language_show");

    public static void SelectLanguageHide() => Track("fn_language_hide");

    public static void Rating(int stars) => Track("game_rating");

    // Hooks that report nothing.
    public static void SetBalanceAd(string name, double amount) { }

    public static void SetBalanceAd(double amount) { }

    public static void TrackRetryInternet() { }

    private static void Track(string step) => LogHelper.LogPurple($"[TRACKING] {step}");
}
