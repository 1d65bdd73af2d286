using Tarnhollow.Common.Storage;

namespace Tarnhollow.Common.Singletons;

/// <summary>A data asset that is loaded on first use from the resource that bears its type's name.</summary>
public abstract class ResourceAssetManager<T>
    where T : ResourceAssetManager<T>
{
    private static T? ins;

    /// <summary>Null when there is no such resource; the next call tries again.</summary>
    public static T? Instance => ins ??= Setup();

    private static T? Setup() => LoadSource.LoadObject<T>(typeof(T).Name);
}
