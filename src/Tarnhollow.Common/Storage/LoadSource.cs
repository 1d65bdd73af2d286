using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Common.Storage;

/// <summary>The shared library's loader of built-in resources.</summary>
public static partial class LoadSource
{
    /// <summary>Null when there is no resource of that path and type.</summary>
    public static T? LoadObject<T>(string path)
        where T : class => Resources.Load<T>(path);

    /// <summary>Copies a template that the game cannot do without to under the persistent root.</summary>
    internal static T CreateUnderRoot<T>(string path)
        where T : Component => Resources.Require<Template>(path).Create(DDOL.Instance.Transform).Require<T>();
}
