/*
 * Fills an item from the bike's colour list and, once chosen, reports it to the upgrade controller
 * and tries the paint on the bike shown. Ownership is read from the bike at each call, so a
 * purchase shows at the next toggle.
 */
using Tarnhollow.Common.Interface;

namespace Tarnhollow.Menus.Garage;

/// <summary>One of the selected bike's paints.</summary>
public sealed class ChoiceColorItem : ChoiceItem
{
    private Color currentColor;

    private protected override bool IsOwned => Bike.ownedColor.Contains(index);

    public void InitColor(int index)
    {
        iconImg.Color = currentColor = Kestra_Master.HexToColor(Bike.listColorByMoto[index]);
        Fill(index, Bike.paintPrice, Bike.currentColorIndex);
    }

    public override void ToggleIsOn()
    {
        base.ToggleIsOn();
        Controller.ColorItemOnClick(index, currentPrice, IsOwned, index == Bike.currentColorIndex);
        // An id below 1 makes the painter colour all its materials, not just the first.
        Title.GetMotoActive().LoadColorByColor(currentColor, -1);
    }

    public override void ToggleIsOff()
    {
        base.ToggleIsOff();
        Log.Info($"Item Color: {objSelectedLock?.IsActiveSelf} | {objSelectedOwner?.IsActiveSelf}");
    }
}
