/*
 * Keeps interstitials in maps by key, and runs the native ad that follows one.
 * LoadAndShowInterSimple and WaitAndShowInterstitialAd poll through WaitForLoad until the ad is
 * there or the time is up, then show it. The following native ad is found by the interstitial's
 * name in AppDefaultConfig: it is requested when a SimpleInterstitial has loaded, and requested
 * again when its close button is clicked. From show to click its key stays in
 * _nativeAdsAfterInter, which keeps a reload from replacing the ad on screen.
 */
using Tarnhollow.Ads.Formats;

namespace Tarnhollow.Ads.Manager;

// Interstitials by map key, and the native ads that follow them.
public sealed partial class VornLibManager
{
    public void RegisterInterstitialAd(string keyMap, AdInterSimpleBaseModel? model, InterEvents? callbacks = null)
    {
        // Replacing the map entry alone would drop the old ad without destroying it.
        DestroyInterstitialAd(keyMap);
        InterAdMap[keyMap] = new SimpleInterstitial(model, callbacks);
        Info($"Đã đăng ký Ad với Key: {keyMap}");
    }

    public void RegisterInterstitialPreloadAd(
        string keyMap, AdInterPreloadCommonModel? model, AMInterPreloadEvents? callbacks = null)
    {
        DestroyInterstitialPreloadAd(keyMap);
        InterPreloadAdMap[keyMap] = new AMPreloadInter(model, callbacks);
        Info($"{keyMap} Đã đăng ký Preload Ad");
    }

    public void DestroyInterstitialAd(string keyMap)
    {
        // An unknown key is passed over silently, which lets the register method call this for a
        // key used for the first time.
        if (InterAdMap.Remove(keyMap, out var ad))
            ad.Destroy();
    }

    public void DestroyInterstitialPreloadAd(string keyMap)
    {
        if (InterPreloadAdMap.Remove(keyMap, out var ad))
            ad.Destroy();
    }

    /// <summary>Loads a fresh interstitial, and shows it if it arrives in time.</summary>
    public async Task LoadAndShowInterSimple(string keyMap, string keyRemote, int timeoutSeconds)
    {
        var label = $"{keyMap} - {keyRemote}";
        var ad = await LoadInterstitial(keyMap, keyRemote);
        // LoadAd ends before the ad arrives, hence the wait. A refused or failed load is not told
        // apart from a slow one, so it also lasts until the timeout.
        if (!await WaitForLoad(ad, timeoutSeconds, _ => $"{label} Chờ load Ad Interstitial Simple với keyMap {keyMap}..."))
        {
            Warning($"{label} Không thể hiển thị Ad Interstitial Simple: Timeout hoặc Ad Load Fail");
            return;
        }

        Info($"{label} Ad Interstitial Simple đã load xong, hiển thị Ad.");
        await ad.ShowAd(isAutoReload: false);
    }

    /// <summary>Shows the interstitial under a key, at once or when it arrives in time.</summary>
    public async Task WaitAndShowInterstitialAd(string keyMap, int timeoutSeconds)
    {
        if (!InterAdMap.TryGetValue(keyMap, out var ad))
        {
            Warning($"{keyMap}' - keyMap không tồn tại trong InterAdMap");
            return;
        }

        if (ad.InterAd is not null)
        {
            Info($"{keyMap} - Ad đã sẵn sàng, hiển thị ngay.");
            await ad.ShowAd(isAutoReload: false);
            return;
        }

        // Checked after the test for a ready ad, so a timeout of zero still shows an ad that is in
        // hand.
        if (timeoutSeconds <= 0)
        {
            Warning($"{keyMap} - Ad chưa sẵn sàng và timeout không được đặt, không hiển thị Ad.");
            return;
        }

        Info($"{keyMap} - Ad chưa sẵn sàng, bắt đầu đợi với timeout {timeoutSeconds} giây.");
        if (!await WaitForLoad(ad, timeoutSeconds, WaitLine))
        {
            Warning($"{keyMap} - Không thể hiển thị Ad Interstitial: Timeout hoặc Ad Load Fail");
            return;
        }

        Info($"{keyMap} - Ad Interstitial đã load xong, hiển thị Ad.");
        await ad.ShowAd(isAutoReload: false);

        string WaitLine(int left) => $"{keyMap} - Chờ load Ad Interstitial với keyMap {keyMap}, remaining timeout: {left} s...";
    }

    /// <summary>Loads the native ad that is to follow the interstitial of a name, if there is one.</summary>
    public void LoadNativeAfterInterAd(string adInterName)
    {
        const string Label = "LoadNativeAfterInterAd fn";
        if (NativeRuleAfter(adInterName, Label) is not { } rule)
            return;

        // Loading needs both keys: the remote key finds the model and the map key files the ad.
        // Showing needs only the map key.
        if (string.IsNullOrEmpty(rule.AdNativeRemoteKey) || string.IsNullOrEmpty(rule.AdNativeMapKey))
        {
            Warning($"{Label} - {adInterName} - Cấu hình Native After Inter Ad trong Remote Config không hợp lệ, "
                + "thiếu adNativeKey hoặc adNativeMapKey.");
            return;
        }

        // The interstitial reloads as it closes. Registering the key anew would take the native ad that
        // follows it off the screen.
        if (!IsNativeAdAvailable(rule.AdNativeMapKey) || !_nativeAdsAfterInter.Contains(rule.AdNativeMapKey))
            LoadFullScreenNative(rule.AdNativeMapKey, rule.AdNativeRemoteKey).Forget();
    }

    public void ShowNativeAfterInterAd(string adInterName)
    {
        const string Label = "ShowNativeAfterInterAd fn";
        if (NativeRuleAfter(adInterName, Label) is not { } rule)
            return;

        var (head, key) = ($"{Label} - {adInterName}", rule.AdNativeMapKey);
        if (string.IsNullOrEmpty(key))
        {
            Warning($"{head} - Cấu hình Native After Inter Ad trong Remote Config không hợp lệ, thiếu adNativeMapKey.");
            return;
        }

        // Does not wait for an ad that is still loading, nor start a load.
        if (!IsNativeAdAvailable(key))
        {
            Warning($"{head} - Không thể hiển thị Native After Inter Ad: "
                + $"Ad chưa được load hoặc không tồn tại trong NativeAdMap với key: {key}");
            return;
        }

        Info($"{head} - Hiển thị Native After Inter Ad với key: {key}");
        // Added before the show, so that if the interstitial reloads meanwhile,
        // LoadNativeAfterInterAd finds the key and leaves the visible ad alone.
        _nativeAdsAfterInter.Add(key);
        var events = new NativeEvents { OnCloseButtonClicked = () => MainThreadDispatcher.Enqueue(Renew) };
        ShowNativeAdFull(key, FullScreenNativeWaitSeconds, events).Forget();

        void Renew()
        {
            // Must come before the load: with the key still in the set and the ad still marked as
            // loaded, LoadNativeAfterInterAd would do nothing.
            _nativeAdsAfterInter.Remove(key);
            LoadNativeAfterInterAd(adInterName);
        }
    }

    private static async Task<bool> WaitForLoad(SimpleInterstitial ad, int timeoutSeconds, Func<int, string> waitLine)
    {
        // Counts polls, each PollSeconds long: a timeout of 3 allows three waits, logged with 3, 2
        // and 1 left, and an ad that arrives ends the loop early. Zero or less skips it.
        for (var left = timeoutSeconds; ad.InterAd is null && left > 0; left--)
        {
            Info(waitLine(left));
            await Delay.RealSeconds(PollSeconds);
        }

        // Looks again, since the ad may have come during the last wait.
        return ad.InterAd is not null;
    }

    private async Task<SimpleInterstitial> LoadInterstitial(string keyMap, string remoteKey)
    {
        RegisterInterstitialAd(keyMap, VornRemoteConfig.GetModel<AdInterSimpleCommonModel>(remoteKey).Base);
        // Taken before the first await, so the caller waits for the ad just registered even if the
        // key is given to another one meanwhile.
        var ad = InterAdMap[keyMap];
        await ad.LoadAd();
        return ad;
    }

    /// <summary>
    /// Returns the first rule whose name matches exactly, letter case included. Null means no list,
    /// an empty list or no match; each is logged here, so callers just return.
    /// </summary>
    private AdNativeAfterInterConfig? NativeRuleAfter(string adInterName, string label)
    {
        const string NoRule = "Không có cấu hình Native After Inter Ad trong Remote Config";
        if (AppDefaultConfig?.AdNativeAfterInterConfigList is not { Count: > 0 } rules)
        {
            Info($"{label} - {NoRule}");
            return null;
        }

        var rule = rules.Find(rule => rule.AdInterName == adInterName);
        if (rule is null)
            Info($"{label} - {adInterName} - {NoRule} cho Inter Ad Name: {adInterName}");
        return rule;
    }
}
