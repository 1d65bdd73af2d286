using Tarnhollow.Ads.Formats;

namespace Tarnhollow.Ads.Manager;

// Native ads by map key, which is also their key in the native-ad library.
public sealed partial class VornLibManager
{
    private const int FullScreenNativeCountdownSeconds = 5;
    private const float FullScreenNativeWaitSeconds = 10;

    /// <summary>The keys of the native ads that are on screen after an interstitial.</summary>
    private readonly HashSet<string> _nativeAdsAfterInter = [];

    public bool IsNativeAdAvailable(string keyMap) => NativeAdMap.TryGetValue(keyMap, out var ad) && ad.IsAdLoaded;

    /// <summary>Puts a new ad under a key, destroying the one that was there.</summary>
    public void RegisterNativeAd(string keyMap, AdNativeCommonModel? config, bool isShowCountDown = false, int countdownTime = 0)
    {
        if (NativeAdMap.Remove(keyMap, out var old))
            old.DestroyNativeAd(keyMap);

        var ad = NativeAdMap[keyMap] = new SimpleNativeAdvance(config);
        VornNativeBridgeUtils.RegisterNativeAd(keyMap, ad.AdId, ad.AdName, ad.AdLayout, isShowCountDown, countdownTime);
        Info($"RegisterNativeAd fn - Đã đăng ký Ad với Key: {keyMap}");
    }

    public async Task LoadNativeAd(string keyMap, NativeEvents? nativeEvents = null)
    {
        if (Registered(keyMap, $"{keyMap} - Không tìm thấy Ad với Key: {keyMap} để load.") is not { } ad)
            return;

        Info($"{keyMap} - Đã gọi load Ad Key: {keyMap}");
        await ad.LoadNative(keyMap, nativeEvents);
    }

    /// <summary>Releases the ad. Its key stays registered, and can be loaded again.</summary>
    public void DestroyNativeAd(string keyMap)
    {
        if (Registered(keyMap, NothingToDestroy(keyMap)) is not { } ad)
            return;

        ad.HideNativeAd(keyMap);
        ad.DestroyNativeAd(keyMap);
        Info($"{keyMap} ad has destroyed.");
    }

    /// <summary>Has the map and the library forget a key.</summary>
    public void RemoveNativeAd(string keyMap)
    {
        if (Registered(keyMap, NothingToDestroy(keyMap)) is null)
            return;

        VornNativeBridgeUtils.RemoveNativeAd(keyMap);
        NativeAdMap.Remove(keyMap);
        Info($"Đã hủy Ad với Key: {keyMap}");
    }

    private static string NothingToDestroy(string keyMap) => $"Không tìm thấy Ad với Key: {keyMap} để hủy.";

    private SimpleNativeAdvance? Registered(string keyMap, string warningIfNot)
    {
        if (!NativeAdMap.TryGetValue(keyMap, out var ad))
            Warning(warningIfNot);
        return ad;
    }

    private Task LoadFullScreenNative(string keyMap, string remoteKey)
    {
        var model = VornRemoteConfig.GetModel<AdNativeCommonModel>(remoteKey);
        RegisterNativeAd(keyMap, model, isShowCountDown: true, FullScreenNativeCountdownSeconds);
        return NativeAdMap[keyMap].LoadNative(keyMap);
    }
}
