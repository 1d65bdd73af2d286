using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Menus.Rewards;

/// <summary>The host of the popups that announce a reward.</summary>
public sealed class RewardPanel : Component
{
    public required TweenSequenceCustom featurePopupAnim;
    public required UnlockFeaturePopup unlockFeaturePopup;
    public TweenSequenceCustom? rewardPopupAnim;

    public static RewardPanel? Ins { get => field.OrNull(); private set; }

    /// <summary>Announces a new bike.</summary>
    public void ShowFeature(FeatureType type, Sprite? picture, string itemName, int level)
    {
        featurePopupAnim.Owner.Show();
        unlockFeaturePopup.Moto(type, picture, itemName, level);
        featurePopupAnim.ShowAnimation();
    }

    public void HideFeature() => featurePopupAnim.HideAnimation();

    public void HideReward() => rewardPopupAnim?.HideAnimation();

    /// <summary>Shows nothing: a new level is announced, and paid, on the result screen.</summary>
    public void ShowLevelUp(int gem, int cash, int nextLevel) { }

    protected override void OnCreate()
    {
        Ins ??= this;
        if (Ins != this)
            Owner.Destroy();
    }
}
