namespace Tarnhollow.Desktop.Rendering;

/// <summary>Keeps a copy on the graphics card of each thing that is drawn, and frees it once it is out of use.</summary>
/// <param name="sameSource">How to tell two sources apart.</param>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, IEqualityComparer<TSource> sameSource) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> _entries = new(sameSource);

    public int Count => _entries.Count;

    public bool Holds(TSource source) => _entries.ContainsKey(source);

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

    /// <summary>Frees all that has not been asked for since the last sweep, but the copies that <paramref name="spare"/> keeps.</summary>
    public void Sweep(Func<TCopy, bool>? spare = null)
    {
        foreach (var (source, entry) in _entries)
        {
            if (!entry.WasUsed && spare?.Invoke(entry.Copy) != true && _entries.Remove(source))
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
