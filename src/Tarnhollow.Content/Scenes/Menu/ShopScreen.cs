/*
 * Builds a shop with four tabs, a row of offer cards under each, and the ShopPanel that runs them.
 * The tabs, offer lists, pages and card lists run in parallel and are matched by position alone.
 * Card draws one offer and gives its button and labels to a ShopItem, with Heap choosing the
 * picture by the size of the reward. The back button is bound last, since its handler belongs to
 * the finished panel.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Shop;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The shop. It lies under the top bar, so that the balances are seen to grow.</summary>
internal static class ShopScreen
{
    // One gem is taken to be worth this much cash, in choosing how large a heap to picture.
    private const int CashPerGem = 500;

    public static ShopPanel Build(RectTransform screen, TitleController hub)
    {
        var root = screen.Surface("ShopPanel", At.Fill(), null, Color.Clear).Solid().RectTransform.Hidden();
        var backdrop = root.Backdrop();
        var body = root.Group("Body", At.Center(0, -32, 1040, 520));
        var back = body.SecondaryButton("Back", At.TopLeft(0, 0, 148, Theme.ButtonHeight), "BACK", Icons.Back)
            .Hotkey(Key.Escape, PadButton.East).WithClickSound();
        var tabs = body.Choice("Tabs", At.TopRight(0, 0, 860, Theme.ButtonHeight), "MAIN", "CASH", "GEMS", "FREE");

        var config = MenuTables.Shop();
        // This order has to match both the tab labels and the values of NewShopTab, because the
        // index of a tab is cast to its kind below. Swapping two lists would put offers under the
        // wrong tab.
        List<ShopItemData>[] offers = [config.MainShop, config.CashShop, config.GemShop, config.FreeShop];
        // The pages are used twice, to hold the cards and to be switched by the tabs. The array
        // makes both uses see the same rows; a lazy sequence would create new, empty ones for the
        // tabs.
        var pages = tabs.Select(tab => body.Row($"{tab.Owner.Name} page", At.Fill(0, 88, 0, 0), Theme.Margin).Hidden()).ToArray();
        var cards = pages.Zip(offers, (page, list) => list.ConvertAll(offer => Card(page, offer))).ToArray();
        var shop = root.Owner.Add(new ShopPanel
        {
            config = config,
            rootAnim = root.Staggered(backdrop.FadeIn(), body.SlideIn(0, -48, 0.2f).WithFade()),
            toggles = [.. tabs.Select((tab, index) => Tab(tab, (ShopPanel.NewShopTab)index, pages[index]))],
            mainItem = cards[0],
            cashItem = cards[1],
            gemItem = cards[2],
            freeItem = cards[3],
            ReloadUI = () =>
            {
                // Unlike the handler on the back button, this runs when the panel calls ReloadUI:
                // the sound starts first, then the hub refreshes what it shows.
                AudioManager.Instance.PlayBuy();
                hub.UpdateUI();
            },
        });
        back.Does(shop.BtnBack_OnClick);
        return shop;
    }

    /// <summary>
    /// Links a tab to the mark shown on it and to the page it governs. The page was created hidden,
    /// so it stays out of sight until something enables its owner.
    /// </summary>
    private static ShopToggle Tab(Toggle tab, ShopPanel.NewShopTab kind, RectTransform page) =>
        tab.Owner.Add(new ShopToggle { Tab = kind, toggle = tab.Owner.Add<ToggleHelper>(), objSelected = tab.CheckMark!, objPanel = page.Owner });

    private static ShopItem Card(RectTransform page, ShopItemData offer)
    {
        var isGems = offer.Reward.Type == ShopPanel.ShopItemRewardType.Gem;
        var hue = isGems ? Theme.Blue : Theme.Gold;
        var card = page.Surface($"Offer {offer.ID}", At.Size(242, 420), Plates.Window).RectTransform;
        var showcase = card.Well("Showcase", At.TopBand(1.5f * Theme.Gap, 218, 1.5f * Theme.Gap));
        // The rays are 340 wide and the card only 242, so without the mask they would spill over
        // its edges and its neighbours.
        showcase.Owner.Add<Mask>();
        showcase.Rays("Rays", At.Size(340, 340), hue.WithAlpha(0.25f));
        showcase.Glow("Glow", At.Size(240, 220), hue.WithAlpha(0.35f));
        showcase.Picture("Heap", At.Size(168, 168), Heap(isGems, offer.Reward.Value));
        card.Text("Title", At.TopBand(246, 24, Theme.Gap), offer.Title.ToUpperInvariant(), Lettering.Caption);

        var button = card.Button("Take", At.BottomBand(2 * Theme.Gap, Theme.ButtonHeight, 2 * Theme.Gap), Plates.Good, "");
        // Amount and caption start empty, and the ShopItem receives both labels along with the
        // button.
        var item = card.Owner.Add(new ShopItem
        {
            txtValue = card.Text("Amount", At.TopBand(276, 52, Theme.Gap), "", Lettering.Figure, 40, hue),
            btn = button,
            txtBtn = button.Caption(),
        });
        button.Does(item.BtnOnclick);
        return item;
    }

    /// <summary>
    /// Gems are converted to cash so that one set of limits serves both. One gem counts as 500 and
    /// gives the single gem, 2 reach 1000 and the stack, 5 reach 2500 and the pile, and 10 reach
    /// 5000 and the chest. The upper limits are exclusive, so exactly 1000 in cash is already a
    /// stack.
    /// </summary>
    private static Sprite Heap(bool isGems, int amount) => (isGems ? amount * CashPerGem : amount) switch
    {
        < 1000 => isGems ? Treasure.Gem : Treasure.Cash,
        < 2500 => isGems ? Treasure.GemStack : Treasure.CashStack,
        < 5000 => isGems ? Treasure.GemPile : Treasure.CashPile,
        _ => isGems ? Treasure.GemChest : Treasure.CashChest,
    };
}
