using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Result;

/// <summary>What the experience of one ride does to the player's level. It gains one level at most.</summary>
public readonly record struct LevelProgress(int levelBefore, int expBefore, int expEarn)
{
    /// <summary>Of the next level's requirement, the most that carries over.</summary>
    private const float LargestCarryOver = 0.8f;

    public int expToNextLevel => Utility.CalculateExpToNextLevel(levelBefore);

    public bool isLevelUp => Sum >= expToNextLevel;

    /// <summary>The experience on the bar of the level that the ride began on.</summary>
    public int currentExp => Math.Min(Sum, expToNextLevel);

    public int levelAfter => isLevelUp ? levelBefore + 1 : levelBefore;

    public int expAfter =>
        isLevelUp ? Math.Min(Sum - expToNextLevel, (int)(Utility.CalculateExpToNextLevel(levelAfter) * LargestCarryOver)) : Sum;

    private int Sum => expBefore.Plus(expEarn);
}
