using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>Tunes the C library's heap.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 256 << 20;

    /// <summary>The software rasteriser frees and takes megabytes for each picture; handing them back halves its speed.</summary>
    public static void KeepFreedMemory() => TryCall(() => SetOption(TrimThreshold, KeptBytes));

    /// <summary>Returns to the system what the making of a scene's meshes, pictures and shaders has left behind.</summary>
    public static void GiveBackScraps()
    {
        // Freed C memory goes back first, so that it does not lie under the copying of the managed heap.
        GiveBackFreed();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SkiaSharp.SKGraphics.PurgeAllCaches();
        GiveBackFreed();
    }

    /// <summary>Returns to the system the C memory that is free now, without collecting the managed heap.</summary>
    public static void GiveBackFreed() => TryCall(() => Trim(0));

    private static void TryCall(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has no such call and no such habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
