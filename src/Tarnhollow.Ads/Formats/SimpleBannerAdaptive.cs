/*
 * Loads a banner as wide as the screen and keeps track of whether it has arrived. LoadBanner
 * passes the gates, destroys the old view, creates a new one, attaches the handlers and only then
 * starts the load. OnLoaded and OnLoadFailed settle the two state flags, and a view that failed is
 * destroyed. There is no show step here, so impressions are reported on the load step too.
 */
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Devices;

namespace Tarnhollow.Ads.Formats;

/// <summary>A banner across the bottom of the screen. Its owner shows and hides the <see cref="BannerView"/>.</summary>
public sealed class SimpleBannerAdaptive(AdBannerCommonModel? model, BannerEvents? callback = null)
    : AdFormat(model?.Base, "vornkit.SimpleBannerAdaptive", "ClSpBnAdp", isShowWithoutUnit: false)
{
    private const int FallbackWidthDp = 320;

    /// <summary>
    /// No gate refuses because a banner is already loaded, so another LoadBanner replaces the
    /// present one. The loading gate follows the awaited network check and so sees the state after
    /// that wait.
    /// </summary>
    private static readonly Gate[] LoadGates =
    [
        new(NG_AD_NOT_SHOW_BY_VERSION, "Ad not allowed for this version"),
        new(NG_AD_NOT_LOAD_DUE_TO_CONSENT, "User consent not given for ads"),
        new(NG_NO_INTERNET, "No network connection available"),
        new(NG_AD_LOADING, "Banner ad is already loading"),
        new(NG_AD_NOT_SHOW, "Banner ad is set to not show"),
        new(NG_AD_ID_EMPTY, "Ad ID is empty"),
    ];

    public IBannerView? BannerView { get; private set; }

    public bool IsAdLoaded { get; private set; }

    private protected override bool HasAd => IsAdLoaded;

    /// <summary>The screen's width in density-independent pixels.</summary>
    public static int WidthDp(DisplayMetrics display)
    {
        // With a base of 160, a screen 960 pixels wide at 320 dpi gives 960 / 320 * 160 = 480. The
        // cast drops any fraction.
        var width = display.Dpi > 0 ? (int)(display.WidthPixels / display.Dpi * DisplayMetrics.BaseDpi) : 0;
        // An unknown density, or a width that comes to zero, gives 320 instead.
        return width > 0 ? width : FallbackWidthDp;
    }

    /// <summary>Ends when the request has been issued or refused, not when the ad arrives.</summary>
    public async Task LoadBanner()
    {
        if (!await TryBeginLoad($"Start function loadBanner with logEvent: {LoadStep}", LoadGates, callback))
            return;

        // Has to come before IsLoading is set, because Destroy clears both flags.
        Destroy();
        IsLoading = true;
        callback?.OnBeginLoadAd?.Invoke();
        LoadStep.Send(AD_BEGIN_REQUEST);

        var view = BannerView = Platform.AdNetwork.CreateBanner(AdId, WidthDp(Platform.Device.Display));
        // The handlers are attached before Load, so that a quick answer is not missed.
        view.Loaded += OnLoaded;
        view.FailedToLoad += OnLoadFailed;
        view.Clicked += () => callback?.OnAdClicked?.Invoke();
        // The view is captured, so the partner check reads the response of the view that had the
        // impression, even if BannerView has changed since.
        view.Impression += () => OnImpression(view);
        view.Paid += value =>
        {
            ReportRevenue(view, value);
            callback?.OnAdPaid?.Invoke(value);
        };
        view.Load();
    }

    /// <summary>
    /// May be called with no view, or twice; it then only clears the flags.
    /// </summary>
    public void Destroy()
    {
        BannerView?.Destroy();
        BannerView = null;
        (IsAdLoaded, IsLoading) = (false, false);
    }

    private void OnLoaded()
    {
        (IsAdLoaded, IsLoading) = (true, false);
        Info("✅ Banner ad loaded successfully.");
        LoadStep.Send(ON_AD_LOADED);
        callback?.OnBannerAdLoaded?.Invoke();
    }

    private void OnLoadFailed(AdError error)
    {
        (IsAdLoaded, IsLoading) = (false, false);
        Info($"❌ Banner ad failed to load: {error.Message}");
        LoadStep.Send(ON_AD_FAILED_TO_LOAD, error.Code);
        callback?.OnBannerAdLoadFailed?.Invoke(error);
        // Comes after the callback, which can still read BannerView; afterwards the property is
        // null.
        Destroy();
    }

    private void OnImpression(IBannerView view)
    {
        Info("Banner ad impression recorded.");
        callback?.OnAdImpressionRecorded?.Invoke();
        LoadStep.Send(ON_AD_IMPRESSION);
        ReportPartner(LoadStep, view.Response?.SourceId);
    }
}
