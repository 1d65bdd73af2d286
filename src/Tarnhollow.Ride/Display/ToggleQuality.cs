using Tarnhollow.Common.Interface;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Display;

/// <summary>One entry of the choice of graphics quality.</summary>
public sealed class ToggleQuality : Component
{
    public required GraphicsQuality type;
    public required ToggleHelper toggle;
    public required SceneObject objSelected;

    /// <summary>Stores the choice. The weather follows it from the next launch on.</summary>
    public void ToggleIsOn()
    {
        AudioManager.Instance.PlayButtonClick();
        PlayerDataPref.GameGraphicSetting = (int)type;
        Globals.SetDrawingQuality(type);
        objSelected.Show();
    }

    public void ToggleIsOff() => objSelected.Hide();

    protected override void OnStart()
    {
        toggle.ToggleOn = ToggleIsOn;
        toggle.ToggleOff = ToggleIsOff;
    }
}
