namespace Tarnhollow.Common.Singletons;

/// <summary>The search that the component singletons share.</summary>
internal static class SingletonLookup
{
    /// <summary>The active component of a type, or a new one on an object named after the type.</summary>
    public static T FindOrCreate<T>()
        where T : Component, new() => World.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
}
