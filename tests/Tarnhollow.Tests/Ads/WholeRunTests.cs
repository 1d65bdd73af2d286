/*
 * Runs the game from its launch through the splash and the menu into a ride, under a chosen remote
 * configuration. The configuration is stored before the start, then Enter is pressed until the
 * menu is active. From there the tests check which ads appear, in which order, and that odd
 * configurations still let the player through.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Tests.Ads;

/// <summary>The ad layer in the game's own scenes, from the splash on.</summary>
public class WholeRunTests
{
    [Fact]
    public void TheBusyConfigurationBringsItsAdsAtTheirPlacesAndInOrder()
    {
        using var game = Launch(AdSteps.BusyConfiguration);
        PressOnToTheMenu(game);
        game.Run(1.5f);
        game.WaitFor("Shop");
        game.Click("Shop");
        game.Run(1.5f);
        Assert.True(game.IsShown("Native ad"));
        game.Press(Key.Escape);
        game.WaitFor("Race");
        game.Click("Race");
        game.WatchAd();
        Assert.False(game.IsShown("Native ad"));
        // Stopping reports the exit, which gives the expected run its last word, "game".
        GameLoop.Stop();

        // An impression is told by its ad's short name.
        var run = game.Events().Where(name => name is "sb_session_start" or "sb_game_exit" || name.Split('_')[^1] == "onIm");
        // Takes the second part of each name, so "sb_session_start" becomes "session" and an
        // impression such as "sd_ntFull_ClSpNt_LdFn_onIm" becomes "ntFull".
        Assert.Equal(
            "bn ntPanel preSpl ntFull session pre ntPanel inRace game", string.Join(' ', run.Select(name => name.Split('_')[1])));
    }

    [Fact]
    public void ByDefaultNoAdInterruptsARide()
    {
        using var game = Launch("{}");
        PressOnToTheMenu(game);
        // The same absence of 600 s brings an ad in the menu and none in the ride, so the ride
        // must be what holds it back.
        game.LeaveAndReturn(seconds: 600);
        Assert.Equal(AdStyle.AppOpen, game.WatchAd());
        game.LeaveGarageFor(GameMode.Relax);
        game.Run(5);

        game.LeaveAndReturn(seconds: 600);
        game.Run(2);

        Assert.Null(AdShowing.Foremost);
        // The prefix is cut off the event names; what remains is the reason reported for not
        // showing the ad.
        Assert.Equal("NG_ScrNotSh", game.Events("sd_resume_ClSpAop_ShFn_")[^1]);
    }

    /// <summary>
    /// Covers screens that lead to themselves, to the no-internet screen or straight to a map, and
    /// waits of 2147483647 s and 1e38 that nobody could sit through.
    /// </summary>
    [Theory]
    [InlineData("""{ "screen_splash": { "base": { "next": "Splash" } } }""")]
    [InlineData("""{ "screen_splash": { "base": { "next": "NoInternet" } } }""")]
    [InlineData("""{ "screen_splash": { "base": { "next": "map1Day" } } }""")]
    [InlineData("""{ "screen_splash": { "ld_max_s": 2147483647, "in_scr_ad": { "type": "n", "key": "none" } } }""")]
    [InlineData("""{ "screen_intro": { "base": { "next": "intro" } } }""")]
    [InlineData("""{ "screen_intro": { "slide": [{ "duration": 1e38 }] } }""")]
    public void NoLoopDeadEndOrEndlessWaitInTheConfigurationKeepsThePlayerFromTheMenu(string config)
    {
        using var game = Launch(config);

        PressOnToTheMenu(game);
    }

    private static TestGame Launch(string config) =>
        TestGame.Start(new GameSetup { IsConsentGiven = true, Prepare = (_, game) => game.StoreRemoteConfig(config) });

    /// <summary>Enter accepts, goes on and closes an ad, wherever the launch waits for the player.</summary>
    private static void PressOnToTheMenu(TestGame game)
    {
        // Stops after 120 rounds of a second or more of game time, so a launch that hangs fails at
        // the assertion below instead of blocking the test run.
        for (var second = 0; second < 120 && SceneLoader.ActiveName != "Menu"; second++)
        {
            game.Press(Key.Enter);
            game.Run(1);
        }

        Assert.Equal("Menu", SceneLoader.ActiveName);
    }
}
