/*
 * Runs the end of a ride from the first display to the change of scene. SetValue settles the ride,
 * picks the buttons, advances a won career and starts the animation; PlayAnim then pays a level-up
 * award after a delay. The leaving buttons meet in Leave, which saves the result before
 * ChangeScene starts the exit routine. Until then a rewarded ad can still lead to TriplePay. The
 * flags _isPayOwed and _isLevelAwardOwed, set by Settle, keep each payment to one time.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Triggers;
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Ride.Result;

/// <summary>The result screen: it pays the ride, advances the career and the level, and leads on.</summary>
public sealed partial class GameOverPanel : Component
{
    private const string BreakTrigger = "inter_break";
    private const int AdPayFactor = 3;
    private const float LevelAwardDelaySeconds = 1;
    private const float LeaveDelaySeconds = 0.1f;
    private const float RunningLeaveDelaySeconds = 0.01f;

    public required Button btnHome;
    public required Button btnX3Coin;
    public required Button btnNext;
    public required Button btnRestart;
    public required TweenSequenceCustom anim;

    private bool _isTripled;

    private static GameManager Session => GameManager.Instance;

    private static AudioManager Sound => AudioManager.Instance;

    private static bool IsCareer => GameStateManager.gameMode == GameMode.Career;

    private static bool IsWon => IsCareer && Session.isMissionCompleted;

    /// <summary>Hears that the ride has begun; there is nothing to prepare.</summary>
    public void Init() { }

    /// <summary>Does nothing: no feature is unlocked from this screen.</summary>
    public void AdjustFeatureUnlockPanel() { }

    /// <summary>Settles the ride that has just ended, and shows it.</summary>
    public void SetValue()
    {
        Sound.StopAll(stopSfx: true, stopMusic: true);
        // This comes before AdvanceCareer because the experience is worked out from
        // PlayerDataPref.CurrentMission, and before PlayAnim because that reads _isLevelAwardOwed.
        Settle();
        btnNext.Owner.SetActive(IsWon);
        btnRestart.Owner.SetActive(!IsWon);
        if (IsWon)
        {
            MissionManager.AdvanceCareer();
            GameTracking.PlayerVictory(PlayerDataPref.CurrentMission);
        }

        // A lost career ride asks for no ad, and nothing here waits for the ad to end.
        if (IsWon || !IsCareer)
            VornLibManager.Instance?.ShowTriggerFullScreenAd(BreakTrigger).Forget();

        ShowOutcome();
        CalculateResult(1);
        PlayAnim();
    }

    public void PlayAnim()
    {
        // With an award owed, the buttons stay off until it has been paid and shown.
        SetButtonsInteractable(!_isLevelAwardOwed);
        anim.ShowAnimation();
        if (!_isLevelAwardOwed)
            return;

        Tweens.DelayedCall(LevelAwardDelaySeconds, unscaled: true, target: this, callback: () =>
        {
            PayLevelAward();
            ShowLevelAward();
            SetButtonsInteractable(true);
        });
    }

    // The ad may report on any thread.
    public void X3Coin_OnClick() => RewardInGame.Instance?.ShowRewardedAd(() => MainThreadDispatcher.Enqueue(TriplePay)).Forget();

    public void HomeClicked() => Leave(backToMenu: true);

    public void RestartClicked()
    {
        GameTracking.PlayerRestartGameOver();
        Leave(backToMenu: false);
    }

    public void NextClicked()
    {
        Sound.StopAll(stopSfx: true, stopMusic: true);
        Leave(backToMenu: false);
    }

    public void ChangeScene(bool backToMenu)
    {
        MenuGlobals.BlockButtons();
        var delay = GameStateManager.gameState == GameState.Finished ? LeaveDelaySeconds : RunningLeaveDelaySeconds;
        StartRoutine(RideExit.Leave(Owner, backToMenu, delay));
    }

    /// <summary>
    /// SaveResult returns at once if no ride has been settled or the pay was already taken.
    /// </summary>
    protected override void OnAppQuit() => SaveResult();

    private void Leave(bool backToMenu)
    {
        // SaveResult clears the flag, so a second press on any of the leaving buttons starts no
        // second scene change.
        if (!_isPayOwed)
            return;

        Sound.PlayButtonClick();
        SaveResult();
        ChangeScene(backToMenu);
    }

    private void TriplePay()
    {
        // An ad report that arrives after the cash was paid, or after a first tripling, changes
        // nothing.
        if (_isTripled || !_isPayOwed)
            return;

        _isTripled = true;
        Sound.PlayButtonClick();
        CalculateResult(AdPayFactor);
        // PlayAnim is not used here, as it would also deal with the buttons and the level award.
        anim.ShowAnimation();
        btnX3Coin.Interactable = false;
        RewardInGame.Instance?.LoadRewardInterAd().Forget();
    }

    private void SetButtonsInteractable(bool interactable)
    {
        btnHome.Interactable = btnNext.Interactable = btnRestart.Interactable = interactable;
        btnX3Coin.Interactable = interactable && !RewardInGame.IsDeclined;
    }
}
