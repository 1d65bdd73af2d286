namespace Tarnhollow.Engine.Scenes;

/// <summary>A span of building: creation steps wait until the outermost span ends, when every reference is set.</summary>
public readonly struct Construction : IDisposable
{
    private static List<Component> _waiting = [];
    private static int _depth;

    public static Construction Begin()
    {
        _depth++;
        return default;
    }

    public void Dispose()
    {
        if (--_depth > 0)
            return;

        // A creation step may build further things, which then wait on a list of their own.
        var built = _waiting;
        _waiting = [];
        foreach (var component in built.OrderBy(component => component.ExecutionOrder))
            component.Refresh();
    }

    internal static bool TryDefer(Component component)
    {
        if (_depth > 0)
            _waiting.Add(component);
        return _depth > 0;
    }
}
