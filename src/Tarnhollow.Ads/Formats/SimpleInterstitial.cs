/*
 * Loads one interstitial for an ad unit, shows it and, if asked, loads the next. LoadAd passes its
 * gates, drops the ad in hand and issues a request that ends in OnLoaded or OnLoadFailed. ShowAd
 * checks its own gates, then whether there is an ad, and leaves in _reload what OnDismissed or
 * OnShowFailed later hands to Retire. A show that finds no ad is refused, but starts a load unless
 * one is running.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>One interstitial at a time for an ad unit.</summary>
public sealed class SimpleInterstitial(AdInterSimpleBaseModel? model, InterEvents? callback = null)
    : InterstitialFormat(model, "vornkit.SimpleInterstitial", "ClSpIn")
{
    /// <summary>
    /// Has no gate for an ad that is already loaded: a new load replaces it, where
    /// SimpleNativeAdvance lists that case as a refusal.
    /// </summary>
    private static readonly Gate[] LoadGates =
    [
        new(NG_AD_ID_EMPTY, "Ad ID is empty"),
        new(NG_AD_NAME_EMPTY, "Ad name is empty"),
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_AD_NOT_SHOW_BY_VERSION, "Ad not allowed for this version"),
        new(NG_AD_LOADING, "Ad is already loading"),
        new(NG_AD_NOT_LOAD_DUE_TO_CONSENT, "Ad request not allowed by consent"),
        new(NG_NO_INTERNET, "No network connection"),
    ];

    private static readonly Gate[] ShowGates = [.. CommonShowGates, new(NG_SCREEN_NOT_SHOW_AD, "Cannot show on this screen")];

    /// <summary>
    /// Holds the choice of the latest ShowAd that had an ad in hand; null when isAutoReload was
    /// false.
    /// </summary>
    private Action? _reload;

    /// <summary>The loaded ad, or null.</summary>
    public IFullScreenAd? InterAd => Ad;

    private protected override InterstitialEvents? OwnEvents => callback;

    /// <summary>Ends when the request has been issued or refused, not when the ad arrives.</summary>
    public async Task LoadAd()
    {
        if (!await TryBeginLoad($"{AdName} Starting to load Interstitial. ID: {AdId}, Event: {LoadStep}", LoadGates, callback))
            return;

        // Reached only when the gates let the load through, so a refused call does not destroy the
        // ad in hand here.
        Destroy();
        Request(FullScreenFormat.Interstitial, OnLoaded, OnLoadFailed, OnPaid);
    }

    public async Task ShowAd(bool isAutoReload, InterEvents? additionalCallback = null)
    {
        BeginShow($"{AdName} Attempting to show interstitial with event: {ShowStep}");
        if (FirstClosed(ShowGates) is { } gate)
        {
            RefuseShow(gate, additionalCallback);
            return;
        }

        if (Ad is not { } ad)
        {
            RefuseForWantOfAd(additionalCallback);
            return;
        }

        // Set before the wait, so that a dismissal or a failed show finds the choice made by this
        // call.
        _reload = isAutoReload ? () => LoadAd().Forget() : null;
        if (!await WaitToShow(ad, additionalCallback))
            return;

        try
        {
            Present(() => ad.Show());
        }
        catch (Exception exception)
        {
            // An exception out of Present costs the ad: Destroy sets Ad to null, so the next
            // ShowAd past the gates takes the path for a missing ad. The caller still gets the
            // exception.
            ReportShowException(exception);
            Destroy();
            throw;
        }
    }

    public override void Destroy()
    {
        // Runs even when no ad is held, as the null check comes after it.
        base.Destroy();
        if (Ad is not { } ad)
            return;

        Info($"{AdName} disposing interstitial ad");
        ad.Destroy();
        Ad = null;
    }

    private protected override string ShowRefusalLine(Gate gate) => $"{AdName} {gate.Text}";

    private protected override void OnDismissed()
    {
        base.OnDismissed();
        Retire(_reload);
        PostNativeAdAfter();
    }

    private protected override void OnShowFailed(AdError error)
    {
        base.OnShowFailed(error);
        Retire(_reload);
    }

    private protected override void OnImpression(IFullScreenAd ad)
    {
        base.OnImpression(ad);
        ReportPartner(ShowStep, ad.Response?.SourceId);
    }

    private void RefuseForWantOfAd(InterEvents? additionalCallback)
    {
        Info(ShowRefusalLine(NotLoaded));
        ShowStep.Send(NotLoaded.Code);
        callback?.OnCancelToShow?.Invoke();
        additionalCallback?.OnCancelToShow?.Invoke();
        // A running load is left alone. Otherwise one starts, and its ad waits for a later ShowAd,
        // since this call has already been refused.
        if (IsLoading)
            return;

        Info($"{AdName} Preloading ad...");
        LoadAd().Forget();
    }

    private void OnLoaded(IFullScreenAd ad)
    {
        Info($"{AdName} Ad loaded successfully");
        // The native ad that follows this interstitial is looked up by AdName and requested now,
        // so that it can be ready when the interstitial closes.
        MainThreadDispatcher.Enqueue(() => AdManager.LoadNativeAfterInterAd(AdName));
        callback?.OnAdLoaded?.Invoke(ad);
    }

    private void OnLoadFailed(AdError? error)
    {
        callback?.OnAdFailedToLoad?.Invoke(error);
        Info($"{AdName} Ad failed to load: {error?.Message}");
        LoadStep.Send(ON_AD_FAILED_TO_LOAD, error?.Code);
    }

    private void OnPaid(AdValue value)
    {
        callback?.OnAdPaid?.Invoke(value);
        LoadStep.Send(ON_AD_PAID_REVENUE);
    }
}
