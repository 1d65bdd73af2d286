using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Garage;

/// <summary>One stat on the upgrade page.</summary>
public sealed class UpgradePowerItem : GarageComponent
{
    public required ToggleHelper toggle;
    public required Label txtCurrentValue_sm, txtPrice_sm;

    /// <summary>The looks of the row while it is chosen, and while it is not.</summary>
    public required SceneObject objBig, objSmall;
    public required PropertiesUpgradeType type;

    private int valuePrice;

    /// <summary>True at the top level, when nothing is left to buy.</summary>
    private bool canClickBuy = true;

    public void SetUpValue(int price, int current, int max)
    {
        (valuePrice, canClickBuy) = (price, current == max);
        txtPrice_sm.Text = current < max ? Kestra_Master.AbbreviateNumber(price) : "MAX";
        txtCurrentValue_sm.Text = $"{current}/{max}";
    }

    public void SetToggleOn() => toggle.Toggle.IsOn = true;

    public void ToggleIsOn()
    {
        objSmall.Hide();
        objBig.Show();
        Title.ClickOnceReady();
        Controller.PowerUpItemOnclick(type, valuePrice, canClickBuy);
    }

    public void ToggleIsOff()
    {
        objBig.Hide();
        objSmall.Show();
    }

    protected override void OnStart() => (toggle.ToggleOn, toggle.ToggleOff) = (ToggleIsOn, ToggleIsOff);
}
