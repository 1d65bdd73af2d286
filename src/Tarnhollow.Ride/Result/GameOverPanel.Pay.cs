/*
 * Works out a ride's earnings once and lets them reach the player's records in steps. Settle fixes
 * the figures, moves the level and experience on, and pays a star's gems at once. The level-up
 * award waits behind _isLevelAwardOwed and the ride's cash behind _isPayOwed, until PayLevelAward
 * and SaveResult pay them. SaveResult pays nothing until Settle has run, and it saves the lifetime
 * totals after all payments.
 */
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;
using static Tarnhollow.Ride.PlayerData.PlayerStats;

namespace Tarnhollow.Ride.Result;

// What the ride earns, and when each part of it reaches the player's records.
public sealed partial class GameOverPanel
{
    /// <summary>
    /// The product is cut to a whole number: a score of 1001 gives 400 experience.
    /// </summary>
    private const float ExperiencePerPoint = 0.4f;

    private int totalScore;
    private int overTake;
    private float distanceValue; // km
    private int _starGems;
    private bool _isPayOwed;
    private bool _isLevelAwardOwed;

    public RidePay Pay { get; private set; }

    public LevelProgress Progress { get; private set; }

    /// <summary>Pays the cash, adds the ride to the lifetime totals and flushes the store. A second call does nothing.</summary>
    public void SaveResult()
    {
        if (!_isPayOwed)
            return;

        _isPayOwed = false;
        // An award still waiting for its delayed call is paid here, before the totals are saved,
        // so a quit during the delay does not lose it.
        PayLevelAward();
        PayCash(Pay.totalMoney);
        lifetimePlayCount = lifetimePlayCount.Plus(1);
        lifetimePlayTime = lifetimePlayTime.Plus((int)Session.gamePlayTime);
        lifetimeOvertakes = lifetimeOvertakes.Plus(overTake);
        lifetimeDistanceTraveled += distanceValue;
        lifetimeOpposingLaneTimer += Session.totalOpposingLaneTimer;
        lifetimeWheelieTimer += Session.totalWheelieTimer;
        lifetimeMaxSpeed = MathF.Max(lifetimeMaxSpeed, Session.maxSpeedAchieved);
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
    }

    private static void PayCash(int cash)
    {
        PlayerDataPref.AddCash(cash);
        lifetimeCash = lifetimeCash.Plus(cash);
    }

    private static void PayGems(int gems)
    {
        PlayerDataPref.AddGems(gems);
        lifetimeGold = lifetimeGold.Plus(gems);
    }

    private void Settle()
    {
        var mission = Session.currentMission;
        totalScore = (int)Session.GetScore();
        distanceValue = Session.distanceInMeters * 0.001f;
        overTake = Session.overtakeCount;

        // The mission's cash is read before its state changes: a first win pays in full.
        Pay = RidePay.For(distanceValue, totalScore, overTake, IsWon ? mission.GetCashReward() : 0);
        _isPayOwed = true;
        if (IsWon)
            MarkCompleted(mission);

        var earned = IsWon && !Session.isMissionAlreadyCompletedBefore
            ? Utility.CalculateExpRewardForMission(PlayerDataPref.CurrentMission)
            : (int)(Session.GetScore() * ExperiencePerPoint);
        // The old level and experience are captured before either is overwritten. If level 3 needs
        // 1000, then 900 plus 400 earned gives level 4 with 300 left, unless the carry-over limit
        // is lower.
        Progress = new LevelProgress(level, experience, earned);
        level = Progress.levelAfter;
        experience = Progress.expAfter;
        _isLevelAwardOwed = Progress.isLevelUp;
    }

    private void MarkCompleted(Mission mission)
    {
        // A star is final, so a replay pays its gems no second time; a star won after a plain
        // completion still pays.
        if (mission.missionState == MissionState.CompletedWithStar)
            return;

        mission.missionState = Session.isMissionCompletedWithStar ? MissionState.CompletedWithStar : MissionState.Completed;
        if (Session.isMissionCompletedWithStar)
            PayGems(_starGems = mission.GetGoldReward());
    }

    private void PayLevelAward()
    {
        if (!_isLevelAwardOwed)
            return;

        _isLevelAwardOwed = false;
        PayGems(Utility.CalculateLevelAwardGold(Progress.levelAfter));
        PayCash(Utility.CalculateLevelAwardCash(Progress.levelAfter));
    }
}
