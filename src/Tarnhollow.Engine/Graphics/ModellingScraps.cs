namespace Tarnhollow.Engine.Graphics;

/// <summary>
/// Collects the garbage that modelling and painting leave, each time they have made a lot of it. A scene's first
/// picture models hundreds of meshes and paints its pictures, whose scraps (and the pixels of those that now live on the
/// graphics card alone) would otherwise pile up to more than the scene itself before the collector looked.
/// </summary>
[ProcessWide]
internal static class ModellingScraps
{
    /// <summary>How much may be allocated between two collections. A game at play allocates far less in an hour.</summary>
    private const long BudgetBytes = 32 << 20;

    private static long _allocatedAtLastCollection;

    /// <summary>Collects now if more than the budget has been allocated since the last collection.</summary>
    public static void Check()
    {
        var last = Interlocked.Read(ref _allocatedAtLastCollection);
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - last < BudgetBytes)
            return;

        // Threads that fill at the same time share the budget: one of them collects.
        if (Interlocked.CompareExchange(ref _allocatedAtLastCollection, allocated, last) != last)
            return;

        // The meshes' vertices hold no references, so marking is quick; compacting is left to the scene's settling.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        Interlocked.Exchange(ref _allocatedAtLastCollection, GC.GetTotalAllocatedBytes());
    }
}
