/*
 * Runs a TestGame for set times and compares how far its clocks have moved: physics steps, scaled
 * and real waits, timers under a hold, and the device date. A frame is a sixtieth of a second, so
 * waits are checked by frame number. StepCounter counts steps and frames, and also serves as the
 * owner of routines.
 */
namespace Tarnhollow.Tests.Engine.Timing;

public class TimingTests
{
    /// <summary>
    /// There are 50 steps in a second of game time, so half speed gives 250 in ten seconds and a
    /// nearly stopped clock gives none.
    /// </summary>
    [Theory]
    [InlineData(1f, 500)]
    [InlineData(0.5f, 250)]
    [InlineData(1e-7f, 0)]
    public void Physics_steps_follow_game_time(float timeScale, int stepsInTenSeconds)
    {
        using var game = TestGame.Empty();
        var counter = new SceneObject("counter").Add<StepCounter>();
        Clock.TimeScale = timeScale;

        game.Run(10);

        Assert.Equal(stepsInTenSeconds, counter.Steps);
    }

    [Fact]
    public void Routines_and_delays_wait_on_their_own_clocks_and_end_with_their_owner()
    {
        using var game = TestGame.Empty();
        var (owner, leaver) = (new SceneObject("owner").Add<StepCounter>(), new SceneObject("leaver").Add<StepCounter>());
        List<(string, long)> done = [];
        // At half speed a game second lasts 120 frames, while a real second lasts 60 and half a
        // real second 30.
        Clock.TimeScale = 0.5f;
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        leaver.StartRoutine(After(Wait.RealSeconds(1), "stopped"));
        Await(Delay.RealSeconds(0.5f), "task").Forget();
        Await(Delay.RealSeconds(0.5f, leaver.Lifetime), "cancelled").Forget();

        // Destroying the owner stops its routine and cancels its Lifetime token, so neither
        // "stopped" nor "cancelled" is added.
        leaver.Owner.Destroy();
        game.Run(3);

        Assert.Equal([("task", 30), ("real", 60), ("game", 120)], done);

        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            done.Add((name, Clock.FrameCount));
        }

        async Task Await(Task delay, string name)
        {
            // A cancelled delay throws here, so the line after it is not reached.
            await delay;
            done.Add((name, Clock.FrameCount));
        }
    }

    [Fact]
    public void A_hold_stops_the_game_and_its_timers_but_not_an_overlay()
    {
        using var game = TestGame.Empty();
        var inGame = new SceneObject("game").Add<StepCounter>();
        var overlay = new SceneObject("overlay") { IsSystemOverlay = true }.Add<StepCounter>();
        var (timer, deviceTimer) = (Delay.RealSeconds(1), Delay.DeviceSeconds(1));

        using (GameHold.Begin())
            game.Run(20);

        // Twenty seconds are 1200 frames for the overlay and none for the game. The device timer
        // runs on during the hold, but the real-time one stands still and gets its second
        // afterwards.
        Assert.Equal((0, 1200, false, true), (inGame.Frames, overlay.Frames, timer.IsCompleted, deviceTimer.IsCompleted));
        game.Run(1);
        Assert.True(timer.IsCompleted);
    }

    [Fact]
    public void A_task_that_ends_on_another_thread_resumes_on_the_main_one()
    {
        using var game = TestGame.Empty();
        var work = new TaskCompletionSource();
        bool? resumedOnMain = null;
        Await().Forget();

        var other = new Thread(work.SetResult);
        other.Start();
        // Joining makes sure the work has ended before the step, which then has to run the
        // continuation. Had that run on the worker thread, the flag would be false.
        other.Join();
        game.Step();

        Assert.True(resumedOnMain);

        async Task Await()
        {
            await work.Task;
            resumedOnMain = MainThreadDispatcher.IsMainThread;
        }
    }

    [Fact]
    public void Changing_the_device_clock_does_not_move_the_steady_date()
    {
        using var game = TestGame.Empty();
        var start = Clock.SteadyUtcNow;

        game.DeviceTime.Date += TimeSpan.FromDays(3);
        game.Run(10);

        // The steady date moves by the ten seconds played, while the device's date also takes the
        // jump of three days.
        Assert.Equal(10, (Clock.SteadyUtcNow - start).TotalSeconds, 0.01);
        Assert.Equal(3, (Clock.UtcNow - start).Days);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        public int Frames { get; private set; }

        protected override void OnPhysicsStep() => Steps++;

        protected override void OnFrame() => Frames++;
    }
}
