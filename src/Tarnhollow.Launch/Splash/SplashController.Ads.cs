/*
 * Shows the native or banner ad within the splash, takes it down again, and registers and loads
 * the full-screen ad that follows. adScreenType chooses the first and _adFullScreenType the
 * second. The time at which the in-screen ad began to show is kept in _startTimeShowInScreenAd,
 * from which GetExtraTimeToWaitInScreenAd works out what the ad is still owed. AdManager has to
 * exist before the native and full-screen paths run, whereas the banner path waits for it.
 */
using Tarnhollow.Ads.Config;
using static Tarnhollow.Ads.VornConstant.AdMapKey;
using static Tarnhollow.Ads.VornConstant.SysConstant;

namespace Tarnhollow.Launch.Splash;

// The ad inside the splash, and the load of the one that follows it.
public sealed partial class SplashController
{
    /// <summary>
    /// Ends only after the ad's least show time has passed, or at once when adScreenType names
    /// neither kind.
    /// </summary>
    private async Task WaitToLoadAndShowInScreenAd()
    {
        const string Label = "WaitToLoadAndShowInScreenAd fn";

        Info($"{Label} start");
        switch (adScreenType)
        {
            case AD_NATIVE:
                Info($"{Label} - Trying to show native ad in splash screen with key {NATIVE_IN_SCREEN_SPLASH}");
                await AdManager!.ShowNativeAdByRect(NATIVE_IN_SCREEN_SPLASH, screenMaxTime, nativeAdPlaceholder);
                await KeepShowing("Native");
                break;
            case AD_BANNER:
                Info($"{Label} - Trying to show banner ad in splash screen");
                await ShowBannerAd();
                await KeepShowing("Banner");
                break;
            default:
                Info($"{Label} - No in screen ad to show");
                break;
        }

        async Task KeepShowing(string kind)
        {
            Info($"{Label} - {kind} ad begin show, waiting for min show time {adScreenShowMinTime} seconds");
            // Taken after the show call has finished, so the wait before it does not count towards
            // adScreenShowMinTime.
            _startTimeShowInScreenAd = Clock.RealTime;
            await Delay.Seconds(adScreenShowMinTime);
            Info($"{Label} - Finished show {kind.ToLowerInvariant()} ad, min show time {adScreenShowMinTime} seconds");
        }
    }

    private async Task ShowBannerAd()
    {
        const string Label = "ShowBannerAd fn";

        Info($"{Label} - call function load and show banner ad");
        // One deadline for all three stages together, a second short of screenMaxTime: with 10 the
        // polling gives up after about 9 seconds, however the time was spread.
        var deadline = Clock.Time + screenMaxTime - 1;
        (Func<object?> Awaited, string Name, string Waiting)[] stages =
        [
            (() => AdManager, "VornLibManager", "Chờ VornLibManager khởi tạo xong..."),
            (() => AdManager?.AdBannerSplash, "AdBannerSplash", "Chờ splash banner được khởi tạo..."),
            (() => AdManager?.AdBannerSplash?.BannerView, "BannerView", "Chờ splash banner load xong..."),
        ];
        // Each stage waits for the object that the next one is read from: the manager, its banner,
        // the banner's view. The delegates look the value up afresh at every poll, as a value read
        // once would stay null.
        foreach (var (awaited, name, waiting) in stages)
        {
            while (awaited() is null)
            {
                // The delay below is not given Lifetime, so this test is what ends the polling
                // once the component has gone.
                if (this.IsAbsent() || Clock.Time > deadline)
                {
                    Warning($"{Label} - Không thể hiển thị Splash Banner Ad: Timeout for {name} == null");
                    return;
                }

                Info($"{Label} - {waiting}");
                await Delay.RealSeconds(PollSeconds);
            }
        }

        // Tested again because a stage whose object is already there skips the check on the
        // component, and because an object found by an earlier stage may have gone since.
        if (this.IsPresent() && AdManager?.AdBannerSplash?.BannerView is { } view)
        {
            Info($"{Label} - splash banner đã load xong.");
            view.Show();
        }
        else
        {
            Warning($"{Label} - Không thể hiển thị Splash Banner (Timeout hoặc Ad Load Fail/Scene Changed)");
        }
    }

    private void HideInScreenAd()
    {
        if (adScreenType == AD_NATIVE)
        {
            Info("Hide native ad when leave scene");
            AdManager?.DestroyNativeAd(NATIVE_IN_SCREEN_SPLASH);
            AdManager?.RemoveNativeAd(NATIVE_IN_SCREEN_SPLASH);
        }
        else if (adScreenType == AD_BANNER)
        {
            Info("Hide banner ad when leave scene");
            if (AdManager?.AdBannerSplash is not { BannerView: { } view } banner)
                return;

            view.Hide();
            banner.Destroy();
        }
    }

    private async Task RegisAndLoadFullScreenAd()
    {
        Info("RegisAndLoadFullScreenAd fn start");
        var manager = AdManager!;
        var key = splashConfig?.FullScrAd?.Key;
        // The key finds the ad's remote settings. The ad itself is registered under
        // INTER_SPLASH_PRELOAD or INTER_SPLASH, the names that the extra phase later looks it up
        // by.
        if (string.IsNullOrEmpty(key))
        {
            Info("not load full screen splash - screen full screen ad key is null");
        }
        else if (_adFullScreenType == AD_INTER_PRELOAD)
        {
            Info("full screen splash use interstitial preload ad, call load interstitial preload function");
            var model = VornRemoteConfig.GetModel<AdInterPreloadCommonModel>(key);
            Info($"{INTER_SPLASH_PRELOAD} try to load Splash Interstitial Preload Ad, "
                + $"current session: {manager.SessionRetentionDefault}");
            // Has to precede the lookup in InterPreloadAdMap, which goes by the same name.
            manager.RegisterInterstitialPreloadAd(INTER_SPLASH_PRELOAD, model);
            await manager.InterPreloadAdMap[INTER_SPLASH_PRELOAD].LoadStart();
            Info($"{INTER_SPLASH_PRELOAD} Splash Interstitial Preload call preload success");
        }
        else if (_adFullScreenType == AD_INTER_SIMPLE)
        {
            await LoadInterstitial(INTER_SPLASH, key, $"{INTER_SPLASH} Load Splash simple Interstitial Ad");
        }
        else
        {
            Info("not load full screen splash - screen full screen ad type is not supported");
        }
    }

    /// <summary>
    /// Registers an ad under mapKey with the settings found under remoteKey, and returns its load
    /// for the caller to await. It serves both the main interstitial and the backup; for the
    /// backup, WaitForLoadBackupInterSplash goes on to poll InterAd instead of taking the finished
    /// task as a loaded ad.
    /// </summary>
    private static Task LoadInterstitial(string mapKey, string? remoteKey, string announcement)
    {
        var manager = AdManager!;
        var model = VornRemoteConfig.GetModel<AdInterSimpleCommonModel>(remoteKey);
        Info($"{announcement}, current session: {manager.SessionRetentionDefault}");
        manager.RegisterInterstitialAd(mapKey, model.Base);
        return manager.InterAdMap[mapKey].LoadAd();
    }
}
