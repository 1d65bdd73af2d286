/*
 * Loads and shows the ads of the app's start: in the splash, after it and on the intro's slides.
 * Each splash loader compares the type and key in _splashConfig with its own kind and returns with
 * a log line if they do not fit. Native ads are filed under map keys, the splash banner in
 * AdBannerSplash. ShowAdSplashFullScreen then picks what follows the splash, the backup
 * interstitial first and otherwise the configured type.
 */
using Tarnhollow.Ads.Formats;
using static Tarnhollow.Ads.VornConstant.SysConstant;

namespace Tarnhollow.Ads.Manager;

// The ads in the splash, after it, and on the intro's slides.
public sealed partial class VornLibManager
{
    /// <summary>
    /// In seconds, as the timeout of WaitAndShowInterstitialAd.
    /// </summary>
    private const int BackupWaitSeconds = 20;

    /// <summary>The splash's banner, which the splash shows, hides and destroys.</summary>
    public SimpleBannerAdaptive? AdBannerSplash { get; private set; }

    /// <summary>Set by the splash when the backup interstitial is to follow it.</summary>
    public bool IsSplashInterSimpleBackupAvailable { get; set; }

    /// <param name="index">Counts only the slides that are shown.</param>
    public async Task LoadIntroNativeAdBySlideIndex(int index)
    {
        const string Label = "LoadIntroNativeAdBySlideIndex fn";
        Info($"{Label} - Load Intro Native Ad for index slide {index}, current session: {SessionRetentionDefault}");
        // With slides A, B and C, where B is not shown, index 1 means C. A missing model or slide
        // list ends here, while a list with no shown slide fails the index check below.
        if (ScreenIntroModel?.Slides?.FindAll(slide => slide.IsShow) is not { } slides)
        {
            Error($"{Label} - Dữ liệu Intro từ Remote Config bị trống!");
            return;
        }

        // ElementAtOrDefault gives null for a negative index as well as for one equal to or above
        // the count.
        if (slides.ElementAtOrDefault(index) is not { } slide)
        {
            Error($"{Label} - Chỉ số slide {index} lớn hơn số slides {slides.Count} hoặc nhỏ hơn 0. Vui lòng kiểm tra lại.");
            return;
        }

        // A slide without an ad, or without a name or key for it, is passed over without a log
        // line.
        if (slide.AdConfig is not { Name: { Length: > 0 } name, AdKey: { Length: > 0 } remoteKey })
            return;

        // The intro reads the type in any case of letters, and an ad that covers its Next button must be closable.
        var isFullScreen = string.Equals(slide.Type, SLIDE_FULL_SCREEN_NATIVE, StringComparison.OrdinalIgnoreCase);
        // Gives 0 for an ordinary slide, 8 for a full-screen one with a Duration of 8, and the
        // default of 5 for a full-screen one whose Duration is 0 or less.
        var countdown = !isFullScreen ? 0 : slide.Duration > 0 ? (int)slide.Duration : FullScreenNativeCountdownSeconds;
        // The configured name is the map key, so a second slide with the same name destroys and
        // replaces the ad of the first.
        RegisterNativeAd(name, VornRemoteConfig.GetModel<AdNativeCommonModel>(remoteKey), isFullScreen, countdown);
        Info($"{Label} - Register Intro Native Ad for slide {index} with name {name}");
        await NativeAdMap[name].LoadNative(name);
        // Reached once the request is handed over or refused; the ad itself may still be on its
        // way.
        Info($"{Label} - Load Intro Native Ad for slide {index} finished");
    }

    private async Task LoadSplashInScreenNativeAd()
    {
        const string Key = AdMapKey.NATIVE_IN_SCREEN_SPLASH;
        // The pattern also fails when the config or its ad is null or the key is empty, so
        // remoteKey is usable below.
        if (_splashConfig?.InScrAd is not { Type: AD_NATIVE, Key: { Length: > 0 } remoteKey })
        {
            Info("not load native inscreen splash - screen in screen ad not use native ad or key is null");
            return;
        }

        var model = VornRemoteConfig.GetModel<AdNativeCommonModel>(remoteKey);
        Info($"{Key} Load In-Screen Ad Splash Native with key");
        RegisterNativeAd(Key, model);
        await NativeAdMap[Key].LoadNative(Key);
    }

    private async Task LoadSplashInScreenBannerAd()
    {
        if (_splashConfig?.InScrAd is not { Type: AD_BANNER, Key: { Length: > 0 } remoteKey })
        {
            Info("not load banner inscreen splash - screen in screen ad not use banner ad or key is null");
            return;
        }

        var model = VornRemoteConfig.GetModel<AdBannerCommonModel>(remoteKey);
        Info($"Load Splash Banner Ad, current session: {SessionRetentionDefault}");
        // Stored before the load is awaited, so the splash can reach the banner while it loads.
        AdBannerSplash = new SimpleBannerAdaptive(model);
        await AdBannerSplash.LoadBanner();
    }

    private async Task LoadSplashFullNativeAd()
    {
        if (_splashConfig?.FullScrAd is not { Type: AD_NATIVE_FULL, Key: { Length: > 0 } remoteKey })
        {
            Info("not load native full screen splash - screen full screen ad not use native ad or key is null");
            return;
        }

        Info($"{AdMapKey.NATIVE_SPLASH_FULL} Load Splash Native Full Screen Ad, current session: {SessionRetentionDefault}");
        await LoadFullScreenNative(AdMapKey.NATIVE_SPLASH_FULL, remoteKey);
    }

    private Task ShowAdSplashFullScreen()
    {
        Announce("", "- Bắt đầu hiển thị Ad Full Screen sau Splash Screen");
        // Takes precedence over the configured type, and waits up to BackupWaitSeconds for the ad.
        if (IsSplashInterSimpleBackupAvailable)
        {
            Announce("_InBk", "show Interstitial Simple Ad as backup after splash screen");
            return WaitAndShowInterstitialAd(AdMapKey.INTER_SPLASH_BACKUP, BackupWaitSeconds);
        }

        switch (_splashConfig?.FullScrAd?.Type)
        {
            case AD_INTER_SIMPLE:
                Announce("_is", "show Interstitial Ad after splash screen");
                // INTER_SPLASH must be registered by now: the map is indexed without the check for
                // a missing key that WaitAndShowInterstitialAd makes.
                return InterAdMap[AdMapKey.INTER_SPLASH].ShowAd(isAutoReload: false);
            case AD_NATIVE_FULL:
                Announce("_nf", $"show Native Full Screen Ad after splash screen with key {AdMapKey.NATIVE_SPLASH_FULL}");
                return ShowNativeAdFull(AdMapKey.NATIVE_SPLASH_FULL, FullScreenNativeWaitSeconds);
            case AD_INTER_PRELOAD:
                Announce("_ip", "show Interstitial Preload Ad after splash screen");
                return InterPreloadAdMap[AdMapKey.INTER_SPLASH_PRELOAD].ShowAd(isDetroyAfterShow: true);
            // Covers a missing config and any other type: nothing is shown, and a caller that
            // awaits the task goes straight on.
            default:
                return Task.CompletedTask;
        }

        // The suffix tells the branches apart in the event log: "_is" is sent as
        // "SplShFulAdFn_is", and the empty one marks the entry to the method.
        static void Announce(string codeSuffix, string text)
        {
            VornFirebaseLogUtils.LogEventDebug(LOG_EVENT_TAG, $"SplShFulAdFn{codeSuffix}");
            Info($"ShowAdSplashFullScreen fn {text}");
        }
    }
}
