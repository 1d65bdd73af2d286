/*
 * Holds an interstitial back for one second before it shows and passes its events to two sets of
 * callbacks: the ad's own record and that of the current show. The gate rows give the reasons for
 * refusing, Applies settles the ones that are special to interstitials, and RefuseShow reports the
 * one that is closed. WaitToShow stores the show's record, attaches the handlers and keeps a
 * shared flag on the ad manager raised during the wait. The handlers then run on any thread and
 * reach both records through Raise.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>
/// What plain and preloaded interstitials share: the rules on when they may show, and the short wait before they do.
/// </summary>
public abstract class InterstitialFormat : FullScreenAdFormat
{
    private const int AD_LOADING_DELAY_MS = 1000;

    private protected static readonly Gate NotLoaded = new(NG_AD_NULL, "Ad is not loaded yet");

    /// <summary>
    /// The first closed row is the one reported, so their order decides which code is sent when
    /// several apply. The missing-ad and screen gates are not in this list, though Applies can
    /// answer both.
    /// </summary>
    private protected static readonly Gate[] CommonShowGates =
    [
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_AD_INTER_SHOWING, "An interstitial ad is already being shown"),
        new(NG_AD_RESUMED_SHOWING, "A resume ad is being shown"),
        new(NG_AD_REWARDED_SHOWING, "A rewarded ad is being shown"),
        new(NG_AD_REWARDED_INTERSTITIAL_SHOWING, "A rewarded interstitial is being shown"),
        new(NG_START_INTERVAL, "Cannot show due to start interval restriction"),
        new(NG_BETWEEN_INTERVAL, "Cannot show due to interval restriction"),
    ];

    /// <summary>
    /// Replaced by each WaitToShow. The handlers are attached only once per ad, so they read this
    /// field when they run and thereby reach the record of the latest try.
    /// </summary>
    private InterEvents? _showEvents;
    /// <summary>
    /// Volatile because Destroy may run on another thread than the one that resumes the wait.
    /// </summary>
    private volatile bool _wasDestroyedInWait;

    private protected InterstitialFormat(AdUnitModel? unit, string tag, string location)
        : base(unit, tag, location)
    {
    }

    private protected abstract InterstitialEvents? OwnEvents { get; }

    public override void Destroy() => _wasDestroyedInWait = true;

    /// <summary>
    /// The wait counts as showing. A second show tried 300 ms into the wait is refused with
    /// NG_AD_INTER_SHOWING, although no ad is on the screen yet.
    /// </summary>
    private protected override bool Applies(string code) => code switch
    {
        NG_AD_INTER_SHOWING => AdManager.IsShowingInter || AdManager.IsInterAboutToShow,
        NG_START_INTERVAL => !AdManager.CanShowInterAdByStartInterval(),
        NG_BETWEEN_INTERVAL => !AdManager.CanShowInterAdByBetweenInterval(),
        NG_SCREEN_NOT_SHOW_AD => !AdManager.CanShowInterAdByScreen(),
        _ => base.Applies(code),
    };

    private protected override string LoadRefusalLine(Gate gate) => $"{AdName} {gate.Text}";

    private protected abstract string ShowRefusalLine(Gate gate);

    private protected void RefuseShow(Gate gate, InterEvents? showEvents)
    {
        Info(ShowRefusalLine(gate));
        // The show's record is taken from the parameter, not through Raise, because _showEvents
        // may still belong to an earlier show. The ad's own record hears of the refusal before the
        // event is sent, the show's record after it.
        OwnEvents?.OnCancelToShow?.Invoke();
        ShowStep.Send(gate.Code);
        showEvents?.OnCancelToShow?.Invoke();
    }

    /// <summary>
    /// Waits before a show, keeping all other interstitials out meanwhile. False when the ad is destroyed first.
    /// </summary>
    private protected async Task<bool> WaitToShow(IFullScreenAd ad, InterEvents? showEvents)
    {
        _showEvents = showEvents;
        // Cleared before the wait, or a Destroy from an earlier ad would cancel this show.
        _wasDestroyedInWait = false;
        Listen(ad);
        AdManager.IsInterAboutToShow = true;
        await Delay.RealSeconds(AD_LOADING_DELAY_MS / 1000f);
        // Lowered before the check, so that an ad destroyed in the wait does not keep later
        // interstitials out.
        AdManager.IsInterAboutToShow = false;
        if (!_wasDestroyedInWait)
            return true;

        RefuseShow(NotLoaded, showEvents);
        return false;
    }

    private protected override void SetShowing(bool isShowing) => AdManager.IsShowingInter = isShowing;

    private protected override void OnClicked()
    {
        Raise(events => events.OnAdClicked?.Invoke());
        ShowStep.Send(ON_AD_CLICKED);
    }

    private protected override void OnDismissed()
    {
        Raise(events => events.OnAdFullScreenContentClosed?.Invoke());
        Info($"{AdName} Ad dismissed. Time updated: {VornLibManager.NowSeconds}");
    }

    private protected override void OnShowFailed(AdError error)
    {
        Raise(events => events.OnAdFullScreenContentFailed?.Invoke(error));
        Info($"{AdName} Ad failed to show: {error.Code}");
        ShowStep.Send(ON_AD_FAILED_TO_SHOW, error.Code);
    }

    private protected override void OnImpression(IFullScreenAd ad)
    {
        AdManager.InterAdLastShowTimeSeconds = VornLibManager.NowSeconds;
        Raise(events => events.OnAdImpression?.Invoke());
        ShowStep.Send(ON_AD_IMPRESSION);
    }

    private protected override void OnOpened()
    {
        Raise(events => events.OnAdFullScreenContentOpened?.Invoke());
        Info($"{AdName} Ad showed full screen content");
        ShowStep.Send(ON_AD_SHOW_FULL);
    }

    /// <summary>
    /// Posted because the handlers may run off the main thread.
    /// </summary>
    private protected void PostNativeAdAfter() => MainThreadDispatcher.Enqueue(() => AdManager.ShowNativeAfterInterAd(AdName));

    /// <summary>Raises a callback of the ad's own record, then the same one of this show's record.</summary>
    private protected void Raise(Action<InterstitialEvents> raise)
    {
        if (OwnEvents is { } own)
            raise(own);
        if (_showEvents is { } show)
            raise(show);
    }
}
