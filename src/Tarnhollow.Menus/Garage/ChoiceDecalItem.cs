/*
 * Fills an item with a decal's icon and, once chosen, reports it to the upgrade controller and
 * previews it on the bike shown.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Menus.Garage;

/// <summary>One decal, which each bike buys for itself.</summary>
public sealed class ChoiceDecalItem : ChoiceItem
{
    private protected override bool IsOwned => Bike.decalOwned.Contains(index);

    public void InitDecal(int index, Sprite icon)
    {
        iconImg.Sprite = icon;
        Fill(index, Bike.paintPrice, Bike.currentDecalIndex);
    }

    public override void ToggleIsOn()
    {
        base.ToggleIsOn();
        Controller.DecalItemOnClick(index, currentPrice, IsOwned, index == Bike.currentDecalIndex);
        Controller.ChangeDecalMaterial(index, isRemove: false);
        // Brings back the bike's saved paint, so a colour that was only being tried does not stay
        // under the decal.
        Title.GetMotoActive().LoadColorByDecal(index);
    }
}
