namespace Tarnhollow.Engine.Scenes;

/// <summary>Searches up and down the scene tree. Those that give a sequence allocate: keep them out of the frame loop.</summary>
public static class SceneQueries
{
    public static IEnumerable<T> GetAll<T>(this SceneObject target) => target.Components.OfType<T>();

    /// <summary>The object and everything under it, parents first; without inactive children unless asked.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject target, bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([target]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
            {
                var child = next.Transform.Children[i].Owner;
                if (includeInactive || child.IsActiveSelf)
                    pending.Push(child);
            }
        }
    }

    /// <summary>The components of a type on the object and under it.</summary>
    public static IEnumerable<T> GetAllInChildren<T>(this SceneObject target, bool includeInactive = false) =>
        target.SelfAndDescendants(includeInactive).SelectMany(GetAll<T>);

    /// <summary>The first component of a type on the object or under it, or null.</summary>
    public static T? GetInChildren<T>(this SceneObject target, bool includeInactive = false)
        where T : class => target.GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The nearest component of a type on the object or above it, or null.</summary>
    public static T? GetInParent<T>(this SceneObject target)
        where T : class => target.Get<T>() ?? target.Transform.Parent?.Owner.GetInParent<T>();

    /// <summary>The transform at a path of child names such as "Fork/Wheel", active or not, or null.</summary>
    public static Transform? Find(this Transform from, string path)
    {
        Transform? found = from;
        foreach (var name in path.Split('/'))
            found = found?.Children.FirstOrDefault(child => child.Owner.Name == name);
        return found;
    }
}
