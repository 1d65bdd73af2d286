/*
 * Creates one host with two stages, one for a new bike and one for a new level, each with a popup
 * that starts hidden. The RewardPanel on the host receives the entrance animation of both, and the
 * buttons call the popup components directly.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The menu's host of reward popups, with the one that shows a new bike.</summary>
public static class RewardWindows
{
    /// <summary>Build it after the screens that it is to cover.</summary>
    public static RewardPanel Build(RectTransform screen)
    {
        var host = screen.Group("Rewards", At.Fill());
        var stage = host.Group("New bike", At.Fill());
        var popup = stage.Popup("Popup", "NEW BIKE", 640, 580);
        popup.Root.Hidden();

        var showcase = popup.Body.Well("Showcase", At.TopBand(0, 304));
        // The rays are 680 units high and the well only 304, so without the mask they would spill
        // over the window.
        showcase.Owner.Add<Mask>();
        showcase.Rays("Rays", At.Size(680, 680), Theme.Gold.WithAlpha(0.4f));
        showcase.Glow("Glow", At.Size(520, 300), Theme.Accent.WithAlpha(0.45f));

        // The component sits on the stage, not on the popup's root, which is hidden at this point.
        var newBike = stage.Owner.Add(new UnlockFeaturePopup
        {
            icon = showcase.Picture("Bike", At.Size(400, 240), null),
            txtContent = popup.Body.Text("Message", At.TopBand(316, 76), "", Lettering.Body),
        });
        popup.Close.Does(newBike.Hide);
        popup.Body.PrimaryButton("Great", At.Bottom(0, Theme.Gap, 240, Theme.ButtonHeight), "GREAT!")
            .Hotkey(Key.Enter, PadButton.South).Does(newBike.Hide);

        return host.Owner.Add(new RewardPanel
        {
            unlockFeaturePopup = newBike,
            featurePopupAnim = stage.Staggered(popup.Root.FadeIn(), popup.Window.PopIn(fromScale: 0.6f)),
            rewardPopupAnim = BuildLevelUp(host.Group("Level up", At.Fill())),
        });
    }

    /// <summary>
    /// Returns just the entrance animation; the RewardPopup stays on the stage's object. As the
    /// popup cannot be closed, CLAIM is the one button that leads out of it.
    /// </summary>
    private static TweenSequenceCustom BuildLevelUp(RectTransform stage)
    {
        var popup = stage.Popup("Popup", "LEVEL UP", 600, 340, closable: false);
        popup.Root.Hidden();
        var reward = stage.Owner.Add(new RewardPopup
        {
            txtContent = popup.Body.Text("Message", At.TopBand(0, 132), "", Lettering.Heading),
        });
        popup.Body.PrimaryButton("Claim", At.Bottom(0, Theme.Gap, 240, Theme.ButtonHeight), "CLAIM")
            .Hotkey(Key.Enter, PadButton.South).Does(reward.Claim);
        return stage.Staggered(popup.Root.FadeIn(), popup.Window.PopIn(fromScale: 0.6f));
    }
}
