/*
 * Checks the order in which components are created, enabled, started, updated, paused and
 * destroyed, and what scene changes, exceptions and parenting do to objects. Probe components
 * write each callback into the shared list _calls, which a test compares as a whole, so a missing,
 * extra or misplaced call fails it. The last tests leave the list aside and check positions and
 * angles by number.
 */
namespace Tarnhollow.Tests.Engine.Scenes;

public class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_template_is_whole_and_placed_before_its_creation_steps_and_starts_before_it_updates()
    {
        using var game = TestGame.Empty();
        var template = new Template(() =>
        {
            var root = new SceneObject("a");
            root.Add(new Probe(_calls));
            root.AddChild("b").Add(new Probe(_calls));
            // Still empty here: creation steps wait until the builder has returned the whole tree
            // and it has been placed.
            Assert.Empty(_calls);
            return root;
        });

        template.Create(new Point3(0, 0, 7), Quaternion.Identity);
        game.Step();

        // Both objects report 7, the child through its parent, so the position was set before the
        // first creation step. Each object is created and enabled in turn, but both start before
        // either has a frame.
        Assert.Equal(
            ["a create at 7", "a enable", "b create at 7", "b enable", "a start", "b start", "a frame", "b frame"], _calls);
    }

    [Fact]
    public void The_launch_is_one_resume_between_the_first_scenes_creation_and_its_start()
    {
        using var game = TestGame.Start(new GameSetup
        {
            FirstScene = "Probed",
            RunStartUpSteps = false,
            Prepare = (definition, _) => definition.AddScene("Probed", () => new SceneObject("a").Add(new Probe(_calls))),
        });
        game.Step();
        // The game is already running, so this call adds no entry; the pause and resume after it
        // add one each.
        GameLoop.SetPaused(false);
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);

        Assert.Equal(["a create at 0", "a enable", "a resume", "a start", "a frame", "a pause", "a resume"], _calls);
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_shown_and_is_absent_once_destroyed()
    {
        using var game = TestGame.Empty();
        var target = new SceneObject("a");
        target.SetActive(false);
        // The child is active itself, but its inactive parent holds back its creation.
        var probe = target.AddChild("b").Add(new Probe(_calls));
        game.Step();
        Assert.Empty(_calls);

        target.SetActive(true);
        target.Destroy();
        // Destroy takes effect in the next step, so until then the probe counts as present. It is
        // gone before it could start, hence no start or frame in the list.
        Assert.True(probe.IsPresent());
        game.Step();

        Assert.Equal(["b create at 0", "b enable", "b disable", "b destroy"], _calls);
        Assert.True(probe.IsAbsent());
        Assert.True(probe.Lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_scene_change_keeps_only_what_asked_to_stay_and_an_unknown_scene_changes_nothing()
    {
        using var game = TestGame.Empty();
        var (kept, left) = (new SceneObject("kept"), new SceneObject("left"));
        kept.KeepAcrossScenes();

        SceneLoader.Load("Nowhere");
        var load = SceneLoader.LoadAsync(TestGame.EmptyScene)!;
        // Holds the load at ReadyProgress for as long as this is false, with the old scene's
        // objects still present.
        load.AllowActivation = false;
        game.Run(1);
        Assert.True(game.HasLogged("\"Nowhere\""));
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, left.IsPresent()));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((true, true, false), (load.IsDone, kept.IsPresent(), left.IsPresent()));
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        using var game = TestGame.Empty();
        // The thrower is added before the probe, so the probe's frame entry shows that the loop
        // went on after the exception. The fault reaches the test once the frame is over.
        new SceneObject("faulty").Add(new Thrower());
        new SceneObject("a").Add(new Probe(_calls));

        var fault = Assert.Throws<GameFault>(() => game.Step());

        Assert.Contains("Thrower on faulty", fault.Message);
        Assert.Contains("a frame", _calls);
    }

    [Fact]
    public void A_child_keeps_its_place_to_a_micrometre_far_down_the_road()
    {
        using var game = TestGame.Empty();
        var bike = new SceneObject("bike");
        var bar = bike.AddChild("bar", new Point3(0, 1, 0.5));
        bike.Transform.SetPose(new Point3(1, 0, 100_000.0001), Rotations.Euler(0, 90, 0));

        // A quarter turn about Y takes the bar's local (0, 1, 0.5) to (0.5, 1, 0). Single
        // precision steps by about 0.008 at 100,000, so this holds only while positions are kept
        // in double and subtracted before narrowing.
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1, 0), bar.Transform.Position - bike.Transform.Position) < 1e-6);

        var before = bar.Transform.Position;
        // Leaving the parent keeps the place in the world, so the local position has to be worked
        // out anew.
        bar.Transform.SetParent(null);
        Assert.True(Point3.Distance(before, bar.Transform.Position) < 1e-6);
    }

    /// <summary>
    /// Angles are read back from 0 up to 360, so 300 must not return as -60. At a pitch of 90, yaw
    /// and roll turn about the same axis; the reading must put the whole turn into yaw and leave
    /// roll at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 310)]
    [InlineData(300, 0, 45)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_read_back_as_they_were_set(float pitch, float yaw, float roll) =>
        Assert.True(Vector3.Distance(new Vector3(pitch, yaw, roll), Rotations.Euler(pitch, yaw, roll).ToEuler()) < 0.01f);

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Takes the world position at the moment of creation, which shows whether the object had
        /// been placed by then.
        /// </summary>
        protected override void OnCreate() => calls.Add($"{Owner.Name} create at {Transform.Position.Z}");

        protected override void OnEnable() => calls.Add($"{Owner.Name} enable");

        protected override void OnStart() => calls.Add($"{Owner.Name} start");

        protected override void OnFrame() => calls.Add($"{Owner.Name} frame");

        protected override void OnDisable() => calls.Add($"{Owner.Name} disable");

        protected override void OnDestroy() => calls.Add($"{Owner.Name} destroy");

        protected override void OnAppPause(bool paused) => calls.Add($"{Owner.Name} {(paused ? "pause" : "resume")}");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
