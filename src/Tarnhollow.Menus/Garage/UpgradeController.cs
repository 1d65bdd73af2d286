/*
 * Runs the garage's tabs and the shared buy button. Init sets up each strip at its saved position
 * and must come before Show, which opens the bike tab. From then on, a tab that is switched on
 * calls ShowAnyItem, which hides the old buttons and fills the new page. BtnBuy_OnClick picks the
 * purchase by the type last loaded into the button, and the helpers for paying and saving at the
 * end serve all parts of the class.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Garage;

/// <summary>The garage: its tabs, and the one buy button that serves them all.</summary>
public sealed partial class UpgradeController : GarageComponent
{
    /// <summary>The place of the bike tab in <see cref="toggles"/>.</summary>
    public const int MotoTabPosition = 2;

    public required List<ToggleUpgrade> toggles;

    /// <summary>The tab row, shown only for a bike that is owned.</summary>
    public required TweenSequenceCustom toggleUpgradeGroup;
    public required BtnUpgrade btnUpgrade;

    /// <summary>
    /// Cleared by the first Show, which alone calls the tab's handler directly.
    /// </summary>
    private bool isFirstTime = true;

    /// <summary>
    /// Looks the tab up by type and throws if the list has none.
    /// </summary>
    private ToggleUpgrade MotoTab => toggles.First(tab => tab.upgradeType == UpgradeType.Moto);

    public void Init()
    {
        // The handlers have to be in place before Show switches a tab on.
        foreach (var tab in toggles)
            tab.Init();

        motoSnapScroll.SetupList();
        motoSnapScroll.UpdateScroll(GameStateManager.selectedMotorIndex, isMove: false);
        InitScrollBarItem();
        motos[GameStateManager.selectedMotorIndex].Choose();

        InitStrip(gloveSnapScroll, gloveItem, Globals.selectedGloveIndex, UpdateGloveScrollBar);
        InitStrip(decalSnapScroll, decalItems, Bike.currentDecalIndex, UpdateDecalScrollBar);
        InitStrip(colorSnapScroll, colorItems, Bike.currentColorIndex, UpdateColorScrollBar);
    }

    public void Show()
    {
        MotoTab.Toggle.IsOn = true;
        // The direct call opens the page the first time even if setting IsOn raises nothing, as
        // with a toggle that is already on.
        if (isFirstTime)
            MotoTab.ToggleIsOn();
        isFirstTime = false;
    }

    public bool SelectToggleMoto() => MotoTab.Toggle.IsOn;

    public void ShowAnyItem(UpgradeType tab)
    {
        // Clears what the last tab left, so that the cases below need only show their own.
        btnUpgrade.Owner.Hide();
        btnBuyMoto.Owner.Hide();
        btnAds.Owner.Hide();
        Title.BtnRace.Owner.Hide();
        // The bike tab has separate buttons, which UpdateMoto offers according to ownership.
        if (tab is not (UpgradeType.Moto or UpgradeType.None))
            Reveal(btnUpgrade);

        // Paints and decals belong to a bike, which may have changed since their strips were filled.
        switch (tab)
        {
            case UpgradeType.UpgradePower:
                // The rows must be filled first, because ToggleIsOn passes the stored price and
                // state on to the shared button.
                SetValueUpgradePower();
                itemPower.SetToggleOn();
                itemPower.ToggleIsOn();
                break;
            case UpgradeType.Paint:
                UpdateColorScrollBar();
                Open(colorSnapScroll, colorItems, Bike.currentColorIndex);
                break;
            case UpgradeType.Glove:
                // Gloves don't depend on the bike; their strip is filled by Init and again after a
                // purchase.
                Open(gloveSnapScroll, gloveItem, Globals.selectedGloveIndex);
                break;
            case UpgradeType.Decal:
                UpdateDecalScrollBar();
                Open(decalSnapScroll, decalItems, Bike.currentDecalIndex);
                break;
            case UpgradeType.Moto:
                Open(motoSnapScroll, motos, GameStateManager.selectedMotorIndex);
                break;
        }
    }

    public void BtnBuy_OnClick()
    {
        AudioManager.Instance.PlayButtonClick();
        // Adding the delegates runs them in order, so the stat rows are refilled after the level
        // has risen. Decals take the default arm.
        Action buy = btnUpgrade.PropertiesUpgradeType switch
        {
            PropertiesUpgradeType.UpgradePower => (Action)PowerUpgrade + SetValueUpgradePower,
            PropertiesUpgradeType.UpgradeHandling => (Action)HandlingUp + SetValueUpgradePower,
            PropertiesUpgradeType.UpgradeBraking => (Action)BrakingUp + SetValueUpgradePower,
            PropertiesUpgradeType.Paint => BuyColor,
            PropertiesUpgradeType.Glove => BuyGlove,
            _ => BuyDecal,
        };
        buy();
    }

    public void ClearUI() => RemoveDecal();

    private static void InitStrip(SnapScroll strip, IReadOnlyList<GarageScrollItem> items, int current, Action fill)
    {
        strip.SetupList();
        // This UpdateScroll call gets no index, so the position is set beforehand. It must be a
        // valid index in items, or the last line throws.
        strip.currentNumber = current;
        strip.UpdateScroll(isMove: false);
        // Gives the items their index and state before one of them is switched on.
        fill();
        items[current].ToggleIsOn();
    }

    private static void Open(SnapScroll strip, IReadOnlyList<GarageScrollItem> items, int current)
    {
        strip.UpdateScroll(current, isMove: false);
        items[current].Choose();
    }

    private static void Reveal(Component button) => button.Owner.Require<TweenSequenceCustom>().ShowAnimation();

    private static bool TryPayCash(int price)
    {
        // A balance equal to the price is enough: 500 cash pays for 500 and leaves 0. The new
        // balance is only in memory until the caller saves.
        if (PlayerDataPref.totalCash < price)
            return false;

        PlayerDataPref.totalCash -= price;
        return true;
    }

    private static void SaveBikeAndPlayer()
    {
        // Called after both the balance and the bike have changed, so that payment and goods are
        // stored together.
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
    }
}
