/*
 * Keeps the routines in launch order. Launch adds one and runs its first step at once, and Resume
 * gives each a turn for the phase. Stopping only marks a routine; the end of Resume removes it.
 */
namespace Tarnhollow.Engine.Timing;

/// <summary>Drives the running routines.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.Owner.IsActiveInHierarchy)
            return Launch(routine);

        Log.Warning($"{owner} cannot start a routine while it is inactive.");
        // The caller still gets a handle, already stopped, so a wait for this routine does not
        // hang.
        routine.Stop();
        return routine;
    }

    public static Routine CallAfter(Component owner, float seconds, Action action)
    {
        // This call goes on while the object is inactive, and StopAll passes over it; it ends
        // early if the owner is gone or the handle is stopped.
        return Launch(new Routine(owner, Steps()) { NeedsActiveObject = false });

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner && routine.NeedsActiveObject)
                routine.Stop();
        }
    }

    public static void StopOnInactiveObjects()
    {
        foreach (var routine in Running)
        {
            if (routine.NeedsActiveObject && !routine.Owner.Owner.IsActiveInHierarchy)
                routine.Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        // Routines that start meanwhile have had their first step, and wait for a later round.
        for (int i = 0, count = Running.Count; i < count; i++)
            Guard.Run(static turn => turn.Routine.Resume(turn.Phase), (Routine: Running[i], Phase: phase), Running[i].Owner);
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private static Routine Launch(Routine routine)
    {
        // Added before its first step, so that a StopAll called within that step finds it too.
        Running.Add(routine);
        routine.RunStep();
        return routine;
    }
}
