/*
 * Moves the selection between bikes and turns an unowned bike into an owned one. A click on an
 * item or an arrow ends in OnChangeMotoScrollBar, which changes the shared selected index and lets
 * UpdateMoto redraw everything that depends on it. Buying and ad watching both change the bike
 * first and then go through KeepOwnership, which saves and redraws. The level gate blocks both
 * ways of getting a bike.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Garage;

// Choosing a bike, and getting it for cash, gems or watched ads.
public sealed partial class UpgradeController
{
    private const int LevelCoverChild = 2;

    public required List<GarageScrollItem> motos;
    public required SnapScroll motoSnapScroll;
    public required Button btnBuyMoto;
    public required Label txtMotoPrice;

    /// <summary>Its third child is the cover of the level gate, whose first child is a label.</summary>
    public required Button btnAds;
    public required Label txtAds;

    /// <summary>
    /// The last state given to the tab row, compared in ShowTabsIfOwned so that its animation runs
    /// only on a change.
    /// </summary>
    private bool isShowToggle = true;

    private static bool IsBelowLevel => PlayerStats.level < Bike.requiredLevel;

    public void InitScrollBarItem()
    {
        // Zip pairs by position and stops at the shorter list, so items and bikes must be in the
        // same order.
        foreach (var (index, (item, bike)) in motos.Zip(MotorManager.Instance.motorProperties).Index())
        {
            item.Owner.Show();
            item.Init(index, bike);
        }
    }

    public void MotoItemOnclick(int index)
    {
        motoSnapScroll.MoveTo(index);
        toggles[MotoTabPosition].Toggle.IsOn = true;
        OnChangeMotoScrollBar(isArrowClicked: false, index);
    }

    public void NextScrollGarage_OnClick(int delta)
    {
        var wanted = GameStateManager.selectedMotorIndex + delta;
        // An arrow at either end does nothing: from index 0 a delta of -1 gives -1 and returns
        // before anything moves.
        if (wanted < 0 || wanted >= MotoPainterGroup.Instance.motoPainters.Count)
            return;

        // Must come before the index changes, while the model wearing the preview is still the
        // active one.
        RemoveDecal();
        motoSnapScroll.MoveTo(motoSnapScroll.currentNumber + delta);
        OnChangeMotoScrollBar(isArrowClicked: true, delta);
        motos[motoSnapScroll.currentNumber].SetToggleOn();
    }

    /// <param name="value">A step from the selected bike for an arrow, otherwise the index itself.</param>
    public void OnChangeMotoScrollBar(bool isArrowClicked, int value)
    {
        Title.ClickOnceReady();
        // Saves the bike being left, so it has to run before the index moves.
        if (Bike.isOwned)
            SaveManager.SaveCurrentMotorStats();
        // From bike 4, an arrow with value -1 selects 3; an item click with value 1 selects 1.
        GameStateManager.selectedMotorIndex = isArrowClicked ? GameStateManager.selectedMotorIndex + value : value;
        UpdateMoto();
    }

    public void UpdateMoto()
    {
        Title.ClickOnceReady();
        if (Title.initDone)
            ShowTabsIfOwned();

        Title.BtnRace.Owner.SetActive(Bike.isOwned);
        // An unowned bike gets exactly one of the two offers, by isReward; an owned one gets
        // neither, and the race button instead.
        Offer(btnBuyMoto, Bike is { isOwned: false, isReward: false });
        Offer(btnAds, Bike is { isOwned: false, isReward: true });
        UpdatePrice();
        SaveManager.SaveSelectedMotorIndex();
        Title.uiGarage.LoadSelectedMotor();
        Title.uiGarage.OnChangeMotoInfo();
        RemoveDecal();

        static void Offer(Button button, bool isOffered)
        {
            if (isOffered)
                Reveal(button);
            else
                button.Owner.Hide();
        }
    }

    public void UpdatePrice()
    {
        // An owned bike has no offer on show, so its labels may keep their old text.
        if (Bike.isOwned)
            return;

        var cover = btnAds.Transform.Children[LevelCoverChild];
        // Set both ways, since the cover may still be showing from the bike selected before.
        cover.Owner.SetActive(IsBelowLevel);
        if (IsBelowLevel)
        {
            txtMotoPrice.Text = cover.Children[0].Owner.Require<Label>().Text = $"LEVEL {Bike.requiredLevel}";
            return;
        }

        txtAds.Text = $"WATCH AD ({Bike.rewardWatched}/{Bike.totalReward})";
        txtMotoPrice.Sprites = Bike.isGold ? TxtController.Instance.Gem : TxtController.Instance.Cash;
        txtMotoPrice.Text = $"{Kestra_Master.AbbreviateNumber(Bike.price)} <sprite=0>";
    }

    public void BuyMoto_OnClick()
    {
        AudioManager.Instance.PlayButtonClick();
        // The level is tested first because TryPayForBike takes the money as soon as it succeeds.
        if (IsBelowLevel || !TryPayForBike())
            return;

        Bike.isOwned = true;
        KeepOwnership();
        AudioManager.Instance.PlayBuy();
        GameTracking.PlayerBuyMoto(Bike.newName);
    }

    /// <summary>Each press counts as one watched ad; none is shown.</summary>
    public void WatchVideoUnlockMoto()
    {
        if (IsBelowLevel)
            return;

        Bike.rewardWatched = Bike.rewardWatched.Plus(1);
        // With a total of 3, the third press unlocks the bike; the |= keeps a bike that is already
        // owned.
        Bike.isOwned |= Bike.rewardWatched >= Bike.totalReward;
        KeepOwnership();
    }

    /// <summary>
    /// Takes the price in cash, or in gems for an isGold bike. When the balance is short, it shows
    /// the matching message and takes nothing.
    /// </summary>
    private static bool TryPayForBike()
    {
        if (!Bike.isGold && TryPayCash(Bike.price))
            return true;

        if (!Bike.isGold)
        {
            Title.message.ShowMessageUnlockByCash(Bike.price);
            return false;
        }

        if (PlayerDataPref.totalGem < Bike.price)
        {
            Title.message.ShowMessageUnlockByGold(Bike.price);
            return false;
        }

        PlayerDataPref.totalGem -= Bike.price;
        return true;
    }

    /// <summary>
    /// Also runs after an ad that doesn't yet unlock the bike, so the count is saved and the label
    /// redrawn.
    /// </summary>
    private void KeepOwnership()
    {
        MotorManager.Instance.UpdateMotorOwningStates();
        SaveManager.SaveSelectedMotorIndex();
        SaveBikeAndPlayer();
        UpdateMoto();
        Title.UpdateUI();
    }

    private void ShowTabsIfOwned()
    {
        if (isShowToggle == Bike.isOwned)
            return;

        isShowToggle = Bike.isOwned;
        if (isShowToggle)
            toggleUpgradeGroup.Show();
        else
            toggleUpgradeGroup.Hide();
    }
}
