/*
 * Follows whole paths through the menu, from the garage by way of shop, upgrades and paints to the
 * start of a ride. One test rides a mission and spends its pay; the others use keys alone, a
 * gamepad alone, or taps. Each local Press sends its inputs in a row and then runs a second, so a
 * new group begins where the screen must settle first.
 */
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;
using static Tarnhollow.Tests.Menus.MenuGame;

namespace Tarnhollow.Tests.Menus;

public class MenuJourneyTests
{
    [Fact]
    public void A_new_player_rides_buys_an_upgrade_with_the_pay_and_finds_it_after_a_restart()
    {
        using var game = InGarage();
        game.LeaveGarageFor(GameMode.Career);
        new ScriptedRider(game).RideUntil(() => game.IsShown("Result"), withinSeconds: 120);
        game.ReturnToGarage();
        // The price is read before the purchase, while the handling is still at the level being
        // paid for.
        var (pay, price) = (PlayerDataPref.totalCash, Bike.GetHandlingUpgradePrice());
        Assert.Equal($"{pay}", Hub.txtGold.Text);

        game.Tap("UPGRADE", "HANDLING", "Buy");
        game.Relaunch(kill: true);
        game.EnterMenu();

        // Power stays at 0, which shows that the tab decided what was bought and that the right
        // counter was stored.
        Assert.Equal((0, 1, pay - price), (Bike.powerUpgradeCur, Bike.handlingUpgradeCur, PlayerDataPref.totalCash));
        Assert.Equal("55", Hub.uiGarage.infoHandling.currentValue.PlainText);
        game.Tap("Race");
        Assert.True(game.ShowsText("MISSION 2"));
    }

    [Fact]
    public void Keys_alone_lead_through_the_garage_and_the_shop_to_a_ride()
    {
        using var game = PlayerGame.Start();
        game.EnterMenu(unlockAll: true);
        void Press(params Key[] keys)
        {
            Array.ForEach(keys, key => game.Press(key));
            game.Run(1);
        }

        Press(Key.Enter);
        Press(Key.Enter);
        Press([.. Enumerable.Repeat(Key.Right, 13), Key.Left]);
        // The name shows where the fourteen key presses have led; the end of the test checks that
        // the ride starts with the same bike.
        Assert.Equal("Harrow", Hub.uiGarage.txtMotoName.Text);

        Press(Key.S);
        Press(Key.E, Key.Right, Key.Right, Key.Right, Key.Enter, Key.Escape);
        Assert.Equal(26000, PlayerDataPref.totalCash);

        Press(Key.Down, Key.Right, Key.Right, Key.Enter, Key.Escape);
        Assert.Equal(1, Bike.brakingUpgradeCur);

        Press(Key.Enter);
        Press(Key.Right, Key.Enter);
        // A mode may start in any of several ride scenes, so the wait accepts each one in the
        // list.
        game.RunUntil(() => Utility.RideScenes.Contains(SceneLoader.ActiveName));
        Assert.Equal((GameMode.Endless, "Harrow"), (GameStateManager.gameMode, Bike.newName));
    }

    [Fact]
    public void A_gamepad_alone_buys_a_paint_and_reaches_the_town()
    {
        using var game = InGarage(cash: 500);
        void Press(params PadButton[] buttons)
        {
            Array.ForEach(buttons, button => game.Press(button));
            game.Run(1);
        }

        // Two steps down reach the paints and one to the right the second card; South buys it for
        // the whole 500, and East leaves the tab.
        Press(PadButton.DpadDown, PadButton.DpadDown, PadButton.DpadRight, PadButton.South, PadButton.East);
        Assert.Equal(1, Bike.currentColorIndex);

        Press(PadButton.South);
        Press([.. Enumerable.Repeat(PadButton.DpadRight, 4), PadButton.South]);
        game.RunUntilScene(TownScene.Name);
    }

    [Fact]
    public void The_mode_choice_can_be_left_and_opened_again()
    {
        using var game = InGarage();
        game.Tap("Race");
        // While the choice is open, the garage button beneath it must not react.
        Assert.False(game.CanClick("Race"));

        game.Tap("Header/Back", "Race", "Relax");
        game.RunUntil(() => Utility.RideScenes.Contains(SceneLoader.ActiveName));
        Assert.Equal(GameMode.Relax, GameStateManager.gameMode);
    }
}
