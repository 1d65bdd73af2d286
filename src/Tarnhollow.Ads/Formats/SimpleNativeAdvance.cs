/*
 * Takes a native ad through load, show, hide and destroy in the native-ad library, under the key
 * passed to each call. LoadNative checks its gates, marks the load as running and hands over a
 * proxy whose callbacks bring the result. Settle records that result: loaded or not, and in both
 * cases no longer loading. Relay logs a callback, sends its event code if it has one, then calls
 * the listener. The listeners given to LoadNative hear of loading, clicks, impressions and
 * revenue; those given to ShowNativeAd hear of the close button and the countdown.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>One ad of the native-ad library, which knows it by the key under which the ad manager keeps it.</summary>
public sealed class SimpleNativeAdvance : AdFormat
{
    private const string LoadLabel = "LoadNative fn";

    /// <summary>
    /// Includes a gate for a loaded ad, so a fresh load under the same key needs DestroyNativeAd or
    /// a new registration first.
    /// </summary>
    private static readonly Gate[] LoadGates =
    [
        new(NG_NO_INTERNET, "No network connection available"),
        new(NG_AD_LOADING, "Ad is already loading"),
        new(NG_AD_ALREADY_LOADED, "Ad is already loaded"),
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_AD_ID_EMPTY, "Ad ID is empty"),
        new(NG_AD_NAME_EMPTY, "Ad name is empty"),
        new(NG_AD_LAYOUT_EMPTY, "Ad layout is empty or invalid"),
        new(NG_AD_NOT_SHOW_BY_VERSION, "Ad not allowed for this version"),
        new(NG_AD_NOT_LOAD_DUE_TO_CONSENT, "Ad request not allowed by consent manager"),
    ];

    /// <summary>
    /// Volatile, so that a value written in a library callback is seen by a reader on another
    /// thread.
    /// </summary>
    private volatile bool _isAdLoaded;

    public SimpleNativeAdvance(AdNativeCommonModel? model)
        : base(model?.Base, "vornkit.SimpleNativeAdvance", "ClSpNt")
    {
        // A missing model or layout becomes an empty string, which makes Applies report the layout
        // gate and LoadNative refuse.
        AdLayout = model?.Base?.Layout ?? "";
        Info($"{AdName} - Khởi tạo SimpleNativeAdvance");
    }

    public string AdLayout { get; }

    public bool IsAdLoaded { get => _isAdLoaded; set => _isAdLoaded = value; }

    private protected override bool HasAd => IsAdLoaded;

    /// <summary>Ends when the request has been handed to the library or refused, not when the ad arrives.</summary>
    public async Task LoadNative(string nativeKeyMap, NativeEvents? nativeEventLoad = null)
    {
        try
        {
            var startLine = $"{AdName} - {LoadLabel} start function loadNative with logEvent: {LoadStep}";
            if (!await TryBeginLoad(startLine, LoadGates, nativeEventLoad))
                return;

            // Set before the request goes out. Were it set afterwards, a callback that came first
            // would clear it too early and the ad would stay marked as loading.
            IsLoading = true;
            nativeEventLoad?.OnBeginLoadAd?.Invoke();
            LoadStep.Send(AD_BEGIN_REQUEST);
            Info($"{AdName} - {LoadLabel} begin load ad");
            VornNativeBridgeUtils.RequestNativeAd(nativeKeyMap, LoadProxy(nativeEventLoad));
        }
        catch (Exception exception)
        {
            Error($"{AdName} - {LoadLabel} Lỗi load native ad: {exception.Message}");
            // Clears the mark set above, which would otherwise have later loads refused as already
            // loading. The exception is not rethrown; the caller hears of it through
            // OnAdLoadException.
            Settle(isLoaded: false);
            LoadStep.Send(ON_AD_LOAD_EXCEPTION);
            nativeEventLoad?.OnAdLoadException?.Invoke();
        }
    }

    /// <summary>
    /// Shows the ad in a rectangle of pixels from the top left corner. The caller sees to it that it is loaded.
    /// </summary>
    public void ShowNativeAd(string nativeKey, int width, int height, int x, int y, NativeEvents? nativeEventShow = null)
    {
        Info($"{AdName} Attempting to show ad with event: {ShowStep}");
        ShowStep.Send(BEGIN_FUNCTION);
        ShowStep.Send(AD_BEGIN_SHOW);
        VornNativeBridgeUtils.ShowNativeAd(nativeKey, width, height, x, y, new NativeAdCallbackProxy
        {
            OnCloseButtonClickedAction = () => Relay("onCloseButtonClickedAction", nativeEventShow?.OnCloseButtonClicked),
            OnCountdownFinishedAction = () => Relay("onCountdownFinishedAction", nativeEventShow?.OnCountdownFinished),
        });
        // Marks the end of this call, not of the show: the close button and the countdown are
        // reported later through the proxy.
        ShowStep.Send(END_FUNCTION);
    }

    /// <summary>
    /// Leaves IsAdLoaded as it was, so the ad manager still counts a hidden ad as available;
    /// DestroyNativeAd resets it.
    /// </summary>
    public void HideNativeAd(string nativeKey)
    {
        Info($"{AdName} Hiding native ad.");
        VornNativeBridgeUtils.HideNativeAd(nativeKey);
    }

    public void DestroyNativeAd(string nativeKey)
    {
        Info($"{AdName} Destroying native ad.");
        VornNativeBridgeUtils.DestroyNativeAd(nativeKey);
        Settle(isLoaded: false);
    }

    /// <summary>
    /// Decides the layout gate here from AdLayout and leaves every other code to the base class.
    /// </summary>
    private protected override bool Applies(string code) =>
        code == NG_AD_LAYOUT_EMPTY ? AdLayout.Length == 0 : base.Applies(code);

    /// <summary>
    /// For an ad named "home" this gives "home Ad is already loaded", but "home - LoadNative fn Ad
    /// ID is empty" for gates other than the two named.
    /// </summary>
    private protected override string LoadRefusalLine(Gate gate) =>
        gate.Code is NG_AD_ALREADY_LOADED or NG_AD_LAYOUT_EMPTY ? $"{AdName} {gate.Text}" : $"{AdName} - {LoadLabel} {gate.Text}";

    private NativeAdCallbackProxy LoadProxy(NativeEvents? events) => new()
    {
        OnAdLoadedAction = () =>
        {
            // Settled before the listener is called, so a listener that asks IsAdLoaded gets the
            // new answer.
            Settle(isLoaded: true);
            Relay("onAdLoadedAction", events?.OnAdLoaded, ON_AD_LOADED);
        },
        OnAdFailedAction = message =>
        {
            // Settled first here too, so a listener may call LoadNative again without meeting the
            // mark of the load that has just failed.
            Settle(isLoaded: false);
            Relay($"onAdFailedAction: {message}", () => events?.OnFailedToLoad?.Invoke(message), ON_AD_FAILED_TO_LOAD);
        },
        OnAdClickedAction = () => Relay("onAdClickedAction", events?.OnAdClicked, ON_AD_CLICKED),
        OnAdClosedAction = () => Relay("onAdClosedAction", events?.OnAdClosed, ON_AD_CLOSED),
        OnAdImpressionAction = sourceId =>
        {
            // The order is event, partner report, listener: Relay sends the code before it runs
            // the report, and the listener is called after both.
            Relay("onAdImpressionAction", () => ReportPartner(LoadStep, sourceId), ON_AD_IMPRESSION);
            events?.OnAdImpression?.Invoke();
        },
        OnAdSwipeGestureClickedAction = () => Relay("onAdSwipeGestureClickedAction", events?.OnAdSwipeGestureClicked),
        OnAdOpenedAction = () => Relay("onAdOpenedAction", events?.OnAdOpened),
        OnAdRevenuePaidAction = (micros, currency, precision, network) => Relay(
            $"onAdRevenuePaidAction: microsValue {micros}, currencyCode {currency}, precision {precision}, network {network}",
            () =>
            {
                // The trackers get the value marked as Estimated, while the listener gets the
                // precision the library reported.
                var value = new AdValue(micros, currency, ValuePrecision.Estimated);
                VornAdjustUtils.TrackIAA(value, network);
                VornFirebaseLogUtils.LogEventBARevenue(value);
                events?.OnAdPaid?.Invoke(micros, currency, precision);
            }),
    };

    private void Settle(bool isLoaded) => (IsAdLoaded, IsLoading) = (isLoaded, false);

    /// <summary>Logs a callback of the library, sends its event if it has one, and passes it on.</summary>
    private void Relay(string callback, Action? passOn, string? code = null)
    {
        Info($"{AdName} SimpleNativeAdvance - NativeAdCallbackProxy - {callback}");
        // Sent before the listener runs, so an exception thrown by the listener does not lose the
        // event.
        if (code is not null)
            LoadStep.Send(code);
        passOn?.Invoke();
    }
}
