/*
 * Plays ads in a started test game and checks what they leave behind: rewards paid, log lines,
 * reported events and the records of a session. Each test starts a game of its own, sets the ad
 * network or the configuration, raises a trigger and then runs game time. Results are read
 * afterwards, because ads, timers and callbacks need that time to finish.
 */
using Tarnhollow.Ads.Triggers;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Engine.Input;
using Tarnhollow.Services.Advertising;
using static Tarnhollow.Tests.Ads.AdGame;

namespace Tarnhollow.Tests.Ads;

public class TriggerTests
{
    /// <summary>
    /// The cases put the network's reward before or after the close, and its calls on another
    /// thread, so a payment must not depend on the order or the thread of the two callbacks.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheRewardIsPaidOnceAfterTheCloseAndOnlyWhenEarned(bool rewardsAfterClose, bool fromOtherThread)
    {
        using var game = Start();
        Network.RewardsAfterClose = rewardsAfterClose;
        Network.Conditions.CallsFromOtherThread = fromOtherThread;
        List<string> paid = [];

        Offer("left early");
        game.Run(2);
        game.Press(PadButton.East);
        game.Run(10);
        Assert.Null(AdShowing.Foremost);

        // This offer is never watched: the next one takes its place, and its callback must not run
        // when that one earns the reward.
        Offer("replaced");
        game.Run(10);
        Offer("watched");
        Assert.Empty(paid);
        game.WatchAd();

        // Follows an earned ad with one closed after a second, which shows that an earned reward
        // neither carries over nor is paid again.
        Offer("left early again");
        game.Run(1);
        game.Press(Key.Escape);
        game.Run(10);
        Assert.Equal(["watched"], paid);

        void Offer(string name) => RewardInGame.Instance!.ShowRewardedAd(() => paid.Add(name)).Forget();
    }

    /// <summary>
    /// An interval of 0.24 s fires at 0.24, 0.48, 0.72 and 0.96, so 4 times in the second;
    /// 0.016666668 is a sixtieth of a second and fires 60 times. Zero and negative intervals switch
    /// the timer off instead of firing without end.
    /// </summary>
    [Theory]
    [InlineData("0.016666668", 60)]
    [InlineData("0.24", 4)]
    [InlineData("0", 0)]
    [InlineData("-5", 0)]
    public void TheBreakTimerFiresAtItsIntervalAlsoWhenItLandsOnZero(string interval, int timesInASecond)
    {
        using var game =
            Start($$"""{ "app_default_config": { "ad_tg_cf": [{}, { "other": { "auto_show_interval": {{interval}} } }] } }""");
        new SceneObject("Break").Add<CallInterBreak>();

        game.Run(1);

        var calls = game.Logged.Where(entry => entry.Text.StartsWith("Call inter_break Ad At", StringComparison.Ordinal));
        Assert.Equal(timesInASecond, calls.Count());
    }

    [Fact]
    public void TheRaceButtonReportsItsClickAndBringsItsAd()
    {
        using var game = Start(AdSteps.BusyConfiguration);
        var race = Ui.Canvas("Menu").PrimaryButton("Race", At.Size(200, 60), "RACE");
        AdTriggers.BuildForMenu(race);

        game.Click(race);
        game.WatchAd();

        Assert.Contains("sd_race_user_click_race", game.Events());
        Assert.Contains("sd_inRace_ClSpIn_ShFn_onIm", game.Events());
    }

    [Fact]
    public void ANativeTriggerShowsAFreshAdEachTime()
    {
        using var game = Start(AdSteps.BusyConfiguration);

        // The second round shows that a shown ad is not used again, hence two impressions below.
        for (var round = 0; round < 2; round++)
        {
            AdManager.ShowTriggerFullScreenAd("native_break").Forget();
            Assert.Equal(AdStyle.FullScreenNative, game.WatchAd());
        }

        Assert.Equal(2, game.Events("sd_ntFull_ClSpNt_LdFn_onIm").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowReportsOneExit(bool isMinimised)
    {
        using var game = Start();

        // Pausing a minimised game already reports the exit, so the stop after it must not report
        // a second one.
        GameLoop.SetPaused(isMinimised);
        GameLoop.Stop();

        Assert.Single(game.Events("sb_game_exit"));
    }

    [Fact]
    public void ASessionGoesOnAfterAPauseWhichIsNoPlayTime()
    {
        using var game = Start();

        game.Run(3);
        game.LeaveAndReturn(seconds: 40);
        game.Run(2);
        AdsInGameManager.Instance!.EndSession("test");

        // Keeps the records that carry a session id; the check for "parameters" comes first
        // because a record may lack them.
        var steps = game.Records()
            .Where(record => record.TryGetProperty("parameters", out var parameters) && parameters.TryGetProperty("session_id", out _))
            .ToList();
        // Taken from the first record and expected in all four, so a new id after the pause would
        // fail the test. Play time is 3 s at the exit and 3 + 2 = 5 s at the end, with the 40 s
        // away counted apart.
        var id = steps[0].GetProperty("parameters").GetProperty("session_id").GetString();
        Assert.Equal(
            [
                $$"""sb_session_start {"session_id":"{{id}}"}""",
                $$"""sb_game_exit {"session_id":"{{id}}","play_time_sec":3}""",
                $$"""sb_re_open {"session_id":"{{id}}","pause_duration_sec":40,"user_quit":"False"}""",
                $$"""sb_session_end {"session_id":"{{id}}","reason":"test","total_play_time_sec":5}""",
            ],
            steps.Select(step => $"{step.GetProperty("event")} {step.GetProperty("parameters")}"));
    }
}
