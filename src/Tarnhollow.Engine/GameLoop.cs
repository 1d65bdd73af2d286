using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Engine;

/// <summary>The host's handle on the game, and the one place that fixes the order of a frame.</summary>
public static class GameLoop
{
    /// <summary>
    /// Starts a game on the calling thread, which becomes the main thread, builds its first scene and announces the launch.
    /// </summary>
    public static void Start(GameDefinition game, GameOptions options)
    {
        App.DataFolder = options.DataFolder;
        App.Host = options.Host;
        Chance.Seed(options.Seed);
        Clock.Start(options.DeviceTime);
        MainThreadDispatcher.Attach();
        Preferences.Open(options.DataFolder);
        Resources.Open(game.Resources);
        SceneLoader.Open(game.Scenes);
        Overlay.Painting += UiTree.Paint;

        if (options.RunStartUpSteps)
        {
            foreach (var step in game.StartUpSteps)
                Guard.Run(step);
        }

        SceneLoader.Load(options.FirstScene ?? game.Scenes[0].Name);
        SceneLoader.Advance();

        // Between the first scene's creation steps and its start steps, so that the components present hear the
        // launch, and none that starts a session of its own takes it for a return.
        App.AnnounceLaunch();
    }

    /// <summary>
    /// Runs one frame update of 1/60 s. A host that has a picture to draw for it passes <paramref name="draw"/>.
    /// </summary>
    public static void Step(Action? draw = null)
    {
        if (App.IsPaused)
            return;

        Clock.BeginFrame();
        SceneLoader.Advance();
        InputFeed.BeginFrame();
        Schedule.RunStarts();
        EventSystem.Process();

        while (Clock.TryBeginPhysicsStep())
            StepPhysics();
        PhysicsWorld.ShowBetweenSteps();

        Schedule.Frames.Run();
        Routines.Resume(RoutinePhase.Frame);
        Delay.Advance();
        MainThreadDispatcher.RunPending();
        Tweens.Advance();
        Schedule.LateFrames.Run();

        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        World.FinishDestruction();
    }

    /// <summary>Sends the game to the background, or brings it back.</summary>
    public static void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        if (!paused)
            return;

        InputFeed.ReleaseAll();
        Preferences.Save();
    }

    /// <summary>Ends the game: components hear of the quit, then the preferences are flushed.</summary>
    public static void Stop()
    {
        App.AnnounceQuit();
        Preferences.Save();
    }

    private static void StepPhysics()
    {
        PhysicsWorld.BeginStep();
        Schedule.PhysicsSteps.Run();
        PhysicsWorld.Simulate();
        Routines.Resume(RoutinePhase.PhysicsStep);
        Clock.EndPhysicsStep();
    }
}
