/*
 * Builds the shop page: four tabs, a hidden shelf of offer cards for each, and the ShopPanel that
 * joins them. The tabs and shelves are made first, because the cards are then placed on the shelf
 * found through each tab's ShopToggle. Offers come from the menu tables, and each card hands its
 * button and labels to a ShopItem. The panel's ReloadUI updates the hub and then plays the
 * purchase sound.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Shop;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The shop: four tabs, each with a row of offers.</summary>
internal static class ShopPage
{
    private const float CardWidth = 290;
    private const float CardHeight = 420;

    // The picture of an offer is the last whose amount it reaches.
    private static readonly (int Least, Sprite Picture)[] CashPictures =
        [(0, Treasure.Cash), (2500, Treasure.CashStack), (10000, Treasure.CashPile), (25000, Treasure.CashChest)];

    /// <summary>
    /// Steps must rise and start at 0, because AddCard takes the last one that fits. Seven gems
    /// reach 5 but not 10 and get the stack.
    /// </summary>
    private static readonly (int Least, Sprite Picture)[] GemPictures =
        [(0, Treasure.Gem), (5, Treasure.GemStack), (10, Treasure.GemPile), (25, Treasure.GemChest)];

    public static ShopPanel Build(RectTransform screen, TitleController hub)
    {
        var page = screen.Page("ShopPanel", "SHOP");
        var tabs = page.Header.Choice("Tabs", At.Right(44, 0, 560, 52), "MAIN", "CASH", "GEMS", "FREE");
        page.Header.KeyButton("Previous", At.RightBand(608, 40), Key.Q, PadButton.LeftShoulder).Does(() => tabs.Step(-1));
        page.Header.KeyButton("Next", At.RightBand(0, 40), Key.E, PadButton.RightShoulder).Does(() => tabs.Step(1));

        var shelves = page.Root.Group("Shelves", At.Center(0, -44, MenuParts.PageWidth, CardHeight));
        // Tabs and kinds are paired by position, so the tab labels must follow the order of
        // NewShopTab. Cards also uses the enum value as an index into this list, so the values
        // have to run from 0 without gaps.
        List<ShopToggle> toggles =
            [.. Enum.GetValues<ShopPanel.NewShopTab>().Zip(tabs, (kind, tab) => AddTab(shelves, kind, tab))];
        List<ShopItem> Cards(ShopPanel.NewShopTab tab, List<ShopItemData> offers)
        {
            var shelf = (RectTransform)toggles[(int)tab].objPanel.Transform;
            List<ShopItem> cards = [.. offers.Select(offer => AddCard(shelf, offer))];
            // Each shelf selects its first card when it appears, so changing tabs also moves the
            // selection. This needs at least one offer in each list, as indexing an empty one
            // throws.
            cards[0].btn.Owner.Add<FirstSelected>();
            return cards;
        }

        var config = MenuTables.ReadShop();
        var shop = page.Root.Owner.Add(new ShopPanel
        {
            config = config,
            toggles = toggles,
            mainItem = Cards(ShopPanel.NewShopTab.Main, config.MainShop),
            cashItem = Cards(ShopPanel.NewShopTab.Cash, config.CashShop),
            gemItem = Cards(ShopPanel.NewShopTab.Gem, config.GemShop),
            freeItem = Cards(ShopPanel.NewShopTab.Free, config.FreeShop),
            rootAnim = page.ShowsWith([shelves.SlideIn(0, -90).WithFade()]),
            ReloadUI = hub.UpdateUI,
        });
        // Added after hub.UpdateUI, so the hub is refreshed before the sound is played.
        shop.ReloadUI += () => AudioManager.Instance.PlayBuy();
        page.Back.WithClickSound().Does(shop.BtnBack_OnClick);
        return shop;
    }

    /// <summary>
    /// The shelves all fill the same area and start hidden; the ShopToggle ties each to its tab.
    /// The pop plays whenever a shelf is enabled, so it is seen on every change of tab.
    /// </summary>
    private static ShopToggle AddTab(RectTransform shelves, ShopPanel.NewShopTab kind, Toggle tab)
    {
        var shelf = shelves.Row($"{kind} offers", At.Fill(), Theme.Margin).Hidden();
        shelf.PopIn(fromScale: 0.94f).WhenEnabled();
        return tab.Owner.Add(new ShopToggle
        {
            Tab = kind,
            toggle = tab.Owner.Add<ToggleHelper>(),
            objSelected = tab.CheckMark!,
            objPanel = shelf.Owner,
        });
    }

    private static ShopItem AddCard(RectTransform shelf, ShopItemData offer)
    {
        // The kind of reward, not the tab, picks the colour, the pictures and the button plate, so
        // a list may mix gem and cash offers.
        var paysGems = offer.Reward.Type == ShopPanel.ShopItemRewardType.Gem;
        var (color, pictures) = paysGems ? (Theme.Blue, GemPictures) : (Theme.Gold, CashPictures);
        var card = shelf.Panel($"Offer {offer.ID}", At.Size(CardWidth, CardHeight));
        card.Surface("Light", At.Fill(), Plates.Rounded, (paysGems ? Theme.Blue : Theme.Accent).WithAlpha(0.4f)).Gradient =
            new Gradient(Color.White, Color.White.WithAlpha(0));

        var stage = card.Group("Stage", At.Top(0, 4, CardWidth, 270));
        stage.Rays("Rays", At.Size(CardWidth, CardWidth), color.WithAlpha(0.7f));
        // Last throws if no step fits, so the reward may not be below the first step, 0. For cash,
        // 2500 and 9999 both give the stack, and 10000 gives the pile.
        var picture = pictures.Last(step => step.Least <= offer.Reward.Value).Picture;
        stage.Picture("Picture", At.Size(184, 184), picture).RectTransform.SlideIn(0, -8, seconds: 1.4f).Endless(LoopType.Yoyo);

        var button = card.Button("Take", At.Bottom(0, 20, CardWidth - 40, 60), paysGems ? Plates.Gem : Plates.Primary, "");
        var item = card.Owner.Add(new ShopItem
        {
            btn = button,
            txtBtn = button.Caption(),
            txtValue = card.Text("Amount", At.BottomBand(96, 56, Theme.Gap), "", Lettering.Figure, 44, color),
        });
        // The handler belongs to the ShopItem, which itself needs the button, so it can be bound
        // only once both exist.
        button.Does(item.BtnOnclick);
        return item;
    }
}
