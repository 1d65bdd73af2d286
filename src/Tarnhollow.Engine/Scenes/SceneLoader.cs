using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Scenes;

/// <summary>Changes the scene. A change happens between two frames, never under the feet of running code.</summary>
public static class SceneLoader
{
    private const float ProgressPerFrame = 0.3f;

    private static readonly List<SceneLoad> Loads = [];

    /// <summary>Raised when the old scene's objects are gone.</summary>
    public static event Action<SceneDefinition>? Unloaded;

    /// <summary>Raised after a new scene's creation steps and before its start steps.</summary>
    public static event Action<SceneDefinition>? Loaded;

    public static IReadOnlyList<SceneDefinition> Scenes { get; private set; } = [];

    /// <summary>The scene that is up; null only during the start-up steps.</summary>
    public static SceneDefinition? Active { get; private set; }

    public static string ActiveName => Active?.Name ?? "";

    /// <summary>Whether the list has a scene of this name, in any case of letters.</summary>
    public static bool Exists(string? name) => Named(name) is not null;

    /// <summary>Replaces the scene before the next frame. An unknown name is logged, and the current scene stays.</summary>
    public static void Load(string? name) => Request(Named(name), name, SceneLoad.ReadyProgress);

    /// <inheritdoc cref="Load(string?)"/>
    public static void Load(int buildIndex) =>
        Request(Scenes.ElementAtOrDefault(buildIndex), buildIndex, SceneLoad.ReadyProgress);

    /// <summary>Replaces the scene over the next few frames. An unknown name is logged, and gives null.</summary>
    public static SceneLoad? LoadAsync(string? name) => Request(Named(name), name, 0);

    /// <inheritdoc cref="LoadAsync(string?)"/>
    public static SceneLoad? LoadAsync(int buildIndex) => Request(Scenes.ElementAtOrDefault(buildIndex), buildIndex, 0);

    internal static void Open(IReadOnlyList<SceneDefinition> scenes) => Scenes = scenes;

    internal static void Advance()
    {
        if (GameHold.IsHeld && Active is not null)
            return;

        foreach (var load in Loads)
            load.Progress = MathF.Min(load.Progress + ProgressPerFrame, SceneLoad.ReadyProgress);

        if (Loads.Find(static load => load.AllowActivation && load.Progress >= SceneLoad.ReadyProgress) is not { } ready)
            return;

        Loads.Remove(ready);
        Replace(ready.Scene);
        ready.Finish();
    }

    private static SceneDefinition? Named(string? name) =>
        Scenes.FirstOrDefault(scene => string.Equals(scene.Name, name, StringComparison.OrdinalIgnoreCase));

    private static SceneLoad? Request(SceneDefinition? scene, object? askedFor, float progress)
    {
        if (scene is null)
        {
            Log.Error($"Scene \"{askedFor}\" is not in the scene list.");
            return null;
        }

        var load = new SceneLoad(scene, progress);
        Loads.Add(load);
        return load;
    }

    private static void Replace(SceneDefinition scene)
    {
        if (Active is { } previous)
        {
            World.ClearScene();
            Guard.Run(() => Unloaded?.Invoke(previous), previous.Name);
        }

        Active = scene;
        Atmosphere.Reset();
        using (Construction.Begin())
            Guard.Run(scene.Build, scene.Name);
        World.FinishDestruction();
        Guard.Run(() => Loaded?.Invoke(scene), scene.Name);
    }
}
