namespace Tarnhollow.Desktop.Rendering;

/// <summary>Occlusion queries, which count the samples of a drawing that pass the depth test, without waiting for them.</summary>
internal static unsafe class GlQueries
{
    public const int SamplesPassed = 0x8914;
    public const int Result = 0x8866;
    public const int ResultAvailable = 0x8867;

    private static delegate* unmanaged<int, uint*, void> _generate;
    private static delegate* unmanaged<int, uint*, void> _delete;
    private static delegate* unmanaged<int, uint, void> _begin;
    private static delegate* unmanaged<int, void> _end;
    private static delegate* unmanaged<uint, int, uint*, void> _read;

    /// <summary>Finds the calls; a context must be current.</summary>
    public static void Load()
    {
        if (_generate is not null)
            return;

        _generate = (delegate* unmanaged<int, uint*, void>)Gl.Find("glGenQueries");
        _delete = (delegate* unmanaged<int, uint*, void>)Gl.Find("glDeleteQueries");
        _begin = (delegate* unmanaged<int, uint, void>)Gl.Find("glBeginQuery");
        _end = (delegate* unmanaged<int, void>)Gl.Find("glEndQuery");
        _read = (delegate* unmanaged<uint, int, uint*, void>)Gl.Find("glGetQueryObjectuiv");
    }

    public static void Generate(Span<uint> ids)
    {
        fixed (uint* first = ids)
            _generate(ids.Length, first);
    }

    public static void Delete(Span<uint> ids)
    {
        fixed (uint* first = ids)
            _delete(ids.Length, first);
    }

    public static void Begin(uint id) => _begin(SamplesPassed, id);

    public static void End() => _end(SamplesPassed);

    /// <summary>True once the count is in; asking never waits.</summary>
    public static bool IsReady(uint id)
    {
        uint ready;
        _read(id, ResultAvailable, &ready);
        return ready != 0;
    }

    /// <summary>The count of a query that <see cref="IsReady"/> has passed.</summary>
    public static uint Count(uint id)
    {
        uint count;
        _read(id, Result, &count);
        return count;
    }
}
