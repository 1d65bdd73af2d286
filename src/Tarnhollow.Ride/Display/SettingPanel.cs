/*
 * Lets the player change volume and steering, and in a ride also continue, restart or leave. Init
 * connects the slider and fills the controls; later changes go straight to AudioManager or
 * ControllerStates. Home and restart both end in ChangeScene, which runs the shared RideExit
 * routine, while continue closes the panel and starts the countdown.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Display;

/// <summary>The menu's settings, and in a ride also the pause panel.</summary>
public sealed class SettingPanel : Component
{
    private const float LeaveDelaySeconds = 0.1f;

    public required CanvasGroup cvg;
    public required Slider sliderVolume;
    public required SceneObject objControlTilt;
    public required SceneObject objControlButton;
    public required Button btnControlLeft;
    public required Button btnControlRight;

    // Only a ride has these.
    public Button? btnHome;
    public Button? btnReset;
    public Button? btnContinue;

    private static AudioManager Sound => AudioManager.Instance;

    public void Init()
    {
        // Subscribed before SetValue, so a slider that reports being set also passes the stored
        // volume to the sound. Each call adds a handler, so call Init once per panel.
        sliderVolume.ValueChanged += VolumeValueChange;
        SetValue();
        RefreshArrows();
    }

    public void SetValue()
    {
        sliderVolume.Value = PlayerDataPref.MusicVolume;
        ShowSteering();
    }

    /// <summary>
    /// One slider drives both volumes, which is why SetValue can fill it from the music volume
    /// alone.
    /// </summary>
    public void VolumeValueChange(float value) => Sound.SfxVolume = Sound.MusicVolume = value;

    public void SensitivityValueChanged(float value) => ControllerStates.sensitivity = value;

    /// <summary>Switches the steering between buttons and tilt.</summary>
    public void BtnLeftOnclick()
    {
        Sound.PlayButtonClick();
        // Each type other than Buttons turns into Buttons, so from Handlebar the clicks give
        // Buttons, Tilt, Buttons, and do not lead back to Handlebar.
        ControllerStates.steeringType =
            ControllerStates.steeringType == SteeringType.Buttons ? SteeringType.Tilt : SteeringType.Buttons;
        ShowSteering();
        RefreshArrows();
    }

    public void HomeBtnClick()
    {
        // Comes before the click, which it would otherwise cut off.
        Sound.StopAll(stopSfx: true, stopMusic: true);
        Sound.PlayButtonClick();
        ChangeScene(backToMenu: true);
    }

    public void OnRestartButtonClicked()
    {
        Sound.PlayButtonClick();
        GameTracking.PlayerRestartInGame();
        ChangeScene(backToMenu: false);
    }

    public void OnContinueButtonClicked()
    {
        Sound.PlayButtonClick();
        HideMainPanel();
    }

    /// <summary>Returns to the ride, which goes on after a countdown.</summary>
    public void HideMainPanel()
    {
        Owner.Hide();
        UIController.Instance.MainPanel.HideCvg();
        UIController.Instance.StartCountAndRun();
    }

    /// <summary>
    /// Only hides the panel; unlike HideMainPanel it starts no countdown.
    /// </summary>
    public void CloseClick()
    {
        Sound.PlayAudPopup();
        Owner.Hide();
    }

    public void Language_OnClick() => Sound.PlayButtonClick();

    /// <summary>Hears that the pause panel has opened. It shows no ad.</summary>
    public void ShowNativeAds() { }

    /// <summary>Abandons the ride: nothing is paid or saved.</summary>
    public void ChangeScene(bool backToMenu) => StartRoutine(RideExit.Leave(Owner, backToMenu, LeaveDelaySeconds));

    protected override void OnCreate() => cvg.ActiveCvg();

    private static void RefreshArrows()
    {
        // The menu has no UIController, and so no arrows to refresh.
        if (UIController.Exists)
            UIController.Instance.MotoControlButton.ActiveButton();
    }

    private void ShowSteering()
    {
        // Handlebar and gamepad steering also show the button picture.
        var isTilt = ControllerStates.steeringType == SteeringType.Tilt;
        objControlTilt.SetActive(isTilt);
        objControlButton.SetActive(!isTilt);
    }
}
