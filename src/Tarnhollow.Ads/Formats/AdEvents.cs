using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>The optional callbacks that every format's record has. Those that an ad raises may come on any thread.</summary>
public abstract class AdEvents
{
    public Action? OnAdClicked;
    public Action? OnBeginLoadAd;
    public Action? OnBeginShowAd;
    public Action? OnAdLoadException;
    public Action? OnCancelToLoad;
    public Action? OnCancelToShow;
}

/// <summary>The callbacks of every ad of the ad network.</summary>
public abstract class NetworkAdEvents : AdEvents
{
    public Action<AdValue>? OnAdPaid;
    public Action? OnAdFullScreenContentOpened;
    public Action? OnAdFullScreenContentClosed;
}

/// <summary>The callbacks of both kinds of interstitial.</summary>
public abstract class InterstitialEvents : NetworkAdEvents
{
    public Action? OnAdImpression;
    public Action<AdError>? OnAdFullScreenContentFailed;
}

/// <summary>The callbacks of a <see cref="SimpleInterstitial"/>, and of one show of either kind of interstitial.</summary>
public sealed class InterEvents : InterstitialEvents
{
    public Action<IFullScreenAd>? OnAdLoaded;
    public Action<AdError?>? OnAdFailedToLoad;
}

/// <summary>The callbacks of an <see cref="AMPreloadInter"/>; the text is the preload id.</summary>
public sealed class AMInterPreloadEvents : InterstitialEvents
{
    public Action<string, AdResponse?>? OnAdLoaded;
    public Action<string, AdError>? OnAdFailedToLoad;
    public Action<string>? OnAdsExhausted;
}

/// <summary>The callbacks of the full-screen ads that show at once.</summary>
public abstract class ImmediateAdEvents : NetworkAdEvents
{
    public Action<IFullScreenAd>? OnAdLoaded;
    public Action<AdError?>? OnAdFailedToLoad;
    public Action? OnAdImpressionRecorded;
    public Action<AdError>? OnAdFullScreenContentFailed;
}

/// <summary>The callbacks of a <see cref="SimpleAppOpen"/>.</summary>
public sealed class AppOpenAdEvents : ImmediateAdEvents;

/// <summary>The callbacks of a <see cref="SimpleRewarded"/>.</summary>
public class RewardedEvents : ImmediateAdEvents
{
    public Action<Reward>? OnUserEarnedReward;
}

/// <summary>The callbacks of a <see cref="SimpleRewardedInter"/>.</summary>
public sealed class RewardedInterEvents : RewardedEvents;

/// <summary>The callbacks of a <see cref="SimpleBannerAdaptive"/>.</summary>
public sealed class BannerEvents : NetworkAdEvents
{
    public Action? OnBannerAdLoaded;
    public Action<AdError>? OnBannerAdLoadFailed;
    public Action? OnAdImpressionRecorded;
}

/// <summary>The callbacks of a native ad's load, or of its show.</summary>
public sealed class NativeEvents : AdEvents
{
    public Action? OnAdLoaded;
    public Action<string>? OnFailedToLoad;
    public Action? OnAdClosed;
    public Action? OnAdImpression;
    public Action? OnAdSwipeGestureClicked;
    public Action? OnAdOpened;

    /// <summary>Millionths of the currency's unit, the currency and the precision.</summary>
    public Action<long, string, int>? OnAdPaid;

    public Action? OnCloseButtonClicked;
    public Action? OnCountdownFinished;
}
