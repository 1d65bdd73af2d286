/*
 * Checks the windows that open over the garage: the shop, the rating request and the level-up
 * reward. Each test starts from an empty purse, so the final balances are exactly what the windows
 * paid.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Menus.Rewards;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Menus;

public class PopupTests
{
    [Fact]
    public void Every_tab_of_the_shop_pays_and_the_balances_follow()
    {
        using var game = MenuGame.InGarage();
        game.Tap("Shop", "Offer 2/Take", "CASH", "Offer 11/Take", "FREE", "Offer 32/Take", "Header/Back");
        Assert.True(game.CanClick("Race"));
        // No tab is tapped here, so the button beside the gems has to open the shop where offer 22
        // can be taken.
        game.Tap("Gem balance/More", "Offer 22/Take");

        Assert.Equal(("26000", "6"), (MenuGame.Hub.txtGold.Text, MenuGame.Hub.txtGem.Text));
        Assert.False(game.IsShown("Offer 32"));
    }

    /// <summary>
    /// Three stars lead to the other page, and four end the asking only when isProduct is set.
    /// </summary>
    [Theory]
    [InlineData(4, true, "THANK YOU!", false)]
    [InlineData(4, false, "THANK YOU!", true)]
    [InlineData(3, true, "SORRY", true)]
    public void Only_a_good_review_of_a_released_game_ends_the_asking(int stars, bool isProduct, string page, bool asksAgain)
    {
        using var game = MenuGame.InGarage();
        CommonRemoteConfig.instance.commonConfig.isProduct = isProduct;
        game.Tap("Options", "Rate");
        Assert.False(game.CanClick("Submit"));

        // One star is tapped first, so the page and the lit stars must follow the last choice.
        game.Tap("Star 1", $"Star {stars}");
        Assert.True(game.ShowsText(page));
        Assert.Equal(stars, MenuGame.Hub.iarPopup.star.Count(game.IsShown));

        game.Tap("Submit");
        Assert.True(game.HasLogged("game_rating"));
        Assert.Equal(asksAgain, game.CanClick("Rate"));
    }

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 90, "You have received <color=#FFD700>90 <sprite=1></color>!")]
    [InlineData(5, 90, "You have received <color=#FFD700>5 <sprite=0></color> & <color=#FFD700>90 <sprite=1></color>!")]
    public void The_level_up_popup_names_both_rewards_and_pays_the_gems_once(int gems, int cash, string sentence)
    {
        using var game = MenuGame.InGarage();
        var popup = World.Find<RewardPopup>()!;
        popup.ShowLevelUp(gems, cash, nextLevel: 7);
        Assert.Equal($"CONGRATULATIONS!\nYOU HAVE REACHED LEVEL 7!\n{sentence}", popup.txtContent.Text);

        // Direct calls reach the popup even after it has closed, so it must itself ignore the
        // second claim. The cash is named in the sentence, but this call does not add it.
        popup.Claim();
        popup.Claim();
        Assert.Equal((gems, 0), (PlayerDataPref.totalGem, PlayerDataPref.totalCash));
    }
}
