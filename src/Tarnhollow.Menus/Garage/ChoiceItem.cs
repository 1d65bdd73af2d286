/*
 * Keeps the price and marks of an item whose ownership a subclass decides. InitColor and its like
 * call Fill, which binds the index and draws the marks; the toggle handlers then redraw them
 * through Show.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Garage;

/// <summary>What the items of the paint, decal and glove strips share: a price, and the marks of owning and choosing.</summary>
public abstract class ChoiceItem : GarageScrollItem
{
    public required Label txtPrice;

    private protected int currentPrice { get; private set; }

    private protected abstract bool IsOwned { get; }

    /// <summary>
    /// The base handlers are not called, here or in ToggleIsOff: they read the bike data that only
    /// Init sets, and Fill does not.
    /// </summary>
    public override void ToggleIsOn()
    {
        Title.ClickOnceReady();
        Show(isSelected: true);
        // Must follow Show, which has just switched one of these two on.
        defaultOwned.HideObject();
        defaultLock.HideObject();
    }

    public override void ToggleIsOff() => Show(isSelected: false);

    private protected void Fill(int place, int price, int selectedPlace)
    {
        // Comes first, because Show asks IsOwned, and the subclasses answer that from index.
        Bind(place);
        currentPrice = price;
        txtPrice.Text = Utility.IntToStr(price);
        Show(isSelected: place == selectedPlace);
    }

    private void Show(bool isSelected)
    {
        defaultOwned.ActiveObject(IsOwned);
        defaultLock.ActiveObject(!IsOwned);
        ShowLock(IsOwned);
        ShowSelection(IsOwned, isSelected);
        txtState.Text = !IsOwned ? "LOCK" : isSelected ? "SELECTED" : "OWNED";
    }
}
