namespace Tarnhollow.Engine.Scenes;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load rests until it may replace the current scene.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition scene, float progress) => (Scene, Progress) = (scene, progress);

    public event Action? Completed;

    public SceneDefinition Scene { get; }

    /// <summary>Rises to <see cref="ReadyProgress"/>, and is 1 once the scene is up.</summary>
    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    internal void Finish()
    {
        (Progress, IsDone) = (1, true);
        Guard.Run(Completed, Scene.Name);
    }
}
