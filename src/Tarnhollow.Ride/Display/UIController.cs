using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Result;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Display;

/// <summary>The ride's display, and the flow that it drives: countdown, pause, respawn, continue and result.</summary>
public sealed partial class UIController : Component
{
    private const float JingleDelaySeconds = 0.1f;

    /// <summary>The colour of good news.</summary>
    public readonly Color textGreenColor = Color.FromBytes(79, 243, 211);

    public readonly Color textWheelieColor = Color.FromBytes(255, 150, 255);

    /// <summary>Covers the display under the pause, continue and result panels.</summary>
    public required CanvasGroup mainPanel;

    public required MissionPanel missionPanel;
    public required UIMoveGroup uiMoveGroup;
    public required GameOverPanel gameOverPanel;
    public required ContinuePopup continuePopup;
    public required SettingPanel settingPanel;
    public required MotoControlButton motoControlButton;
    public required TweenSequenceCustom finish;
    public required TweenSequenceCustom failed;
    public required TxtEffectCombo combo;
    public required TxtEffectCombo opposingLane;
    public required DropdownCustom dropdownCustom;

    /// <summary>The floating texts that wait for a use.</summary>
    public required List<TxtMover> txtDeactive;

    /// <summary>While set, a bike that has not crashed rides on after the end of the ride.</summary>
    public bool isPanelGameOverActive;

    private static UIController? _instance;

    private readonly List<TxtMover> txtActive = [];

    /// <summary>Whether a ride is on screen; the menu has no display.</summary>
    public static bool Exists => _instance.IsPresent();

    public static UIController Instance =>
        _instance.OrNull() ?? throw new InvalidOperationException("The scene has no ride display.");

    public MotorMover MotorMover => Session.motorMover;

    public CameraMover CameraMover => MotorMover.Owner.Require<CameraMover>();

    public MissionPanel MissionPanel => missionPanel;

    public DropdownCustom DropdownCustom => dropdownCustom;

    public UIMoveGroup UiMoveGroup => uiMoveGroup;

    public MotoControlButton MotoControlButton => motoControlButton;

    public CanvasGroup MainPanel => mainPanel;

    private static GameManager Session => GameManager.Instance;

    private static AudioManager Sound => AudioManager.Instance;

    private static GameMode Mode => GameStateManager.gameMode;

    private static bool HasClock => Mode is GameMode.Career or GameMode.TimeTrial;

    public void ShowCombo(int count) => combo.StartEffect(count);

    public void ShowOpposingLane() => opposingLane.StartOpposingLane(Session.curOpposingLaneTimer);

    public void HideOpposingLane() => opposingLane.HideAll();

    // The combo badge goes by itself, and high speed has none.
    public void HideCombo() { }
    public void ShowHighSpeed() { }
    public void HideHighSpeed() { }

    /// <summary>Sends a text floating up the screen; with all of them in the air, this one is skipped.</summary>
    public void ActiveTxtMover(UILocation location, Color color, string? text)
    {
        if (txtDeactive.Count == 0)
            return;

        var mover = txtDeactive[0];
        txtDeactive.RemoveAt(0);
        txtActive.Add(mover);
        mover.StartAnim(color, text, location, landed =>
        {
            if (txtActive.Remove(landed))
                txtDeactive.Add(landed);
        });
    }

    public void OnPauseButtonClicked()
    {
        Sound.SetClockTickVolume(0);
        Sound.PlayButtonClick();
        if (GameStateManager.gameState != GameState.Running || Utility.IsGamePaused() || Session.isOnFirstCountdown)
            return;

        mainPanel.ActiveCvg();
        settingPanel.Owner.Show();
        settingPanel.ShowNativeAds();
        Utility.PauseGame();
    }

    public void StartCrashEffect() => MenuGlobals.BlockButtons();

    /// <summary>Shows the wheelie's charge on a ring that is open for a quarter.</summary>
    public void FillWheelie(Image image) => image.FillAmount = MotorMover.curWheelieCharge * 0.75f;

    public void OpenFeatureUnlockPanel() => PlayJingleAfter(4 * MenuGlobals.animationDuration, Sound.PlayFeatureUnlock);

    public void OpenMissionRewardPanel() => PlayJingleAfter(JingleDelaySeconds, Sound.PlayMissionReward);

    protected override void OnCreate()
    {
        if (Exists)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }

        _instance = this;
    }

    protected override void OnStart()
    {
        dropdownCustom.Init();
        settingPanel.Init();
        continuePopup.Init();
        gameOverPanel.Init();
        StartCountAndRun();
    }

    protected override void OnPhysicsStep()
    {
        if (GameStateManager.gameState != GameState.Running)
            return;

        if (Mode == GameMode.Career)
            missionPanel.TrackMission();
        if (MotorMover.isOnOppositeLane && MotorMover.GetSpeedKmh() >= GameManager.SlowestOpposingKmh)
            ShowOpposingLane();
        else
            HideOpposingLane();
    }

    private void PlayJingleAfter(float seconds, Action play) => CallAfter(seconds + JingleDelaySeconds, () =>
    {
        Sound.StopInGameMusic();
        play();
    });
}
