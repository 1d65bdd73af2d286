/*
 * Lays out the garage screen and connects it to the hub, the camera and a new UpgradeController.
 * Pages and tabs are made before the controller, which takes their items, scrolls and sequences;
 * the handlers that call the controller are bound after it, or look it up at the press. The race,
 * buy bike, watch ad and buy buttons share one place and one key. All but race start hidden, since
 * they are meant to take turns.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Showroom;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The garage: the bike's panel on the left, the tabs on the right, and a tab's page and main button below.</summary>
internal static class GarageScreen
{
    /// <summary>
    /// Sets the height of the pages' band and, through ActionPlace, how high the main button sits.
    /// </summary>
    public const float PageHeight = 136;

    private const float ActionWidth = 232;
    private const float ActionHeight = 88;
    private const float TabHeight = 52;

    /// <summary>
    /// Static, so the icons are made once and shared by every build of the screen.
    /// </summary>
    private static readonly List<Sprite> GloveIcons = [.. Enumerable.Range(0, Gloves.Count).Select(i => new Sprite(Gloves.Icon(i)))];
    /// <summary>
    /// The decal count also sets the number of cards on the page and of textures given to the
    /// controller, so the three lists have the same length.
    /// </summary>
    private static readonly List<Sprite> DecalIcons = [.. Enumerable.Range(0, BikeTable.DecalCount).Select(i => new Sprite(Decals.Icon(i)))];

    /// <summary>
    /// Centres the button on the pages' band: the band starts two gaps up, and (136 - 88) / 2 adds
    /// 24.
    /// </summary>
    private static Place ActionPlace => At.BottomRight(Theme.Margin, 2 * Theme.Gap + (PageHeight - ActionHeight) / 2, ActionWidth, ActionHeight);

    public static void Build(RectTransform screen, TitleController hub, CameraControl showroom)
    {
        var garage = screen.Group("Garage", At.Fill());
        garage.Shade("Shade", At.BottomBand(0, 1.5f * PageHeight), fromTop: false);
        // The right inset leaves the main button its width plus five gaps.
        var pages = garage.Group("Pages", At.BottomBand(2 * Theme.Gap, PageHeight)).Group("Room", At.Fill(Theme.Margin, 0, ActionWidth + 5 * Theme.Gap, 0));
        // A lambda, because the controller is not yet set here; it is read when an arrow is
        // pressed.
        var bikes = GaragePages.Bikes(pages, step => hub.upgradeController.NextScrollGarage_OnClick(step));
        var (paints, decals, gloves) = (GaragePages.Paints(pages), GaragePages.Decals(pages), GaragePages.Gloves(pages));
        var (statsPage, stats) = GaragePages.Stats(pages);

        // The height is five rows of 52 plus a gap above and below, so a sixth tab needs a change
        // here.
        var tabHolder = garage.Group("Tab holder", At.TopRight(Theme.Margin, TopBar.Height + 2 * Theme.Gap, 188, 5 * TabHeight + 2 * Theme.Gap));
        var tabs = tabHolder.Panel("Tabs", At.Fill());
        // The tabs slide in from 240 to the side, which is more than the holder's width of 188.
        // The same sequence goes to the bike panel and the controller.
        var tabRow = tabHolder.Staggered(tabs.SlideIn(240, 0));
        var group = tabs.Owner.Add<ToggleGroup>();
        // Made apart from the other tabs because it gets the escape key, which leads back to the
        // bikes from another tab.
        var bikeTab = Tab(0, "BIKES", Icons.Bike, UpgradeType.Moto, bikes.Page, showroom.defaultPos);
        bikeTab.Toggle.Hotkey(Key.Escape, PadButton.East, showsCap: false);

        var (ads, adsText) = WatchButton(garage);
        // Its click is bound further down, once the controller exists.
        var buyBike = Popping(garage.Button("Buy bike", ActionPlace, Plates.Good, "")).Hotkey(Key.Enter, PadButton.South);
        hub.btnNext = garage.PrimaryButton("Race", ActionPlace, "RACE", Icons.Flag).Hotkey(Key.Enter, PadButton.South).Does(hub.BtnNext_OnClick);
        // Hands over the object that holds all five pages, not just the bikes' arrows.
        hub.objButtonChangMoto = pages.Owner;
        hub.uiGarage = BikePanel.Build(garage, tabRow);
        // The toggles are listed in the controller's order, with bikes third, while the row number
        // puts bikes at the top. The camera poses follow neither order: decals use pose 3 and
        // gloves pose 2. The showroom must offer at least four of them. Keep each tab's row, page
        // and pose together when moving one.
        var controller = hub.upgradeController = garage.Owner.Add(new UpgradeController
        {
            toggles =
            [
                Tab(1, "UPGRADE", Icons.Wrench, UpgradeType.UpgradePower, statsPage, showroom.cusSubPos[0]),
                Tab(2, "PAINT", Icons.Paint, UpgradeType.Paint, paints.Page, showroom.cusSubPos[1]),
                bikeTab,
                Tab(3, "DECALS", Icons.Decal, UpgradeType.Decal, decals.Page, showroom.cusSubPos[3]),
                Tab(4, "GLOVES", Icons.Glove, UpgradeType.Glove, gloves.Page, showroom.cusSubPos[2]),
            ],
            toggleUpgradeGroup = tabRow,
            itemPower = stats[0],
            itemHandling = stats[1],
            itemBraking = stats[2],
            motos = bikes.Items,
            motoSnapScroll = bikes.Scroll,
            colorItems = paints.Items,
            colorSnapScroll = paints.Scroll,
            decalItems = decals.Items,
            decalSnapScroll = decals.Scroll,
            decalTexture = [.. Enumerable.Range(0, BikeTable.DecalCount).Select(Decals.Picture)],
            iconDecal = DecalIcons,
            gloveItem = gloves.Items,
            gloveSnapScroll = gloves.Scroll,
            gloveSprites = GloveIcons,
            btnBuyMoto = buyBike,
            txtMotoPrice = buyBike.Caption(),
            btnAds = ads,
            txtAds = adsText,
            btnUpgrade = BuyButton(garage),
        });
        // These handlers bind to the controller itself, so they have to come after its creation.
        buyBike.Does(controller.BuyMoto_OnClick);
        ads.Does(controller.WatchVideoUnlockMoto).WithClickSound();
        controller.btnUpgrade.btn.Does(controller.BtnBuy_OnClick);

        // Makes one tab and returns its component; the row sets only where it stands. The pose is
        // captured here, so a later change to the showroom's list does not reach the tab.
        ToggleUpgrade Tab(int row, string name, Sprite icon, UpgradeType type, TweenSequenceCustom page, Transform pose)
        {
            var toggle = tabs.Toggle(name, At.TopBand(Theme.Gap + row * TabHeight, TabHeight, Theme.Gap), null, group);
            // Starts hidden, like the dark icon below; the controller gets both as the tab's
            // selected look.
            var lit = toggle.Content().Surface("On", At.Fill(0, 2, 0, 2), Plates.Chosen).Hidden();
            toggle.Content().Picture("Icon", At.Left(14, 0, 28, 28), icon);
            toggle.ValueChanged += isOn =>
            {
                // Until the hub is initialised, a tab that is switched on leaves the camera where
                // it is. A tab switched off never moves it.
                if (isOn && hub.initDone)
                    showroom.RotateCamera(pose, ignoreRaycast: false);
            };
            return toggle.Owner.Add(new ToggleUpgrade
            {
                toggleHelper = toggle.Owner.Add<ToggleHelper>(),
                matchUIMove = page,
                upgradeType = type,
                objBackgroundSelected = lit.Owner,
                objIconSelected = toggle.Content().Picture("Dark icon", At.Left(14, 0, 28, 28), icon, Color.Black).Hidden().Owner,
                text = toggle.Content().Text("Text", At.Fill(54, 0, 4, 0), name, Lettering.Heading with { Effects = default }, 21, align: TextAlignment.Left),
            });
        }
    }

    /// <summary>Gives a button the sequence through which the garage shows it, and starts it hidden.</summary>
    private static Button Popping(Button button)
    {
        // The sequence sits on the button but scales its content, so the button's own transform is
        // left alone.
        button.RectTransform.Staggered(button.Content().PopIn(fromScale: 0.7f));
        return button.Hidden();
    }

    private static BtnUpgrade BuyButton(RectTransform garage)
    {
        var button = Popping(garage.PrimaryButton("Buy", ActionPlace, ""));
        // The covers go beside the content, not inside it. Being added later, they lie over the
        // caption.
        var face = (RectTransform)button.Content().Parent!;
        var (top, apply) = (Cover(face, "Max", Plates.Disabled, "MAX"), Cover(face, "Apply", Plates.Good, "APPLY"));
        // The labels are children of their plates, so showing or hiding a label's parent switches
        // the whole cover.
        return button.Hotkey(Key.Enter, PadButton.South).Owner.Add(new BtnUpgrade
        {
            btn = button,
            txtPrice = button.Caption(),
            objUpgradeMax = top.Transform.Parent!.Owner,
            objApply = apply.Transform.Parent!.Owner,
            txtApply = apply,
        });
    }

    /// <summary>
    /// Returns the caption as the count label, which the controller receives as txtAds.
    /// </summary>
    private static (Button Button, Label Count) WatchButton(RectTransform garage)
    {
        var button = Popping(garage.Button("Watch ad", ActionPlace, Plates.Gem, "")).Hotkey(Key.Enter, PadButton.South);
        button.RectTransform.Group("Spacer", At.Fill());
        // Lies over the whole button, starts hidden and has no text yet; its label is not kept
        // here.
        Cover(button.RectTransform, "Level gate", Plates.Disabled, "");
        return (button, button.Caption());
    }

    /// <summary>A hidden plate with a text, which takes the place of a button's own face while it is shown.</summary>
    private static Label Cover(RectTransform parent, string name, Sprite plate, string text) => parent
        .Surface(name, At.Fill(), plate).Hidden().RectTransform
        .Text("Text", At.Fill(Theme.Gap, 0, Theme.Gap, Plates.LipHeight), text, Lettering.Heading, 30);
}
