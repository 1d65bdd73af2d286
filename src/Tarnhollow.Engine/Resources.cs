namespace Tarnhollow.Engine;

/// <summary>The built-in resources, by path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Built = [];
    private static IReadOnlyDictionary<string, ResourceDefinition> _definitions = new Dictionary<string, ResourceDefinition>();

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (path is null || !_definitions.TryGetValue(path, out var definition) || !definition.Type.IsAssignableTo(typeof(T)))
            return null;

        if (!Built.TryGetValue(path, out var resource))
            Built[path] = resource = definition.Build();
        return (T)resource;
    }

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"No built-in {typeof(T).Name} at \"{path}\".");

    internal static void Open(IReadOnlyDictionary<string, ResourceDefinition> definitions) => _definitions = definitions;
}
