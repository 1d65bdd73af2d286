/*
 * Steps the ride display through 3, 2, 1 and a go text, then hands over to the running game.
 * StartCountAndRun keeps the routine so that CancelCountdown can stop it midway. Left alone, it
 * reaches Go, which sets the game state and resumes time, and then brings the readouts back.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Texts;

namespace Tarnhollow.Ride.Display;

// The count from three that starts a ride, and resumes it after a pause or a continue. It runs on real time.
public sealed partial class UIController
{
    private const int CountdownSeconds = 3;
    private const float GoSeconds = 0.4f;
    private const float GoScale = 3;

    public required Label txtCountTime;
    public required CanvasGroup timerCvg;

    private bool blinkMotorAfterCountdown;
    private Routine? _countdown;
    private Tween? _goFade;

    public void StartCountAndRun() => _countdown = StartRoutine(CountAndRun());

    /// <summary>A continue bought beyond the finish line wins at once, and its count must not restart the ride.</summary>
    private void CancelCountdown()
    {
        _countdown?.Stop();
        txtCountTime.Owner.Hide();
        // A stopped routine does not reach its own last line, so the flag is cleared here.
        Session.isCountTime = false;
    }

    private IEnumerator<Wait> CountAndRun()
    {
        Session.isCountTime = true;
        // A fade still under way would go on shrinking the alpha, and its completion would hide
        // the label in mid-count.
        _goFade?.Kill();
        txtCountTime.Alpha = 1;
        // Go leaves the label at triple scale and the group at alpha 0, so both are reset for each
        // count.
        txtCountTime.Transform.LocalScale = Vector3.One;
        timerCvg.Alpha = 1;
        txtCountTime.Owner.Show();

        for (var count = CountdownSeconds; count > 0; count--)
        {
            txtCountTime.SetNumber(count);
            // The digits appear at 0, 1 and 2 seconds, and Go follows at 3.
            yield return Wait.RealSeconds(1);
        }

        Go();
        if (Session.isOnFirstCountdown)
            ShowRideGoals();
        uiMoveGroup.ObjDistance.Show();
        uiMoveGroup.ShowReadouts();
        Session.isCountTime = false;
    }

    private void Go()
    {
        txtCountTime.Text = LanguageHelper.GetGoText();
        _goFade = Tweens.Sequence(this)
            .Append(txtCountTime.Transform.TweenScale(GoScale, GoSeconds))
            .Join(timerCvg.TweenFade(0, GoSeconds))
            .SetUnscaled()
            .OnComplete(txtCountTime.Owner.Hide);

        GameStateManager.gameState = GameState.Running;
        Utility.ResumeGame(unPauseAud: true);
        if (blinkMotorAfterCountdown)
            MotorMover.BlinkMotor();
        blinkMotorAfterCountdown = false;
    }

    /// <summary>
    /// Clears the flag that let it in, so a later count skips it; until then OnPauseButtonClicked
    /// refuses to pause. Endless gets a score without a clock, Relax neither.
    /// </summary>
    private void ShowRideGoals()
    {
        uiMoveGroup.ObjTimeLeft.SetActive(HasClock);
        uiMoveGroup.ObjScore.SetActive(Mode != GameMode.Relax);
        if (Mode == GameMode.Career)
            missionPanel.ActivateMissionPanel();
        Session.isOnFirstCountdown = false;
    }
}
