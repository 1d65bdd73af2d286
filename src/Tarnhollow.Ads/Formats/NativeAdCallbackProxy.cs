/*
 * Turns the native-ad library's callbacks into actions that can be set one by one. Each interface
 * method gives Relay its own name, with any arguments, and the matching action; Relay logs the
 * line and then runs the action. Nothing is posted to the main thread, so an action that needs it
 * has to post its own work.
 */
using Tarnhollow.Services.NativeAds;

namespace Tarnhollow.Ads.Formats;

/// <summary>Logs each callback of the native-ad library and runs the matching action, on the library's thread.</summary>
public sealed class NativeAdCallbackProxy : INativeAdCallback
{
    private const string TAG = "vornkit.NativeAdCallbackProxy";

    /// <summary>
    /// An action left null means that its callback is only logged. The fields are read at each
    /// callback, so one may be set or replaced after the proxy has been handed over.
    /// </summary>
    public Action<string>? OnAdFailedAction;
    public Action? OnAdLoadedAction;
    public Action? OnAdClickedAction;
    public Action? OnAdClosedAction;
    public Action<string>? OnAdImpressionAction;
    public Action? OnAdSwipeGestureClickedAction;
    public Action? OnAdOpenedAction;
    public Action<long, string, int, string>? OnAdRevenuePaidAction;
    public Action? OnCloseButtonClickedAction;
    public Action? OnCountdownFinishedAction;

    public void onAdLoaded() => Relay(nameof(onAdLoaded), OnAdLoadedAction);

    /// <summary>
    /// The lambda carries the argument into Relay's plain Action. It is never null itself, so the
    /// null check has to be made inside it.
    /// </summary>
    public void onAdFailed(string message) => Relay($"{nameof(onAdFailed)}: {message}", () => OnAdFailedAction?.Invoke(message));

    public void onAdClicked() => Relay(nameof(onAdClicked), OnAdClickedAction);

    public void onAdClosed() => Relay(nameof(onAdClosed), OnAdClosedAction);

    public void onAdImpression(string adSourceID) =>
        Relay($"{nameof(onAdImpression)}: adSourceID={adSourceID}", () => OnAdImpressionAction?.Invoke(adSourceID));

    public void onAdSwipeGestureClicked() => Relay(nameof(onAdSwipeGestureClicked), OnAdSwipeGestureClickedAction);

    public void onAdOpened() => Relay(nameof(onAdOpened), OnAdOpenedAction);

    /// <summary>
    /// The value is in millionths: 2500000 means 2.5 units of the currency.
    /// </summary>
    public void onAdRevenuePaid(long microsValue, string currencyCode, int precision, string adNetwork) => Relay(
        $"{nameof(onAdRevenuePaid)}: value {microsValue} currency {currencyCode} precision {precision} network {adNetwork}",
        () => OnAdRevenuePaidAction?.Invoke(microsValue, currencyCode, precision, adNetwork));

    public void onCloseButtonClicked() => Relay(nameof(onCloseButtonClicked), OnCloseButtonClickedAction);

    public void onCountdownFinished() => Relay(nameof(onCountdownFinished), OnCountdownFinishedAction);

    private static void Relay(string callback, Action? action)
    {
        VornLog.Info(TAG, $"NativeAdCallbackProxy - {callback}");
        // An exception from the action goes on to the library's call, with the line already
        // logged.
        action?.Invoke();
    }
}
