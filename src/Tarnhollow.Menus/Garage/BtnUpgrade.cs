/*
 * Shows one offer at a time and remembers its type and price for whoever handles the click.
 * ResetBtn sets the whole state at once, and ChangeApplied replays the remembered offer as
 * applied, so it needs an earlier ResetBtn.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;

namespace Tarnhollow.Menus.Garage;

/// <summary>The button that buys or applies whatever is chosen. Its two marks cover the price.</summary>
public sealed class BtnUpgrade : Component
{
    public required SceneObject objUpgradeMax, objApply;
    public required Button btn;
    public required Label txtPrice, txtApply;

    public Button Button => btn;

    public PropertiesUpgradeType PropertiesUpgradeType { get; private set; }

    public int CurrentPrice { get; private set; }

    public void ResetBtn(PropertiesUpgradeType type, int price, bool isMax, bool canApply, bool applied)
    {
        (PropertiesUpgradeType, CurrentPrice) = (type, price);
        // The sprite tag in the text below takes its picture from this set.
        txtPrice.Sprites = TxtController.Instance.Cash;
        txtPrice.Text = $"{Kestra_Master.AbbreviateNumber(price)} <sprite=0>";
        objUpgradeMax.SetActive(isMax);
        objApply.SetActive(canApply);
        // The caption is left as it was while its mark is hidden.
        if (canApply)
            txtApply.Text = applied ? "APPLIED" : "APPLY";
    }

    public void ChangeApplied() => ResetBtn(PropertiesUpgradeType, CurrentPrice, isMax: false, canApply: true, applied: true);
}
