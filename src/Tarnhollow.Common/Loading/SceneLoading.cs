namespace Tarnhollow.Common.Loading;

/// <summary>Marks an object as part of a loading screen; it has no behaviour.</summary>
public sealed class SceneLoading : Component;
