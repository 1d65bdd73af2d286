/*
 * Fits the shared rewarded format to plain rewarded ads: Kind supplies the ad format and the
 * wording of logs and events, and SetShowing keeps the ad manager's flag for this format.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>One rewarded ad at a time for an ad unit.</summary>
public sealed class SimpleRewarded(AdRewardBaseModel? model, RewardedEvents? callback = null)
    : RewardedFormat(model, callback, Kind)
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance members cannot be used
    /// yet.
    /// </summary>
    private static readonly RewardedKind Kind = new(
        FullScreenFormat.Rewarded,
        Tag: "vornkit.SimpleRewarded",
        Location: "ClSpRw",
        Words: "rewarded",
        ShortWords: "rewarded",
        LoadLabel: "Rewarded",
        ShowLabel: "rewarded",
        GivingUp: "stop loading.",
        ResumeRefusal: "A resume ad is being shown on resume",
        SendsExceptionMessage: true);

    private protected override void SetShowing(bool isShowing) => AdManager.IsShowingRewarded = isShowing;
}
