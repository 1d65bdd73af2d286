/*
 * Fills a popup with a bike's picture and a message, and closes it again. RewardPanel.ShowFeature
 * calls Moto before it plays the opening animation, and Hide goes back through that panel to play
 * the closing one.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Rewards;

/// <summary>How a bike came to the player.</summary>
public enum FeatureType { Unlocked, Purchased, Claim }

/// <summary>The popup that shows a new bike.</summary>
public sealed class UnlockFeaturePopup : Component
{
    public required Image icon;
    public required Label txtContent;

    /// <summary>
    /// Only the Unlocked message uses the level, so DailyRewardPanel can pass 0 with Purchased.
    /// </summary>
    public void Moto(FeatureType type, Sprite? picture, string itemName, int level)
    {
        icon.Sprite = picture;
        icon.SetNativeSize();
        // A type outside the enum's names keeps the text already there.
        txtContent.Text = type switch
        {
            FeatureType.Unlocked => $"Congratulations! You have leveled up to Level {level} and unlocked a new moto: {itemName}. "
                + "Purchase it to enjoy your new ride!",
            FeatureType.Purchased => $"Purchase Successful! You have bought a new moto: {itemName}. Take it for a spin!",
            FeatureType.Claim => $"Congratulations! You have received a new reward: {itemName}. Take it for a spin!",
            _ => txtContent.Text,
        };
    }

    public void Hide()
    {
        AudioManager.Instance.PlayButtonClick();
        // Without a panel only the click sounds, and nothing closes.
        RewardPanel.Ins?.HideFeature();
    }
}
