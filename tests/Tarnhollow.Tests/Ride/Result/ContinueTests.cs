/*
 * Checks the offer to continue after a crash or when the clock runs out: its price, its limits,
 * what it restores and how it lapses. The tests set gems and mission before SetOff, bring the ride
 * to its end, then accept the offer or let it pass. ContinuePopup tells whether the offer is open,
 * and the result screen marks the end of the ride.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Result;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Tests.Ride.Display;
using static Tarnhollow.Tests.Ride.Display.RideSteps;

namespace Tarnhollow.Tests.Ride.Result;

public class ContinueTests
{
    private static ContinuePopup Offer => Hud.continuePopup;

    [Fact]
    public void Continues_cost_more_each_time_until_the_lives_run_out()
    {
        using var game = PlayerGame.Start();
        (PlayerDataPref.totalGem, PlayerStats.extraLifeCount) = (20, 2);
        game.SetOff(GameMode.Endless);

        // The prices are 1, 3 and 5 gems, so 20 falls to 19, 16 and 11. Two extra lives allow
        // three continues in all. After the fourth crash the result comes without an offer,
        // although 11 gems are left.
        foreach (var gemsLeft in new[] { 19, 16, 11 })
        {
            ThisRide.motorMover.Crash();
            Assert.Equal(3, game.SecondsUntil(() => Offer.isContinueActive), 0.05f);
            // Seven seconds keep the offer waiting but stay within the ten it is open.
            game.Run(7);
            game.Press(Key.Enter);
            Assert.Equal((gemsLeft, GameState.Running), (PlayerDataPref.totalGem, GameStateManager.gameState));
        }

        ThisRide.motorMover.Crash();
        Assert.Equal(6, game.SecondsUntil(() => ResultScreen.Owner.IsActiveSelf), 0.1f);
        Assert.Equal(3, PlayerStats.lifetimeContinued);
    }

    [Theory]
    [InlineData(GameMode.Career, 1, 17)]
    [InlineData(GameMode.Career, 16, 22)]
    [InlineData(GameMode.TimeTrial, 1, 22)]
    public void A_continue_against_the_clock_buys_time_and_starts_with_a_countdown(GameMode mode, int mission, int seconds)
    {
        using var game = PlayerGame.Start();
        (PlayerDataPref.totalGem, PlayerDataPref.CurrentMission) = (1, mission - 1);
        game.SetOff(mode);
        ThisRide.timeLeft = 0;
        // Set while the ride has stopped, so that the last check can tell whether the rain is
        // heard again after the continue.
        GameStateManager.isRaining = true;

        game.Click(Offer.yesBtn);

        Assert.Equal(seconds, ThisRide.timeLeft, 0.1f);
        Assert.Equal(3, game.SecondsUntil(() => GameStateManager.gameState == GameState.Running), 0.1f);
        Assert.Equal(MotorState.Blinking, GameStateManager.motorState);
        Assert.True(game.CanClick("Throttle"));
        Assert.True(AudioManager.Instance.rainSource.IsPlaying);
    }

    [Fact]
    public void A_continue_bought_beyond_the_goal_wins_and_the_ride_stays_over()
    {
        using var game = PlayerGame.Start();
        (PlayerDataPref.totalGem, PlayerDataPref.CurrentMission) = (1, 4);
        game.SetOff(GameMode.Career);
        (ThisRide.timeLeft, ThisRide.overtakeCount) = (0, ThisRide.currentMission.targetCount);

        game.Click(Offer.yesBtn);
        game.AwaitResult();

        Assert.Equal(("MISSION COMPLETE", GameState.Finished), (ResultScreen.txtResult.Text, GameStateManager.gameState));
    }

    [Fact]
    public void Without_the_gems_the_offer_stays_until_its_time_is_up()
    {
        using var game = PlayerGame.Start();
        game.SetOff(GameMode.Endless);
        ThisRide.motorMover.Crash();
        game.RunUntil(() => Offer.isContinueActive);
        var shownAt = Clock.Time;

        // The player has no gems, so the click turns the price red and changes nothing else. It
        // must not extend the offer either: the ten seconds count from when it opened.
        game.Click(Offer.yesBtn);
        Assert.Equal(new Color(1, 0, 0), Offer.continuePriceTxt.Color);
        game.RunUntil(() => !Offer.isContinueActive);

        Assert.Equal(10, Clock.Time - shownAt, 0.05f);
        game.AwaitResult();
        Assert.Equal((0, "CRASHED"), (PlayerDataPref.totalGem, ResultScreen.txtResult.Text));
    }
}
