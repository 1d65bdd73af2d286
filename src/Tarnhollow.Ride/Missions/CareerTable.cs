/*
 * Builds the career as a list whose order is the order of play: MissionManager keeps the list and
 * picks a row by the player's zero-based mission index. The row marked 10 therefore has index 9.
 * Each row goes by position into the Mission constructor, where five whole numbers follow the
 * type, so two swapped columns still compile. The first row reads as 3 km, 2 checkpoints worth 30
 * seconds each, 40 seconds on the clock and no target. Each call to Build makes new missions, all
 * in the state LockedHard, so progress held in an earlier list is not carried over.
 */
using static Tarnhollow.Ride.PlayerData.DifficultyMode;
using static Tarnhollow.Ride.PlayerData.Location;

namespace Tarnhollow.Ride.Missions;

/// <summary>The missions of the career, in order.</summary>
public static class CareerTable
{
    /// <summary>
    /// Must equal the number of rows in Build. AdvanceCareer stops at this count less one, index
    /// 77. With a row added and the count left alone, the career would not advance to the new last
    /// mission; with a row removed, index 77 would lie outside the list and GetSelectedMission
    /// would throw.
    /// </summary>
    public const int MissionCount = 78;

    /// <summary>
    /// The time allowed is the starting clock plus what the checkpoints add: 40 + 2 * 30 = 100
    /// seconds in the first row. Neither the description nor CalculateDifficulty reads the target
    /// here, so -1 and 3 in that column make no difference to them. Each row gives a difficulty of
    /// zero or more, which the constructor keeps in place of a calculated one.
    /// </summary>
    private const MissionType Race = MissionType.Finish_in_Time;
    /// <summary>
    /// The target is the number of overtakes, and the description names it with the starting clock.
    /// CalculateDifficulty would divide by the clock less 5 seconds: 50 overtakes in 90 seconds
    /// give 50 / 85 * 700 - 330, about 82, and low results are raised to 20. A clock of 5 seconds
    /// or less would break that formula.
    /// </summary>
    private const MissionType Overtakes = MissionType.Y_Overtakes_in_X_Secs;
    /// <summary>
    /// The target is the combo to reach. CalculateDifficulty would divide by the clock less 8
    /// seconds, so 20 in 50 seconds rate 4000 / 42, about 95, before the factor of 1.2 for a
    /// two-way road. A continue adds 22 seconds to these missions and 17 to the other career types.
    /// </summary>
    private const MissionType Combo = MissionType.Y_MaxCombo_in_X_Secs;
    /// <summary>
    /// The goal is the km column, not the target, which the description and the rating both pass
    /// over. Unlike a race, the rating counts the starting clock alone and leaves out checkpoint
    /// seconds: 25 km in 220 seconds rate about 119, or 142 on a two-way road.
    /// </summary>
    private const MissionType Distance = MissionType.Y_Distance_in_X_Secs;

    // Goal, km, checkpoints, seconds a checkpoint, clock, target, location, difficulty, road, gems, cash, seconds for the star.
    public static List<Mission> Build() =>
    [
        new(Race, 3, 2, 30, 40, -1, City, 15, OneWay, 1, 500, 20),
        new(Race, 2, 1, 30, 30, -1, Highway, 20, OneWay, 1, 750, 15),
        new(Race, 2, 1, 25, 30, -1, Highway, 25, TwoWay, 1, 1000, 10),
        new(Race, 5, 4, 22, 35, 3, City, 30, OneWay, 1, 1000, 20),
        new(Overtakes, 3, 2, 10, 50, 10, Desert, 30, OneWay, 1, 1000, 10),
        new(Overtakes, 3, 2, 10, 75, 20, Highway, 35, OneWay, 1, 1000, 10),
        new(Distance, 2, 2, 10, 70, 3, Highway, 40, TwoWay, 1, 1200, 10),
        new(Distance, 4, 2, 10, 70, 5, Highway, 45, OneWay, 2, 1500, 15),
        new(Race, 3, 2, 20, 25, 3, Highway, 50, TwoWay, 2, 1500, 15),
        new(Race, 4, 1, 40, 45, 3, Desert, 55, OneWay, 2, 1500, 20), // 10
        new(Race, 6, 5, 18, 30, 3, City, 60, OneWay, 2, 2000, 20),
        new(Race, 7, 2, 40, 50, 3, City, 65, OneWay, 2, 2000, 20),
        new(Distance, 4, 2, 10, 75, 3, Desert, 70, OneWay, 2, 2000, 20),
        new(Overtakes, 3, 2, 10, 65, 25, Desert, 75, TwoWay, 3, 2500, 10),
        new(Distance, 6, 2, 10, 110, 3, Highway, 80, TwoWay, 3, 3000, 20),
        new(Combo, 2, 2, 10, 45, 8, City, 85, OneWay, 3, 3500, 10),
        new(Distance, 2, 2, 10, 40, 3, Highway, 90, TwoWay, 3, 4000, 10),
        new(Race, 5, 3, 15, 36, -1, Desert, 95, OneWay, 3, 4500, 15),
        new(Distance, 8, 2, 10, 130, 3, Desert, 100, OneWay, 4, 5000, 25),
        new(Overtakes, 3, 2, 10, 50, 20, Highway, 105, OneWay, 4, 5500, 5), // 20
        new(Overtakes, 3, 2, 30, 90, 50, Highway, 110, OneWay, 4, 6000, 20),
        new(Race, 6, 5, 14, 20, -1, Winter, 115, OneWay, 5, 6000, 15),
        new(Race, 4, 2, 18, 25, -1, Winter, 120, TwoWay, 5, 6500, 15),
        new(Race, 8, 6, 15, 25, -1, Winter, 125, TwoWay, 5, 7000, 20),
        new(Race, 10, 2, 45, 55, -1, Winter, 130, OneWay, 5, 7000, 20),
        new(Race, 3, 2, 12, 18, -1, Highway, 135, OneWay, 5, 8000, 5),
        new(Race, 10, 6, 15, 40, -1, Highway, 140, OneWay, 6, 8000, 20),
        new(Distance, 6, 2, 30, 80, -1, Desert, 145, TwoWay, 6, 10000, 10),
        new(Combo, 3, 2, 30, 50, 20, Desert, 150, TwoWay, 6, 10000, 10),
        new(Combo, 3, 2, 30, 70, 30, Highway, 155, OneWay, 6, 12000, 10), // 30
        new(Distance, 8, 2, 30, 100, -1, Winter, 160, OneWay, 8, 12000, 20),
        new(Overtakes, 3, 2, 30, 100, 60, Winter, 165, OneWay, 8, 12000, 20),
        new(Race, 5, 2, 18, 25, -1, Winter, 170, TwoWay, 8, 15000, 15),
        new(Combo, 3, 2, 30, 75, 40, Winter, 175, OneWay, 10, 15000, 10),
        new(Distance, 6, 2, 30, 70, -1, Highway, 180, OneWay, 10, 15000, 15),
        new(Overtakes, 10, 2, 30, 120, 85, Highway, 185, OneWay, 10, 20000, 20),
        new(Distance, 10, 2, 30, 100, -1, Highway, 190, OneWay, 12, 20000, 15),
        new(Overtakes, 3, 2, 30, 80, 50, Desert, 200, TwoWay, 12, 25000, 10),
        new(Race, 12, 2, 40, 46, -1, City, 205, OneWay, 15, 25000, 20),
        new(Race, 15, 5, 25, 35, -1, Desert, 210, OneWay, 15, 30000, 20), // 40
        new(Race, 12, 1, 55, 65, -1, City, 220, TwoWay, 15, 35000, 20),
        new(Race, 18, 6, 28, 30, -1, Highway, 230, TwoWay, 18, 40000, 20),
        new(Race, 12, 3, 28, 38, -1, Winter, 235, OneWay, 20, 22000, 20),
        new(Race, 15, 5, 20, 32, -1, Winter, 240, OneWay, 20, 25000, 15),
        new(Race, 12, 1, 50, 65, -1, Winter, 240, TwoWay, 22, 25000, 20),
        new(Race, 12, 6, 18, 30, -1, Winter, 245, TwoWay, 22, 28000, 15),
        new(Overtakes, 3, 2, 10, 85, 60, Winter, 245, OneWay, 25, 30000, 10),
        new(Overtakes, 3, 2, 10, 100, 70, Highway, 250, OneWay, 25, 30000, 15),
        new(Distance, 8, 2, 30, 75, -1, Highway, 250, OneWay, 25, 32000, 10),
        new(Distance, 15, 2, 30, 150, -1, Desert, 255, TwoWay, 28, 35000, 15), // 50
        new(Overtakes, 3, 2, 10, 140, 100, Desert, 255, OneWay, 28, 35000, 20),
        new(Race, 14, 2, 40, 50, -1, Desert, 260, OneWay, 28, 38000, 20),
        new(Combo, 3, 2, 30, 100, 50, Highway, 260, OneWay, 30, 40000, 15),
        new(Race, 18, 6, 20, 34, -1, Highway, 260, OneWay, 30, 40000, 20),
        new(Race, 20, 3, 40, 55, -1, Desert, 265, TwoWay, 30, 42000, 20),
        new(Race, 20, 1, 100, 90, -1, Highway, 265, TwoWay, 35, 45000, 20),
        new(Overtakes, 3, 2, 10, 50, 30, Highway, 270, OneWay, 35, 48000, 10),
        new(Overtakes, 3, 2, 10, 100, 80, Desert, 270, OneWay, 40, 50000, 20),
        new(Distance, 18, 2, 30, 150, -1, Highway, 275, OneWay, 40, 50000, 25),
        new(Race, 12, 6, 14, 19, -1, City, 275, TwoWay, 40, 50000, 20), // 60
        new(Race, 18, 5, 26, 35, -1, City, 275, TwoWay, 45, 55000, 20),
        new(Overtakes, 3, 2, 10, 120, 100, Highway, 280, OneWay, 45, 55000, 20),
        new(Combo, 12, 2, 40, 120, 60, City, 280, OneWay, 50, 58000, 20),
        new(Distance, 14, 2, 30, 120, -1, City, 280, OneWay, 50, 60000, 20),
        new(Distance, 22, 2, 30, 210, -1, City, 285, TwoWay, 50, 65000, 25),
        new(Race, 18, 2, 48, 58, -1, Highway, 285, OneWay, 55, 70000, 20),
        new(Race, 22, 4, 38, 42, -1, City, 290, TwoWay, 55, 75000, 20),
        new(Race, 26, 6, 28, 33, -1, City, 290, OneWay, 60, 80000, 25),
        new(Overtakes, 3, 2, 10, 90, 80, Highway, 295, OneWay, 65, 85000, 20),
        new(Distance, 20, 2, 30, 160, -1, Desert, 295, OneWay, 65, 85000, 25), // 70
        new(Race, 12, 6, 12, 22, -1, Desert, 300, TwoWay, 70, 90000, 20),
        new(Race, 18, 5, 24, 34, -1, Highway, 300, TwoWay, 75, 90000, 20),
        new(Overtakes, 3, 2, 10, 120, 120, Highway, 305, OneWay, 75, 100000, 20),
        new(Distance, 15, 2, 30, 120, -1, City, 305, OneWay, 80, 100000, 20),
        new(Distance, 25, 2, 30, 220, -1, City, 310, TwoWay, 85, 100000, 25),
        new(Race, 18, 2, 45, 55, -1, City, 310, OneWay, 85, 110000, 20),
        new(Race, 22, 4, 35, 40, -1, Desert, 315, TwoWay, 90, 120000, 20),
        new(Race, 31, 6, 30, 40, -1, City, 320, OneWay, 100, 150000, 25),
    ];
}
