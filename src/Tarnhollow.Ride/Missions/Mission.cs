using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Missions;

/// <summary>The goal of a mission; each member's name is also the key of its description.</summary>
public enum MissionType { Finish_in_Time, Y_Overtakes_in_X_Secs, Y_MaxCombo_in_X_Secs, Y_Distance_in_X_Secs }

/// <summary>How far the player has got with a mission in this run of the game.</summary>
public enum MissionState { LockedEasy, LockedNormal, LockedHard, Completed, CompletedWithStar, ReadyEasy, ReadyNormal, ReadyHard }

/// <summary>One mission of the career: its goal, road, clock and rewards.</summary>
public sealed class Mission
{
    public readonly MissionType missionType;
    public readonly float totalDistanceInMeters;
    public readonly int totalDistanceInKm;

    /// <summary>Checkpoints before the finish line.</summary>
    public readonly int cpCount;

    /// <summary>Seconds that a checkpoint adds to the clock.</summary>
    public readonly int cpTimeIncrement;

    /// <summary>Seconds on the clock at the start.</summary>
    public readonly int duration;

    /// <summary>The overtakes or the combo to reach.</summary>
    public readonly int targetCount;

    /// <summary>Gems for the first win with a star.</summary>
    public readonly int goldReward;

    public readonly int cashReward;

    /// <summary>Seconds that must be left at the goal to earn the star.</summary>
    public readonly int timeForGold;

    public readonly Location location;
    public readonly DifficultyMode difficultyMode;
    public readonly float missionDifficulty;

    public MissionState missionState = MissionState.LockedHard;

    /// <param name="difficulty">A negative one is replaced by <see cref="CalculateDifficulty"/>.</param>
    public Mission(
        MissionType type, int km, int checkpoints, int checkpointSeconds, int seconds, int target,
        Location location, float difficulty, DifficultyMode road, int gems, int cash, int starSeconds)
    {
        missionType = type;
        totalDistanceInKm = km;
        totalDistanceInMeters = km * 1000;
        cpCount = checkpoints;
        cpTimeIncrement = checkpointSeconds;
        duration = seconds;
        targetCount = target;
        this.location = location;
        difficultyMode = road;
        goldReward = gems;
        cashReward = cash;
        timeForGold = starSeconds;
        missionDifficulty = difficulty < 0 ? CalculateDifficulty() : difficulty;
    }

    public bool IsCompleted() => missionState is MissionState.Completed or MissionState.CompletedWithStar;

    public bool IsLocked() => missionState is MissionState.LockedEasy or MissionState.LockedNormal or MissionState.LockedHard;

    public bool IsReady() => missionState is MissionState.ReadyEasy or MissionState.ReadyNormal or MissionState.ReadyHard;

    public bool IsEasy() => missionState is MissionState.LockedEasy or MissionState.ReadyEasy;

    public bool IsNormal() => missionState is MissionState.LockedNormal or MissionState.ReadyNormal;

    public bool IsHard() => missionState is MissionState.LockedHard or MissionState.ReadyHard;

    /// <summary>What a win pays now: a mission that is already completed pays a twentieth, within limits.</summary>
    public int GetCashReward() => 2 * (IsCompleted() ? Math.Clamp(cashReward / 20, 50, 1000) : cashReward);

    public int GetGoldReward() => goldReward;

    /// <summary>A rating on the scale of a bike's power.</summary>
    public float CalculateDifficulty()
    {
        var rating = missionType switch
        {
            MissionType.Finish_in_Time => RatePace(duration + cpTimeIncrement * cpCount),
            MissionType.Y_Overtakes_in_X_Secs => MathF.Max(targetCount / (duration - 5f) * 700 - 330, 20),
            MissionType.Y_MaxCombo_in_X_Secs => targetCount * 200 / (duration - 8f),
            MissionType.Y_Distance_in_X_Secs => RatePace(duration),
            _ => 0,
        };
        return difficultyMode == DifficultyMode.TwoWay ? rating * 1.2f : rating;
    }

    private float RatePace(int seconds) => (totalDistanceInMeters * 1.2f / seconds - 84) * 1.5f + 40;
}
