/*
 * Checks both ways of changing scenes: the plain loading overlay, and the loader that plays an
 * animation and announces its stages. Start registers two small scenes, Home and Away, without the
 * game's start-up steps. The tests request a change, run frames until it is done, and compare the
 * loaded scenes, the announced stages and whether the button can be clicked.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Sound;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Templates.Loading;
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Tests.Common.Loading;

public sealed class SceneChangeTests
{
    private const string Home = "Home";
    private const string Away = "Away";

    [Fact]
    public void TheOverlayCoversTheWholeChangeOfAPausedGameAndOnlyTheLastRequestLoads()
    {
        using var game = Start();
        List<string> loaded = [];
        SceneLoader.Loaded += scene => loaded.Add(scene.Name);
        // Game time stands still, so the overlay has to run on unscaled time to finish at all.
        Clock.TimeScale = 0;

        LoadingOverlay.Place().LoadScene(Home);
        game.Run(0.2f);
        // Replaces the request for Home while its overlay is still up. No scene has loaded 0.5 s
        // later, and Home never does.
        LoadingScene.instance.LoadScene(Away);
        game.Run(0.5f);
        Assert.Empty(loaded);
        // Steps frame by frame to catch even a single frame in which the overlay is missing before
        // the load.
        while (loaded.Count == 0)
        {
            Assert.True(game.ShowsText("LOADING"));
            game.Step();
        }

        Assert.False(game.ShowsText("LOADING"));
        // The click would fail if an invisible overlay still covered the button.
        game.Click("Go");
        game.Run(1);
        Assert.Equal([Away], loaded);
        // Away places an overlay of its own, which must not remain beside the one that came along.
        Assert.Single(World.FindAll<LoadingScene>());
    }

    /// <summary>
    /// Home is set as the menu, so its one voice plays on. Away ends it. "Nowhere" is not
    /// registered: the change fails, the music stays, and the overlay must still go away.
    /// </summary>
    [Theory]
    [InlineData(Home, 1)]
    [InlineData(Away, 0)]
    [InlineData("Nowhere", 1)]
    public void TheMenuMusicEndsOnlyOnArrivalInAnotherSceneAndTheOverlayAlways(string scene, int voices)
    {
        using var game = Start();
        LoadingOverlay.Place().menu = Home;
        AudioController.Instance!.PlayBGMMenu();
        LoadingScene.instance.LoadScene(scene);
        game.Run(1);

        Assert.Equal(voices, AudioPlayer.Ins.Setting.ListAudioTypes[1].ListCurrentAud.Count);
        Assert.False(game.ShowsText("LOADING"));
    }

    [Fact]
    public void TheAnimatedLoaderAnnouncesItsStagesInOrder()
    {
        using var game = Start();
        List<string> stages = [];
        LoadSceneManager.BeforeExitScene += () => stages.Add("exit");
        LoadSceneManager.OnLoadingScene += () => stages.Add("half");
        LoadSceneManager.OnLoadSceneDone += scene => stages.Add($"done {scene}");
        LoadSceneManager.OnSceneReady += scene => stages.Add($"ready {scene}");
        new SceneObject("Demo").Add(new LoadSceneDemo { sceneName = Away });

        game.Press(Key.L);
        game.Run(1);
        // After 1 s the animation still covers the screen and blocks the button; 0.6 s later it
        // has finished.
        Assert.True(LoadSceneManager.IsLoading && game.ShowsText(Away) && !game.CanClick("Go"));
        game.Run(0.6f);
        Assert.True(!LoadSceneManager.IsLoading && game.CanClick("Go"));
        Assert.Equal(TestGame.EmptyScene, LoadSceneManager.Instance.LastScene);

        // The default type plays no animation: it returns null and announces "exit" and "done" but
        // neither "half" nor "ready".
        Assert.Null(LoadSceneManager.Instance.LoadScene(Home, loadSceneType: LoadType.Default));
        game.Step();
        // An unknown scene must not leave the loader marked as loading, and it adds no stage to
        // the list.
        LoadSceneManager.Instance.LoadScene("Nowhere");
        Assert.False(LoadSceneManager.IsLoading);
        Assert.Equal(["exit", "half", "done Away", "ready Away", "exit", "done Home"], stages);
    }

    [Fact]
    public void AnAnimationIsKeptByItsTypeAndATemplateWithoutOneGetsTheDefault()
    {
        using var game = Start();
        var loader = LoadSceneManager.Instance;
        var template = new Template(() => new SceneObject("Cut").Add<Cut>().Owner);

        var cut = loader.LoadScene(Away, template);
        game.RunUntilScene(Away);
        // The second load gets the same object back, since the loader keeps one animation for each
        // type.
        Assert.Same(cut, loader.LoadScene(Home, template));
        game.RunUntilScene(Home);
        // Clears the kept animation, so the child count at the end covers just the default one.
        loader.RemoveAllAnimObj();

        // This template has no animation component, so the loader logs that and falls back to its
        // default.
        Assert.IsType<AnimLoadSceneDemo>(loader.LoadScene(Away, new Template(() => new SceneObject("Bare"))));
        game.RunUntilScene(Away);
        Assert.True(game.HasLogged("Cannot spawn anim Bare"));
        Assert.Equal(1, loader.Transform.ChildCount);
    }

    private static TestGame Start() => TestGame.Start(new GameSetup
    {
        FirstScene = TestGame.EmptyScene,
        RunStartUpSteps = false,
        Prepare = (definition, _) =>
        {
            definition.AddScene(Home, () => { });
            definition.AddScene(Away, () =>
            {
                LoadingOverlay.Place();
                Ui.Canvas("Screen").PrimaryButton("Go", At.Size(200, 56), "GO");
            });
        },
    });

    /// <summary>
    /// An animation without any duration. It has to invoke onComplete itself, as nothing else in it
    /// would report the end.
    /// </summary>
    private sealed class Cut : AnimLoadSceneBase
    {
        public override void StartLoad(string sceneName) { }

        public override void EndLoad(string sceneName, Action? onComplete = null) => onComplete?.Invoke();
    }
}
