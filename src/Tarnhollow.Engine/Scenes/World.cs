namespace Tarnhollow.Engine.Scenes;

/// <summary>All live objects: those of the current scene and those that survive scene changes.</summary>
/// <remarks>Searches walk the whole tree and skip what is about to be destroyed. Keep their results.</remarks>
public static class World
{
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly List<(SceneObject Target, double DueTime)> DelayedDooms = [];

    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) => RootList.ToArray()
        .Where(root => includeInactive || root.Owner.IsActiveSelf)
        .SelectMany(root => root.Owner.SelfAndDescendants(includeInactive))
        .Where(found => !found.IsDoomed);

    /// <summary>The first active object of a name, or null.</summary>
    public static SceneObject? Find(string name) => AllObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>The first active object with a tag, or null.</summary>
    public static SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(found => found.Tag == tag);

    /// <summary>The first component of a type, or null.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        AllObjects(includeInactive).SelectMany(SceneQueries.GetAll<T>);

    internal static void Broadcast(Action<Component> call)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsCreated).ToArray())
            Guard.Run(call, component, component);
    }

    internal static void Doom(SceneObject target, float delaySeconds)
    {
        if (delaySeconds > 0)
        {
            DelayedDooms.Add((target, Clock.ExactTime + delaySeconds));
            return;
        }

        foreach (var doomed in target.SelfAndDescendants(includeInactive: true))
            doomed.IsDoomed = true;
        DoomedObjects.Enqueue(target);
    }

    internal static void Doom(Component target)
    {
        target.IsDoomed = true;
        DoomedComponents.Enqueue(target);
    }

    internal static void FinishDestruction()
    {
        for (var i = DelayedDooms.Count - 1; i >= 0; i--)
        {
            var (target, dueTime) = DelayedDooms[i];
            if (!target.IsDestroyed && !Clock.HasReached(Clock.ExactTime, dueTime))
                continue;
            DelayedDooms.RemoveAt(i);
            DoomedObjects.Enqueue(target);
        }

        while (DoomedComponents.TryDequeue(out var component))
        {
            component.Dispose();
            component.Owner.Detach(component);
        }

        while (DoomedObjects.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>Destroys all that belongs to the current scene, and whatever its destruction steps create.</summary>
    internal static void ClearScene()
    {
        // All is switched off before anything is gone, so that a disabling step still finds its neighbours.
        foreach (var leaving in RootList.FindAll(root => !root.Owner.SurvivesSceneChange))
            leaving.Owner.SetActive(false);
        while (RootList.Find(root => !root.Owner.SurvivesSceneChange) is { } root)
            root.Owner.DestroyNow();
    }
}
