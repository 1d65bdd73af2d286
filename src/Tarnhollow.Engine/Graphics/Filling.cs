namespace Tarnhollow.Engine.Graphics;

/// <summary>Where a lazy mesh or picture stands in being made: not yet, on some thread now, or done.</summary>
internal struct FillState
{
    private const int Done = -1;

    // The thread that makes the contents now; 0 before, and Done once they are made.
    private volatile int _filler;

    /// <summary>True once the contents are made; from then on they are read with no lock.</summary>
    public readonly bool IsDone => _filler == Done;

    /// <summary>True on the thread that makes the contents now, whose own reads of them go straight through.</summary>
    public readonly bool IsFilledHere => _filler == Environment.CurrentManagedThreadId;

    internal int Filler
    {
        readonly get => _filler;
        set => _filler = value;
    }

    internal void MarkDone() => _filler = Done;
}

/// <summary>
/// Makes the contents of lazy meshes and pictures once each, when helper threads and the main thread may ask for the
/// same one: the first fills it, and the others wait. A fill may read other lazy things, so a wait that would close a
/// ring of threads waiting on each other gives the fill up instead.
/// </summary>
internal static class Filling
{
    private static readonly object Gate = new();

    // Each waiting thread, and the thread that it waits for.
    private static readonly Dictionary<int, int> Waits = [];

    [ThreadStatic]
    private static bool _isHelper;

    /// <summary>True on a helper thread, which cannot draw and leaves a fill that it cannot make to the main thread.</summary>
    public static bool IsHelper => _isHelper;

    /// <summary>Marks the calling thread as a helper until the scope ends.</summary>
    public static HelperScope AsHelper() => new();

    /// <summary>Gives up the fill under way when this is a helper thread, which leaves it to the main thread.</summary>
    public static void RequireMainThread()
    {
        if (_isHelper)
            throw new FillGivenUp();
    }

    /// <summary>
    /// Runs a fill that the caller has claimed. What it makes stands, even when it fails on the main thread, as a fill
    /// always did; a helper's failure is undone by <paramref name="undo"/>, and the fill is left for another thread.
    /// </summary>
    public static void Make(ref FillState state, Action make, Action undo)
    {
        var isMade = false;
        try
        {
            make();
            isMade = true;
        }
        finally
        {
            if (isMade || !_isHelper)
            {
                Finish(ref state);
            }
            else
            {
                undo();
                Abandon(ref state);
            }
        }

        ModellingScraps.Check();
    }

    /// <summary>True when the caller is to fill now, through <see cref="Make"/>.</summary>
    public static bool Claim(ref FillState state)
    {
        var self = Environment.CurrentManagedThreadId;
        lock (Gate)
        {
            while (true)
            {
                if (state.IsDone || state.Filler == self)
                    return false;
                if (state.Filler == 0)
                {
                    state.Filler = self;
                    return true;
                }

                if (WaitsOn(state.Filler, self))
                    throw new FillGivenUp();
                Waits[self] = state.Filler;
                Monitor.Wait(Gate);
                Waits.Remove(self);
            }
        }
    }

    private static void Finish(ref FillState state)
    {
        lock (Gate)
        {
            state.MarkDone();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Puts the contents back to unmade, for another thread to fill from the start.</summary>
    private static void Abandon(ref FillState state)
    {
        lock (Gate)
        {
            state.Filler = 0;
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>True when <paramref name="thread"/> waits, through others perhaps, on <paramref name="target"/>.</summary>
    private static bool WaitsOn(int thread, int target)
    {
        for (var step = 0; step <= Waits.Count; step++)
        {
            if (thread == target)
                return true;
            if (!Waits.TryGetValue(thread, out thread))
                return false;
        }

        return false;
    }

    public readonly struct HelperScope : IDisposable
    {
        public HelperScope() => _isHelper = true;

        public void Dispose() => _isHelper = false;
    }
}

/// <summary>Thrown on a helper thread for a fill that only the main thread may make.</summary>
internal sealed class FillGivenUp() : Exception("Left to the main thread.");
