/*
 * Draws a stat as two bars and two numbers. SetValue only stores the values while the object is
 * inactive, and OnEnable draws them when it appears.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Garage;

/// <summary>One stat's bar: what the bike has, and what upgrades can bring it to.</summary>
public sealed class MotoInfoItem : GarageComponent
{
    public required Label currentValue, maxValue;
    public required Image imgCurrentLevel, imgMaxLevel;

    private float currentLevel;
    private float maxLevel;

    public void SetValue(float current, float max)
    {
        (currentLevel, maxLevel) = (current, max);
        if (Owner.IsActiveInHierarchy)
            ApplyValues();
    }

    public void ApplyValues()
    {
        // Both bars share the selected bike's scale: with a maxUpgrade of 120, a level of 30 fills
        // a quarter.
        imgCurrentLevel.FillAmount = currentLevel / Bike.maxUpgrade;
        imgMaxLevel.FillAmount = maxLevel / Bike.maxUpgrade;
        currentValue.SetNumber(currentLevel);
        maxValue.SetNumber(maxLevel);
    }

    protected override void OnEnable() => ApplyValues();
}
