/*
 * Shows a tab's page and its selected mark together, or hides both. Init hands the two handlers to
 * the toggle by assignment, so a second call doesn't stack them.
 */
using Tarnhollow.Common.Interface;

namespace Tarnhollow.Menus.Shop;

/// <summary>One tab of the shop.</summary>
public sealed class ShopToggle : Component
{
    public required ToggleHelper toggle;
    public required SceneObject objSelected, objPanel;

    public required ShopPanel.NewShopTab Tab { get; init; }

    public void Init() => (toggle.ToggleOn, toggle.ToggleOff) = (ToggleIsOn, ToggleIsOff);

    public void ToggleIsOn() => ShowPage(true);

    public void ToggleIsOff() => ShowPage(false);

    public void SetToggleOn() => toggle.Toggle.IsOn = true;

    private void ShowPage(bool isShown)
    {
        objSelected.SetActive(isShown);
        objPanel.SetActive(isShown);
    }
}
