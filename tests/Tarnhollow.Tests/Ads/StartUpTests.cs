/*
 * Checks what a launch does before ads can show: consent, fetching the configuration, counting
 * sessions and the first loads. Most tests prepare stored data or replace a service before the
 * game boots, then look at the manager's state and the reported events. Restart keeps the data
 * folder, so what a second launch knows of the first has gone through storage.
 */
using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Startup;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Configuration;
using Tarnhollow.Services.Consents;
using static Tarnhollow.Tests.Ads.AdGame;

namespace Tarnhollow.Tests.Ads;

public class StartUpTests
{
    [Fact]
    public void ALaunchReportsItsStepsInOrderCountsItselfAndShowsNoToken()
    {
        using var game = Start();

        // Compares the whole list, so an additional event fails the test just as a changed order
        // does.
        Assert.Equal(
            [
                "sd_scr_Empty_load", "sd_app_start",
                "sd_ntSpl_ClSpNt_LdFn_BeginF", "sd_ntSpl_ClSpNt_LdFn_LdAd", "sd_ntSpl_ClSpNt_LdFn_onLoaded",
                "sd_resume_ClSpAop_LdFn_BeginF", "sd_resume_ClSpAop_LdFn_LdAd", "sd_resume_ClSpAop_LdFn_onLoaded",
                "sb_session_start",
                "sd_inBreak_ClSpIn_LdFn_BeginF", "sd_inBreak_ClSpIn_LdFn_LdAd", "sd_inBreak_ClSpIn_LdFn_onLoaded",
                "sd_rwTriple_ClSpRwIn_LdFn_BeginF", "sd_rwTriple_ClSpRwIn_LdFn_LdAd", "sd_rwTriple_ClSpRwIn_LdFn_onLoaded",
            ],
            game.Events());
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Equal(1, AdManager.SessionRetentionDefault);

        // Showing an ad produces revenue records, the place where a token could slip out.
        AdManager.ShowNativeAdFull("native_in_screen_splash", 1).Forget();
        var written = string.Concat(
            Directory.GetFiles(game.DataFolder).Select(File.ReadAllText).Concat(game.Logged.Select(entry => entry.Text)));
        // Guards the two checks below, which would pass without meaning if no revenue had been
        // written.
        Assert.Contains("revenue_event", written);
        Assert.DoesNotContain(VornAppConfig.AdjustToken, written);
        Assert.DoesNotContain(VornAppConfig.AdjustEvent, written);

        // A kill skips the flush at quitting, so the session count must already be on disk to
        // reach 2.
        game.Restart(kill: true);
        game.Step();
        Assert.Equal(2, AdManager.SessionRetentionDefault);
    }

    [Theory]
    [InlineData(Key.Enter, true)]
    [InlineData(Key.Escape, false)]
    public void TheConsentFormHoldsTheGameIsAskedOnceAndDecidesWhetherAdsLoad(Key answer, bool adsLoad)
    {
        // With consent set to false, Boot stores none, and the form has to ask for it.
        using var game = TestGame.Start(Setup() with { IsConsentGiven = false });
        game.Run(20);
        Assert.False(AdManager.IsAppManagerInitialized);
        // Twenty seconds of frames have run, yet the game's clock has hardly moved, because the
        // open form holds it.
        Assert.InRange(Clock.RealTime, 0, 0.1f);

        game.Press(answer);
        game.RunUntil(() => AdManager.IsBacsicInitialized, withinSeconds: 2);
        // The setup still stores no consent, so the answer can come only from the data folder. One
        // frame is enough to initialise, which leaves no room for a second form. Refusing does not
        // stop the manager; it only bars the loads, which report NG_UMP.
        game.Restart();
        game.Step();

        Assert.True(AdManager.IsBacsicInitialized);
        Assert.Equal(adsLoad, game.Events().Exists(name => name.EndsWith("_LdAd", StringComparison.Ordinal)));
        Assert.Equal(!adsLoad, game.Events().Contains("sd_resume_ClSpAop_LdFn_NG_UMP"));
    }

    [Fact]
    public void FailingServicesLeaveTheDefaultsInForce()
    {
        using var game = Start(AdSteps.BusyConfiguration, (_, _) =>
        {
            // Prepare runs after the busy configuration has been stored, but the failing fetch
            // never delivers it, so the start interval is the built-in 120.
            Platform.RemoteConfig = new LocalRemoteConfig { Conditions = { Fails = true, DelaySeconds = 2 } };
            Platform.AdNetwork = new LocalAdNetwork { Conditions = { Fails = true, CallsFromOtherThread = true } };
        });

        Assert.True(game.HasLogged("Fetch thất bại, dùng default config. Lỗi: "));
        Assert.True(game.HasLogged("Tất cả SDK đã sẵn sàng!"));
        Assert.Equal(120, AdManager.AppDefaultConfig!.AdInterConfig!.StartInterval);
        Assert.Contains("sd_inBreak_ClSpIn_LdFn_onLdFail_3", game.Events());
    }

    [Fact]
    public void ASilentServiceKeepsTheManagerWaiting()
    {
        // Does not use the shared Start, which waits for the manager to initialise and would fail
        // the test here.
        using var game =
            TestGame.Start(Setup(prepare: (_, _) => Platform.Consent = new LocalConsent { Conditions = { IsSilent = true } }));
        game.Run(30);

        Assert.False(AdManager.IsBacsicInitialized);
    }

    [Fact]
    public void AFetchIsNotRepeatedWithinTenMinutes()
    {
        using var game = Start("""{ "motto": "first" }""");
        var changed = Setup("""{ "motto": { "is": "second" } }""");

        game.DeviceTime.Advance(TimeSpan.FromMinutes(9));
        // Booting with the changed setup stores the new value at the service, but nine minutes
        // after the fetch the game still uses what it had. The tenth minute lets the next launch
        // fetch again.
        game.Restart(changed);
        game.Step();
        Assert.Equal("first", VornRemoteConfig.GetRawJson("motto"));

        game.DeviceTime.Advance(TimeSpan.FromMinutes(1));
        game.Restart(changed);
        game.Step();
        // Text comes back without its quotes, as with the first motto, while an object comes back
        // as its raw JSON.
        Assert.Equal("""{ "is": "second" }""", VornRemoteConfig.GetRawJson("motto"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    [InlineData(-1, -1)]
    public void EveryLaunchAfterTheFirstCountsAsALaterOneAndAnOddCountIsLeftAlone(int stored, int storedAfter)
    {
        using var game = Start();
        // Overwrites the count that the first launch stored. The restart below quits properly, so
        // the new value is flushed before the next boot reads it.
        Preferences.SetInt("app_session_retention", stored);

        game.Restart();
        game.RunUntil(() => AdManager.IsSessionRetentionInitialized);

        // The session counts as a later one whatever was stored; only a stored 1 is changed, to 2.
        Assert.Equal(2, AdManager.SessionRetentionDefault);
        Assert.Equal(storedAfter, Preferences.GetInt("app_session_retention"));
    }

    /// <summary>
    /// The allow list wins when both name this version, and an allow list without it bars nothing.
    /// The last row adds a space after the version, which then no longer matches.
    /// </summary>
    [Theory]
    [InlineData("[]", "[]", true)]
    [InlineData("[\"V\"]", "[\"V\"]", true)]
    [InlineData("[\"V\"]", "[]", true)]
    [InlineData("[]", "[\"V\"]", false)]
    [InlineData("[\"0.0.1\"]", "[\"V \"]", true)]
    public void OnlyTheNotAllowListAloneKeepsThisVersionFromAds(string allowed, string barred, bool mayLoad)
    {
        // V stands for the running version and is replaced throughout the text, so no key or other
        // value may contain a capital V.
        var lists = $$"""{ "ok_sh_ad": {{allowed}}, "no_sh_ad": {{barred}} }""".Replace("V", App.Version, StringComparison.Ordinal);
        using var game = Start($$"""{ "app_default_config": { "ad_sh_ver_cf": {{lists}} } }""");

        Assert.Equal(mayLoad, AdManager.CheckShowAdByVersion());
    }
}
