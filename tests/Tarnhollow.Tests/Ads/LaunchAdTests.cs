/*
 * Covers the full-screen ad that follows the splash and the native ads between intro slides. The
 * first test registers and loads a splash ad by hand, then changes scene to set off the show; the
 * second loads and shows slides directly.
 */
using Tarnhollow.Ads.Config;
using Tarnhollow.Services.Advertising;
using static Tarnhollow.Tests.Ads.AdGame;

namespace Tarnhollow.Tests.Ads;

public class LaunchAdTests
{
    [Theory]
    [InlineData("is", false, "_is", AdStyle.Interstitial)]
    [InlineData("nf", false, "_nf", AdStyle.FullScreenNative)]
    [InlineData("ip", true, "_InBk", AdStyle.Interstitial)]
    [InlineData("ip", false, "_ip", null)]
    public void TheSceneAfterTheSplashBringsTheConfiguredAd(string type, bool usesBackup, string code, AdStyle? shown)
    {
        using var game = Start($$"""
            { "screen_splash": { "base": { "next": "EMPTY" }, "full_scr_ad": { "type": "{{type}}", "key": "ad_native_intro" } },
              "app_default_config": {} }
            """);
        var key = usesBackup ? "inter_splash_backup_is" : "inter_splash_is";
        AdManager.IsSplashInterSimpleBackupAvailable = usesBackup;
        AdManager.RegisterInterstitialAd(key, VornRemoteConfig.GetModel<AdInterSimpleCommonModel>("ad_inter_break").Base);
        // The backup ad arrives only four seconds after the scene change, so the show has to wait
        // for it; the 12 seconds played below leave room for that.
        Network.Conditions.DelaySeconds = usesBackup ? 4 : 0;
        AdManager.InterAdMap[key].LoadAd().Forget();

        SceneLoader.Load(TestGame.EmptyScene);
        game.Run(12);

        // The empty string is the event whose name is the prefix alone.
        Assert.Equal(["", code], game.Events("sd_ClLibMng_SplShFulAdFn"));
        Assert.Equal(shown, AdShowing.Foremost?.Style);
        Assert.Equal(shown is null, game.HasLogged("Lỗi trong OnActiveSceneChanged"));
    }

    [Fact]
    public void SlidesAreCountedAsShownAndAFullScreenOneCountsDownItsDuration()
    {
        using var game = Start(AdSteps.BusyConfiguration);

        AdManager.LoadIntroNativeAdBySlideIndex(1).Forget();
        AdManager.LoadIntroNativeAdBySlideIndex(2).Forget();
        AdManager.ShowNativeAdFull("native_intro_2", 1).Forget();

        Assert.Equal(3, AdShowing.Foremost?.CountdownSeconds);
        // Slide indexes start at 0, so with two slides index 2 is out of range, while index 1
        // loads the ad named native_intro_2.
        Assert.True(game.HasLogged("Chỉ số slide 2 lớn hơn số slides 2"));
    }
}
