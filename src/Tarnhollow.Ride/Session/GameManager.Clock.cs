/*
 * Runs the ride's time: it counts down, extends the time at checkpoints, detects a career goal and
 * calls for the end. RunClock is the entry and takes one branch per step: time up, goal reached or
 * checkpoint. The end is spread over many steps, because delayGameOver has to drain first. Endless
 * rides only watch for idling, and Relax rides do neither.
 */
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Session;

// The clocks, the mission's goal and the end of the ride.
public sealed partial class GameManager
{
    /// <summary>An endless ride ends after this long without throttle.</summary>
    public const float IdleLimitSeconds = 180;

    private const float IdleEndedSeconds = 200;
    private const float TimeUpSeconds = 0.01f;

    /// <summary>
    /// Runs parallel to checkPointPassedList: LayCourse adds to both together, nearest checkpoint
    /// first, and TakeCheckpoint uses one index for both.
    /// </summary>
    public readonly List<float> checkPointZList = [];
    public readonly List<bool> checkPointPassedList = [];

    /// <summary>Seconds on the ride clock; −1 for the step in which the goal is reached.</summary>
    public float timeLeft;
    public bool isMissionCompleted;
    public bool isMissionCompletedWithStar;
    public bool isMissionAlreadyCompletedBefore;
    public float endlessNonThrottleTime;
    public float delayGameOver = 3;
    public bool deactiveBtn;

    public bool HasIdledOut => endlessNonThrottleTime >= IdleLimitSeconds;

    /// <summary>
    /// Combo missions compare the live combo, not maxCombo, so the target must still be held when
    /// the clock runs.
    /// </summary>
    private bool IsGoalReached => currentMission.missionType switch
    {
        MissionType.Finish_in_Time or MissionType.Y_Distance_in_X_Secs =>
            distanceInMeters >= currentMission.totalDistanceInMeters,
        MissionType.Y_Overtakes_in_X_Secs => overtakeCount >= currentMission.targetCount,
        MissionType.Y_MaxCombo_in_X_Secs => combo >= currentMission.targetCount,
        _ => false,
    };

    private void RunClock()
    {
        if (GameStateManager.gameMode == GameMode.Endless)
            WatchForIdling();
        if (GameStateManager.gameMode is GameMode.Endless or GameMode.Relax)
            return;

        // Clamping also lifts the −1 left by CompleteMission to 0, which sends the next step into
        // the time-up branch.
        timeLeft = MathF.Max(timeLeft - Clock.DeltaTime, 0);
        if (timeLeft < TimeUpSeconds)
            CountDownToEnd();
        else if (IsCareer && IsGoalReached)
            CompleteMission();
        else
            TakeCheckpoint();
    }

    private void WatchForIdling()
    {
        // Outside manual throttle or a running game the idle time is frozen, not reset.
        if (ControllerStates.throttleType != ThrottleType.Manual || GameStateManager.gameState != GameState.Running)
            return;

        endlessNonThrottleTime = InputController.Instance.gasPressed ? 0 : endlessNonThrottleTime + Clock.DeltaTime;
        if (endlessNonThrottleTime <= IdleLimitSeconds)
            return;

        UIController.Instance.HandleGameOver();
        endlessNonThrottleTime = IdleEndedSeconds;
    }

    private void TakeCheckpoint()
    {
        // Gives the first checkpoint not yet passed, or −1 when none is left or none was laid. At
        // most one is taken per step.
        var next = checkPointPassedList.IndexOf(false);
        if (next < 0 || distanceInMeters < checkPointZList[next])
            return;

        checkPointPassedList[next] = true;
        timeLeft += currentMission.cpTimeIncrement;
        var display = UIController.Instance;
        display.ActiveTxtMover(UILocation.Center, display.textGreenColor, $"+{currentMission.cpTimeIncrement}s");
    }

    private void CompleteMission()
    {
        isMissionCompleted = true;
        // The star must be judged before the clock is overwritten below: 12 s left against a gold
        // time of 10 earns it.
        isMissionCompletedWithStar |= timeLeft >= currentMission.timeForGold;
        timeLeft = -1;

        // At a finish line the controls stay for one more step, until the clock reads 0.
        CountDownToEnd(removeControls: currentMission.missionType != MissionType.Finish_in_Time);
    }

    private void CountDownToEnd(bool removeControls = true)
    {
        delayGameOver -= Clock.DeltaTime;
        // The deactiveBtn latch keeps the UI from being removed again in each step of the delay.
        if (removeControls && !deactiveBtn)
        {
            UIController.Instance.RemoveAllUI();
            deactiveBtn = true;
        }

        if (delayGameOver < 0)
            UIController.Instance.HandleGameOver();
    }
}
