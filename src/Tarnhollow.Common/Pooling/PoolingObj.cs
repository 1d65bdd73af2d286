namespace Tarnhollow.Common.Pooling;

/// <summary>Keeps returned components, inactive, in a queue for each key, and hands out the oldest first.</summary>
public sealed class PoolingObj<T>
    where T : Component
{
    /// <summary>A new copy is named by its key and this.</summary>
    public const string CopySuffix = "(Clone)";

    private readonly Dictionary<string, Queue<T>> _pools = [];

    public T GetObject(string key, Template<T> template, Transform? parent) =>
        TakeSpare(key) is { } spare ? Reuse(spare, parent) : Named(template.Create(parent), key);

    public T GetObject(string key, Template<T> template, Point3 position, Quaternion rotation, Transform? parent)
    {
        if (TakeSpare(key) is not { } spare)
            return Named(template.Create(position, rotation, parent), key);

        spare.Transform.SetPose(position, rotation);
        return Reuse(spare, parent);
    }

    public void ReturnObject(string key, T item, Transform? waitingParent)
    {
        if (!_pools.TryGetValue(key, out var queue))
            _pools[key] = queue = [];

        item.Owner.SetActive(false);
        item.Transform.SetParent(waitingParent);
        queue.Enqueue(item);
    }

    private static T Named(T copy, string key)
    {
        copy.Owner.Name = key + CopySuffix;
        return copy;
    }

    private static T Reuse(T spare, Transform? parent)
    {
        spare.Transform.SetParent(parent);
        spare.Owner.SetActive(true);
        return spare;
    }

    private T? TakeSpare(string key)
    {
        // A spare may have gone with its scene.
        while (_pools.TryGetValue(key, out var queue) && queue.TryDequeue(out var spare))
        {
            if (spare.IsPresent())
                return spare;
        }

        return null;
    }
}
