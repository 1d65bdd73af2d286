namespace Tarnhollow.Services;

/// <summary>How a local service answers. It is prompt and sound unless told to behave like one across a bad connection.</summary>
public sealed class ServiceConditions
{
    /// <summary>Seconds before each answer; at 0 the answer comes before the call returns.</summary>
    public float DelaySeconds { get; set; }

    public bool Fails { get; set; }

    /// <summary>No answer ever comes.</summary>
    public bool IsSilent { get; set; }

    public bool CallsFromOtherThread { get; set; }

    /// <summary>Completes on the main thread when an answer is due.</summary>
    internal Task AnswerDue() =>
        IsSilent ? new TaskCompletionSource().Task : DelaySeconds > 0 ? Delay.DeviceSeconds(DelaySeconds) : Task.CompletedTask;

    /// <summary>Does the service's work on the main thread when its answer is due.</summary>
    internal void WhenDue(Action work)
    {
        Run().Forget();

        async Task Run()
        {
            await AnswerDue();
            work();
        }
    }

    /// <summary>Calls the game back. Another thread is waited for, so that the order of events stays fixed.</summary>
    internal void Call(Action? callback)
    {
        if (!CallsFromOtherThread)
        {
            Guard.Run(callback);
            return;
        }

        var thread = new Thread(() => Guard.Run(callback));
        thread.Start();
        thread.Join();
    }
}
