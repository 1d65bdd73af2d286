namespace Tarnhollow.Engine;

/// <summary>All that a game gives the engine at design time: its scenes, its resources and its start-up steps.</summary>
public sealed class GameDefinition
{
    private readonly List<SceneDefinition> _scenes = [];
    private readonly Dictionary<string, ResourceDefinition> _resources = [];
    private readonly List<Action> _startUpSteps = [];

    /// <summary>The scene list. A scene's place in it is its build index, and the first one opens the game.</summary>
    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    public IReadOnlyDictionary<string, ResourceDefinition> Resources => _resources;

    public IReadOnlyList<Action> StartUpSteps => _startUpSteps;

    public void AddScene(string name, Action build) => _scenes.Add(new SceneDefinition(name, _scenes.Count, build));

    /// <summary>Offers a resource under a path. It is built when it is first asked for, and kept.</summary>
    public void AddResource<T>(string path, Func<T> build)
        where T : class => _resources.Add(path, new ResourceDefinition(typeof(T), build));

    /// <summary>Offers a template, whose copies <paramref name="build"/> makes, under a path.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => AddResource(path, () => new Template(build));

    /// <summary>Adds a step that runs once, before the first scene is built.</summary>
    public void AddStartUpStep(Action step) => _startUpSteps.Add(step);
}

/// <summary>An entry of the scene list; <see cref="Build"/> creates the scene's objects.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action Build);

/// <summary>The recipe of a built-in resource.</summary>
public sealed record ResourceDefinition(Type Type, Func<object> Build);
