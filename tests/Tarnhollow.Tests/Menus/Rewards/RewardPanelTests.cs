/*
 * Shows the new-bike window over a button and checks that it blocks the button until Enter
 * dismisses it.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Templates.Display;
using Tarnhollow.Engine.Input;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Tests.Menus.Rewards;

public class RewardPanelTests
{
    [Fact]
    public void A_new_bike_is_announced_over_the_screen_until_it_is_dismissed()
    {
        using var game = PlayerGame.Start();
        var screen = Ui.Canvas("Screen");
        screen.PrimaryButton("Behind", At.Size(200, 56), "BEHIND");
        var rewards = RewardWindows.Build(screen);

        (FeatureType, string)[] cases =
            [(FeatureType.Unlocked, "Level 7 and unlocked a new moto: Tern."), (FeatureType.Claim, "reward: Tern.")];
        // Both cases use the same window, so the second also proves that it can open again after
        // being dismissed. Only the unlocked text mentions the level.
        foreach (var (type, text) in cases)
        {
            rewards.ShowFeature(type, Icons.Bike, "Tern", 7);
            game.Run(1);
            Assert.True(game.ShowsText(text));
            Assert.False(game.CanClick("Behind"));

            game.Press(Key.Enter);
            game.Run(1);
            Assert.True(game.CanClick("Behind"));
        }
    }
}
