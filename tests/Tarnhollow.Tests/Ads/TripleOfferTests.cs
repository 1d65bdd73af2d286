/*
 * Rides to the result screen and checks its ads there: the break ad, and the offer that triples
 * the ride's pay. A shared helper starts the game, builds the ad triggers and ends a ride by
 * running out of time. The tests then work the panel's buttons and read the cash, the button's
 * state and the events.
 */
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Result;
using Tarnhollow.Ride.Session;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Tests.Ride.Display;

namespace Tarnhollow.Tests.Ads;

public class TripleOfferTests
{
    /// <summary>
    /// Searched anew at each use, so it needs a result screen in the current scene.
    /// </summary>
    private static GameOverPanel Panel => World.Find<GameOverPanel>()!;

    [Fact]
    public void TheResultScreenShowsItsBreakAdAndPaysTripleOnlyForAWatchedOffer()
    {
        using var game = RideToResult(new GameSetup());
        // Each part is cut to a whole number before adding: 105 m and a score of 57 give 12 + 5 =
        // 17, and a tripled pay of 51.
        var pay = (int)(GameManager.Instance.distanceInMeters * 0.12f) + (int)GameManager.Instance.GetScore() / 10;
        // With a pay of zero, single and triple pay would be equal and the test would prove
        // nothing.
        Assert.InRange(pay, 1, int.MaxValue);

        // Escape closes the ad, and must not reach the result screen behind it.
        Assert.Equal(AdStyle.Interstitial, game.WatchAd());
        game.Run(2);
        game.Click(Panel.btnX3Coin);
        game.Press(Key.Escape);
        game.Run(2);
        // Closed early, the offer leaves the plain pay on the screen and the button usable for a
        // second try.
        Assert.True(game.ShowsText($"{pay}   "));

        game.Click(Panel.btnX3Coin);
        game.RunUntil(() => AdShowing.Foremost!.SecondsLeft == 0);
        game.Click(World.Find("Full-screen ad")!.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Continue"));
        game.Run(2);
        Assert.False(Panel.btnX3Coin.Interactable);
        game.Click(Panel.btnRestart);

        Assert.Equal(3 * pay, PlayerDataPref.totalCash);
        // The launch's step comes before the session's.
        string[] run = ["start", "start", "onIm", "revenue", "onIm", "revenue", "onDsFull", "onIm", "revenue", "onUEarn", "onDsFull"];
        // Reduces each event name to its last part and drops those not listed, so other events may
        // come between while order and repeats still count. The closed offer has no "onUEarn"; the
        // watched one has it before its "onDsFull".
        Assert.Equal(run, game.Events().Select(name => name.Split('_')[^1]).Where(run.Contains));
    }

    [Fact]
    public void APlayerWhoDeclinedAdsGetsNoneAndNoOffer()
    {
        using var game = RideToResult(new GameSetup { Prepare = (_, prepared) => prepared.StoreConsent(accepted: false) });

        game.Run(5);

        Assert.Null(AdShowing.Foremost);
        Assert.False(Panel.btnX3Coin.Interactable);
    }

    private static TestGame RideToResult(GameSetup setup)
    {
        var game = PlayerGame.Start(setup);
        AdTriggers.BuildForStartUp();
        game.DeviceTime.Advance(TimeSpan.FromMinutes(2));
        game.SetOff(GameMode.TimeTrial);
        game.Press(Key.Up, seconds: 10);
        game.RunOutOfTime();
        return game;
    }
}
