/*
 * Waits for a loaded native ad and puts it on screen over an element, across the full screen or
 * along the bottom edge. Each of the three public ways first awaits WaitForNativeAd, which polls
 * until the ad is there or the time is up, and then asks IsStillWanted, since the ad, the manager
 * or the host may be gone by then. Only after both does it work out a rectangle and hand it to
 * Place. Timeout, cancellation and show each report their own step event through StepOf.
 */
using Tarnhollow.Ads.Formats;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services.NativeAds;

namespace Tarnhollow.Ads.Manager;

// Placing a native ad on screen. Each way waits for the ad to load, for at most some seconds of game time.
public sealed partial class VornLibManager
{
    /// <summary>Shows an ad over an element, unless the element has left the screen by the time that the ad is there.</summary>
    public async Task ShowNativeAdByRect(
        string adKey, float waitDurations, RectTransform? nativeAdPlaceholder, NativeEvents? nativeEventShow = null)
    {
        var head = $"ShowNativeAdByRect fn - {adKey}";
        Info($"{head} - call function show native by rect transform");
        if (await WaitForNativeAd(head, adKey, waitDurations) is not { } ad)
            return;

        if (!IsStillWanted(ad, nativeAdPlaceholder?.Owner))
        {
            StepOf(adKey).Send(NG_AD_TOKEN_CANCEL);
            Warning(
                Invariant($"{head} - Không thể hiển thị Native Ad (Timeout(${waitDurations}s) hoặc Ad Load Fail/Scene Changed)"));
            return;
        }

        // The rectangle is measured after the wait, so an element that moved while the ad was
        // loading is covered where it is now.
        var place = VornCommonUtils.GetAndroidRect(nativeAdPlaceholder);
        Info($"{head} - native đã load xong. now show ad");
        Info($"{head} - Hiển thị Native Ad tại Rect: x={place.x}, y={place.y}, width={place.width}, height={place.height}");
        Place(adKey, ad, place, nativeEventShow);
    }

    public async Task ShowNativeAdFull(string adKey, float waitDurations, NativeEvents? nativeEvents = null)
    {
        var head = $"ShowNativeAdFull fn - {adKey}";
        Info($"{head} - call function show native ad directly");
        // IsCancelled runs only when the wait gave an ad. With no host, just a missing manager or
        // an ad no longer loaded cancels the show.
        if (await WaitForNativeAd(head, adKey, waitDurations) is not { } ad || IsCancelled(head, adKey, ad, host: null))
            return;

        var (width, height, _) = Platform.Device.Display;
        Info($"{head} - native đã load xong, show ad full screen with width: {width}, height: {height}, x: 0, y: 0");
        Place(adKey, ad, new NativeRect(0, 0, width, height), nativeEvents);
    }

    /// <param name="host">
    /// The object that the ad goes with, if any: once that has left the screen, the ad no longer shows.
    /// </param>
    public async Task ShowNativeBannerAdAtBottom(
        string adKey, float waitDurations, float adHeightRatio, NativeEvents? nativeEvents = null, SceneObject? host = null)
    {
        var head = $"ShowNativeBannerAdAtBottom fn - {adKey}";
        Info($"{head} - call function show native banner ad at bottom of screen");
        if (await WaitForNativeAd(head, adKey, waitDurations) is not { } ad || IsCancelled(head, adKey, ad, host))
            return;

        var (width, height, _) = Platform.Device.Display;
        // With a ratio of 0.2 and a height of 1999, strip is 399.8 and the top is 1599.2. Cut
        // toward zero they become 399 and 1599, so the strip can end one pixel above the bottom
        // edge.
        var strip = adHeightRatio * height;
        Place(adKey, ad, new NativeRect(0, Cut(height - strip), width, Cut(strip)), nativeEvents);

        // C# leaves the result of casting NaN or infinity to int unspecified, so such a value
        // becomes int.MinValue instead.
        static int Cut(float pixels) => float.IsFinite(pixels) ? (int)pixels : int.MinValue;
    }

    /// <summary>
    /// Returns the ad once it is available, or null after logging and reporting the timeout itself,
    /// so callers just return on null. Availability is tested before the time, so a ready ad comes
    /// back at once even with a wait of 0.
    /// </summary>
    private async Task<SimpleNativeAdvance?> WaitForNativeAd(string head, string adKey, float waitSeconds)
    {
        var start = Clock.Time;
        while (!IsNativeAdAvailable(adKey))
        {
            // The time is looked at once per poll: with a wait of 20, the first poll that finds
            // more than 20 seconds gone gives up. An absent manager ends the wait too, and is
            // reported as the same timeout.
            if (this.IsAbsent() || Clock.Time - start > waitSeconds)
            {
                Warning($"{head} - Không thể hiển thị Native Ad: Timeout for regis or IsAdLoaded == false");
                StepOf(adKey).Send(NG_AD_LOAD_TIMEOUT);
                return null;
            }

            Info($"{head} - Chờ native regis or load xong...");
            await Delay.RealSeconds(PollSeconds);
        }

        return NativeAdMap[adKey];
    }

    // The library's callbacks, on their own thread, may clear the loaded flag between the wait and the show.
    private bool IsStillWanted(SimpleNativeAdvance ad, SceneObject? host) =>
        this.IsPresent() && ad.IsAdLoaded && host is null or { IsDestroyed: false, IsActiveInHierarchy: true };

    private bool IsCancelled(string head, string adKey, SimpleNativeAdvance ad, SceneObject? host)
    {
        if (IsStillWanted(ad, host))
            return false;

        Warning($"{head} - Không thể hiển thị Native Ad (Timeout hoặc Ad Load Fail/Scene Changed)");
        StepOf(adKey).Send(NG_AD_TOKEN_CANCEL);
        return true;
    }

    private void Place(string adKey, SimpleNativeAdvance ad, NativeRect place, NativeEvents? events)
    {
        // ShowNativeAd takes the size before the position, while NativeRect is built with the
        // position first.
        ad.ShowNativeAd(adKey, place.width, place.height, place.x, place.y, events);
        StepOf(adKey).Send("CallShFn");
    }

    /// <summary>
    /// The ad is looked up by key because a timeout may come before any ad is registered under it;
    /// the event then carries UnknownName.
    /// </summary>
    private EventStep StepOf(string adKey) =>
        new($"{NativeAdMap.GetValueOrDefault(adKey)?.ShortName ?? AdFormat.UnknownName}_{LOG_EVENT_TAG}");
}
