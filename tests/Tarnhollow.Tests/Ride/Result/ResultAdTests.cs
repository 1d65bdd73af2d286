/*
 * Checks when ads appear around the result screen and what a watched one pays. StartWithAds gives
 * each test a game with ads set up, and the steps from RideSteps bring a ride to its result.
 * AdShowing.Foremost is the ad on screen, or null when there is none, and the tests use it to wait
 * for ads and to tell them apart from their absence.
 */
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Tests.Ride.Display;
using static Tarnhollow.Tests.Ride.Display.RideSteps;

namespace Tarnhollow.Tests.Ride.Result;

public class ResultAdTests
{
    [Theory]
    [InlineData(GameMode.TimeTrial, true)]
    [InlineData(GameMode.Career, false)]
    public void Every_result_but_a_failed_mission_has_a_break_ad(GameMode mode, bool hasAd)
    {
        using var game = StartWithAds();
        // Both cases move the device clock on by the same hour, so the mode alone decides whether
        // an ad follows.
        game.DeviceTime.Advance(TimeSpan.FromHours(1));
        game.SetOff(mode);

        game.RunOutOfTime();
        game.Run(3);

        Assert.Equal(hasAd, AdShowing.Foremost is not null);
    }

    [Fact]
    public void Only_a_watched_ad_triples_the_pay_once_and_it_leaves_the_level_award_alone()
    {
        using var game = StartWithAds();
        game.WinMission(5);
        var pay = ResultScreen.Pay.totalMoney;

        game.Click(ResultScreen.btnX3Coin);
        game.RunUntil(() => AdShowing.Foremost is not null);
        game.Run(0.5f);
        // Escape closes the ad after half a second, before it has been watched. The pay must stay
        // as it was and the button must still work for a second try.
        game.Press(Key.Escape);
        game.RunUntil(() => AdShowing.Foremost is null);
        game.Run(3);
        Assert.Equal(pay, ResultScreen.Pay.totalMoney);

        game.Click(ResultScreen.btnX3Coin);
        game.WatchAd();
        game.Run(2);
        Assert.False(game.CanClick("Triple"));
        game.Click(ResultScreen.btnNext);

        // With a pay of 1000 the player gets 3000 plus the award for level 2, and not three times
        // the sum of both.
        Assert.Equal(3 * pay + Utility.CalculateLevelAwardCash(2), PlayerDataPref.totalCash);
    }

    /// <summary>
    /// The break ad shows a second after it is asked for, so a restart within that second brings it up over the next ride's
    /// countdown. The countdown stands behind the ad and runs its whole course once the ad is closed.
    /// </summary>
    [Fact]
    public void A_break_ad_that_lands_on_the_next_ride_holds_its_countdown()
    {
        const float CountdownSeconds = 3;
        using var game = StartWithAds();
        game.DeviceTime.Advance(TimeSpan.FromHours(1));
        game.SetOff(GameMode.TimeTrial);
        // Kept to tell the old ride from the new one, since ThisRide changes with the restart.
        var ended = ThisRide;
        game.RunOutOfTime();
        game.Click(ResultScreen.btnRestart);

        game.RunUntil(() => AdShowing.Foremost is not null);
        Assert.True(ThisRide != ended && ThisRide.isOnFirstCountdown, "The ad was to come up in the next ride's countdown.");
        // Waits a second longer than the whole countdown, so one that ran on behind the ad would
        // be over by now.
        game.Run(CountdownSeconds + 1);
        Assert.True(ThisRide.isOnFirstCountdown, "The countdown ran on behind the ad.");

        game.WatchAd();
        Assert.InRange(game.SecondsUntil(() => !ThisRide.isOnFirstCountdown), CountdownSeconds - 0.5f, CountdownSeconds + 1);
    }

    /// <summary>
    /// Builds the ad triggers once the game is running and gives them three seconds before the test
    /// goes on. The caller owns the game and disposes it.
    /// </summary>
    private static TestGame StartWithAds()
    {
        var game = PlayerGame.Start(new GameSetup());
        AdTriggers.BuildForStartUp();
        game.Run(3);
        return game;
    }
}
