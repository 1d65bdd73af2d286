/*
 * Takes the player from the splash to the next scene in one asynchronous chain, Launch, which
 * OnStart begins and which accepting the privacy notice begins again from the top. Three checks
 * come first, and one that answers false ends the chain after deciding what the player sees
 * instead. The ad phase then gets what is left of screenMaxTime, counted from _startTime.
 * GetRemoteConfig must come before it, since it supplies that budget as well as the choice of next
 * scene. LoadNextScene closes the chain, also when a phase throws.
 */
using Tarnhollow.Ads;
using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Reporting;
using Tarnhollow.Engine.Storage;
using static Tarnhollow.Ads.VornConstant;

namespace Tarnhollow.Launch.Splash;

// The phases of the launch: network, privacy notice, configuration, ads, extra time, next scene.
public sealed partial class SplashController
{
    private const string StartEvent = $"{EVENT_TAG}_Start";

    /// <summary>A timer of no time has run out already; one of less than that fails the launch.</summary>
    private static Task StartTimer(int seconds)
    {
        // RunAdPhase can bring a negative number here: a budget of 10 with 12 seconds gone gives
        // -2. The exception reaches the catch in Launch, which skips the extra phase and opens the
        // next scene.
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return seconds == 0 ? Task.CompletedTask : Delay.RealSeconds(Math.Min(seconds, LaunchRoute.LongestWaitSeconds));
    }

    /// <summary>Whether the work ends before the timer. The loser is left to run on.</summary>
    private static async Task<bool> Beats(Task timer, Task work)
    {
        // WhenAny picks the first finished task in list order, so a timer of zero seconds wins
        // even over work that is already done.
        if (await Task.WhenAny(timer, work) == timer)
            return false;

        // The work has ended by now, but WhenAny does not pass on its exception. This await does,
        // so that a failure reaches Launch.
        await work;
        return true;
    }

    private async Task Launch()
    {
        try
        {
            Info("Start fn start");
            // A check that answers false has already opened a scene or the privacy panel, so
            // nothing is left to do here.
            if (!await IsOnline() || !IsPrivacyAccepted() || !await IsConfiguredInTime())
                return;

            await RunAdPhase();
            await RunExtraPhase();
            LoadNextScene();
        }
        catch (Exception exception)
        {
            Error($"Start fn - Exception in SplashController Start: {exception.Message}");
            VornFirebaseLogUtils.LogEventDebug(StartEvent, "exp");
            LoadNextScene();
        }
    }

    private async Task<bool> IsOnline()
    {
        if (await VornCheckInternet.HaveNetworkConnection(EVENT_TAG))
        {
            // The budget runs from the moment the network is confirmed. Accepting the notice runs
            // Launch again and sets this anew, so time spent reading is not charged.
            _startTime = Clock.RealTime;
            return true;
        }

        VornFirebaseLogUtils.LogEventDebug(EVENT_TAG, LogEventName.NG_NO_INTERNET);
        Info($"Chuyển sang scene {LaunchRoute.NoInternetScene}");
        SceneLoader.Load(LaunchRoute.NoInternetScene);
        return false;
    }

    private bool IsPrivacyAccepted()
    {
        if (Preferences.GetInt(PRIVACY_KEY) == 1)
            return true;

        privacyDisclaimerPanel?.SetActive(true);
        Info("Start fn - Waiting for privacy accept");
        return false;
    }

    private async Task<bool> IsConfiguredInTime()
    {
        // The routine drives the bar and the percentage too, so without this label it moves
        // neither of them.
        if (loadingText is not null)
        {
            Info("Start fn - Starting coroutine loading text cycle");
            StartRoutine(CycleLoadingText());
        }

        var limit = screenMaxTime;
        Info($"Start fn - Getting remote config for splash screen with timeout {limit}s");
        if (await Beats(StartTimer(limit), GetRemoteConfig()))
            return true;

        Warning($"Start fn - The ad manager was not ready within {limit}s");
        SceneLoader.Load(LaunchRoute.NoInternetScene);
        VornFirebaseLogUtils.LogEventDebug(StartEvent, "firebase_tiout");
        return false;
    }

    private async Task GetRemoteConfig()
    {
        const string Label = "GetRemoteConfig fn";

        var limit = screenMaxTime;
        Info($"{Label} - start with max wait time {limit} seconds for VornAppManager initialization");
        for (var count = 0; AdManager is not { IsBacsicInitialized: true };)
        {
            // With a limit of 15, fifteen one-second waits pass before this is met. It breaks and
            // does not return, so the model is still read and the fields are still set.
            if (count >= limit)
            {
                Error($"{Label} - cancel wait for basic initialization on lib manager because time out {limit}s. "
                    + "Tiếp tục mà không có Remote Config.");
                break;
            }

            Info($"{Label} - waiting for basic initialization on lib manager...");
            count++;
            Warning($"{Label} - Timeout {count}s, cancel wait for basic initialization on lib manager if exceeds {limit}s");
            await Delay.RealSeconds(PollSeconds);
        }

        Info($"{Label} - Basic initialization on lib manager completed.");
        splashConfig = VornRemoteConfig.GetModel<ScreenSplashModel>(RemoteConfigKey.SPLASH_SCREEN);
        // Replaces the built-in 15 seconds from the ad phase on; the wait for the configuration
        // was timed with the old value.
        screenMaxTime = splashConfig.LoadMaxSeconds;
        adScreenShowMinTime = splashConfig.InScrAd?.ShowMinSeconds ?? DefaultShowMinSeconds;
        adScreenType = splashConfig.InScrAd?.Type ?? "";
        _adFullScreenType = splashConfig.FullScrAd?.Type ?? "";
        Info($"{Label} - Lấy remote config cho splash screen: screenMaxTime={screenMaxTime}, "
            + $"adInScreenShowMinTime={adScreenShowMinTime}, adInScreenType={adScreenType}, "
            + $"adFullScreenType={_adFullScreenType}");
    }

    private async Task RunAdPhase()
    {
        var elapsed = SecondsSince(_startTime);
        var remaining = screenMaxTime - elapsed;
        Info($"Start fn - finish get remote config or timeout,, total config time {screenMaxTime}s, "
            + $"total elapsed time from start {elapsed}s, remaining time {remaining} seconds");

        var phaseStart = Clock.RealTime;
        // Both routines start before the timer does. Each failure is logged and swallowed, since
        // otherwise WhenAll would fail and Launch would skip the extra phase.
        var ads = Task.WhenAll(EvenIfFailed(WaitToLoadAndShowInScreenAd()), EvenIfFailed(RegisAndLoadFullScreenAd()));
        if (await Beats(StartTimer(remaining), ads))
            Info($"Start fn - Load and show ad completed successfully within {remaining}s, proceed to extra time process");
        else
            Warning($"Start fn - Load and show ad timeout after {remaining}s, proceed to extra time process");

        elapsed = SecondsSince(_startTime);
        Info($"Start fn - finish load ad or timeout, total process time {SecondsSince(phaseStart)}s, "
            + $"total elapsed time from start {elapsed}s, remaining time {screenMaxTime - elapsed}s");

        static async Task EvenIfFailed(Task routine)
        {
            try
            {
                await routine;
            }
            catch (Exception exception)
            {
                Error($"Start fn - An ad routine failed: {exception.Message}");
            }
        }
    }

    private void LoadNextScene()
    {
        var launch = AdManager?.SessionRetentionDefault;
        var next = launch == VornLibManager.LaterLaunch ? splashConfig?.Base?.Next2 : splashConfig?.Base?.Next;
        Info($"Session retention is {launch}, next scene is {next}");
        // Covers a scene left empty in the configuration, and a launch that failed before
        // splashConfig was set.
        if (string.IsNullOrEmpty(next))
            next = LaunchRoute.IntroScene;

        Info($"Chuyển sang scene {next}");
        LaunchRoute.Open(next);
        HideInScreenAd();
        if (next == LaunchRoute.IntroScene)
        {
            AdManager?.LoadIntroNativeAdBySlideIndex(0).Forget();
            Info("Preload native ad for intro scene, slide index 0");
        }
        else
        {
            Info($"No need to preload native ad for next scene {next}");
        }
    }
}
