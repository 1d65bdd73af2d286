/*
 * Steps through an iterator whose yielded waits say when to go on. RunStep advances to the next
 * yield and notes the wait and the frame; Resume, called with a phase, runs another step once that
 * wait is over.
 */
namespace Tarnhollow.Engine.Timing;

/// <summary>A timed sequence of steps that belongs to a component, and the handle to stop it by.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get => field && !Owner.IsGone; private set; } = true;

    internal Component Owner { get; }

    internal bool NeedsActiveObject { get; init; } = true;

    public void Stop() => IsRunning = false;

    internal void RunStep()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            (_wait, _waitingSinceFrame) = (_steps.Current, Clock.FrameCount);
        }
        catch (Exception exception)
        {
            // An iterator that has thrown cannot go on, so the routine ends here.
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    internal void Resume(RoutinePhase phase)
    {
        // A frame wait yielded in frame 10 goes on in frame 11 at the earliest; other phases may
        // follow within the same frame.
        var isTooEarly = phase == RoutinePhase.Frame && _waitingSinceFrame == Clock.FrameCount;
        if (IsRunning && _wait.Phase == phase && !isTooEarly && !Owner.Owner.IsHeld && _wait.IsOver)
            RunStep();
    }
}
