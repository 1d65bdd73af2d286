namespace Tarnhollow.Engine.Timing;

/// <summary>
/// Awaitable waits on the game's clock. Start them on the main thread; they resume there, a frame later at the earliest.
/// </summary>
public static class Delay
{
    private static readonly List<Pending> Waiting = [];

    /// <summary>Seconds of game time.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        For(Wait.Seconds(seconds), cancellation);

    /// <summary>Seconds of real time: the time scale does not stretch them, a <see cref="GameHold"/> does.</summary>
    public static Task RealSeconds(float seconds, CancellationToken cancellation = default) =>
        For(Wait.RealSeconds(seconds), cancellation);

    /// <summary>Seconds that pass even while the game is held, for services that stand outside it.</summary>
    public static Task DeviceSeconds(float seconds, CancellationToken cancellation = default)
    {
        var due = Clock.ExactUptime + seconds;
        return For(Wait.Until(() => Clock.HasReached(Clock.ExactUptime, due)), cancellation, runsWhileHeld: true);
    }

    public static Task NextFrame(CancellationToken cancellation = default) => For(Wait.NextFrame, cancellation);

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        For(Wait.Until(condition), cancellation);

    /// <summary>Lets a task run on unattended: a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Its owner has gone.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Advance()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
            Waiting[i].Poll();
        Waiting.RemoveAll(static pending => pending.Task.IsCompleted);
    }

    private static Task For(Wait wait, CancellationToken cancellation, bool runsWhileHeld = false)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);

        var pending = new Pending(wait, runsWhileHeld, cancellation);
        Waiting.Add(pending);
        return pending.Task;
    }

    private sealed class Pending(Wait wait, bool runsWhileHeld, CancellationToken cancellation) : TaskCompletionSource
    {
        private readonly long _startFrame = Clock.FrameCount;

        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    SetCanceled(cancellation);
                else if (Clock.FrameCount > _startFrame && (runsWhileHeld || !GameHold.IsHeld) && wait.IsOver)
                    SetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
