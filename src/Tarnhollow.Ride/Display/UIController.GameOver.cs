using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Ride.Display;

// What follows a crash or the end of the clock: a respawn, the offer to continue, or the result.
public sealed partial class UIController
{
    private const float LeastTimeForRespawnSeconds = 0.1f;
    private const float RespawnSeconds = 3;
    private const float EndlessCrashSeconds = 2;
    private const float OfferDelaySeconds = 1;
    private const float BannerSeconds = 2;
    private const float ShortContinueSeconds = 17;
    private const float LongContinueSeconds = 22;

    /// <summary>False from a request until the ride goes on, so that further requests are dropped.</summary>
    private bool isGameOverAvailable = true;

    private static bool CanRespawn => Mode == GameMode.Relax || (HasClock && Session.timeLeft > LeastTimeForRespawnSeconds);

    private static bool CanContinue =>
        GameStateManager.lifeCount > 0 && (Mode == GameMode.Career ? !Session.isMissionCompleted : !Session.HasIdledOut);

    private static float ContinueSeconds => Mode switch
    {
        GameMode.Career when Session.currentMission.missionType != MissionType.Y_MaxCombo_in_X_Secs => ShortContinueSeconds,
        GameMode.Career or GameMode.TimeTrial => LongContinueSeconds,
        _ => 0,
    };

    /// <summary>Asks to end or interrupt the ride.</summary>
    public void HandleGameOver()
    {
        if (!isGameOverAvailable)
            return;

        isGameOverAvailable = false;
        GameStateManager.gameState = GameState.Finished;
        if (Utility.IsGamePaused())
            CancelPause();
        RemoveAllUI();
        StartRoutine(CanRespawn ? Respawn() : EndRide());
    }

    /// <summary>Takes the controls and the readouts away, and lets go of whatever the rider holds.</summary>
    public void RemoveAllUI()
    {
        uiMoveGroup.HideAll();
        missionPanel.Owner.Hide();
        InputController.Instance.ReleaseAll();
        motoControlButton.OffAllBtn();
        combo.HideAll();
        opposingLane.HideAll();
    }

    public void ShowContinuePopup()
    {
        continuePopup.Owner.Show();
        continuePopup.ShowPopup();
    }

    /// <summary>Shows the banner of a won or a lost ride, and then the result screen.</summary>
    public void ShowGameOverPanel()
    {
        var banner = Session.isMissionCompleted ? finish : failed;
        var stage = banner.Transform.Parent!.Owner;
        stage.Show();
        banner.ShowAnimation();
        if (Session.isMissionCompleted)
            Sound.PlayFinish();
        else
            Sound.PlayGameOver();

        Tweens.Sequence(this)
            .AppendInterval(BannerSeconds)
            .AppendCallback(banner.HideAnimation)
            .AppendInterval(BannerSeconds)
            .SetUnscaled()
            .OnComplete(() =>
            {
                stage.Hide();
                gameOverPanel.Owner.Show();
                gameOverPanel.SetValue();
            });
    }

    /// <summary>Takes the gems and a life, and sends the rider on.</summary>
    public void ContinueGame(int price)
    {
        PlayerDataPref.totalGem -= price;
        PlayerStats.lifetimeContinued = PlayerStats.lifetimeContinued.Plus(1);
        GameStateManager.UseLife();
        SaveManager.SavePlayerStats();

        mainPanel.HideCvg();
        Session.timeLeft += ContinueSeconds;
        RestoreControls();

        MotorMover.ResetMotor(isResuming: Mode != GameMode.Endless);
        if (Mode == GameMode.Endless)
        {
            GameStateManager.gameState = GameState.Running;
        }
        else
        {
            blinkMotorAfterCountdown = true;
            StartCountAndRun();
        }

        Sound.UnPauseAll(stopSfx: true, stopMusic: true);
        if (GameStateManager.isRaining)
            Sound.PlayRain(); // The offer stopped it.
        isGameOverAvailable = true;
    }

    /// <summary>A pause in the very frame of a crash comes too late: its countdown would restart a wrecked bike.</summary>
    private void CancelPause()
    {
        settingPanel.Owner.Hide();
        mainPanel.HideCvg();
        Utility.ResumeGame(unPauseAud: true);
    }

    private IEnumerator<Wait> Respawn()
    {
        yield return Wait.Seconds(RespawnSeconds);
        RestoreControls();
        MotorMover.ResetMotor(isResuming: false);
        GameStateManager.gameState = GameState.Running;
        isGameOverAvailable = true;
    }

    private IEnumerator<Wait> EndRide()
    {
        CancelCountdown();
        if (Mode == GameMode.Endless)
            yield return Wait.Seconds(EndlessCrashSeconds);

        mainPanel.ActiveCvg();
        Sound.PauseAll(stopSfx: true, stopMusic: true);
        if (!CanContinue)
        {
            ShowGameOverPanel();
            yield break;
        }

        yield return Wait.Seconds(OfferDelaySeconds);
        ShowContinuePopup();
    }

    private void RestoreControls()
    {
        uiMoveGroup.ShowReadouts();
        motoControlButton.ActiveButton();
        uiMoveGroup.ShowControls();
        if (Mode == GameMode.Career)
            missionPanel.RootAnim.Show();
    }
}
