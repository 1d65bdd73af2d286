/*
 * Shows one bike's picture, state and marks, and gives the other strips their wiring and mark
 * helpers. Init stores the bike and binds the toggle; from then on the toggle calls ToggleIsOn and
 * ToggleIsOff, which redraw the item, and the first also tells the upgrade controller.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Garage;

/// <summary>An item of the bike strip, and the base of the other strips' items. A design may do without any mark.</summary>
public class GarageScrollItem : GarageComponent
{
    private const float ChosenIconScale = 0.85f;
    private const float IconScale = 0.75f;

    public required ToggleHelper toggle;
    public required Image iconImg;
    public required Label txtState;
    public SceneObject? objSelectedOwner, objSelectedLock, defaultOwned, defaultLock, objLock, objUnlock;

    /// <summary>
    /// Set by Init alone, so the handlers of this class may run only after it.
    /// </summary>
    private MotorProperties? data;

    private protected int index { get; private set; }

    /// <summary>
    /// The level is asked first: a reward bike that needs level 5 reads "REACH LEVEL 5" at level 3,
    /// and "WATCH AD" from level 5 on.
    /// </summary>
    private string UnownedText => PlayerStats.level < data!.requiredLevel ? $"REACH LEVEL {data.requiredLevel}"
        : data.isReward ? "WATCH AD"
        : "LOCK";

    public virtual void Init(int index, MotorProperties data)
    {
        this.data = data;
        Bind(index);
        iconImg.Sprite = data.UIMotoSprite;
        iconImg.SetNativeSize();

        var isSelected = index == GameStateManager.selectedMotorIndex;
        ShowLock(data.isOwned);
        ShowSelection(data.isOwned, isSelected);
        txtState.Text = isSelected ? "SELECTED" : data.isOwned ? "OWNED" : UnownedText;
    }

    public virtual void ToggleIsOn()
    {
        txtState.Text = data!.isOwned ? "SELECTED" : UnownedText;
        defaultLock.HideObject();
        ShowSelection(data.isOwned, isSelected: true);
        ScaleIcon(ChosenIconScale);
        Controller.MotoItemOnclick(index);
    }

    public virtual void ToggleIsOff()
    {
        txtState.Text = data!.isOwned ? "OWNED" : UnownedText;
        ScaleIcon(IconScale);
        ShowSelection(data.isOwned, isSelected: false);
    }

    public void SetToggleOn() => toggle.Toggle.IsOn = true;

    /// <summary>Switches the item on, and runs its handler even if it was on already.</summary>
    internal void Choose()
    {
        SetToggleOn();
        ToggleIsOn();
    }

    /// <summary>
    /// The handlers are virtual, so a subclass's own versions get bound. They are assigned, not
    /// added, so binding an item again does not make them run twice.
    /// </summary>
    private protected void Bind(int place) => (index, toggle.ToggleOn, toggle.ToggleOff) = (place, ToggleIsOn, ToggleIsOff);

    private protected void ScaleIcon(float scale) => iconImg.Transform.LocalScale = new Vector3(scale);

    private protected void ShowLock(bool isOwned)
    {
        objLock.ActiveObject(!isOwned);
        objUnlock.ActiveObject(isOwned);
    }

    private protected void ShowSelection(bool isOwned, bool isSelected)
    {
        // At most one of the two marks shows: the first for a chosen item that is owned, the
        // second for one that is not. An item not chosen shows neither.
        objSelectedOwner.ActiveObject(isSelected && isOwned);
        objSelectedLock.ActiveObject(isSelected && !isOwned);
    }
}
