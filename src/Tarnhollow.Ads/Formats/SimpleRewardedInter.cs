/*
 * Fits the shared rewarded format to rewarded interstitials: Kind supplies the ad format and the
 * wording, and SetShowing writes a flag separate from that of SimpleRewarded.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>One rewarded interstitial at a time for an ad unit.</summary>
public sealed class SimpleRewardedInter(AdRewardBaseModel? model, RewardedInterEvents? callback = null)
    : RewardedFormat(model, callback, Kind)
{
    /// <summary>
    /// Static so that the base constructor can take it. Unlike SimpleRewarded, this kind turns
    /// SendsExceptionMessage off.
    /// </summary>
    private static readonly RewardedKind Kind = new(
        FullScreenFormat.RewardedInterstitial,
        Tag: "vornkit.SimpleRewardedInter",
        Location: "ClSpRwIn",
        Words: "rewarded interstitial",
        ShortWords: "rewarded inter",
        LoadLabel: "RewardedInter",
        ShowLabel: "RewardedInter",
        GivingUp: "stop.",
        ResumeRefusal: "A resume ad is being shown",
        SendsExceptionMessage: false);

    private protected override void SetShowing(bool isShowing) => AdManager.IsShowingRewardedInter = isShowing;
}
