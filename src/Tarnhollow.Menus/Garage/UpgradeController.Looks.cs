/*
 * Lets the player preview, buy and apply paint, decals and gloves. A click on an item goes through
 * Present, which moves the strip and loads the shared button with the price and state. The Buy
 * methods later read the chosen index back from the strip's currentNumber, so strip and button
 * must stay in step. Acquire holds the common sequence of paying, owning, applying and saving, and
 * takes the differences as delegates.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Menus.Garage;

// Paint, decals and gloves: previewing, buying and applying them.
public sealed partial class UpgradeController
{
    public required List<ChoiceGloveItem> gloveItem;
    public required List<Sprite> gloveSprites;
    public required SnapScroll gloveSnapScroll;
    public required List<ChoiceDecalItem> decalItems;
    public required List<Texture> decalTexture;
    public required List<Sprite> iconDecal;
    public required SnapScroll decalSnapScroll;
    public required List<ChoiceColorItem> colorItems;
    public required SnapScroll colorSnapScroll;

    public SnapScroll GloveSnapScroll => gloveSnapScroll;

    public void ColorItemOnClick(int index, int price, bool isOwned, bool isEquiped) =>
        Present(colorSnapScroll, PropertiesUpgradeType.Paint, index, price, isOwned, isEquiped);

    public void DecalItemOnClick(int index, int price, bool isOwned, bool isEquiped) =>
        Present(decalSnapScroll, PropertiesUpgradeType.Decal, index, price, isOwned, isEquiped);

    public void GloveItemOnClick(int index, int price, bool isOwned, bool isEquiped) =>
        Present(gloveSnapScroll, PropertiesUpgradeType.Glove, index, price, isOwned, isEquiped);

    public void BuyColor()
    {
        AudioManager.Instance.PlayButtonClick();
        var index = colorSnapScroll.currentNumber;
        // The colour already on the bike needs no payment, save or tracking.
        if (index == Bike.currentColorIndex)
            return;

        // Acquire calls own only for an unowned colour, so a purchase adds no duplicate to the
        // list.
        Acquire(
            Bike.ownedColor.Contains(index),
            Bike.paintPrice,
            own: () => Bike.ownedColor.Add(index),
            apply: () =>
            {
                Bike.currentColorIndex = index;
                UpdateColorScrollBar();
            },
            bought: () => GameTracking.PlayerBuyColor(Bike.newName, Bike.listColorByMoto[index]),
            applied: () => GameTracking.PlayerApplyColor(Bike.newName, Bike.listColorByMoto[index]));
    }

    public void BuyDecal()
    {
        // A bike without decals has the first one's index too, and must still be able to buy it.
        var index = decalSnapScroll.currentNumber;
        var isOwned = Bike.decalOwned.Contains(index);
        if (isOwned && index == Bike.currentDecalIndex)
            return;

        Acquire(
            isOwned,
            Bike.paintPrice,
            own: () => Bike.decalOwned.Add(index),
            apply: () =>
            {
                Bike.currentDecalIndex = index;
                // Sets the texture for good after the purchase; isRemove is false, so the saved
                // looks are not loaded over it.
                ChangeDecalMaterial(index, isRemove: false);
                UpdateDecalScrollBar();
            },
            bought: () => GameTracking.PlayerBuyDecal(Bike.newName, index),
            applied: () => GameTracking.PlayerApplyDecal(Bike.newName, index));
    }

    public void BuyGlove()
    {
        // Gloves belong to the player and not to a bike, so ownership and choice live in Globals
        // and have their own save. The price comes from the shared button.
        var index = gloveSnapScroll.currentNumber;
        var isDone = Acquire(
            Globals.gloveOwningList[index],
            btnUpgrade.CurrentPrice,
            own: () => Globals.gloveOwningList[index] = true,
            apply: () =>
            {
                Globals.selectedGloveIndex = index;
                SaveManager.SaveGloves();
                UpdateGloveScrollBar();
            },
            bought: () => GameTracking.PlayerBuyGlove(index),
            applied: () => GameTracking.PlayerApplyGlove(index));
        // Reached only when the glove was unowned and the cash was short; nothing has been changed
        // then.
        if (!isDone)
            Log.Info("Het tien");
    }

    /// <summary>Puts a decal on the menu bike. When it is to be removed, the bike's saved looks come back.</summary>
    public void ChangeDecalMaterial(int index, bool isRemove)
    {
        // The model on show, which is why a preview must be removed before another bike is
        // selected.
        var painter = Title.GetMotoActive();
        // On removal, a bike that owns no decal gets its default texture, as its current index
        // names a decal it doesn't have. With index 0 and an empty list the default is used; once
        // decal 0 is owned, decalTexture[0] is. A preview takes decalTexture[index] in either
        // case.
        var isBare = isRemove && Bike.decalOwned.Count == 0;
        painter.materialsToBeColored[0].SetTexture(Material.TextureProperty, isBare ? Bike.defaultDecal1 : decalTexture[index]);
        if (isRemove)
            painter.LoadColorByDecal(-1);
    }

    /// <summary>
    /// Restores the look from the bike's current decal, so it can be called when no preview is
    /// showing.
    /// </summary>
    public void RemoveDecal() => ChangeDecalMaterial(Bike.currentDecalIndex, isRemove: true);

    public void UpdateColorScrollBar()
    {
        foreach (var (index, item) in colorItems.Index())
            item.InitColor(index);
    }

    public void UpdateDecalScrollBar()
    {
        // Each item takes the icon at its own position, so iconDecal must be at least as long as
        // decalItems.
        foreach (var (index, item) in decalItems.Index())
            item.InitDecal(index, iconDecal[index]);
    }

    public void UpdateGloveScrollBar()
    {
        // Items and sprites are matched by position here too; a shorter gloveSprites would throw.
        foreach (var (index, item) in gloveItem.Index())
            item.InitGlove(index, gloveSprites[index]);
    }

    private void Present(SnapScroll strip, PropertiesUpgradeType type, int index, int price, bool isOwned, bool isApplied)
    {
        strip.MoveTo(index);
        // An owned item can be applied from the button without payment, and the last flag tells
        // whether it is already in use.
        btnUpgrade.ResetBtn(type, price, isMax: false, canApply: isOwned, isApplied);
    }

    /// <summary>Applies what is owned, after buying it if need be; false when the cash is short.</summary>
    private bool Acquire(bool isOwned, int price, Action own, Action apply, Action bought, Action applied)
    {
        // The order of the test matters: an owned item never reaches TryPayCash, which would take
        // the price.
        var isAffordable = isOwned || TryPayCash(price);
        if (isAffordable)
        {
            if (!isOwned)
            {
                own();
                AudioManager.Instance.PlayBuy();
            }

            // Ownership and choice are both set before the save, so that one save covers them and
            // the new balance.
            apply();
            SaveBikeAndPlayer();
            btnUpgrade.ChangeApplied();
            (isOwned ? applied : bought)();
        }

        // Applying an owned item costs nothing, so the balances needn't be redrawn.
        if (!isOwned)
            Title.UpdateUI();
        return isAffordable;
    }
}
