/*
 * Loads and shows one rewarded ad at a time, with all that differs between the two formats taken
 * from RewardedKind. LoadAd passes its gates and issues a request, whose answer comes later
 * through OnLoaded or OnLoadFailed. ShowAd needs an ad that has already arrived; without one it
 * may start a load, but the caller has to ask for the show again. When the ad is dismissed or
 * fails to show, it is destroyed and, if the show asked for it, the next load is queued on the
 * main thread.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>An ad that the player chooses to watch for a reward. No interval and no scene keeps it from showing.</summary>
public abstract class RewardedFormat : FullScreenAdFormat
{
    /// <summary>
    /// Used in log lines only. OnLoadFailed starts no further attempt.
    /// </summary>
    private const int MAX_LOAD_ATTEMPTS = 1;

    /// <summary>
    /// The network check is the one gate that is awaited. The already-loaded and loading gates come
    /// after it, so they judge the state as it is after that wait, just before the request.
    /// </summary>
    private static readonly Gate[] LoadGates =
    [
        new(NG_AD_ID_EMPTY, "Ad ID is empty"),
        new(NG_AD_NAME_EMPTY, "Ad name is empty"),
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_AD_NOT_SHOW_BY_VERSION, "Ad not allowed for this version"),
        new(NG_AD_NOT_LOAD_DUE_TO_CONSENT, "Ad request not allowed by consent"),
        new(NG_NO_INTERNET, "No network connection available"),
        new(NG_AD_ALREADY_LOADED, "Ad already loaded, skipping load"),
        new(NG_AD_LOADING, "Ad is already loading"),
    ];

    private readonly RewardedKind _kind;
    private readonly RewardedEvents? _callback;
    private readonly Gate[] _showGates;
    /// <summary>
    /// Set by each show and read when its ad ends. Null means that no load follows.
    /// </summary>
    private Action? _reload;
    /// <summary>
    /// Counts requests since the last ad that arrived. After two failures the next request is
    /// logged as attempt 3.
    /// </summary>
    private int _loadAttempts;

    private protected RewardedFormat(AdRewardBaseModel? model, RewardedEvents? callback, RewardedKind kind)
        : base(model, kind.Tag, kind.Location)
    {
        (_kind, _callback) = (kind, callback);
        // Built for each instance because one text depends on the kind. The missing-ad gate stands
        // last: ShowAd starts a load only when nothing else would have refused the show.
        _showGates =
        [
            new(NG_AD_NOT_SHOW, "Ad show is disabled"),
            new(NG_AD_INTER_SHOWING, "An interstitial ad is already being shown"),
            new(NG_AD_RESUMED_SHOWING, kind.ResumeRefusal),
            new(NG_AD_REWARDED_SHOWING, "A rewarded ad is being shown"),
            new(NG_AD_REWARDED_INTERSTITIAL_SHOWING, "A rewarded interstitial ad is being shown"),
            new(NG_AD_NULL, "Ad not loaded when trying to show. Preloading now."),
        ];
    }

    /// <summary>Ends when the request has been issued or refused, not when the ad arrives.</summary>
    public async Task LoadAd()
    {
        if (!await TryBeginLoad($"Start loading {_kind.Words}: {LoadStep}", LoadGates, _callback))
            return;

        Info($"Loading {_kind.Format} attempt {++_loadAttempts}, max {MAX_LOAD_ATTEMPTS}");
        Request(_kind.Format, OnLoaded, OnLoadFailed, OnPaid);
    }

    public async Task ShowAd(bool isAutoReload)
    {
        BeginShow($"Attempting to show {_kind.ShortWords} with event: {ShowStep}");
        if (FirstClosed(_showGates) is { } gate)
        {
            Info(gate.Text);
            ShowStep.Send(gate.Code);
            _callback?.OnCancelToShow?.Invoke();
            // While a request is outstanding, LoadAd would be refused anyway and would also raise
            // OnCancelToLoad, so it is not called.
            if (gate.Code == NG_AD_NULL && !IsLoading)
                await LoadAd();
            return;
        }

        // The missing-ad gate was open, so there is an ad. The local keeps Listen and Show on the
        // same one, even if the property changes meanwhile.
        var ad = Ad!;
        // Set before the ad is shown, because the handlers that read it may run as soon as Show is
        // called.
        _reload = isAutoReload ? () => LoadAd().Forget() : null;
        Listen(ad);
        try
        {
            Present(() => ad.Show(OnEarned));
        }
        catch (Exception exception)
        {
            Info($"Exception when showing {_kind.Words}: {exception.Message}");
            // Some kinds add the exception's text to the event name. The exception ends here, so
            // the caller's task still completes normally.
            ShowStep.Send(ON_SHOW_ERROR_EXCEPTION + (_kind.SendsExceptionMessage ? exception.Message : ""));
        }
    }

    public override void Destroy()
    {
        try
        {
            Ad?.Destroy();
            Ad = null;
        }
        catch (Exception exception)
        {
            // An error from the network's own Destroy is only logged, so that Retire can still go
            // on to queue the reload.
            Info($"Dispose error: {exception.Message}");
        }

        IsLoading = false;
    }

    private protected override void OnClicked()
    {
        _callback?.OnAdClicked?.Invoke();
        ShowStep.Send(ON_AD_CLICKED);
    }

    private protected override void OnDismissed()
    {
        _callback?.OnAdFullScreenContentClosed?.Invoke();
        ShowStep.Send(ON_AD_DISMISSED_FULL_CONTENT);
        Info($"{_kind.ShowLabel} dismissed");
        // Comes after the callback, which therefore runs while the ad is still held.
        Retire(_reload);
    }

    private protected override void OnShowFailed(AdError error)
    {
        _callback?.OnAdFullScreenContentFailed?.Invoke(error);
        Info($"{_kind.ShowLabel} failed to show: {error.Code}");
        ShowStep.Send(ON_AD_FAILED_TO_SHOW, error.Code);
        Retire(_reload);
    }

    private protected override void OnImpression(IFullScreenAd ad)
    {
        _callback?.OnAdImpressionRecorded?.Invoke();
        ShowStep.Send(ON_AD_IMPRESSION);
    }

    private protected override void OnOpened()
    {
        _callback?.OnAdFullScreenContentOpened?.Invoke();
        Info($"{_kind.ShowLabel} showed full screen content");
        ShowStep.Send(ON_AD_SHOW_FULL);
    }

    private void OnEarned(Reward reward)
    {
        Info(Invariant($"User earned reward: {reward.Amount} {reward.Type}"));
        _callback?.OnUserEarnedReward?.Invoke(reward);
        ShowStep.Send(ON_USER_EARNED_REWARD);
    }

    private void OnLoaded(IFullScreenAd ad)
    {
        _loadAttempts = 0;
        Info($"{_kind.LoadLabel} onAdLoaded");
        // Request sends the loaded event once this returns, so none is sent here.
        _callback?.OnAdLoaded?.Invoke(ad);
    }

    private void OnLoadFailed(AdError? error)
    {
        Info($"{_kind.LoadLabel} failed to load: {error?.Code} {error?.Message}");
        // The error may be null, in which case the code sent is null and the log line has gaps.
        LoadStep.Send(ON_AD_FAILED_TO_LOAD, error?.Code);
        _callback?.OnAdFailedToLoad?.Invoke(error);
        Info($"Max load attempts reached {MAX_LOAD_ATTEMPTS}, {_kind.GivingUp}");
    }

    private void OnPaid(AdValue value)
    {
        _callback?.OnAdPaid?.Invoke(value);
        Info($"{_kind.LoadLabel} onPaidEvent: {value.Value} {value.CurrencyCode}");
        // Sent on the load step because the listener is attached when the ad arrives, not when it
        // is shown. The revenue itself has been reported before this runs.
        LoadStep.Send(ON_AD_PAID_REVENUE);
    }
}
