/*
 * Shows one full-screen house ad, a single time, and reports its opening, impression, reward and
 * close. Show checks that nothing stands in the way, then Showing builds the AdShowing whose
 * countdown and close lead back to the callbacks here.
 */
namespace Tarnhollow.Services.Advertising;

/// <summary>A house ad that covers the game until the player closes it.</summary>
internal sealed class LocalFullScreenAd(FullScreenFormat format, LocalAdNetwork network)
    : LocalAd(network.Conditions), IFullScreenAd
{
    private const int InterstitialSeconds = 3;
    private const int RewardedSeconds = 5;
    private const int AppOpenSeconds = 1;

    private bool _isUsed;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public void Show(Action<Reward>? onEarned = null) => Conditions.WhenDue(() =>
    {
        // A refusal leaves _isUsed as it was, so an ad turned away because another one is in front
        // can be shown later.
        if (_isUsed || IsDestroyed || Conditions.Fails || AdShowing.Foremost is not null)
        {
            Conditions.Call(() => FailedToShow?.Invoke(HouseAds.CannotShow));
            return;
        }

        _isUsed = true;

        // Only the player takes it off the screen, so that its close is always reported.
        Showing(() => Conditions.Call(() => onEarned?.Invoke(new Reward(1, "reward")))).Begin();
        Conditions.Call(Opened);
        CountImpression();
    });

    private AdShowing Showing(Action reward)
    {
        var (style, seconds) = format switch
        {
            FullScreenFormat.Interstitial => (AdStyle.Interstitial, InterstitialSeconds),
            FullScreenFormat.AppOpen => (AdStyle.AppOpen, AppOpenSeconds),
            _ => (AdStyle.Rewarded, RewardedSeconds),
        };

        // Holds the reward back when the network tells of it after the close. It is filled in when
        // the countdown ends, so a player who leaves before the 5 seconds are over earns nothing
        // either way.
        Action? owed = null;
        return new AdShowing(style, Creative, seconds)
        {
            Clicked = ReportClick,
            CountdownFinished = style != AdStyle.Rewarded ? null : network.RewardsAfterClose ? () => owed = reward : reward,
            Closed = () =>
            {
                Conditions.Call(Closed);
                owed?.Invoke();
            },
        };
    }
}
