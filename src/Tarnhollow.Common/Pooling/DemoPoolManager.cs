/*
 * Lends copies from one keyed queue: the name given to a copy when it is spawned leads it back to
 * that queue.
 */
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Common.Pooling;

/// <summary>The item of <see cref="DemoPoolManager"/>.</summary>
public sealed class DemoItemPool : Component
{
    public void Init() { }
}

/// <summary>An example of a <see cref="PoolingObj{T}"/> in use.</summary>
public sealed class DemoPoolManager : GuardedSingleton<DemoPoolManager>
{
    public Template<DemoItemPool> template = null!;
    public Transform? waitingParent;

    private readonly PoolingObj<DemoItemPool> pools = new();

    public DemoItemPool SpawnItem(Transform? parent) => pools.GetObject(nameof(DemoItemPool), template, parent);

    public void RemoveItem(DemoItemPool item)
    {
        // "DemoItemPool(Clone)" becomes "DemoItemPool", the key SpawnItem asks for. A renamed item
        // would go into another queue, where SpawnItem never looks.
        var key = item.Owner.Name.Replace(PoolingObj<DemoItemPool>.CopySuffix, "", StringComparison.Ordinal).Trim();
        pools.ReturnObject(key, item, waitingParent);
    }
}
