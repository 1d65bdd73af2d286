/*
 * Pairs fixed unlock terms with flags for what the player owns. Modes and locations have both a
 * level and a flag, locations also have a price, and the three riding features have a level alone.
 * Globals.InitializeSettings calls SaveManager.LoadLockInfo at launch, and before that the flags
 * are false.
 */
namespace Tarnhollow.Ride.PlayerData;

/// <summary>The unlock terms of features, modes and locations. The highway at noon is always open.</summary>
public static class LockInfo
{
    /// <summary>
    /// Taken together, the level constants use each even level from 2 to 40 exactly once, so moving
    /// one leaves a gap and may make two unlocks share a level.
    /// </summary>
    public const int hornLevelRequirement = 4;
    public const int wheelieLevelRequirement = 8;
    public const int lookLevelRequirement = 26;

    public const int endlessOneWayLevelRequirement = 2;
    public const int endlessTwoWayLevelRequirement = 20;
    public const int timeTrialOneWayLevelRequirement = 6;
    public const int timeTrialTwoWayLevelRequirement = 24;
    public const int relaxOneWayLevelRequirement = 14;
    public const int relaxTwoWayLevelRequirement = 32;

    /// <summary>
    /// Within a location both level and price rise from noon to night, but locations overlap: city
    /// noon opens at 22, before desert night at 28.
    /// </summary>
    public const int highwayEveningLevelRequirement = 10, highwayEveningPrice = 3000;
    public const int highwayNightLevelRequirement = 16, highwayNightPrice = 10000;
    public const int desertNoonLevelRequirement = 12, desertNoonPrice = 5000;
    public const int desertEveningLevelRequirement = 18, desertEveningPrice = 10000;
    public const int desertNightLevelRequirement = 28, desertNightPrice = 20000;
    public const int cityNoonLevelRequirement = 22, cityNoonPrice = 12000;
    public const int cityEveningLevelRequirement = 30, cityEveningPrice = 25000;
    public const int cityNightLevelRequirement = 36, cityNightPrice = 50000;
    public const int winterNoonLevelRequirement = 34, winterNoonPrice = 20000;
    public const int winterEveningLevelRequirement = 38, winterEveningPrice = 40000;
    public const int winterNightLevelRequirement = 40, winterNightPrice = 80000;

    /// <summary>
    /// These start false, and no flag exists for career or for the highway at noon.
    /// </summary>
    public static bool endlessOneWayLevelOwned;
    public static bool endlessTwoWayLevelOwned;
    public static bool timeTrialOneWayLevelOwned;
    public static bool timeTrialTwoWayLevelOwned;
    public static bool relaxOneWayLevelOwned;
    public static bool relaxTwoWayLevelOwned;

    public static bool highwayEveningOwned;
    public static bool highwayNightOwned;
    public static bool desertNoonOwned;
    public static bool desertEveningOwned;
    public static bool desertNightOwned;
    public static bool cityNoonOwned;
    public static bool cityEveningOwned;
    public static bool cityNightOwned;
    public static bool winterNoonOwned;
    public static bool winterEveningOwned;
    public static bool winterNightOwned;
}
