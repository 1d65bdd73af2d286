/*
 * Keeps a buffer of interstitials filled through the network's preloader and shows one on request.
 * LoadStart restarts the preloader once its gates pass, and the reports return through
 * AMInterPreloadCallback, which raises AdLoadedCount. ShowAd checks its gates, takes an ad, waits
 * for leave to show and presents it; the overrides then handle what happens to the ad on screen.
 * Here the count serves logs and events, while the preloader itself is asked whether an ad is
 * available.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>Interstitials out of a buffer that the network's preloader keeps full for an ad unit.</summary>
public sealed class AMPreloadInter(AdInterPreloadCommonModel? model, AMInterPreloadEvents? callback = null)
    : InterstitialFormat(model?.Base, "vornkit.AMPreloadInter", "ClPrlIn")
{
    private const uint BufferSizeWithoutModel = 3;

    private static readonly Gate[] LoadGates =
    [
        new(NG_AD_ID_EMPTY, "Ad ID is empty"),
        new(NG_AD_NAME_EMPTY, "Ad name is empty"),
        new(NG_AD_NOT_SHOW, "Ad show is disabled"),
        new(NG_AD_NOT_SHOW_BY_VERSION, "Ad not allowed for this version"),
        new(NG_AD_NOT_LOAD_DUE_TO_CONSENT, "Ad request not allowed by consent"),
        new(NG_NO_INTERNET, "No network connection"),
    ];

    private static readonly Gate[] ShowGates =
    [
        .. CommonShowGates,
        new(NG_SCREEN_NOT_SHOW_AD, "Cannot show due to current screen restriction"),
        new(NG_AD_NOT_AVAIABLE, "Ad is not available to show"),
    ];

    /// <summary>
    /// Fixed at construction. No model, or a model with a null Base, gives 3; a Base whose JSON
    /// lacks "bsize" gives that record's own default, 5.
    /// </summary>
    private readonly uint _bufferSize = model?.Base?.BufferSize ?? BufferSizeWithoutModel;
    /// <summary>
    /// Set by the latest ShowAd that got an ad, and read later, when the impression or the failure
    /// arrives.
    /// </summary>
    private bool _isDestroyedAfterShow;

    public AMInterPreloadEvents? Callback { get; set; } = callback;

    public string AdShortName => ShortName;

    /// <summary>Ads buffered and not yet taken.</summary>
    public int AdLoadedCount { get; set; }

    private protected override InterstitialEvents? OwnEvents => Callback;

    private static IAdPreloader Preloader => Platform.AdNetwork.Preloader;

    /// <summary>Ends when the preloader has been started, or its start refused.</summary>
    public async Task LoadStart()
    {
        if (!await TryBeginLoad($"{AdName} Starting to load Interstitial with firebase event: {LoadStep}", LoadGates, Callback))
            return;

        // Stops a preloader already running for this unit, so that the start below applies this
        // entry's buffer size.
        Destroy();
        LoadStep.Send(AD_BEGIN_REQUEST);
        // The callbacks are static and find their entries by ad unit id, so reports are not tied
        // to this instance.
        Preloader.Start(AdId, _bufferSize, new PreloadCallbacks(
            AMInterPreloadCallback.OnAdPreloaded,
            AMInterPreloadCallback.OnAdFailedToPreload,
            AMInterPreloadCallback.OnAdsExhausted));
    }

    /// <param name="isDetroyAfterShow">Stop the preloader after the impression, or after a failed show.</param>
    public async Task ShowAd(InterEvents? showInterCallback = null, bool isDetroyAfterShow = false)
    {
        BeginShow($"{AdName} Attempting to show interstitial with event firebase: {ShowStep}");
        var gate = FirstClosed(ShowGates);
        // The order matters: TakeAd removes an ad from the buffer, so it runs only when no gate is
        // closed. The preloader can still hand out nothing, which is refused as NotLoaded.
        if (gate is not null || TakeAd() is not { } ad)
        {
            RefuseShow(gate ?? NotLoaded, showInterCallback);
            return;
        }

        _isDestroyedAfterShow = isDetroyAfterShow;
        ListenForRevenue(ad, OnPaid);
        // The ad has left the buffer by now, so if the wait ends without leave to show, it must be
        // destroyed here.
        if (!await WaitToShow(ad, showInterCallback))
        {
            ad.Destroy();
            return;
        }

        try
        {
            Present(() =>
            {
                Info($"{AdName} Showing interstitial ad now, current loaded ads count: {AdLoadedCount}");
                ad.Show();
            });
        }
        catch (Exception exception)
        {
            // Reported first, then rethrown, so a caller that awaits ShowAd still sees the
            // exception.
            ReportShowException(exception);
            throw;
        }
    }

    /// <summary>Stops the preloader of this ad unit, also for other entries that share it.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Info($"{AdName} disposing interstitial ad");
        Preloader.Stop(AdId);
    }

    /// <summary>
    /// True closes the gate. Availability is asked of the preloader rather than read from
    /// AdLoadedCount, which changes only when a queued report runs or an ad is taken.
    /// </summary>
    private protected override bool Applies(string code) =>
        code == NG_AD_NOT_AVAIABLE ? !Preloader.IsAdAvailable(AdId) : base.Applies(code);

    private protected override string ShowRefusalLine(Gate gate) => $"{AdName} {AdName} {gate.Text}";

    private protected override void OnClicked()
    {
        base.OnClicked();
        Info($"{AdName} Ad was clicked");
    }

    private protected override void OnDismissed()
    {
        base.OnDismissed();
        // The native ad that may follow an interstitial is due only once this one has been closed.
        PostNativeAdAfter();
    }

    private protected override void OnShowFailed(AdError error)
    {
        base.OnShowFailed(error);
        // A failed show may bring no impression, so the stop asked for in ShowAd is carried out
        // here too.
        if (_isDestroyedAfterShow)
            Destroy();
    }

    private protected override void OnImpression(IFullScreenAd ad)
    {
        base.OnImpression(ad);
        Info($"{AdName} Ad impression recorded at {VornLibManager.NowSeconds}");
        ReportPartner(ShowStep, ad.Response?.SourceId);
        // Without the flag the preloader keeps running and can refill the buffer for the next
        // show.
        if (!_isDestroyedAfterShow)
            return;

        Info($"{AdName} isDetroyAfterShow: {_isDestroyedAfterShow} - Destroying ad after impression");
        Destroy();
    }

    private IFullScreenAd? TakeAd()
    {
        Info($"{AdName} Current loaded ads count before dequeue: {AdLoadedCount}");
        // Sends the count from before the take: with 3 buffered the event carries 3, and the count
        // then drops to 2.
        ShowStep.Send(ON_AD_DEQUEUE, AdLoadedCount);
        var ad = Preloader.Take(AdId);
        // Floored at zero, because an ad may be taken before the queued report that counts it has
        // run.
        AdLoadedCount = Math.Max(0, AdLoadedCount - 1);
        return ad;
    }

    private void OnPaid(AdValue value)
    {
        Raise(events => events.OnAdPaid?.Invoke(value));
        Info($"{AdName} Ad paid");
        ShowStep.Send(ON_AD_PAID_REVENUE);
    }
}
