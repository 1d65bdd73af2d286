namespace Tarnhollow.Desktop.Rendering;

/// <summary>Keeps a copy on the graphics card of each thing that is drawn, and frees it once it is out of use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    public int Count => _entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_entries.TryGetValue(source, out var entry))
                _entries[source] = entry = new Entry(upload(source));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees all that has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in _entries)
        {
            if (!entry.WasUsed && _entries.Remove(source))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            entry.Copy.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool WasUsed { get; set; }
    }
}
