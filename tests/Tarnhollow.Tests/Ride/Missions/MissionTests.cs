/*
 * Checks two calculations of a career mission, its cash reward and its difficulty rating, without
 * starting a game.
 */
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Ride.Missions;

public class MissionTests
{
    /// <summary>
    /// A win repeated on a completed mission pays a twentieth of the first reward, held between 100
    /// and 2000. So 1000 gives 50, raised to 100; 3000 gives 150 as it is; 60000 gives 3000, cut to
    /// 2000.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 100)]
    [InlineData(8, 3000, 150)]
    [InlineData(40, 60000, 2000)]
    [InlineData(CareerTable.MissionCount, 300000, 2000)]
    public void A_repeated_win_pays_a_twentieth_within_limits(int number, int first, int repeated)
    {
        var mission = CareerTable.Build()[number - 1];
        Assert.Equal(first, mission.GetCashReward());

        mission.missionState = MissionState.CompletedWithStar;
        Assert.Equal(repeated, mission.GetCashReward());
    }

    /// <summary>
    /// The cases share the same figures and differ in type and road alone.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Finish_in_Time, DifficultyMode.OneWay, 4)]
    [InlineData(MissionType.Y_Overtakes_in_X_Secs, DifficultyMode.OneWay, 70)]
    [InlineData(MissionType.Y_MaxCombo_in_X_Secs, DifficultyMode.TwoWay, 150)]
    [InlineData(MissionType.Y_Distance_in_X_Secs, DifficultyMode.OneWay, 94)]
    public void A_mission_without_a_rating_computes_one(MissionType type, DifficultyMode road, float rating) =>
        Assert.Equal(rating, new Mission(type, 4, 2, 20, 40, 20, Location.City, -1, road, 1, 1, 1).missionDifficulty, 0.01f);
}
