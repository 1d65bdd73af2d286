namespace Tarnhollow.Menus.Rewards;

/// <summary>What a day of the calendar pays; gold is cash. Stored by number.</summary>
public enum RewardType { Gold, Gem, Moto }

/// <summary>One day of the calendar, in its stored form.</summary>
public sealed class DailyRewardItemConfig
{
    public int index;
    public bool isCollected;
    public bool isUnlock;
    public RewardType rewardType;
    public string description = "";
    public int motoId;
    public int value;

    internal bool IsDue => isUnlock && !isCollected;
}

/// <summary>The whole calendar, in its stored form.</summary>
public sealed class DailyRewardDataConfig
{
    public List<DailyRewardItemConfig> dailyRewardItems = [];

    /// <summary>The days on which the calendar has opened, counted from 0.</summary>
    public int loginDay = -1;
}
