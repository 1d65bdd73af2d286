/*
 * Builds the start-up scene in one of three variants, all of which go through Begin. It creates
 * the persistent objects, the ad triggers and the configuration before it draws the title picture,
 * and the splash component is added last. The variants differ in that component, in the splash
 * time they pass to Begin and in how they fill the bar.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Content.Templates.Persistent;
using Tarnhollow.Launch.InHouse;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The last scene before the menu, in three forms. Each creates the objects that last the whole run.</summary>
internal static class StartUpScenes
{
    private const float BriefSeconds = 0.25f;
    private const float LongSeconds = 6;

    /// <summary>The one that ships: it only finishes the first splash's bar.</summary>
    public static void BuildPlain()
    {
        var title = Begin(BriefSeconds);
        // Two fills share the track. This one stands full over the first 0.8, where the first
        // splash ended; the next spans the whole track from zero in the same colour, so its growth
        // shows only beyond 0.8.
        title.Fill(TitlePicture.SplashShare, amount: 1);
        var progress = new FakeProgress { loadingBar = title.Fill(), loadingText = title.Status };
        new SceneObject("SimpleSplash").Add(new SimpleSplash { progress = progress, loading = Spinner(title) });
    }

    /// <summary>
    /// The holder object is created before Begin runs, as C# evaluates the receiver first, but the
    /// component joins it only after Begin has finished.
    /// </summary>
    public static void BuildNative() =>
        new SceneObject("SimpleSplashNative").Add(new SimpleSplashNative { progress = WholeBar(Begin(LongSeconds)) });

    public static void BuildOverlay()
    {
        var title = Begin(LongSeconds);
        // The step count, the ad positions and the tips all come to three and have to change
        // together. The carousel is built after the bar and the spinner, so it lies over them.
        // Sprite tags 0 to 3 count the entries of TipSymbols.All: up, down, left and right.
        new SceneObject("SimpleSplashOverlay").Add(new SimpleSplashOverlay
        {
            dataFetched = true,
            progress = WholeBar(title),
            loading = Spinner(title),
            introSplash = CarouselIntro.Build(title.Screen),
            splashConfig = new SplashConfig
            {
                useIntro = true,
                loadingTime = 3,
                introStepTime = 2.9f,
                stepCount = 3,
                adPositions = ["intro_ride", "intro_combo", "intro_garage"],
                endIntroAdPositions = ["intro_end"],
                tipText =
                [
                    "<sprite=0> Throttle     <sprite=1> Brake     <sprite=2><sprite=3> Steer",
                    "Pass close at speed to build a combo.",
                    "Earn cash, then buy, tune and paint twelve bikes.",
                ],
            },
        });
    }

    private static TitlePicture Begin(float splashSeconds)
    {
        PersistentObjects.Build();
        AdTriggers.BuildForStartUp();
        new SceneObject("Switches").Add<Nimb_SETUP>();
        // Without "new", the braces after commonConfig write into the object that the component
        // already holds, so its other settings keep their values.
        new SceneObject("CommonRemoteConfig").Add(new CommonRemoteConfig
        {
            fetchComplete = true,
            commonConfig = { isProduct = true, splashTime = splashSeconds },
        });
        return TitlePicture.Build(FakeProgress.FirstLine);
    }

    private static FakeProgress WholeBar(TitlePicture title) =>
        new() { loadingBar = title.Fill(), loadingText = title.Status, currentProgressTxt = title.Percentage() };

    /// <summary>
    /// The negative inset puts the spinner outside the track: 28 wide and ending 40 past the right
    /// end, it leaves a gap of 12.
    /// </summary>
    private static SceneObject Spinner(TitlePicture title) => title.Track.Spinner("Loading", At.Right(-40, 0, 28, 28)).Owner;
}
