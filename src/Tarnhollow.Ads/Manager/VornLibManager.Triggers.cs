/*
 * Loads and shows the full-screen ads that the configuration ties to named triggers.
 * LoadAllTriggerFullScreenAd goes first and registers each usable entry's ad under the trigger's
 * name. ShowTriggerFullScreenAd later finds the entry by that name and takes the ad from the map
 * of its type, so a trigger whose ad was never registered is refused with a warning. A native ad
 * is replaced once the user has closed it, through ShowNativeTrigger.
 */
using Tarnhollow.Ads.Formats;
using static Tarnhollow.Ads.VornConstant.SysConstant;

namespace Tarnhollow.Ads.Manager;

// The configured moments at which a full-screen ad may show.
public sealed partial class VornLibManager
{
    /// <summary>Registers every usable trigger's ad under the trigger's name and loads it, one after another.</summary>
    public async Task LoadAllTriggerFullScreenAd()
    {
        const string Label = "LoadAllTriggerFullScreenAd fn";
        Info($"{Label} - call function load all trigger full screen ad");
        foreach (var trigger in AppDefaultConfig?.AdTriggerConfigList ?? [])
        {
            // Skips null entries, entries switched off, those without a name or remote key, and
            // other ad types. Past this test, name and remoteKey are set.
            if (trigger is not { IsUse: true, Name: { Length: > 0 } name, RemoteKey: { Length: > 0 } remoteKey }
                || trigger.AdType is not (AD_NATIVE_FULL or AD_INTER_SIMPLE or AD_INTER_PRELOAD))
            {
                continue;
            }

            Info($"{Label} - {name} - load trigger full screen ad with type {trigger.AdType}");
            // The switch already starts the load; the await below holds back the next trigger
            // until it is done. The last arm stands for AD_INTER_PRELOAD alone, thanks to the
            // filter above, so a type added there needs its own arm here.
            var (load, kind) = trigger.AdType switch
            {
                AD_NATIVE_FULL => (LoadFullScreenNative(name, remoteKey), "native"),
                AD_INTER_SIMPLE => (LoadInterstitial(name, remoteKey), "interstitial"),
                _ => (StartPreloading(name, remoteKey), "interstitial preload"),
            };
            await load;
            Info($"{Label} - {name} - load {kind} full screen ad finished");
        }
    }

    /// <summary>Asks a trigger's ad to show; whether it does is up to the gates of its format.</summary>
    public Task ShowTriggerFullScreenAd(string? triggerName)
    {
        var head = $"ShowTriggerFullScreenAd fn - {triggerName}";
        Info($"{head} - call function show trigger full screen ad");
        if (string.IsNullOrEmpty(triggerName))
            return Refuse("triggerName rỗng hoặc null");
        // Find stops at the first entry with this exact name. If that one is switched off, a later
        // entry of the same name is not tried.
        if (AppDefaultConfig?.AdTriggerConfigList?.Find(trigger => trigger.Name == triggerName) is not { } trigger)
            return Refuse($"Không tìm thấy cấu hình cho trigger '{triggerName}'");
        if (!trigger.IsUse)
            return Refuse($"trigger '{triggerName}' isUse = {trigger.IsUse}");

        return trigger.AdType switch
        {
            AD_INTER_SIMPLE =>
                Show(InterAdMap, nameof(InterAdMap), "Interstitial Ad Full Screen ", ad => ad.ShowAd(isAutoReload: true)),
            AD_NATIVE_FULL =>
                Show(NativeAdMap, nameof(NativeAdMap), "Native Full Screen Ad", ad => ShowNativeTrigger(triggerName, ad)),
            AD_INTER_PRELOAD =>
                Show(InterPreloadAdMap, nameof(InterPreloadAdMap), "Interstitial Preload Ad Full Screen ", ad => ad.ShowAd()),
            _ => Refuse($"trigger '{triggerName}' có loại Ad không hợp lệ '{trigger.AdType}'"),
        };

        // The map key is the trigger's name, as set by the load; show runs only if an ad is found
        // under it.
        Task Show<TAd>(Dictionary<string, TAd> map, string mapName, string kind, Func<TAd, Task> show)
        {
            if (!map.TryGetValue(triggerName, out var ad))
                return Refuse($"trigger '{triggerName}' không tồn tại trong {mapName}");

            Info($"{head} - Hiển thị {kind}");
            return show(ad);
        }

        // Gives back a finished task, so callers can await a refusal just like a show, and no
        // exception reaches them.
        Task Refuse(string reason)
        {
            Warning($"{head} - Không thể hiển thị Ad Full Screen: {reason}");
            return Task.CompletedTask;
        }
    }

    private Task StartPreloading(string keyMap, string remoteKey)
    {
        // Registration comes first, because the lookup below throws if the map has no such key.
        RegisterInterstitialPreloadAd(keyMap, VornRemoteConfig.GetModel<AdInterPreloadCommonModel>(remoteKey));
        return InterPreloadAdMap[keyMap].LoadStart();
    }

    private Task ShowNativeTrigger(string keyMap, SimpleNativeAdvance ad)
    {
        // Only the close button is hooked, so the next ad is loaded after the user closes this one
        // and not as soon as it shows.
        return ShowNativeAdFull(keyMap, FullScreenNativeWaitSeconds, new NativeEvents { OnCloseButtonClicked = OnClosed });

        void OnClosed()
        {
            Info("Full Screen Native Ad closed by user.");
            // The click may arrive on the library's own thread, so the work on the ad is queued
            // for the main thread.
            MainThreadDispatcher.Enqueue(() =>
            {
                // While the used ad is held, the load of the next would be refused.
                ad.HideNativeAd(keyMap);
                ad.DestroyNativeAd(keyMap);
                ad.LoadNative(keyMap).Forget();
            });
        }
    }
}
