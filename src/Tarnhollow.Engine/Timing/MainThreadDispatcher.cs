namespace Tarnhollow.Engine.Timing;

/// <summary>The queue through which any thread hands work to the main thread. It runs once a frame.</summary>
public static class MainThreadDispatcher
{
    private static MainThreadContext _context = new();

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _context.ThreadId;

    public static void Enqueue(Action action) => _context.Enqueue(action);

    /// <summary>Makes the calling thread the main thread, on which awaited tasks resume.</summary>
    internal static void Attach() => SynchronizationContext.SetSynchronizationContext(_context = new MainThreadContext());

    internal static void RunPending() => _context.RunPending();

    private sealed class MainThreadContext : SynchronizationContext
    {
        private readonly Lock _gate = new();
        private List<Action> _posted = [];
        private List<Action> _running = [];

        public int ThreadId { get; } = Environment.CurrentManagedThreadId;

        public override void Post(SendOrPostCallback callback, object? state) => Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;

        public void Enqueue(Action action)
        {
            lock (_gate)
                _posted.Add(action);
        }

        public void RunPending()
        {
            lock (_gate)
                (_posted, _running) = (_running, _posted);

            foreach (var action in _running)
                Guard.Run(action);
            _running.Clear();
        }
    }
}
