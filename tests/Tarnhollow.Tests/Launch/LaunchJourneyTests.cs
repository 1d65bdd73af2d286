/*
 * Follows a player from the first screen to the menu, through consent, profile, intro and ads, and
 * through the screens for errors and a missing connection. Tests that need the consent question
 * start the game directly, because LaunchGame.Open marks it as answered. Scenes loaded, logged
 * lines and reported events show which way the launch went. Relaunching is read from the host,
 * which counts the processes started.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Launch.Profile;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;
using static Tarnhollow.Tests.Launch.LaunchGame;

namespace Tarnhollow.Tests.Launch;

public class LaunchJourneyTests
{
    [Theory]
    [InlineData("Accept")]
    [InlineData("Decline")]
    public void A_new_player_clicks_through_to_the_menu_and_is_not_asked_again(string consent)
    {
        using var game = TestGame.Start();
        var scenes = RecordScenes();

        // Both questions outlast the splash's patience with the services.
        game.Run(20);
        game.Click(consent);
        game.Run(20);
        game.Click("Continue");
        for (var slide = 0; slide < 3; slide++)
            game.Click("Next");
        game.RunUntilScene("Menu");
        // Except works on sets and drops repeats along with Splash, so this compares the order in
        // which scenes were first reached.
        Assert.Equal(["Intro", "Startup", "Menu"], scenes.Except(["Splash"]));
        Assert.Null(World.Find("In-screen ad"));

        game.Restart(kill: true);
        // A new list keeps the scenes of the first run out of the second check, which expects
        // neither Intro nor the profile screens.
        scenes = RecordScenes();
        Assert.InRange(game.SecondsUntil("Menu"), 1, 4.5f);
        Assert.Equal(["Startup", "Menu"], scenes.Where(scene => scene != "Splash"));
        Assert.True(game.HasLogged("flow_complete_launch"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_key_or_one_button_is_enough(bool usesGamepad)
    {
        using var game = TestGame.Start();
        // Thirty presses half a second apart give the launch about 15 seconds. The loop also ends
        // when they run out, so the scene is checked afterwards.
        for (var press = 0; press < 30 && SceneLoader.ActiveName != "Menu"; press++)
        {
            game.Run(0.5f);
            if (usesGamepad)
                game.Press(PadButton.South);
            else
                game.Press(Key.Enter);
        }

        Assert.Equal("Menu", SceneLoader.ActiveName);
    }

    /// <summary>
    /// The expected log line shows that the odd setting really took effect, since reaching the menu
    /// alone would also happen if it had been ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "screen_splash": { "base": { "next": "Nowhere" } } }""", "\"Nowhere\" is not in the scene list")]
    [InlineData("""{ "screen_splash": { "base": { "next": "Menu" } } }""", "flow_complete_launch")]
    [InlineData("""{ "screen_splash": { "base": { "next": "Retry" } } }""", "flow_complete_launch")]
    [InlineData("""{ "screen_splash": { "base": { "next": "StartupNative" } } }""", "fn_loading_start")]
    [InlineData("""{ "screen_splash": { "ld_max_s": -1, "base": { "next": "Startup" } } }""", "Exception in SplashController")]
    [InlineData("""{ "screen_intro": { "base": { "next": "Nowhere" } } }""", "\"Nowhere\" is not in the scene list")]
    [InlineData("""{ "screen_splash": [1], "screen_intro": "broken" }""", "Next Scene Name is empty!")]
    [InlineData("""{ "screen_splash": { "base": null, "in_scr_ad": null }, "screen_intro": { "slide": null } }""", "bị trống")]
    public void No_configuration_keeps_the_player_from_the_menu(string config, string logLine)
    {
        using var game = Open("Splash", config);
        game.RunUntilScene("Menu");
        // The extra second lets lines logged just after the menu comes up count as well.
        game.Run(1);

        Assert.True(game.HasLogged(logLine));
    }

    [Fact]
    public void The_busy_configuration_leads_through_all_its_ads_to_the_menu()
    {
        using var game = Open("Splash", AdSteps.BusyConfiguration);
        game.Run(1);
        // The banner belongs to the splash, so it has to be seen here and be gone once the intro
        // is reached.
        Assert.NotNull(World.Find("Banner ad"));

        game.RunUntilScene("Intro");
        game.WatchAd();
        Assert.Null(World.Find("Banner ad"));
        // The first ad came with the change of scene, and this second one is a slide of the intro.
        Assert.Equal(AdStyle.FullScreenNative, game.WatchAd());
        game.RunUntilScene("Startup", withinSeconds: 1);
    }

    [Fact]
    public void Offline_the_player_is_told_to_check_the_connection_and_can_relaunch_once_it_is_back()
    {
        // Offline is set through the settings file in the game's data folder, so deleting the file
        // later is enough to bring the connection back while the game runs.
        using var game = TestGame.Start(new GameSetup
        {
            IsConsentGiven = true,
            Prepare = (_, prepared) => File.WriteAllText(SettingsFile(prepared), """{ "offline": true }"""),
        });
        game.RunUntilScene("NoInternet", withinSeconds: 4);
        Assert.Single(game.Events("sd_SplCtlCl_NG_NoNet"));

        game.Click("Again");
        Assert.True(game.ShowsText("Check your connection"));
        // While offline the click gives advice and nothing more; the game neither quits nor starts
        // again.
        Assert.False(App.IsQuitRequested);

        File.Delete(SettingsFile(game));
        game.Click("Again");
        // A relaunch is one new process together with a request for this one to quit.
        Assert.Equal((1, true), (game.Host.ProcessesStarted, App.IsQuitRequested));

        static string SettingsFile(TestGame game) => Path.Combine(game.DataFolder, ServiceSettings.FileName);
    }

    /// <summary>
    /// Unlike the screen for a missing connection, this one does not ask for a connection before it
    /// relaunches.
    /// </summary>
    [Fact]
    public void The_error_screen_relaunches_even_offline()
    {
        using var game = Open("Error", prepare: () => Platform.Settings = new() { Offline = true });
        game.Click("Again");

        Assert.Equal((1, true), (game.Host.ProcessesStarted, App.IsQuitRequested));
    }

    [Fact]
    public void Only_the_link_opens_the_privacy_notice_which_ships_with_the_game()
    {
        using var game = TestGame.Start(new GameSetup { IsConsentGiven = true });
        game.Run(1);
        var label = World.Find<OpenPrivacyLink>()!.textMesh;
        Assert.StartsWith("Tarnhollow keeps", label.PlainText);

        // A point on the label but off the link comes first, so a label that opened the notice
        // wherever it was clicked would fail.
        game.ClickAt(PointOn(label, link: null));
        Assert.Empty(game.Host.OpenedUrls);
        game.ClickAt(PointOn(label, "privacy"));
        // The opened address is a local file, so its text can be read from disk.
        Assert.Contains("no accounts", File.ReadAllText(Assert.Single(game.Host.OpenedUrls).LocalPath));

        // Tries the centres of a grid of 40 by 10 cells, row by row, and gives the first point
        // with the wanted link. For i = 41 that is column 1, row 1, at 0.0375 of the width and
        // 0.15 of the height. First throws if no cell matches.
        static Vector2 PointOn(Label label, string? link) =>
            Enumerable.Range(0, 400).Select(i => new Vector2(i % 40 + 0.5f, i / 40 + 0.5f) / new Vector2(40, 10))
                .Select(share => label.RectTransform.ScreenRect.Min + share * label.RectTransform.ScreenRect.Size)
                .First(point => label.LinkAt(point) == link);
    }
}
