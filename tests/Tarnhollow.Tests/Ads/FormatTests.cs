/*
 * Follows ads of each tested format through loading, showing, refusal and reload, mostly by the
 * codes they report. Events takes the start of an event name and gives the rest of each match, so
 * a test can compare a step's codes in order. Time passes only when a test steps the game or
 * advances its device clock, which lets waits and intervals be tested at their edges. The ad
 * network's conditions are shared with the running game, so changing them affects the loads and
 * shows that follow.
 */
using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Formats;
using Tarnhollow.Ads.Triggers;
using Tarnhollow.Engine.Input;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Devices;
using Tarnhollow.Services.Records;
using static Tarnhollow.Tests.Ads.AdGame;

namespace Tarnhollow.Tests.Ads;

public class FormatTests
{
    private const string NoIntervals = """
        { "app_default_config": { "ad_tg_cf": [
            { "name": "inter_break", "i_use": true, "ad_type": "is", "rm_key": "ad_inter_break" } ] } }
        """;

    /// <summary>Everything is wrong at first; each refusal is then put right, which shows the next.</summary>
    [Theory]
    [InlineData("ClSpIn", "NG_AdIDEmp NG_AdNmEmp NG_NotSh NG_NShVer NG_UMP NG_NoNet")]
    [InlineData("ClPrlIn", "NG_AdIDEmp NG_AdNmEmp NG_NotSh NG_NShVer NG_UMP NG_NoNet")]
    [InlineData("ClSpRw", "NG_AdIDEmp NG_AdNmEmp NG_NotSh NG_NShVer NG_UMP NG_NoNet")]
    [InlineData("ClSpAop", "NG_AdIDEmp NG_AdNmEmp NG_NotSh NG_NShVer NG_UMP")]
    [InlineData("ClSpBnAdp", "NG_NShVer NG_UMP NG_NoNet NG_NotSh NG_AdIDEmp")]
    [InlineData("ClSpNt", "NG_NoNet NG_NotSh NG_AdIDEmp NG_AdNmEmp NG_AdLyEmp NG_NShVer NG_UMP")]
    public void EachFormatRefusesALoadInItsOwnOrder(string location, string codes)
    {
        // Holds the refusals already put right. Codes that a row does not list are never mended:
        // the ClSpAop row stays offline to the end and still reaches LdAd, so that format does not
        // check the network.
        HashSet<string> mended = [];
        // The appended LdAd is the last pass, where nothing listed is wrong any more and the load
        // goes out. For ClSpIn the first pass expects NG_AdIDEmp, the second has an id and expects
        // NG_AdNmEmp, and so on.
        foreach (var expected in codes.Split(' ').Append("LdAd"))
        {
            var barred = mended.Contains("NG_NShVer") ? "0.9" : App.Version;
            var config = $$"""{ "app_default_config": { "ad_sh_ver_cf": { "no_sh_ad": ["{{barred}}"] } } }""";
            using var game = Start(config, (_, game) =>
            {
                // Boot stores consent for this setup before it calls Prepare, so the value written
                // here is the one that counts.
                game.StoreConsent(mended.Contains("NG_UMP"));
                Platform.Settings = new ServiceSettings { Offline = !mended.Contains("NG_NoNet") };
            });

            Load(location, mended).Forget();

            // No frame runs between the load and this check, so the first two codes have to be
            // reported within the call itself.
            Assert.Equal(["BeginF", expected], game.Events($"sd_x_{location}_LdFn_").Take(2));
            mended.Add(expected);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialHoldsTheGameReportsItsRevenueAndReloads(bool fromOtherThread)
    {
        using var game = Start(NoIntervals);
        Network.Conditions.CallsFromOtherThread = fromOtherThread;

        game.AskForBreak();
        // The ad comes up only after a wait of its own, so the test plays on until something is in
        // the foreground.
        game.RunUntil(() => AdShowing.Foremost is not null, withinSeconds: 1.1f);
        var heldAt = Clock.Time;
        // Escape must not close the ad: two seconds of frames later it still shows, and game time
        // has not moved.
        game.Press(Key.Escape);
        game.Run(2);
        Assert.True(AdManager.IsShowingInter);
        Assert.Equal(heldAt, Clock.Time);
        game.WatchAd();

        Assert.False(AdManager.IsShowingInter || GameHold.IsHeld);
        Assert.Equal(["BeginF", "ShAd", "onShFull", "onIm", "EndF"], game.Events("sd_inBreak_ClSpIn_ShFn_"));
        // The first three codes are the load at start-up. Payment is reported under the load step,
        // not the show step, and the second group is the reload.
        Assert.Equal(
            ["BeginF", "LdAd", "onLoaded", "onPaid", "BeginF", "LdAd", "onLoaded"], game.Events("sd_inBreak_ClSpIn_LdFn_"));
        var revenue = game.Records().Single(record => record.GetProperty("event").ValueEquals("sb_ad_revenue"));
        Assert.Equal("""{"s_value":0.0025,"s_currency":"USD"}""", revenue.GetProperty("parameters").GetRawText());
        Assert.Equal(3, game.Records(LocalAttribution.FileName).Count);
    }

    [Fact]
    public void ByDefaultTheBreakAdWaitsTwoMinutesAndThenThreeBetween()
    {
        using var game = Start();

        // Moves the clock without running frames. 119 s is just short of the default start
        // interval of 120; the second played below completes it.
        game.DeviceTime.Advance(TimeSpan.FromSeconds(119));
        Assert.Equal("NG_StartItv", game.AskForBreak());
        game.Run(1);
        game.AskForBreak();
        Assert.Equal(AdStyle.Interstitial, game.WatchAd());

        game.DeviceTime.Advance(TimeSpan.FromSeconds(175));
        Assert.Equal("NG_BetweenItv", game.AskForBreak());
        game.Run(2);
        // BeginF as the last code means that no refusal followed it: the show has passed its
        // checks and is in its wait. At 175 s it was still refused.
        Assert.Equal("BeginF", game.AskForBreak());
    }

    [Theory]
    [InlineData("inter_break", "sd_inBreak_ClSpIn_ShFn_")]
    [InlineData("default_change_scene", "sd_pre_ClPrlIn_ShFn_")]
    public void DuringItsWaitAnInterstitialKeepsOthersOutAndCanBeDestroyed(string trigger, string step)
    {
        using var game = Start(AdSteps.BusyConfiguration);

        AdManager.ShowTriggerFullScreenAd(trigger).Forget();
        // Half a second is shorter than the wait before an interstitial appears, so the first show
        // is still pending when the next two arrive. One of those repeats the same trigger and is
        // refused as well.
        game.Run(0.5f);
        AdManager.ShowTriggerFullScreenAd("inter_break").Forget();
        AdManager.ShowTriggerFullScreenAd("default_change_scene").Forget();
        Assert.Equal(2, game.Events().Count(name => name.EndsWith("NG_AdInShing", StringComparison.Ordinal)));

        // The two triggers belong to different kinds of interstitial. Both calls are made for
        // either, so each must put up with a name it does not hold.
        AdManager.DestroyInterstitialAd(trigger);
        AdManager.DestroyInterstitialPreloadAd(trigger);
        game.Run(2);
        Assert.Null(AdShowing.Foremost);
        // The show looks for its ad again after the wait, finds it destroyed and ends with
        // NG_AdNull instead of failing.
        Assert.Equal("NG_AdNull", game.Events(step)[^1]);
    }

    [Fact]
    public void AShowWithoutAnAdStartsOneLoad()
    {
        // The network fails only during launch, which leaves the trigger without an ad. From here
        // loads succeed but take two seconds, long enough for a second request to meet one under
        // way.
        using var game = Start(NoIntervals, (_, _) => Platform.AdNetwork = new LocalAdNetwork { Conditions = { Fails = true } });
        (Network.Conditions.Fails, Network.Conditions.DelaySeconds) = (false, 2);

        Assert.Equal("NG_AdNull", game.AskForBreak());
        Assert.Equal("NG_AdNull", game.AskForBreak());
        game.Run(2);

        // Two shows without an ad add just one BeginF after the failed launch load, as the second
        // finds a load already running.
        Assert.Equal(["BeginF", "LdAd", "onLdFail_3", "BeginF", "LdAd", "onLoaded"], game.Events("sd_inBreak_ClSpIn_LdFn_"));
    }

    [Fact]
    public void ThePreloaderRefillsItsBufferUntilAShowStopsIt()
    {
        using var game = Start(AdSteps.BusyConfiguration);
        var ad = AdManager.InterPreloadAdMap["default_change_scene"];
        Assert.Equal(3, ad.AdLoadedCount);

        // Loading the scene that is already active still counts as a scene change and brings up
        // this trigger's ad.
        game.LoadScene(TestGame.EmptyScene);
        game.WatchAd();
        Assert.Contains("sd_pre_ClPrlIn_ShFn_onDequeue_3", game.Events());
        Assert.Equal(3, ad.AdLoadedCount);

        // A show that destroys its preloader ends the refilling, so the next show finds no ad
        // available.
        ad.ShowAd(isDetroyAfterShow: true).Forget();
        game.WatchAd();
        ad.ShowAd().Forget();
        Assert.Equal("NG_AdNotAv", game.Events("sd_pre_ClPrlIn_ShFn_")[^1]);
    }

    [Fact]
    public void TheAppOpenAdKeepsAwayFromTheLaunchFromOtherAdsAndFromItself()
    {
        using var game = Start();
        List<string> outcomes = [];
        Assert.Equal(["start"], game.Events("sd_app_"));
        Assert.Empty(game.Events("sd_resume_ClSpAop_ShFn_"));

        // The first return shows the ad. The second is refused because a full-screen ad has just
        // closed, the third because 290 more is still within the interval. Another 10 gets past
        // it, but the show fails. That failure turns away one return, the next finds no ad, and by
        // the last one a new ad has loaded.
        Return(after: 0);
        Assert.Equal(AdStyle.AppOpen, game.WatchAd());
        Return(after: 2);
        Return(after: 290);
        Network.Conditions.Fails = true;
        Return(after: 10);
        Network.Conditions.Fails = false;
        Return(after: 0);
        Return(after: 0);
        Return(after: 0);

        Assert.Equal(["onIm", "NG_RsJCloseFSA", "NG_BetweenItv", "onShFail_5", "NG_RsJFailFSA", "NG_AdNull", "onIm"], outcomes);
        Assert.Equal(["start", .. Enumerable.Repeat("resume", outcomes.Count)], game.Events("sd_app_"));

        void Return(double after)
        {
            game.LeaveAndReturn(after);
            // EndF closes a step whatever its result, so the code before it tells the outcome.
            outcomes.Add(game.Events("sd_resume_ClSpAop_ShFn_").Last(code => code != "EndF"));
        }
    }

    [Fact]
    public void TheNativeAdAfterAnInterstitialOutlastsItsReloadEachTime()
    {
        using var game = Start(AdSteps.BusyConfiguration);

        // The second round proves that both ads were loaded again after the first and that the
        // game was let go in between.
        for (var round = 0; round < 2; round++)
        {
            game.AskForBreak();
            Assert.Equal(AdStyle.Interstitial, game.WatchAd());
            Assert.Equal(AdStyle.FullScreenNative, game.WatchAd());
            Assert.False(GameHold.IsHeld);
        }

        Assert.Equal(2, game.Events("sd_ntFull_ClSpNt_LdFn_onIm").Count);
    }

    [Fact]
    public void WaitsForAnAdGiveUpInTime()
    {
        using var game = Start();

        AdManager.LoadAndShowInterSimple("inter_race", "ad_inter_race", 10).Forget();
        AdManager.ShowNativeAdFull("never registered", 10).Forget();
        game.Run(9.9f);
        Assert.False(game.HasLogged("Timeout"));
        game.Run(1.2f);

        // One line for each second of waiting, up to the limit of ten.
        Assert.Equal(
            10, game.Logged.Count(entry => entry.Text.Contains("Chờ load Ad Interstitial Simple", StringComparison.Ordinal)));
        Assert.True(game.HasLogged("Timeout hoặc Ad Load Fail"));
        Assert.Contains("sd_ukn_ClLibMng_NG_LdTiout", game.Events());
    }

    [Fact]
    public void WhileARewardedAdShowsEveryOtherFullScreenAdIsRefused()
    {
        using var game = Start(AdSteps.BusyConfiguration);
        var rewarded = new SimpleRewarded(new("video", "video", "house/video", isShow: true));
        rewarded.LoadAd().Forget();

        // No frame lies between load and show, so the load must finish within its own call. The
        // four requests below then meet a rewarded ad that already holds the screen.
        rewarded.ShowAd(isAutoReload: false).Forget();
        AdManager.ShowTriggerFullScreenAd("inter_break").Forget();
        AdManager.ShowTriggerFullScreenAd("default_change_scene").Forget();
        AdManager.AdResume!.ShowAd(isAutoReload: true);
        RewardInGame.Instance!.ShowRewardedAd(() => { }).Forget();
        Assert.Equal(AdStyle.Rewarded, game.WatchAd());
        game.Run(2);

        Assert.Equal(4, game.Events().Count(name => name.EndsWith("NG_AdRwShing", StringComparison.Ordinal)));
        // EndF comes before the reward and the dismissal: the show step ends once the ad is up,
        // and the rest arrives later through callbacks.
        Assert.Equal(["BeginF", "ShAd", "onShFull", "onIm", "EndF", "onUEarn", "onDsFull"], game.Events("sd_video_ClSpRw_ShFn_"));
        Assert.Null(AdShowing.Foremost);
    }

    /// <summary>
    /// A dp is a pixel at 160 dpi, so 1080 * 160 / 420 = 411.4 gives 411. A density of 0 cannot be
    /// divided by and gives 320.
    /// </summary>
    [Theory]
    [InlineData(1080, 420, 411)]
    [InlineData(1080, 0, 320)]
    public void TheBannerIsAsWideAsTheScreen(int pixels, float dpi, int widthDp) =>
        Assert.Equal(widthDp, SimpleBannerAdaptive.WidthDp(new DisplayMetrics(pixels, 720, dpi)));

    /// <summary>
    /// Builds one ad unit directly, without the manager, and starts its load. A field stays empty
    /// or switched off until its refusal code is in the mended set.
    /// </summary>
    private static Task Load(string location, HashSet<string> mended)
    {
        switch (location)
        {
            case "ClSpIn":
                return new SimpleInterstitial(Unit<AdInterSimpleBaseModel>()).LoadAd();
            case "ClPrlIn":
                return new AMPreloadInter(new() { Base = Unit<AdInterPreloadBaseModel>() }).LoadStart();
            case "ClSpRw":
                return new SimpleRewarded(Unit<AdRewardBaseModel>()).LoadAd();
            case "ClSpBnAdp":
                return new SimpleBannerAdaptive(new(Unit<AdBannerBaseModel>())).LoadBanner();
            case "ClSpAop":
                new SimpleAppOpen(Unit<AdOpenResumeBaseModel>()).LoadAd();
                // This load returns nothing to wait for, so callers get a finished task.
                return Task.CompletedTask;
            // Serves ClSpNt, the only format that also needs a layout; a mistyped location would
            // end up here too.
            default:
                var native = Unit<AdNativeBaseModel>();
                native.Layout = Text("NG_AdLyEmp");
                return new SimpleNativeAdvance(new() { Base = native }).LoadNative("key");
        }

        T Unit<T>()
            where T : AdUnitModel, new() =>
            new() { ShortName = "x", Id = Text("NG_AdIDEmp"), Name = Text("NG_AdNmEmp"), IsShow = mended.Contains("NG_NotSh") };

        string Text(string code) => mended.Contains(code) ? "set" : "";
    }
}
