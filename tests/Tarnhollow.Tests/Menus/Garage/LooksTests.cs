/*
 * Checks paints, decals and gloves from the shop card to the bike on the road. Tapping a card only
 * tries a look on, while Buy pays for it or applies one already owned; leaving the tab puts back
 * what was last applied. The tests therefore read the material of the displayed bike next to the
 * stored choice and the cash, and one of them follows the look through a relaunch into a ride.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using static Tarnhollow.Tests.Menus.MenuGame;

namespace Tarnhollow.Tests.Menus.Garage;

public class LooksTests
{
    /// <summary>
    /// Looked up on each use, because selecting another bike changes the active one.
    /// </summary>
    private static Material Tank => Hub.GetMotoActive().materialsToBeColored[0];

    [Fact]
    public void What_was_bought_is_seen_on_the_ride_and_what_was_only_tried_is_not()
    {
        using var game = InGarage(cash: 10000);
        game.Tap("PAINT", "Card 2", "Buy", "Card 3");
        Assert.Equal(Paint(3), Tank.PaintColor);
        game.Tap("DECALS", "Card 1", "Buy", "Card 4");
        // Opening the next tab has already dropped paint 3, which was only tried, in favour of the
        // bought paint 2.
        Assert.Equal((Paint(2), Decals.Picture(4)), (Tank.PaintColor, Tank.Texture));
        game.Tap("PAINT", "Card 3", "UPGRADE");
        Assert.Equal((Paint(2), Decals.Picture(1)), (Tank.PaintColor, Tank.Texture));
        game.Tap("GLOVES", "Card 1", "Buy", "Card 2", "BIKES");
        Assert.Equal((Paint(2), Decals.Picture(1)), (Tank.PaintColor, Tank.Texture));
        // A decal costs the same as a paint, hence twice the paint price; the looks that were only
        // tried add nothing.
        Assert.Equal(10000 - 2 * Bike.paintPrice - Globals.glovePrices[1], PlayerDataPref.totalCash);

        game.Relaunch(kill: true);
        game.EnterMenu();
        game.LeaveGarageFor(GameMode.Relax);
        game.Run(1);
        var materials = GameManager.Instance.motorMover.Owner.SelfAndDescendants(includeInactive: false)
            .Select(part => part.Get<MeshRenderer>()?.Material).OfType<Material>().ToList();
        var paints = materials.FindAll(material => material.Shading == Shading.Paint);
        // Distinct leaves one colour only if every painted part of the bike in the ride has the
        // bought paint.
        Assert.Equal([Paint(2)], paints.Select(material => material.PaintColor).Distinct());
        Assert.Contains(paints, material => material.Texture == Decals.Picture(1));
        Assert.Contains(Gloves.Material(1), materials);
    }

    [Theory]
    [InlineData("PAINT")]
    [InlineData("DECALS")]
    [InlineData("GLOVES")]
    public void A_locked_card_shows_its_price_in_place_of_its_state_until_it_is_bought(string tab)
    {
        using var game = InGarage(cash: 10000);
        // Counts the cards that show a state. A locked card shows its price instead, so one
        // purchase must raise the count by exactly one.
        int States() => game.ShownTexts().Count(text => text is "OWNED" or "SELECTED");
        game.Tap(tab);
        var states = States();
        Assert.False(game.ShowsText("LOCK"));

        game.Tap("Card 1", "Buy");
        Assert.Equal(states + 1, States());
        Assert.False(game.ShowsText("LOCK"));
    }

    [Fact]
    public void The_first_decal_can_be_bought_and_is_paid_for_once()
    {
        using var game = InGarage(cash: 2000);
        game.Tap("DECALS", "BIKES");
        Assert.Null(Tank.Texture);

        // No card is tapped, since the tab opens with the first decal chosen. The second Buy falls
        // on an owned decal and must take no cash.
        game.Tap("DECALS", "Buy", "Buy");
        Assert.True(game.ShowsText("APPLIED"));
        game.Tap("BIKES");
        Assert.Equal((Decals.Picture(0), 2000 - Bike.paintPrice), (Tank.Texture, PlayerDataPref.totalCash));
    }

    [Theory]
    [InlineData("PAINT")]
    [InlineData("DECALS")]
    [InlineData("GLOVES")]
    public void Nothing_is_applied_without_the_cash(string tab)
    {
        // One less than the 500 that a paint costs.
        using var game = InGarage(cash: 499);
        game.Tap(tab, "Card 1", "Buy", "BIKES");

        Assert.Equal((0, 0, 499), (Bike.currentColorIndex, Globals.selectedGloveIndex, PlayerDataPref.totalCash));
        Assert.Equal((Paint(0), null), (Tank.PaintColor, Tank.Texture));
    }

    [Fact]
    public void An_owned_paint_is_applied_for_nothing_and_belongs_to_its_own_bike()
    {
        using var game = InGarage(cash: 7000, level: 3);
        game.Tap("PAINT", "Card 1", "Buy", "Card 0");
        Assert.Contains("APPLY", game.ShownTexts());
        game.Tap("Buy");
        Assert.Equal((0, 6500), (Bike.currentColorIndex, PlayerDataPref.totalCash));

        // The purse covers it all: 7000 - 500 for the paint leaves 6500, and the bike takes 5000
        // of that.
        game.Tap("BIKES", "Card 1", "Buy bike", "PAINT", "Card 1");
        Assert.Equal(Paint(1), Tank.PaintColor);
        // The fragment matches both APPLY and APPLIED, so the paint bought for the first bike must
        // not count as owned on this one.
        Assert.False(game.ShowsText("APPL"));
    }

    [Fact]
    public void The_decals_of_one_bike_are_for_sale_again_on_the_next()
    {
        using var game = InGarage(cash: 7000, level: 3);
        game.Tap("DECALS", "Card 1", "Buy", "Card 2", "Buy", "BIKES", "Card 1", "Buy bike", "DECALS");

        // Entry 1 is one of the two decals just bought for the first bike.
        var decal = Hub.upgradeController.decalItems[1];
        Assert.True(game.IsShown(decal.objLock!));
        Assert.Equal($"{Bike.paintPrice}", decal.txtPrice.PlainText);
    }

    /// <summary>
    /// The index refers to the current bike's own list, so the same number can mean another colour
    /// on another bike.
    /// </summary>
    private static Color Paint(int index) => Kestra_Master.HexToColor(Bike.listColorByMoto[index]);
}
