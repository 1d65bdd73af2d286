using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tarnhollow.Desktop.Devices;

/// <summary>Tells Windows that the display is in use, so that it neither turns it off nor starts a screen saver.</summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsDisplayRequest
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;

    /// <summary>Holds the request on this thread until it is released, or releases it.</summary>
    public static void Set(bool isRequired) => SetThreadExecutionState(isRequired ? Continuous | DisplayRequired : Continuous);

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
