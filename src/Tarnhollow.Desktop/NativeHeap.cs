using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>Tunes the C library's heap.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 256 << 20;

    /// <summary>The software rasteriser frees and takes megabytes for each picture; handing them back halves its speed.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(TrimThreshold, KeptBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has no such option and no such habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
