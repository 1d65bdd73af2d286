/*
 * Plays a first launch from the privacy screen through to the menu, then pictures the remaining
 * launch screens one by one. WalkFirstLaunch follows the whole road in a single game, and
 * WalkAdSlides plays the intro with slides from its own remote configuration. Visit starts a new
 * game directly in the scene it is given, so those pictures do not depend on one another.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness;
using Tarnhollow.Services;

namespace Tarnhollow.Playtest.Touring;

/// <summary>A new player's road to the menu, and then the launch screens that are not on it.</summary>
internal static class LaunchLeg
{
    /// <summary>
    /// The slides match the names in WalkAdSlides by order, and their duration matches its waits.
    /// </summary>
    private const string AdSlides = """
        { "screen_intro": { "slide": [
          { "type": "AR", "duration": 2, "text": "A slide without an ad." },
          { "type": "B", "duration": 2, "ad": { "name": "card", "key": "ad_native_intro" } },
          { "type": "FSNA" }
        ] } }
        """;

    public static void Walk(Stage stage)
    {
        WalkFirstLaunch(stage);
        WalkAdSlides(stage);
        Visit(stage, "Age", game =>
        {
            game.Click("Entry/Name");
            game.Type("Robin");
            game.Click("Entry/Age");
            game.Type("27");
            game.Press(Key.Enter);
        });
        Visit(stage, "Country", game => game.Click("Sweden"));
        Visit(stage, "NoInternet", game => game.Click("Again"), "no-internet", isOffline: true);
        Visit(stage, "Error", _ => { });
        Visit(stage, "Retry", _ => { }, isOffline: true);
        Visit(stage, "StartupNative", game => game.Run(5), "native");
        Visit(stage, "StartupOverlay", game => game.Click("Next"), "carousel");
    }

    private static void WalkFirstLaunch(Stage stage)
    {
        using var game = stage.Start();
        game.Click("Accept");
        game.Run(1.5f);
        stage.Snapshot("launch-privacy");
        game.Click("Read");
        game.Run(0.5f);
        stage.Snapshot("launch-privacy-notice");
        game.Press(Key.Escape);
        game.Click("Continue");
        game.Run(1.5f);
        stage.Snapshot("launch-splash");

        game.RunUntilScene("Intro");
        (string, float)[] slides = [("launch-intro", 2.5f), ("launch-intro-combo", 1), ("launch-intro-garage", 2.5f)];
        // The times differ by slide, and each picture comes before the click that moves on.
        foreach (var (name, seconds) in slides)
        {
            game.Run(seconds);
            stage.Snapshot(name);
            game.Click("Next");
        }

        // Waiting for the menu makes the walk cover the whole road, beyond the last picture.
        game.RunUntilScene("Menu");
    }

    private static void WalkAdSlides(Stage stage)
    {
        using var game = stage.Start(new GameSetup
        {
            FirstScene = "Intro",
            Prepare = (_, prepared) => prepared.StoreRemoteConfig(AdSlides),
        });
        // Nothing is clicked here. The waits of 1.5 and 0.5 seconds add up to a slide's duration
        // of 2, so the next slide is due when the loop comes round, and the picture falls well
        // inside each.
        foreach (var name in (string[])["launch-intro-no-ad", "launch-intro-b", "launch-intro-full"])
        {
            game.Run(1.5f);
            stage.Snapshot(name);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Without a name the picture takes the scene's in lower case, so "Age" gives launch-age.png;
    /// "NoInternet" would give launch-nointernet.png and so passes its own. Offline is set anew on
    /// each visit, so an offline one does not affect the next.
    /// </summary>
    private static void Visit(Stage stage, string scene, Action<TestGame> act, string? name = null, bool isOffline = false)
    {
        using var game = stage.Start(new GameSetup
        {
            FirstScene = scene,
            Prepare = (_, _) => Platform.Settings = new ServiceSettings { Offline = isOffline },
        });
        // Acts before the picture, which therefore shows the screen as the act leaves it 0.8
        // seconds later.
        act(game);
        game.Run(0.8f);
        stage.Snapshot($"launch-{name ?? scene.ToLowerInvariant()}");
    }
}
