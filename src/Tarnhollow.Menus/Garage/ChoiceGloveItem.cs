/*
 * Fills an item from the player's global glove lists, where the other strips ask the selected
 * bike, and enlarges the icon while it is chosen.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Garage;

/// <summary>One pair of gloves, which the player wears on every bike.</summary>
public sealed class ChoiceGloveItem : ChoiceItem
{
    private const float ChosenIconScale = 0.65f;
    private const float IconScale = 0.5f;

    private protected override bool IsOwned => Globals.gloveOwningList[index];

    public void InitGlove(int index, Sprite icon)
    {
        iconImg.Sprite = icon;
        // The mark follows the strip's position, not the gloves worn, so currentNumber must be set
        // before the items are filled.
        Fill(index, Globals.glovePrices[index], Controller.GloveSnapScroll.currentNumber);
    }

    public override void ToggleIsOn()
    {
        base.ToggleIsOn();
        Controller.GloveItemOnClick(index, currentPrice, IsOwned, index == Globals.selectedGloveIndex);
        ScaleIcon(ChosenIconScale);
    }

    public override void ToggleIsOff()
    {
        base.ToggleIsOff();
        ScaleIcon(IconScale);
    }

    public void Buy() { }
}
