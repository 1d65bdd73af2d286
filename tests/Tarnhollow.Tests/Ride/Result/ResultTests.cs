/*
 * Plays whole rides to their end and checks what the result screen pays, what it stores and where
 * it leads next. Most of the tests start a new player, finish a ride by winning or by running out
 * of time, let the result appear and then compare the stored totals. Several relaunch the game
 * before comparing, so that the totals asserted are those that outlast a session. ThisRide stands
 * for the ride in progress, so a test that goes on to another ride keeps the old one in a local
 * first. LevelProgress is also tested by itself, without a game.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.Missions;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Result;
using Tarnhollow.Tests.Ride.Display;
using static Tarnhollow.Tests.Ride.Display.RideSteps;

namespace Tarnhollow.Tests.Ride.Result;

public class ResultTests
{
    // Mission 5 pays 1000 doubled and 20 for each of its ten overtakes; its first win lifts a new player to level 2.
    private const int Mission = 5;
    private const int MissionPay = 2200;
    private const int LevelTwoCash = 400;

    /// <summary>
    /// Level 1 ends at 5330 points: 5329 stays on it, while 5000 + 1000 = 6000 passes it and leaves
    /// 670. The int.MaxValue row would overflow a plain int sum and be worth many levels, yet it
    /// must stop on level 2 with 6416 points.
    /// </summary>
    [Theory]
    [InlineData(0, 5329, 1, 5329)]
    [InlineData(5000, 1000, 2, 670)]
    [InlineData(5000, int.MaxValue, 2, 6416)]
    public void A_ride_gains_one_level_at_most(int before, int earned, int level, int experience)
    {
        var progress = new LevelProgress(1, before, earned);

        Assert.Equal((level, experience), (progress.levelAfter, progress.expAfter));
    }

    [Fact]
    public void A_ride_pays_for_distance_points_and_overtakes_once_however_often_the_buttons_are_pressed()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.TimeTrial);
        game.Press(Key.Up, seconds: 10);
        ThisRide.overtakeCount = 3;
        game.RunOutOfTime();
        var ride = ThisRide;
        // Each part is cut to a whole number by itself, and the score is cut before it is divided:
        // a score of 1239.7 gives 1239 / 10 = 123. The 60 is 20 for each of the three overtakes
        // set above.
        var pay = (int)(ride.distanceInMeters * 0.12f) + (int)ride.GetScore() / 10 + 60;
        game.Run(1);
        Assert.True(game.ShowsText($"{pay}   "));

        game.Press(Key.Enter, Clock.FrameSeconds);
        game.Press(Key.Enter, Clock.FrameSeconds);
        // Two presses of Enter and a click on Home compete here. The first press has to win, so
        // the next scene is a ride and not the menu, and the pay below is booked once.
        ResultScreen.HomeClicked();
        game.RunUntil(() => ride.IsAbsent());
        Assert.Contains(SceneLoader.ActiveName, Utility.RideScenes);
        game.Relaunch(kill: true);

        Assert.Equal((pay, pay), (PlayerDataPref.totalCash, PlayerStats.lifetimeCash));
        Assert.Equal((1, 3), (PlayerStats.lifetimePlayCount, PlayerStats.lifetimeOvertakes));
        Assert.Equal((int)(ride.GetScore() * 0.4f), PlayerStats.experience);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void Closing_the_window_on_the_result_saves_everything_once(float afterSeconds, bool isLeaving)
    {
        using var game = PlayerGame.Start();
        game.WinMission(Mission);
        // The star, the distance and the new level add to the purse separately, so the expected
        // cash is 2200 + the distance reward + 400. It is read before the relaunch, while the
        // result screen still exists.
        var cash = MissionPay + ResultScreen.Pay.distanceReward + LevelTwoCash;
        game.Run(afterSeconds);
        if (isLeaving)
            ResultScreen.NextClicked();

        game.Relaunch();

        // CurrentMission counts from zero, so the number 5 now points at the sixth mission.
        Assert.Equal((cash, 2, Mission), (PlayerDataPref.totalCash, PlayerDataPref.totalGem, PlayerDataPref.CurrentMission));
        Assert.Equal((2, 6416, 1), (PlayerStats.level, PlayerStats.experience, PlayerStats.lifetimePlayCount));
    }

    [Fact]
    public void A_mission_pays_in_full_once_and_its_gems_once_with_the_star()
    {
        using var game = PlayerGame.Start();
        PlayerStats.level = 50;

        // The rows run in order on one player, so each depends on those before it. The first win
        // pays 2000 without a gem, the later ones pay 100, and the first star adds the only gem.
        foreach (var (withStar, cash, gems) in new[] { (false, 2000, 0), (true, 100, 1), (false, 100, 1), (true, 100, 1) })
        {
            game.WinMission(Mission, withStar);
            Assert.Equal((cash, gems), (ResultScreen.Pay.missionReward, PlayerDataPref.totalGem));
        }

        // Four wins leave the experience of a single one, so repeats must add none. The reward is
        // looked up by zero-based index, hence the minus one.
        Assert.Equal(Utility.CalculateExpRewardForMission(Mission - 1), PlayerStats.experience);
    }

    [Fact]
    public void A_failed_mission_is_offered_again()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Career);

        game.RunOutOfTime();
        game.Run(1);

        // The mission index stays at 0, so a restart plays the same mission, and only the restart
        // button is offered.
        Assert.Equal(
            ("TIME IS UP", 0, 0), (ResultScreen.txtResult.Text, ResultScreen.Pay.missionReward, PlayerDataPref.CurrentMission));
        Assert.Equal((true, false), (game.IsShown(ResultScreen.btnRestart.Owner), game.IsShown(ResultScreen.btnNext.Owner)));
    }

    [Fact]
    public void The_career_stays_on_its_last_mission_and_totals_stop_at_the_largest_integer()
    {
        using var game = PlayerGame.Start();
        PlayerDataPref.CurrentMission = CareerTable.MissionCount - 1;
        // One below the limit, a gain of 2 or more would wrap round to a negative number if the
        // totals were simply added.
        PlayerDataPref.totalCash = PlayerDataPref.totalGem = int.MaxValue - 1;
        PlayerStats.lifetimeCash = PlayerStats.lifetimeGold = int.MaxValue - 1;
        game.SetOff(GameMode.Career);
        var won = ThisRide;
        (won.isMissionCompleted, won.isMissionCompletedWithStar, won.timeLeft) = (true, true, 0);
        game.AwaitResult();

        game.Click(ResultScreen.btnNext);
        game.RunUntil(() => won.IsAbsent());

        // With no mission after the last, the next ride must use the very same mission object.
        // Waiting for the won ride to be gone makes sure that ThisRide is the new one.
        Assert.Same(won.currentMission, ThisRide.currentMission);
        Assert.All(
            [PlayerDataPref.totalCash, PlayerDataPref.totalGem, PlayerStats.lifetimeCash, PlayerStats.lifetimeGold],
            total => Assert.Equal(int.MaxValue, total));
    }
}
