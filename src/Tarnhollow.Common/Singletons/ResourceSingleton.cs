using Tarnhollow.Common.Storage;

namespace Tarnhollow.Common.Singletons;

/// <summary>A component that is copied, under the persistent root, from the template that bears its type's name.</summary>
public class ResourceSingleton<T> : Component
    where T : ResourceSingleton<T>
{
    public static readonly string AssetName = typeof(T).Name;

    private static T? _instance;

    public static T instance => _instance = _instance.OrNull() ?? SetUp();

    protected override void OnCreate() => Init();

    protected virtual void Init() { }

    private static T SetUp() => LoadSource.CreateUnderRoot<T>(AssetName);
}
