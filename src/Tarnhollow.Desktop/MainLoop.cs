/*
 * Drives the game from one thread: each turn polls the window, feeds input, runs the updates that
 * the elapsed time calls for and refills the sound. A minimised window pauses the game and skips
 * all but the polling. The loop ends on a quit request, a closed window or a signal.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnhollow.Desktop.Devices;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop;

/// <summary>Runs the game against the wall clock until it quits or its window is closed.</summary>
internal sealed class MainLoop(GameWindow window, Speakers speakers, DisplayKeeper display)
{
    private const int PausedNapMilliseconds = 20;

    private readonly FramePacer _pacer = new();
    /// <summary>
    /// Volatile because the signal handler sets it from another thread.
    /// </summary>
    private volatile bool _isTerminated;

    public void Run()
    {
        // An interrupt ends the game as closing its window does, with the preferences flushed.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var devices = new InputDevices();
        var draw = window.Draw;
        var lastTime = Stopwatch.GetTimestamp();

        while (!App.IsQuitRequested && !_isTerminated && window.Poll())
        {
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(lastTime, now);
            // Moved on before the pause check, so that time spent minimised is not made up for
            // afterwards.
            lastTime = now;

            if (window.IsMinimised != App.IsPaused)
                GameLoop.SetPaused(window.IsMinimised);
            if (App.IsPaused)
            {
                devices.Discard();
                Thread.Sleep(PausedNapMilliseconds);
                continue;
            }

            devices.Feed();
            display.Tick(now);
            var updates = _pacer.UpdatesDue(elapsed.TotalSeconds, Quality.TargetFrameRate);
            // Only the last update due draws: of three, the first two pass null.
            for (var left = updates; left > 0 && !App.IsQuitRequested; left--)
                GameLoop.Step(left == 1 ? draw : null);
            speakers.Feed();
            if (updates == 0)
                Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Cancel stops the runtime from ending the process at once, so Run can return normally.
    /// </summary>
    private void Terminate(PosixSignalContext signal) => (signal.Cancel, _isTerminated) = (true, true);
}
