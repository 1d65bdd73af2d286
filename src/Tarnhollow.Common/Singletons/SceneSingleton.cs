namespace Tarnhollow.Common.Singletons;

/// <summary>A component that is found in the scene, or created there, when it is first asked for.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance = _instance.OrNull() ?? SingletonLookup.FindOrCreate<T>();

    /// <summary>True until <see cref="Instance"/> has found one, and again once that is gone.</summary>
    public static bool IsDestroyed => _instance.IsAbsent();
}
