/*
 * Deals the configured offers out to four lists of cards, and closes the shop. Init wires the tabs
 * once but refills the cards on every call. A card that has paid calls LoadUI, which passes the
 * news on through ReloadUI.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Menus.Shop;

/// <summary>The shop: four tabs of cards that pay cash or gems.</summary>
public sealed class ShopPanel : Component
{
    private const float CloseSeconds = 0.25f;

    public required List<ShopToggle> toggles;
    public required TweenSequenceCustom rootAnim;
    public required List<ShopItem> freeItem, mainItem, gemItem, cashItem;
    public required ShopConfig config;

    /// <summary>Raised after a card has paid.</summary>
    public Action? ReloadUI;

    private bool isInit;

    public enum NewShopTab { Main, Cash, Gem, Free }

    public enum ShopItemType { Free, Ads }

    public enum ShopItemRewardType { Gem, Cash }

    public void Init()
    {
        if (!isInit)
            toggles.ForEach(tab => tab.Init());
        isInit = true;

        Fill(mainItem, config.MainShop);
        Fill(freeItem, config.FreeShop);
        Fill(gemItem, config.GemShop);
        Fill(cashItem, config.CashShop);
    }

    public void LoadUI() => ReloadUI?.Invoke();

    public void BtnBack_OnClick()
    {
        rootAnim.Hide();
        // The object stays active while the hide animation runs; unscaled time lets it close even
        // when the game's clock is stopped.
        Tweens.DelayedCall(CloseSeconds, Owner.Hide, unscaled: true, this);
    }

    private void Fill(List<ShopItem> cards, List<ShopItemData> offers)
    {
        // Pairs cards and offers by index: six cards and four offers fill cards 0 to 3 and hide 4
        // and 5. Offers beyond the last card are not shown.
        foreach (var (index, card) in cards.Index())
        {
            if (index < offers.Count)
                card.Load(this, offers[index]);
            card.Owner.SetActive(index < offers.Count);
        }
    }
}
