/*
 * Brings up the consent form, a banner, native cards, an overlay and the full-screen ads in turn
 * within a single game, and takes a picture of each. The steps build on one another: consent comes
 * before the ads, and the banner is removed before the cards are laid out. Watch handles the
 * full-screen ads, and sees each one through before the script goes on.
 */
using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Formats;
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Triggers;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Playtest.Touring;

/// <summary>The consent form and every format of ad, under the busy configuration, over a plain screen.</summary>
internal static class AdsLeg
{
    private static VornLibManager AdManager => VornLibManager.Instance!;

    public static void Walk(Stage stage)
    {
        using var game = stage.Start(new GameSetup
        {
            FirstScene = TestGame.EmptyScene,
            IsConsentGiven = false,
            Prepare = (_, prepared) => prepared.StoreRemoteConfig(AdSteps.BusyConfiguration),
        });
        var screen = Ui.Canvas("Screen").Backdrop();
        game.Run(0.5f);
        stage.Snapshot("ad-consent");
        // Answers the consent form; the banner is awaited only after this.
        game.Press(Key.Enter);

        var logo = screen.Logo(At.Center(0, 60, 640, 192));
        // The banner loads while the game runs, so the script waits for it rather than for a fixed
        // time.
        game.RunUntil(() => AdManager.AdBannerSplash is { IsAdLoaded: true });
        stage.Snapshot("ad-banner");
        AdManager.AdBannerSplash!.Destroy();
        logo.Owner.Destroy();
        game.Step();

        Place[] places = [At.TopLeft(64, 64, 720, 110), At.TopLeft(64, 206, 720, 300), At.TopRight(64, 64, 400, 442)];
        foreach (var (index, place) in places.Index())
        {
            // The cards share one model, but each has a key of its own, under which it is
            // registered, then loaded, then shown.
            var key = $"card {index}";
            AdManager.RegisterNativeAd(key, VornRemoteConfig.GetModel<AdNativeCommonModel>("ad_native_panel"));
            AdManager.LoadNativeAd(key).Forget();
            AdManager.ShowNativeAdByRect(key, 1, screen.Group(key, place)).Forget();
        }

        stage.Snapshot("ad-native");
        var overlay = new SimpleNativeOverlay();
        overlay.RequestNativeAd();
        overlay.ShowNative();
        stage.Snapshot("ad-native-overlay");

        // The triggers are built before one is called by name below.
        AdTriggers.BuildForStartUp();
        game.Step(4);
        AdManager.ShowTriggerFullScreenAd("inter_break").Forget();
        Watch("ad-interstitial");
        // Nothing new is requested here: the one trigger above leads to both ads, the second after
        // the first has been watched.
        Watch("ad-native-full");

        RewardInGame.Instance!.ShowRewardedAd(() => { }).Forget();
        Watch("ad-rewarded");

        game.Run(5);
        // No call asks for the next ad; leaving the game and coming back brings it up.
        game.LeaveAndReturn();
        game.LeaveAndReturn();
        Watch("ad-app-open");

        void Watch(string name)
        {
            // Waits until some ad is in front, then 1.3 seconds more before the picture. WatchAd
            // must come last, or the next Watch would find this same ad and picture it again.
            game.RunUntil(() => AdShowing.Foremost is not null);
            game.Run(1.3f);
            stage.Snapshot(name);
            game.WatchAd();
        }
    }
}
