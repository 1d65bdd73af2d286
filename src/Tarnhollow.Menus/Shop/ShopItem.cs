/*
 * Puts one offer on a card and pays its reward. Load must come first, since the other methods read
 * the offer and the shop it stores. A click on an ad offer goes from BtnOnclick to WatchVideo,
 * which pays and then notifies the shop.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Shop;

/// <summary>The card of one offer.</summary>
public sealed class ShopItem : Component
{
    public required Label txtValue, txtBtn;
    public required Button btn;

    private ShopItemData offerData = null!;
    private ShopPanel shop = null!;

    private bool PaysGems => offerData.Reward.Type == ShopPanel.ShopItemRewardType.Gem;

    public void Load(ShopPanel shop, ShopItemData data)
    {
        (this.shop, offerData) = (shop, data);
        LoadTxt();
    }

    public void LoadTxt()
    {
        // An offer of another type leaves the button's label as it was.
        if (offerData.Type == ShopPanel.ShopItemType.Ads)
            (txtBtn.Sprites, txtBtn.Text) = (TxtController.Instance.Ads, "WATCH AD <sprite=0>");

        txtValue.Sprites = PaysGems ? TxtController.Instance.Gem : TxtController.Instance.Cash;
        txtValue.Text = $"+{Kestra_Master.AbbreviateNumber(offerData.Reward.Value)} <sprite=0>";
        txtValue.Owner.Show();
    }

    public void BtnOnclick()
    {
        if (offerData.Type == ShopPanel.ShopItemType.Ads)
            WatchVideo();
    }

    /// <summary>Pays at once; no ad is shown.</summary>
    public void WatchVideo()
    {
        if (PaysGems)
            PlayerDataPref.AddGems(offerData.Reward.Value);
        else
            PlayerDataPref.AddCash(offerData.Reward.Value);
        // Comes last, so that a ReloadUI listener which reads the balance finds the reward already
        // paid.
        shop.LoadUI();
    }
}
