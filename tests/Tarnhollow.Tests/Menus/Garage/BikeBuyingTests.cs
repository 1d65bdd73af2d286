/*
 * Plays purchases in the garage through the real menu: each test opens it with a chosen purse and
 * level, taps cards and buttons, then compares the player data with what the screen offers.
 * Prices, level locks and the upgrade cap are approached from both sides, one step short and then
 * reached. Bike is looked up again on each use, so it follows the card that was tapped last.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;
using static Tarnhollow.Tests.Menus.MenuGame;

namespace Tarnhollow.Tests.Menus.Garage;

public class BikeBuyingTests
{
    [Theory]
    [InlineData("Card 1", 4999, 0, "YOU NEED 1 KEY AND 1 CASH")]
    [InlineData("Card 4", 0, 39, "YOU NEED 1 KEY AND 1 GOLD")]
    public void A_bike_is_refused_for_one_less_than_its_price_and_sold_for_the_price(
        string card, int cash, int gems, string message)
    {
        // Level 14 keeps the level lock out of the way, so that only the price can refuse the
        // bike.
        using var game = InGarage(cash, gems, level: 14);
        game.Tap(card, "Buy bike");
        Assert.True(game.ShowsText(message));
        Assert.Equal((false, cash, gems), (Bike.isOwned, PlayerDataPref.totalCash, PlayerDataPref.totalGem));

        game.Tap("OK");
        Assert.DoesNotContain(
            Hub.message.Owner.SelfAndDescendants(includeInactive: false), part => part.Get<Graphic>() is not null);
        Assert.False(game.CanClick("Race") || game.CanClick("UPGRADE"));

        (PlayerDataPref.totalCash, PlayerDataPref.totalGem) = (cash + Math.Sign(cash), gems + Math.Sign(gems));
        // Math.Sign adds one only to the currency the bike costs: 4999 and 0 become 5000 and 0,
        // and the sale must bring both down to 0.
        game.Tap("Buy bike");
        Assert.Equal(("0", "0"), (Hub.txtGold.Text, Hub.txtGem.Text));
        Assert.True(game.CanClick("Race") && game.CanClick("UPGRADE"));
        Assert.False(game.IsShown("Buy bike"));

        var bought = Bike.newName;
        game.Relaunch(kill: true);
        Assert.Equal((bought, true), (Bike.newName, Bike.isOwned));
    }

    [Theory]
    [InlineData("Card 1", 3)]
    [InlineData("Card 2", 6)]
    public void Below_its_level_a_bike_can_be_neither_bought_nor_earned(string card, int level)
    {
        using var game = InGarage(cash: 99999, level: level - 1);
        game.Tap(card);
        Assert.Contains($"REACH LEVEL {level}", game.ShownTexts());
        Assert.Contains($"LEVEL {level}", game.ShownTexts());

        // The key and the direct calls do not go through the buttons on the screen, so the refusal
        // has to come from the code behind them.
        game.Press(Key.Enter);
        Hub.upgradeController.BuyMoto_OnClick();
        Hub.upgradeController.WatchVideoUnlockMoto();
        Assert.Equal((false, 0, 99999), (Bike.isOwned, Bike.rewardWatched, PlayerDataPref.totalCash));
    }

    [Fact]
    public void The_third_press_of_the_ad_button_earns_the_bike()
    {
        using var game = InGarage(level: 6);
        game.Tap("Card 2", "Watch ad", "Watch ad");
        Assert.True(game.ShowsText("WATCH AD (2/3)"));
        Assert.False(Bike.isOwned);

        game.Tap("Watch ad");
        Assert.True(game.CanClick("Race"));
    }

    [Fact]
    public void The_tabs_of_a_bike_that_is_not_owned_are_deaf_while_they_slide_away()
    {
        using var game = InGarage(cash: 99999);
        // Neither press lets time pass, so Down arrives while the tabs are still moving.
        game.Press(Key.Right, seconds: 0);
        game.Press(Key.Down, seconds: 0);
        Assert.True(Hub.upgradeController.SelectToggleMoto());
    }

    [Fact]
    public void An_upgrade_stops_at_an_empty_purse_and_at_its_last_level()
    {
        using var game = InGarage(cash: 499);
        game.Tap("UPGRADE", "Buy");
        Assert.Equal((0, 499), (Bike.powerUpgradeCur, PlayerDataPref.totalCash));

        PlayerDataPref.totalCash = 100000;
        // Five presses meet four levels: the sum covers the prices at levels 0 to 3, and the fifth
        // press must cost nothing.
        game.Tap("Buy", "Buy", "Buy", "Buy", "Buy");
        Assert.Equal(100000 - Enumerable.Range(0, 4).Sum(Bike.GetUpgradePrice), PlayerDataPref.totalCash);
        Assert.True(game.ShowsText("4/4") && game.IsShown("Max"));
        Assert.False(game.IsShown("Race"));
    }
}
