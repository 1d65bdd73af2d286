using Tarnhollow.Ads.Formats;
using Tarnhollow.Ads.Startup;

namespace Tarnhollow.Ads.Triggers;

/// <summary>Keeps a rewarded interstitial ready for the result screen's offer, and pays out when it has been watched.</summary>
public sealed class RewardInGame : Component
{
    private AdRewardAllCommonModel? rewardAdConfig;
    private SimpleRewardedInter? rewardedAd;
    private Action? onAdFullScreenContentClosedCallback;
    private bool _isEarned;
    private bool _isClosed;

    /// <summary>Null in a game that was started past its start-up scene.</summary>
    public static RewardInGame? Instance { get => field.OrNull(); private set; }

    /// <summary>The player has said no to ads, so no offer can ever be taken up.</summary>
    public static bool IsDeclined => VornConsentManager.Instance is { IsInitialized: true, CanRequestAds: false };

    public Task LoadRewardInterAd()
    {
        rewardAdConfig ??= VornRemoteConfig.GetModel<AdRewardAllCommonModel>(RemoteConfigKey.AD_REWARDED_INTER);
        rewardedAd = new SimpleRewardedInter(rewardAdConfig.Base, new RewardedInterEvents
        {
            OnAdFullScreenContentOpened = () => Note(() => (_isEarned, _isClosed) = (false, false)),
            OnUserEarnedReward = _ => Note(() => _isEarned = true),
            OnAdFullScreenContentClosed = () => Note(() => _isClosed = true),
        });
        return rewardedAd.LoadAd();
    }

    /// <summary>
    /// Runs the action once the ad has closed with its reward earned. While an ad is loading the request is dropped.
    /// </summary>
    public async Task ShowRewardedAd(Action onRewardSuccess)
    {
        if (rewardedAd is not { IsLoading: false })
            return;

        onAdFullScreenContentClosedCallback = onRewardSuccess;
        Log.Info(" Show reward Ads");
        await rewardedAd.ShowAd(isAutoReload: true);
    }

    protected override void OnCreate()
    {
        Instance ??= this;
        Enabled = Instance == this;
        if (Enabled)
            Owner.KeepAcrossScenes();
        else
            Owner.Destroy();
    }

    protected override void OnStart() => LoadRewardInterAd().Forget();

    /// <summary>The reward and the close come in either order and on any thread; the main thread pays when it has both.</summary>
    private void Note(Action change) => MainThreadDispatcher.Enqueue(() =>
    {
        change();
        if (!_isEarned || !_isClosed)
            return;

        var pay = onAdFullScreenContentClosedCallback;
        (onAdFullScreenContentClosedCallback, _isEarned, _isClosed) = (null, false, false);
        pay?.Invoke();
    });
}
