/*
 * Plays the two startup scenes and the retry scene and checks how long they hold the player and
 * what lets the player on. Tests of the overlay change its configuration after the scene is open,
 * then click, drag or let time pass. The retry test swaps in a fake server whose answer it
 * controls. Most outcomes are read from the scene that follows, the shown texts or the carousel's
 * page.
 */
using System.Net;
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Launch.InHouse;
using Tarnhollow.Services;
using Tarnhollow.Services.Devices;
using static Tarnhollow.Tests.Launch.LaunchGame;

namespace Tarnhollow.Tests.Launch.InHouse;

public class InHouseTests
{
    private static SimpleSplashOverlay Splash => SimpleSplashOverlay.instance;

    [Fact]
    public void The_bar_never_runs_ahead_of_the_clock_and_ends_on_time()
    {
        using var game = Open("StartupNative");
        var bar = World.Find<SimpleSplashNative>()!.progress.loadingBar;
        // Play stops at the first moment the bar is ahead of its share of six seconds, or at 100%.
        // A bar at 0.6 after 3 seconds would stop it, since 0.6 exceeds 0.5, and the clock check
        // below would then fail.
        game.RunUntil(() => bar.FillAmount > Clock.Time / 6 || game.ShowsText("100%"));

        Assert.Equal(6, Clock.Time, tolerance: 0.2f);
        Assert.InRange(bar.FillAmount, 0.05f, 0.95f);
        Assert.True(game.ShowsText("Starting game..."));
        game.RunUntilScene("Menu", withinSeconds: 1);
        Assert.Equal(1, SplashTracking.CurrentGame);
    }

    [Fact]
    public void Without_its_data_the_overlay_splash_waits_eight_seconds()
    {
        // The flag is cleared on each scene load, and the null check passes over scenes without an
        // overlay.
        using var game = Open(
            "StartupOverlay", prepare: () => SceneLoader.Loaded += _ => World.Find<SimpleSplashOverlay>()?.dataFetched = false);
        (Splash.splashConfig.useIntro, Splash.splashConfig.loadingTime) = (false, 0);

        // With the intro off and a loading time of 0, the wait that remains comes from the missing
        // data.
        Assert.Equal(8.5f, game.SecondsUntil("Menu"), tolerance: 0.25f);
    }

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(3, 2, 2)]
    [InlineData(5, 5, 5)]
    public void The_intro_ends_with_its_steps_or_its_positions_however_short_its_lists(int steps, int positions, int clicks)
    {
        using var game = Open("StartupOverlay");
        (Splash.splashConfig.stepCount, Splash.splashConfig.adPositions) = (steps, [.. Enumerable.Repeat("ad", positions)]);
        // One sprite is taken out so that the list is shorter than the steps.
        Splash.introSplash.introSprites.RemoveAt(2);
        game.RunUntil(() => game.ShowsText("Next in 2s..."));
        Assert.False(game.IsShown("Next"));

        for (var click = 0; click < clicks; click++)
            game.Click("Next");

        // The closing log line appears only when the positions cover the steps. With 3 steps and 2
        // positions the intro ends after 2 clicks without it.
        Assert.Equal(positions == steps, game.HasLogged("Kết thúc toàn bộ"));
        game.RunUntilScene("Menu", withinSeconds: 1);
    }

    /// <summary>
    /// Dragging left goes to the next page and dragging right to the previous one. From page 0 a
    /// drag to the right stays put, or wraps to page 2 when looping.
    /// </summary>
    [Theory]
    [InlineData(-150, false, 1)]
    [InlineData(-100, false, 0)]
    [InlineData(150, false, 0)]
    [InlineData(150, true, 2)]
    public void A_long_enough_drag_turns_the_page_the_way_it_went(float units, bool loops, int page)
    {
        using var game = Open("StartupOverlay");
        game.RunUntil(() => game.CanClick("Next"));
        var carousel = Splash.introSplash.contentImage;
        (carousel.infiniteLooping, carousel.swipeThreshold) = (loops, 120 / carousel.pageSize);
        var middle = carousel.RectTransform.ScreenRect.Center;
        game.Drag(middle, middle + new Vector2(units, 0), frames: 60);
        game.Run(2);

        Assert.Equal(page, carousel.currentIndex);
        // The centre was measured before the drag, so the chosen picture must have settled exactly
        // where the first one was.
        Assert.Equal(middle.X, Splash.introSplash.introImg[page].RectTransform.ScreenRect.Center.X, tolerance: 1);
    }

    [Fact]
    public void The_retry_screen_holds_until_the_probe_is_answered()
    {
        var server = new Server();
        using var game = Open("Retry", prepare: () =>
        {
            Platform.Settings = new() { Offline = true, NoContentProbeAddress = "https://host.invalid/generate_204" };
            Platform.Device = new LocalDevice(server);
        });
        Assert.Equal((true, false), (game.IsShown("Again"), SplashTracking.IsRetryTurnOnInternet));

        Platform.Settings.Offline = false;
        game.Click("Again");
        // The server has not answered yet, so after 2.5 seconds the button is still hidden and the
        // attempt still counts as running.
        game.Run(2.5f);
        Assert.Equal((false, true), (game.IsShown("Again"), SplashTracking.IsRetryTurnOnInternet));

        game.Run(1);
        // An answer other than 204 does not let the player on, so the button has to be there again
        // for the last click.
        server.Status = HttpStatusCode.Forbidden;
        game.Click("Again");
        game.Run(1);
        server.Status = HttpStatusCode.NoContent;
        game.Click("Again");
        game.RunUntilScene("Startup", withinSeconds: 1);
    }

    /// <summary>Silent until it is given a status.</summary>
    private sealed class Server : HttpMessageHandler
    {
        public HttpStatusCode? Status { get; set; }

        /// <summary>
        /// The status is read when a request arrives, so setting it later does not complete a
        /// request already waiting. The token is ignored too, so the caller has to stop waiting by
        /// itself.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Status is { } status
                ? Task.FromResult(new HttpResponseMessage(status))
                : new TaskCompletionSource<HttpResponseMessage>().Task;
    }
}
