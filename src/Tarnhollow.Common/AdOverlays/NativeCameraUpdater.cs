namespace Tarnhollow.Common.AdOverlays;

/// <summary>Follows scene loads on behalf of a canvas of native ads.</summary>
public sealed class NativeCameraUpdater : Component
{
    /// <summary>Canvases are drawn over the screen, so there is no camera to give them.</summary>
    public void TryAssignCamera() { }

    protected override void OnCreate() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => SceneLoader.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(SceneDefinition scene) => TryAssignCamera();
}
