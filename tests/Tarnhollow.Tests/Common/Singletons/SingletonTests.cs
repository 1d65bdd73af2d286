/*
 * Covers the lifetimes of the singleton kinds: guarded, found in the scene, and made from a
 * template. It also covers the root object that passes on application events, and the debug
 * switches. The tests place components, step the game or load a scene, and then compare instances.
 * Registration is static for each type, so the tests use private types of their own.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Tests.Common.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void AGuardedSingletonTurnsAwayASecondOneAndIsReplacedAfterItsScene()
    {
        using var game = TestGame.Empty();
        Guarded first, second;
        // Adds both within one construction scope, so the second exists before the first has been
        // initialised.
        using (Construction.Begin())
        {
            first = new SceneObject("First").Add<Guarded>();
            second = new SceneObject("Second").Add<Guarded>();
            Assert.Same(first, Guarded.instance);
        }

        game.Step();
        // Init runs for the first one alone; the second is removed, with a log line.
        Assert.Equal((1, 0), (first.Inits, second.Inits));
        Assert.True(second.IsAbsent());
        Assert.True(game.HasLogged("Guarded is already exists."));

        game.LoadScene(TestGame.EmptyScene);
        Assert.True(Guarded.IsNull);
        // With its scene gone, the getter creates a new instance, names its object after the type
        // and initialises it once.
        Assert.Equal(("Guarded", 1), (Guarded.instance.Owner.Name, Guarded.instance.Inits));
        Assert.Single(World.FindAll<Guarded>());
    }

    [Fact]
    public void AnInstanceThatTheGetterFoundBeforeItsCreationStepIsNoSecondOne()
    {
        using var game = TestGame.Empty();
        AskedEarly placed;
        using (Construction.Begin())
        {
            // Added ahead of the placed one, so its creation step asks first and the getter
            // registers an instance that is not initialised yet.
            new SceneObject("Asker").Add<AsksEarly>();
            placed = new SceneObject("Placed").Add<AskedEarly>();
        }

        game.Step();
        // The placed one must recognise itself as the registered instance; otherwise it would
        // remove itself as a duplicate.
        Assert.Equal((true, 1), (placed.IsPresent(), placed.Inits));
        Assert.Same(placed, AskedEarly.instance);
        Assert.False(game.HasLogged("AskedEarly is already exists."));
    }

    [Fact]
    public void ASceneSingletonIsRegisteredByItsGetterAndAResourceSingletonLasts()
    {
        using var game = TestGame.Start(new GameSetup
        {
            FirstScene = TestGame.EmptyScene,
            RunStartUpSteps = false,
            Prepare = (definition, _) =>
                definition.AddTemplate(nameof(Copied), () => new SceneObject("Copy").Add<Copied>().Owner),
        });
        var placed = new SceneObject("Placed").Add<Found>();
        // Placing the component does not register it; the getter on the next line does, by finding
        // it in the scene.
        Assert.True(Found.IsDestroyed);
        Assert.Same(placed, Found.Instance);
        var copy = Copied.instance;

        game.LoadScene(TestGame.EmptyScene);
        Assert.NotSame(placed, Found.Instance);
        Assert.Same(copy, Copied.instance);
        // The copy hangs under the lasting root object, which is why it outlives the scene change
        // while the placed one is replaced.
        Assert.Same(DDOL.Instance.Transform, copy.Transform.Parent);
    }

    [Fact]
    public void TheRootPassesOnTheLaunchPausesAndTheQuit()
    {
        List<string> heard = [];
        using var game = TestGame.Start(new GameSetup
        {
            FirstScene = "Listening",
            RunStartUpSteps = false,
            Prepare = (definition, _) => definition.AddScene("Listening", () =>
            {
                // Set while the first scene is built, early enough to hear what the root reports
                // at launch.
                DDOL.Instance.OnBackToTheGame = () => heard.Add("back");
                DDOL.Instance.OnAppPause = () => heard.Add("pause");
                DDOL.Instance.OnAppResume = () => heard.Add("resume");
                DDOL.Instance.OnPauseChangedE = paused => heard.Add($"{paused}");
                DDOL.Instance.OnQuitE = () => heard.Add("quit");
            }),
        });
        // The handlers must survive this change, since the root is not part of the scene.
        game.LoadScene(TestGame.EmptyScene);

        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        GameLoop.Stop();
        // Launch gives "back" and "False". After that each change calls its own handler first and
        // then the general one with the new state.
        Assert.Equal(["back", "False", "pause", "True", "resume", "False", "quit"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DebugObjectsAndTheConsoleFollowTheSwitches(bool isOn)
    {
        using var game = TestGame.Empty();
        new SceneObject("Switches").Add(new Nimb_SETUP { IsHack = isOn, IsDebugRunTime = isOn });
        var cheat = new SceneObject("Cheat").Add<DebugToggle>();
        for (var line = 0; line <= DebugConsole.MostLines; line++)
            Log.Info($"{line}");
        game.Step();

        // With the switches off the cheat object is removed and no console exists, which makes the
        // expected text null.
        Assert.Equal(isOn, cheat.IsPresent());
        Assert.Equal(isOn ? "1" : null, World.Find<DebugConsole>()?.Lines[0].Text);
    }

    private sealed class Guarded : GuardedSingleton<Guarded>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    /// <summary>A guarded singleton of its own, so that no other test has registered one.</summary>
    private sealed class AskedEarly : GuardedSingleton<AskedEarly>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    /// <summary>Asks for the singleton in its creation step, before the placed one has had its own.</summary>
    private sealed class AsksEarly : Component
    {
        protected override void OnCreate() => _ = AskedEarly.instance;
    }

    private sealed class Found : SceneSingleton<Found>;

    private sealed class Copied : ResourceSingleton<Copied>;
}
