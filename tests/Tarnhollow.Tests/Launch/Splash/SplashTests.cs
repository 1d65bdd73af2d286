using Tarnhollow.Ads.Manager;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Configuration;
using Tarnhollow.Services.Consents;
using static Tarnhollow.Tests.Launch.LaunchGame;

namespace Tarnhollow.Tests.Launch.Splash;

public class SplashTests
{
    /// <summary>
    /// Each piece ends with a comma, because it is placed in front of "ld_max_s" and can be joined
    /// with others.
    /// </summary>
    private const string Preload = """ "full_scr_ad": { "type": "ip", "key": "preload" }, """;
    private const string Simple = """ "full_scr_ad": { "type": "is", "key": "simple" }, """;
    private const string Backup = """ "full_scr_ad_bk": { "i_use": true, "bk_s": 4, "bk_key_is": "simple" }, """;
    private const string Patient = """ "full_scr_ad_ip": { "min_load": 3, "i_wait": true, "wait_s": 2 }, """;
    private const string BriefNative = """ "in_scr_ad": { "type": "n", "sh_min_s": 2, "key": "ad_native_splash" }, """;
    private const string LongNative = """ "in_scr_ad": { "type": "n", "sh_min_s": 9, "key": "ad_native_splash" }, """;

    /// <summary>
    /// The splash may take 4 seconds, which cuts a native ad of 9 seconds short unless a backup ad
    /// is in use. Patient allows 2 seconds of waiting after the 2 of the brief native ad, so ads
    /// that load in 1.8 seconds end the splash at 4, and without Patient at 2. A full screen ad
    /// without a key is not waited for, even with a backup configured.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, false)]
    [InlineData(BriefNative, 0, 2, false)]
    [InlineData(LongNative, 0, 4, false)]
    [InlineData(Simple + Backup, 0, 0, false)]
    [InlineData(Simple + Backup, 2.5f, 3, true)]
    [InlineData(Simple + Backup, 30, 4, true)]
    [InlineData(Simple + Backup + LongNative, 30, 9, true)]
    [InlineData(Preload + Backup + Patient, 30, 4, true)]
    [InlineData(Preload + Backup + Patient + BriefNative, 0, 2, false)]
    [InlineData(Preload + Backup + Patient + BriefNative, 0.9f, 3, false)]
    [InlineData(Preload + Backup + Patient + BriefNative, 1.8f, 4, false)]
    [InlineData(Preload + Backup + BriefNative, 1.8f, 2, false)]
    [InlineData(""" "full_scr_ad": { "type": "is" }, """ + Backup, 30, 0, false)]
    public void Extra_time_is_granted_only_while_a_full_screen_ad_is_awaited(
        string rules, float adLoadSeconds, float expectedSeconds, bool usesBackup)
    {
        using var game = TestGame.Start(new GameSetup
        {
            IsConsentGiven = true,
            Prepare = (_, prepared) => prepared.StoreRemoteConfig($$"""
                {
                  "screen_splash": { {{rules}} "ld_max_s": 4, "base": { "next": "Error" } },
                  "preload": { "base": { "name": "preload", "id": "house/preload", "i_sh": true, "bsize": 3 } },
                  "simple": { "base": { "name": "simple", "id": "house/simple", "i_sh": true } }
                }
                """),
        });
        game.Run(1);
        ((LocalAdNetwork)Platform.AdNetwork).Conditions.DelaySeconds = adLoadSeconds;
        game.Click("Continue");

        // Time is counted from the click on Continue.
        Assert.Equal(expectedSeconds, game.SecondsUntil("Error"), tolerance: 0.25f);
        Assert.Equal(usesBackup, VornLibManager.Instance!.IsSplashInterSimpleBackupAvailable);
    }

    [Fact]
    public void Services_that_never_start_lead_to_the_no_internet_screen_after_fifteen_seconds()
    {
        using var game = Open(
            "Splash", prepare: () => Platform.AdNetwork = new LocalAdNetwork { Conditions = { IsSilent = true } });
        game.Run(7.5f);
        Assert.True(game.ShowsText("OPTIMIZING EXPERIENCE..."));

        // Together with the 7.5 seconds already played this makes the fifteen.
        Assert.Equal(7.5f, game.SecondsUntil("NoInternet"), tolerance: 0.25f);
        game.Run(10);
        // Ten more seconds show that a late step of the splash does not move the player off this
        // screen.
        Assert.Equal("NoInternet", SceneLoader.ActiveName);
        Assert.Equal(["firebase_tiout"], game.Events("sd_SplCtlCl_Start_"));
    }

    [Fact]
    public void A_consent_form_that_comes_while_the_splash_waits_stops_its_timer()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Prepare = (_, _) => Platform.Consent = new LocalConsent { Conditions = { DelaySeconds = 2 } },
        });
        game.Click("Continue");
        // The form comes after 2 seconds and is left open far beyond the fifteen that would
        // otherwise lead to NoInternet.
        game.Run(30);
        game.Click("Accept");

        game.RunUntilScene("Intro", withinSeconds: 5);
    }

    [Fact]
    public void Services_that_use_up_the_configured_time_still_lead_on()
    {
        using var game = Open(
            "Splash", prepare: () => Platform.RemoteConfig = new LocalRemoteConfig { Conditions = { DelaySeconds = 6 } });
        game.RunUntilScene("Intro");

        // A slow configuration ends in a different event from services that never start, and it
        // leads on to Intro instead of NoInternet.
        Assert.Equal(["exp"], game.Events("sd_SplCtlCl_Start_"));
    }
}
