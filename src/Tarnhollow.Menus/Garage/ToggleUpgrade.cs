/*
 * Binds a toggle to one page of the garage. Init hands the two handlers to the toggle helper, so
 * it has to run before the toggle can drive the page. Switching on opens the page, then gives the
 * controller this tab's type so that it can fill the page and choose the buttons.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Garage;

/// <summary>One tab of the garage.</summary>
public sealed class ToggleUpgrade : GarageComponent
{
    public required ToggleHelper toggleHelper;

    /// <summary>The tab's page.</summary>
    public required TweenSequenceCustom matchUIMove;
    public required SceneObject objBackgroundSelected, objIconSelected;
    public required UpgradeType upgradeType;
    public required Label text;

    public Toggle Toggle => toggleHelper.Toggle;

    public UpgradeType UpgradeType => upgradeType;

    public void Init() => (toggleHelper.ToggleOn, toggleHelper.ToggleOff) = (ToggleIsOn, ToggleIsOff);

    public void ToggleIsOn()
    {
        Title.ClickOnceReady();
        // An open page is left alone, so a repeated call, as on the garage's first opening,
        // doesn't replay the animation.
        if (!matchUIMove.Owner.IsActiveSelf)
            matchUIMove.Show();
        ShowChosen(true);
        Controller.ShowAnyItem(upgradeType);
        // Takes off a decal that was only being previewed when the player changed tabs.
        Controller.RemoveDecal();
        GameTracking.ClickToggleUpgrade(upgradeType);
    }

    public void ToggleIsOff()
    {
        matchUIMove.Owner.Hide();
        ShowChosen(false);
    }

    private void ShowChosen(bool isChosen)
    {
        objBackgroundSelected.SetActive(isChosen);
        objIconSelected.SetActive(isChosen);
        text.Color = isChosen ? Color.Black : Color.White;
    }
}
