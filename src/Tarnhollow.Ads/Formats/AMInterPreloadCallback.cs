/*
 * Passes on the preloader's reports, which name only an ad unit id, to the entries of the
 * manager's map that use that id. AMPreloadInter.LoadStart registers the three public methods.
 * Their work is queued, and entries are looked up when it runs, so the map of that moment decides
 * who hears of a report.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>
/// Applies the preloader's reports, on the main thread, to the ad manager's preloaded interstitials of that ad unit.
/// </summary>
public static class AMInterPreloadCallback
{
    private const string TAG = "vornkit.AMInterPreloadCallback";
    private const string LOG_EVENT_CLASS = "ClInPrldCbFn";

    public static void OnAdPreloaded(string preloadId, AdResponse? responseInfo) => MainThreadDispatcher.Enqueue(() =>
    {
        VornLog.Info(TAG, $"{preloadId} Ad preloaded successfully");
        foreach (var ad in Matching(preloadId))
        {
            // Entries that share the ad unit all count the same ad.
            ad.AdLoadedCount++;
            StepOf(ad).Send(ON_AD_LOADED);
            VornLog.Info(
                TAG, $"{ad.AdName} Increasing loaded count for preloadId: {preloadId}. Current loaded count: {ad.AdLoadedCount}");
            // Queued as work of its own, and the manager is looked up again when it runs, since it
            // may be gone by then.
            MainThreadDispatcher.Enqueue(() => VornLibManager.Instance?.LoadNativeAfterInterAd(ad.AdName));
            ad.Callback?.OnAdLoaded?.Invoke(preloadId, responseInfo);
        }
    });

    public static void OnAdFailedToPreload(string preloadId, AdError error) => MainThreadDispatcher.Enqueue(() =>
    {
        VornLog.Info(TAG, $"{preloadId} Ad failed to preload with error: {error.Message}");
        // Only the first matching entry reports a failure, so one failed request sends one event
        // however many entries share the unit.
        if (Matching(preloadId) is not [var ad, ..])
            return;

        VornLog.Info(TAG, $"{ad.AdName} Ad failed to load: {error.Message}");
        StepOf(ad).Send(ON_AD_FAILED_TO_LOAD, error.Code);
    });

    public static void OnAdsExhausted(string preloadId) => MainThreadDispatcher.Enqueue(() =>
    {
        VornLog.Info(TAG, $"{preloadId} All preloaded ads have been shown and exhausted.");
        foreach (var ad in Matching(preloadId))
        {
            VornLog.Info(TAG, $"{ad.AdName} Ad preload exhausted");
            StepOf(ad).Send(ON_ADS_EXHAUSTED);
            ad.Callback?.OnAdsExhausted?.Invoke(preloadId);
        }
    });

    /// <summary>
    /// Copies the matches into an array, so a callback may change the map during the loop. Without
    /// a manager the result is empty and the report has no effect beyond its first log line.
    /// </summary>
    private static AMPreloadInter[] Matching(string preloadId) =>
        [.. VornLibManager.Instance?.InterPreloadAdMap.Values.Where(ad => ad.AdId == preloadId) ?? []];

    /// <summary>
    /// A short name of "in1" gives events that begin with "in1_ClInPrldCbFn".
    /// </summary>
    private static EventStep StepOf(AMPreloadInter ad) => new($"{ad.AdShortName}_{LOG_EVENT_CLASS}");
}
