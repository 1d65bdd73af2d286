/*
 * Sells stat levels of the selected bike for cash. A click on a stat's row loads the shared button
 * through PowerUpItemOnclick, and the button then calls one of three short methods that lead to
 * Raise. Raise redraws the button and panel, while BtnBuy_OnClick refills the rows with
 * SetValueUpgradePower afterwards.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Garage;

// Raising power, handling and braking, one level at a time.
public sealed partial class UpgradeController
{
    public required UpgradePowerItem itemPower, itemHandling, itemBraking;

    /// <summary>
    /// A stat level is only bought and never applied, hence the two fixed flags.
    /// </summary>
    public void PowerUpItemOnclick(PropertiesUpgradeType type, int price, bool isMax) =>
        btnUpgrade.ResetBtn(type, price, isMax, canApply: false, applied: false);

    public void SetValueUpgradePower()
    {
        itemPower.SetUpValue(Bike.GetPowerUpgradePrice(), Bike.powerUpgradeCur, Bike.powerUpgradeMax);
        itemHandling.SetUpValue(Bike.GetHandlingUpgradePrice(), Bike.handlingUpgradeCur, Bike.handlingUpgradeMax);
        itemBraking.SetUpValue(Bike.GetBrakingUpgradePrice(), Bike.brakingUpgradeCur, Bike.brakingUpgradeMax);
    }

    public void PowerUpgrade() =>
        Raise(PropertiesUpgradeType.UpgradePower, "Power", ref Bike.powerUpgradeCur, Bike.powerUpgradeMax);

    public void HandlingUp() =>
        Raise(PropertiesUpgradeType.UpgradeHandling, "Handling", ref Bike.handlingUpgradeCur, Bike.handlingUpgradeMax);

    public void BrakingUp() =>
        Raise(PropertiesUpgradeType.UpgradeBraking, "Braking", ref Bike.brakingUpgradeCur, Bike.brakingUpgradeMax);

    /// <summary>
    /// The level comes by reference, so the increment lands in the bike's own field.
    /// </summary>
    private void Raise(PropertiesUpgradeType type, string statName, ref int level, int topLevel)
    {
        // The top level is tested first, so a full stat costs nothing.
        if (level < topLevel && TryPayCash(Bike.GetUpgradePrice(level)))
        {
            level++;
            SaveBikeAndPlayer();
            AudioManager.Instance.PlayBuy();
            GameTracking.PlayerUpgradeMoto(Bike.newName, statName);
        }

        // Uses the new level: after going from 4 to 5 of 5, isMax is true. After a failed purchase
        // the same price returns.
        PowerUpItemOnclick(type, Bike.GetUpgradePrice(level), isMax: level == topLevel);
        Title.uiGarage.OnChangeMotoInfo();
        Title.UpdateUI();
    }
}
