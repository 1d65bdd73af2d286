/*
 * Loads one app-open ad, shows it when no gate objects, and lets go of it once it is dismissed or
 * fails to show. LoadAd ends in OnLoaded or OnLoadFailed when the network answers. ShowAd uses
 * only an ad that is already held; if that is all that is missing, the refusal starts a load for a
 * later try. While the ad is up, a flag on the ad manager tells the other full-screen formats to
 * stay away. The handlers may run on any thread, so the reload after an ad is posted to the main
 * one.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>The ad that greets a player who comes back to the game.</summary>
public sealed class SimpleAppOpen : FullScreenAdFormat
{
    /// <summary>
    /// Adding NG_NO_INTERNET here would make TryBeginLoad wait, and LoadAd could then return before
    /// the request is issued.
    /// </summary>
    private static readonly Gate[] LoadGates =
    [
        new(NG_AD_ID_EMPTY, "Ad ID is empty"),
        new(NG_AD_NAME_EMPTY, "Ad name is empty"),
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_AD_NOT_SHOW_BY_VERSION, "Ad not allowed for this version"),
        new(NG_AD_LOADING, "Ad is already loading"),
        new(NG_AD_NOT_LOAD_DUE_TO_CONSENT, "Ad request not allowed by consent"),
    ];

    /// <summary>
    /// Kept apart from ShowGates because RefuseShow looks a gate up here to choose the order of its
    /// event and callback.
    /// </summary>
    private static readonly Gate[] OtherAdGates =
    [
        new(NG_AD_RESUMED_SHOWING, "A resume ad is already showing"),
        new(NG_AD_INTER_SHOWING, "An interstitial ad is already showing"),
        new(NG_AD_REWARDED_SHOWING, "A rewarded ad is already showing"),
        new(NG_AD_REWARDED_INTERSTITIAL_SHOWING, "A rewarded inter ad is already showing"),
    ];

    /// <summary>
    /// The missing-ad gate has to stay last. It starts a load, which is of use only when nothing
    /// else stands in the way, and ShowAd relies on it for an ad that is not null.
    /// </summary>
    private static readonly Gate[] ShowGates =
    [
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_RESUME_JUST_CLOSE_FULL_SCREEN_AD, "just closed full screen ad"),
        new(NG_RESUME_JUST_FAILED_TO_SHOW_FULL_SCREEN_AD, "just failed to show full screen ad"),
        new(NG_SCREEN_NOT_SHOW_AD, "current screen is in the not-show list"),
        new(NG_BETWEEN_INTERVAL, "Resume ad interval time not reached yet"),
        .. OtherAdGates,
        new(NG_AD_NULL, "App open ad is null"),
    ];

    private readonly AppOpenAdEvents? _callback;
    private Action? _reload;

    /// <summary>
    /// Without a model the ad id is empty and the name is "ukn", so each load is refused by the
    /// first gate.
    /// </summary>
    public SimpleAppOpen(AdOpenResumeBaseModel? model, AppOpenAdEvents? callback = null)
        : base(model, "vornkit.SimpleAppOpen", "ClSpAop")
    {
        _callback = callback;
        Info($"Initializing SimpleAppOpen with adName: {AdName}");
    }

    /// <summary>Issues the request or refuses before it returns: no gate of this format waits.</summary>
    public void LoadAd() => Load().Forget();

    public void ShowAd(bool isAutoReload)
    {
        BeginShow($"Attempting to show resume ad with event: {ShowStep}");
        if (FirstClosed(ShowGates) is { } gate)
        {
            RefuseShow(gate);
            return;
        }

        var ad = Ad!;
        // Set before Present, since a dismissal or a failure reads it. Each show replaces the
        // choice of the one before.
        _reload = isAutoReload ? LoadAd : null;
        Listen(ad);
        try
        {
            Present(() => ad.Show());
        }
        catch (Exception exception)
        {
            // Show may throw after the flag has been raised, so the flag is lowered to let other
            // ads show. The ad is then dropped, which makes a later ShowAd find none and load a
            // new one. No reload is queued on this path, even with isAutoReload, and the caller
            // gets the exception.
            ReportShowException(exception);
            Destroy();
            throw;
        }
    }

    public override void Destroy()
    {
        Ad?.Destroy();
        Ad = null;
        IsLoading = false;
    }

    /// <summary>
    /// The screen and interval codes are also used by interstitials, but here they ask the ad
    /// manager for the rules of resume ads.
    /// </summary>
    private protected override bool Applies(string code) => code switch
    {
        NG_RESUME_JUST_CLOSE_FULL_SCREEN_AD => AdManager.JustAlreadyCloseFullScreenAd(),
        NG_RESUME_JUST_FAILED_TO_SHOW_FULL_SCREEN_AD => AdManager.JustAlreadyFailedToShowFullScreenAd(),
        NG_SCREEN_NOT_SHOW_AD => !AdManager.CanShowResumeAdByScreen(),
        NG_BETWEEN_INTERVAL => !AdManager.CanShowResumeAdByInterval(),
        _ => base.Applies(code),
    };

    private protected override string LoadRefusalLine(Gate gate) => $"Cancel to load, {gate.Text}";

    private protected override void SetShowing(bool isShowing) => AdManager.IsShowingResume = isShowing;

    private protected override void OnClicked()
    {
        _callback?.OnAdClicked?.Invoke();
        ShowStep.Send(ON_AD_CLICKED);
    }

    private protected override void OnDismissed()
    {
        Info("Resume ad dismissed full screen content");
        ShowStep.Send(ON_AD_DISMISSED_FULL_CONTENT);
        // Raised before Retire, so the handler runs before the ad is destroyed and the next load
        // is queued.
        _callback?.OnAdFullScreenContentClosed?.Invoke();
        Retire(_reload);
    }

    private protected override void OnShowFailed(AdError error)
    {
        Info($"Resume ad failed to show: {error.Code}");
        ShowStep.Send(ON_AD_FAILED_TO_SHOW, error.Code);
        _callback?.OnAdFullScreenContentFailed?.Invoke(error);
        Retire(_reload);
    }

    private protected override void OnImpression(IFullScreenAd ad)
    {
        // Stamped at the impression, not at the opening, and before the callback, so a handler
        // already sees the new time.
        AdManager.ResumeAdLastShowTimeSeconds = VornLibManager.NowSeconds;
        Info("Resume ad impression recorded");
        ShowStep.Send(ON_AD_IMPRESSION);
        _callback?.OnAdImpressionRecorded?.Invoke();
        // A response without a source id is checked as source "0".
        ReportPartner(ShowStep, ad.Response?.SourceId);
    }

    private protected override void OnOpened()
    {
        Info("Resume ad showed full screen content");
        ShowStep.Send(ON_AD_SHOW_FULL);
        _callback?.OnAdFullScreenContentOpened?.Invoke();
    }

    private async Task Load()
    {
        if (await TryBeginLoad($"Starting to load open resume ad. Event: {LoadStep}", LoadGates, _callback))
            Request(FullScreenFormat.AppOpen, OnLoaded, OnLoadFailed, OnPaid);
    }

    private void RefuseShow(Gate gate)
    {
        Info($"Cancel to show, {gate.Text}");
        var isSentFirst = OtherAdGates.Contains(gate);
        // A refusal because of another ad sends its event before the callback; the others send it
        // after. With NG_AD_INTER_SHOWING the event goes first, with NG_AD_NOT_SHOW the callback
        // does. Each refusal sends exactly one event.
        if (isSentFirst)
            ShowStep.Send(gate.Code);
        _callback?.OnCancelToShow?.Invoke();
        if (!isSentFirst)
            ShowStep.Send(gate.Code);
        // Skipped while a request is outstanding, as LoadAd would only report a cancelled load.
        if (gate.Code == NG_AD_NULL && !IsLoading)
            LoadAd();
    }

    private void OnLoaded(IFullScreenAd ad)
    {
        Info("Resume ad loaded successfully");
        _callback?.OnAdLoaded?.Invoke(ad);
    }

    private void OnLoadFailed(AdError? error)
    {
        // The error may be null; the code is then logged as blank and sent as null.
        _callback?.OnAdFailedToLoad?.Invoke(error);
        Info($"Resume ad failed to load: {error?.Code}");
        LoadStep.Send(ON_AD_FAILED_TO_LOAD, error?.Code);
    }

    private void OnPaid(AdValue value)
    {
        // The revenue has already been reported by the listener that calls this. The event belongs
        // to the load step, where that listener was attached.
        LoadStep.Send(ON_AD_PAID_REVENUE);
        _callback?.OnAdPaid?.Invoke(value);
    }
}
