/*
 * Assembles the garage and connects it to the hub. Build draws the shades, then adds a page for
 * each tab, and fills the pages while it creates the UpgradeController, which receives the items,
 * scrolls, pictures and buttons. The arrows are connected after that, as those of the bikes call
 * the controller. Last come the locks and the hub's references, and the dock is hidden once
 * everything is in it.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Showroom;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>The garage: figures on the left, tabs on the right, and below them a strip and the main button.</summary>
internal static class GarageScreen
{
    /// <summary>
    /// The other strips take their counts from the lists of their models, while this number is kept
    /// by hand.
    /// </summary>
    private const int PaintCount = 6;
    /// <summary>
    /// The opacity at which the two side shades meet, 250 from the left. One falls to it from 0.9
    /// and the other goes on from it to zero at 420, so sharing the value avoids a visible seam.
    /// </summary>
    private const float SideShade = 0.62f;

    public static void Build(RectTransform screen, TitleController hub, CameraControl showroom)
    {
        var root = screen.Group("Garage", At.Fill());

        // Every control here has a key and a gamepad button of its own.
        root.Owner.Add<NoNavigation>();

        // Shades keep the hall's lamps from glaring behind the texts.
        root.Surface("Side shade", At.LeftBand(0, 250), null, Theme.Ink).Gradient =
            new Gradient(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(SideShade), IsHorizontal: true);
        root.Surface("Side shade's edge", At.LeftBand(250, 170), null, Theme.Ink).Gradient =
            new Gradient(Color.White.WithAlpha(SideShade), Color.White.WithAlpha(0), IsHorizontal: true);
        root.Shade("Top shade", At.TopBand(0, 150));
        root.Shade("Bottom shade", At.BottomBand(0, 220), fromTop: false);

        var dock = root.Group("Dock", At.BottomBand(2 * Theme.Gap, Strip.Height, Theme.Margin));
        var tabs = new TabRail(root, dock, showroom);
        // A strip gets its number of items here and its cards only in Fill, further down.
        var bikes = new Strip(tabs.Add(UpgradeType.Moto, "BIKES", Icons.Bike), BikeModels.Names.Count, itemWidth: 169);
        // The cards are used by position below: power, handling, braking.
        var stats = StatCards.Build(tabs.Add(UpgradeType.UpgradePower, "UPGRADE", Icons.Wrench));
        var paints = new Strip(tabs.Add(UpgradeType.Paint, "PAINT", Icons.Paint), PaintCount, itemWidth: 140);
        var decals = new Strip(tabs.Add(UpgradeType.Decal, "DECALS", Icons.Decal), Decals.Names.Count, itemWidth: 140);
        var gloves = new Strip(tabs.Add(UpgradeType.Glove, "GLOVES", Icons.Glove), Gloves.Count, itemWidth: 140);
        var buttons = new MainButtons(dock, hub, tabs.ReturnToBikes);

        // The hub gets the controller in the same statement. The two decal arrays both run from 0
        // to the last decal, so one index finds a decal's picture and its icon; the glove sprites
        // are numbered the same way.
        var controller = hub.upgradeController = root.Owner.Add(new UpgradeController
        {
            toggles = tabs.WithBikesAt(UpgradeController.MotoTabPosition),
            toggleUpgradeGroup = tabs.Entrance,
            itemPower = stats[0],
            itemHandling = stats[1],
            itemBraking = stats[2],
            motos = bikes.Fill(StripCards.Bike),
            motoSnapScroll = bikes.Scroll,
            colorItems = paints.Fill(StripCards.Paint),
            colorSnapScroll = paints.Scroll,
            decalItems = decals.Fill(StripCards.Decal),
            decalTexture = [.. Enumerable.Range(0, Decals.Names.Count).Select(Decals.Picture)],
            iconDecal = [.. Enumerable.Range(0, Decals.Names.Count).Select(decal => new Sprite(Decals.Icon(decal)))],
            decalSnapScroll = decals.Scroll,
            gloveItem = gloves.Fill(StripCards.Glove),
            gloveSprites = [.. Enumerable.Range(0, Gloves.Count).Select(glove => new Sprite(Gloves.Icon(glove)))],
            gloveSnapScroll = gloves.Scroll,
            btnUpgrade = buttons.Upgrade,
            btnBuyMoto = buttons.BuyBike,
            txtMotoPrice = buttons.BikePrice,
            btnAds = buttons.WatchAd,
            txtAds = buttons.WatchAd.Caption(),
        });
        // The arrows of the bikes go through the controller, so they cannot be connected before it
        // exists. Those of the other strips step their own toggles and need nothing from it.
        bikes.Arrows.Do(controller.NextScrollGarage_OnClick);
        foreach (var strip in (Strip[])[paints, decals, gloves])
            strip.Arrows.Do(strip.Toggles.Step);

        // Checked anew in each frame: with a required level of 5, a player at level 4 finds both
        // offers disabled, and reaching level 5 enables them without any further call.
        root.Owner.Add(new BikeLocks { Tabs = tabs.Group, Offers = [buttons.BuyBike, buttons.WatchAd] });
        hub.btnNext = buttons.Race;
        hub.objButtonChangMoto = dock.Owner;
        // The controller and the sheet hold the same entrance for the tabs, so both act on one
        // movement.
        hub.uiGarage = BikeSheet.Build(root, tabs.Entrance);
        dock.Owner.Hide();
    }
}
