/*
 * Plays the intro scene from slide lists written as JSON and checks layouts, countdowns, ads and
 * pictures. Open wraps the slides in a configuration whose next scene is Error, so reaching Error
 * means that the intro has ended. Ad supplies the part of a slide that names an advertisement, and
 * PictureServer answers the picture downloads. The tests let time pass or click, then look at the
 * panel, the ad map or the scenes loaded.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Launch.Intro;
using Tarnhollow.Services;
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Devices;

namespace Tarnhollow.Tests.Launch.Intro;

public class IntroTests
{
    private static SlideManager Manager => World.Find<SlideManager>()!;

    /// <summary>
    /// Single also makes sure that exactly one slide panel is found, so two layouts at once fail
    /// here.
    /// </summary>
    private static string Layout => World.FindAll<SlidePanel>().Single().Owner.Name;

    [Fact]
    public void All_four_layouts_count_down_without_ads_and_only_picture_slides_have_dots()
    {
        // The unknown type "odd" is shown in the AL layout, and the slide with "i_sh" false is
        // skipped. That leaves AL, B, AR and FSNA, of which AL and AR have dots.
        using var game = Open("""
            { "type": "odd", "duration": 3, "text": "First" }, { "type": "b", "duration": 1 }, { "type": "AL", "i_sh": false },
            { "type": "ar", "duration": 1, "i_sh_next_btn": true }, { "type": "fsna", "duration": 2 }
            """);
        var dots = Manager.dotController;
        game.Run(0.5f);
        Assert.Equal(["First", "Next in 3s"], game.ShownTexts());
        Assert.Equal(("AL", 0), (Layout, LitDot()));
        Assert.True(dots.dotsContainer.ScreenRect.Center.X < Screen.Width / 2);

        game.Run(3);
        Assert.Equal(("B", false), (Layout, game.IsShown("Dots")));

        // Ten seconds outlast B and the one second of AR, yet AR stays because a slide with a Next
        // button waits for the click.
        game.Run(10);
        Assert.Equal(("AR", 1, 2), (Layout, LitDot(), dots.dotsContainer.ChildCount));
        Assert.True(dots.dotsContainer.ScreenRect.Center.X > Screen.Width / 2);
        Assert.False(game.IsShown("Countdown"));

        game.Click("Next");
        // The last slide shows its bare count and no other text.
        Assert.Equal(["2"], game.ShownTexts());
        Assert.Equal(2, game.SecondsUntil("Error"), tolerance: 0.2f);

        // Gives the position of the first dot in the active colour, or -1 if none has it.
        int LitDot() =>
            dots.dotsContainer.Owner.GetAllInChildren<Image>().ToList().FindIndex(dot => dot.Color == dots.activeColor);
    }

    [Fact]
    public void The_next_shown_slide_has_its_ad_loaded_ahead_and_each_ad_goes_with_its_slide()
    {
        using var game = Open($$"""
            { "duration": 1 }, { "i_sh": false, {{Ad("hidden")}} }, { "duration": 1, {{Ad("second")}} }, { "duration": 1 }
            """);
        var ads = VornLibManager.Instance!.NativeAdMap;
        // With slides of one second, the checks at 0.5, 1.5 and 2.5 seconds each fall in the
        // middle of a slide.
        game.Run(0.5f);
        // The ad of the slide after the hidden one is ready while the first slide still shows, and
        // the hidden slide's ad is not requested.
        Assert.Equal((true, false, false), (ads["second"].IsAdLoaded, ads.ContainsKey("hidden"), game.IsShown("Native ad")));

        game.Run(1);
        Assert.True(game.IsShown("Native ad"));

        game.Run(1);
        // Leaving the slide takes its ad out of the map as well as off the screen.
        Assert.Equal((false, false), (ads.ContainsKey("second"), game.IsShown("Native ad")));

        game.RunUntilScene("Error");
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(""", { "type": "B", "duration": 60 }, { "type": "AR", "duration": 60 }""")]
    [InlineData("")]
    public void A_slide_whose_ad_is_closed_as_it_times_out_is_left_once(string laterSlides)
    {
        using var game = Open($$"""{ "duration": 0.5 }, { "type": "FSNA", "duration": 1, {{Ad("full")}} } {{laterSlides}}""");
        // Recording starts after Intro is open, so the list holds just the scenes that come later.
        var scenes = LaunchGame.RecordScenes();
        game.RunUntil(() => AdShowing.Foremost is { SecondsLeft: 0 });

        // The close is posted to the next frame, and the slide is left before that.
        AdShowing.Foremost!.Close();
        Manager.OnNextButtonClicked();
        game.Run(1);

        // Leaving twice would load Error twice, or pass over B to AR. The 60 seconds on the later
        // slides keep a timeout from moving them on meanwhile.
        Assert.Equal(laterSlides == "" ? ["Error"] : [], scenes);
        Assert.Equal(laterSlides != "", game.IsShown("Canvas/B"));
    }

    [Fact]
    public void An_ad_that_covers_the_Next_button_can_be_closed_however_its_type_is_spelled()
    {
        using var game = Open($$"""{ "duration": 0.5 }, { "type": "fsna", "i_sh_next_btn": true, {{Ad("full")}} }""");
        game.WatchAd();

        // The ad slide is the last one, so closing the ad must by itself lead on to Error.
        game.RunUntilScene("Error", withinSeconds: 1);
    }

    [Fact]
    public void A_slide_can_name_only_a_built_in_picture()
    {
        var file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        // A real picture lies at the path, so an empty sprite cannot be put down to a missing or
        // unreadable file.
        File.WriteAllBytes(file, new Texture(4, 4).EncodePng());
        try
        {
            // Backslashes would be read as escapes inside the JSON strings.
            var path = file.Replace('\\', '/');
            using var game = Open($$"""
                { "bg": "../Splash/splash_bg", "img": "{{path}}" }, { "img": "../../../../../..{{path}}" }
                """);
            var panel = Manager.slideALPanel;
            // Both a path that climbs out with ".." and an absolute path are refused, even though
            // the first names a picture of the game.
            Assert.Equal((null, null), (panel.bgImage.Sprite, panel.previewImage!.Sprite));

            game.Run(6);
            Assert.Null(panel.previewImage.Sprite);
            // The second slide names no background and still has one, so a refused name on one
            // slide does not carry over.
            Assert.NotNull(panel.bgImage.Sprite);
        }
        finally
        {
            // The game is disposed when the try block ends, so it is gone before its file is
            // deleted, even after a failed check.
            File.Delete(file);
        }
    }

    [Fact]
    public void Downloads_replace_the_pictures_of_later_slides_and_failed_ones_do_not()
    {
        const string Slide =
            """{ "duration": 1, "bg_url": "https://host.invalid/good", "img_url": "https://host.invalid/bad" }""";
        using var game = Open($"{Slide}, {Slide}", () => Platform.Device = new LocalDevice(new PictureServer()));
        var panel = Manager.slideALPanel;
        game.Run(0.5f);
        var (ad, preview) = (panel.adImage.Sprite, panel.previewImage!.Sprite);
        // The first slide opens before its download can be used, so it still shows the built-in
        // picture.
        Assert.Equal("Logo", ad!.Name);

        game.Run(1);
        // A width of 4 identifies the downloaded picture, while the preview keeps the sprite it
        // had on the first slide.
        Assert.Equal((PictureServer.Side, preview), (panel.adImage.Sprite!.Texture.Width, panel.previewImage.Sprite));
    }

    /// <summary>
    /// The property comes without a comma, so a slide that has more after it must add one.
    /// </summary>
    private static string Ad(string name) => $$""" "ad": { "name": "{{name}}", "key": "ad_native_intro" } """;

    private static TestGame Open(string slides, Action? prepare = null) =>
        LaunchGame.Open("Intro", $$"""{ "screen_intro": { "base": { "next": "Error" }, "slide": [{{slides}}] } }""", prepare);

    private sealed class PictureServer : HttpMessageHandler
    {
        public const int Side = 4;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The bad address gets a successful response with an empty body, so the failure lies
            // in the decoding and not in the status.
            var body = request.RequestUri!.AbsolutePath == "/good" ? new Texture(Side, Side).EncodePng() : [];
            return Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(body) });
        }
    }
}
