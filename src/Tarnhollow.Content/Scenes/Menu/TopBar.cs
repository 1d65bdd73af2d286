/*
 * Lays out the menu's top bar and gives its live parts to the TitleController: the level display,
 * the two balance labels and the animated root. AddLevel and AddBalance build their pieces and
 * return what the hub has to keep. The shop button and both "More" buttons go through OpenShop,
 * each with its own tab. The hub's shop and pop-up are read only on a click, so they may be set
 * after the bar is built.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Shop;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The bar over every page: the player's level, the balances, and the ways to calendar, shop and settings.</summary>
internal static class TopBar
{
    private const float Height = 52;
    private const float ButtonWidth = 60;
    /// <summary>
    /// From one button's edge to the next: the three buttons stand at 0, 1 and 2 pitches from the
    /// right.
    /// </summary>
    private const float ButtonPitch = ButtonWidth + Theme.Gap;

    public static void Build(RectTransform screen, TitleController hub)
    {
        var root = screen.Group("Top bar", At.Fill());
        root.Owner.Add<NoNavigation>();
        var bar = root.Group("Bar", At.TopBand(2 * Theme.Gap, Height, Theme.Margin));
        hub.userInfo = AddLevel(bar);
        hub.txtGold = AddBalance(bar, hub, ShopPanel.NewShopTab.Cash, At.Right(400, 0, 196, 42), Treasure.Cash, Theme.Gold);
        hub.txtGem = AddBalance(bar, hub, ShopPanel.NewShopTab.Gem, At.Right(220, 0, 156, 42), Treasure.Gem, Theme.Blue);

        var daily = bar.IconButton("Gift", At.RightBand(2 * ButtonPitch, ButtonWidth), Icons.Gift);
        // An empty mark below the gift button. Its position is read at the click and not here,
        // because the bar is still to slide in.
        var callOutPlace = daily.RectTransform.Group("Call-out place", At.Bottom(0, -2 * Theme.Gap, 0, 0));
        daily.Hotkey(Key.D, PadButton.West).WithClickSound().Does(() => hub.popUpEvent.Show(callOutPlace.Position));
        bar.IconButton("Shop", At.RightBand(ButtonPitch, ButtonWidth), Icons.Shop).Hotkey(Key.S, PadButton.North)
            .Does(() => OpenShop(hub, ShopPanel.NewShopTab.Main));
        bar.IconButton("Options", At.RightBand(0, ButtonWidth), Icons.Settings).Hotkey(Key.O, PadButton.Start)
            .Does(hub.BtnSettingOnClick);

        hub.topBar = root.Staggered(bar.SlideIn(0, 90));
    }

    /// <summary>
    /// The number starts empty; UserInfo is given both the fill and the label to work on.
    /// </summary>
    private static UserInfo AddLevel(RectTransform bar)
    {
        var badge = bar.Surface("Level", At.Left(0, 0, 240, 42), Plates.Pill).RectTransform;
        badge.Picture("Icon", At.Left(-8, 0, 54, 54), Treasure.Xp);
        badge.Text("Caption", At.TopLeft(54, 4, 60, 20), "LEVEL", Lettering.Caption, 14, align: TextAlignment.Left);
        var track = badge.Surface("Track", At.BottomLeft(52, 7, 124, 12), Plates.Capsule, Theme.Violet.WithAlpha(0.25f));
        return badge.Owner.Add(new UserInfo
        {
            imgExpFill = track.RectTransform.BarFill("Experience", Theme.Violet),
            txtUserLevel_Menu = badge.Text("Number", At.RightBand(12, 48), "", Lettering.Figure, 26),
        });
    }

    private static Label AddBalance(
        RectTransform bar, TitleController hub, ShopPanel.NewShopTab tab, Place place, Sprite picture, Color color)
    {
        var amount = bar.Pill($"{tab} balance", place, picture, color);
        // Leaves 48 free on the left for the picture and on the right for the "More" button, which
        // takes up 37.
        amount.RectTransform.MoveTo(At.Fill(48, 0, 48, 0));
        amount.Owner.Add(new PulseOnChange { Label = amount });
        // Pill returns its label, so the plate round it is reached through the parent. The cast
        // relies on the label lying directly in a RectTransform.
        var more = ((RectTransform)amount.Transform.Parent!).Button("More", At.Right(5, 0, 32, 32), Plates.Capsule);
        more.Content().Picture("Icon", At.Size(18, 18), Icons.Plus, Theme.Slate);
        more.Does(() => OpenShop(hub, tab));
        return amount;
    }

    /// <summary>
    /// Works with the shop closed or open: the opening animation runs only if the shop isn't active
    /// yet, and the tab is switched on last in either case. The tab's number is the index into
    /// toggles, so they have to be in the order of NewShopTab.
    /// </summary>
    private static void OpenShop(TitleController hub, ShopPanel.NewShopTab tab)
    {
        hub.BtnOpenShop_OnClick((int)tab);
        if (!hub.shop.Owner.IsActiveSelf)
            hub.shop.rootAnim.Show();
        hub.shop.toggles[(int)tab].SetToggleOn();
    }
}
