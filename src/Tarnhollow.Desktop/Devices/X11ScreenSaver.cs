using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop.Devices;

/// <summary>A connection of its own to the X server, which holds back its screen saver and its display power saving.</summary>
internal sealed partial class X11ScreenSaver : IDisposable
{
    private const string Library = "libX11.so.6";

    private nint _display;

    private X11ScreenSaver(nint display) => _display = display;

    /// <summary>Null where there is no X library or no X display, as under a Wayland session with none.</summary>
    public static X11ScreenSaver? TryOpen()
    {
        try
        {
            var display = OpenDisplay(0);
            return display == 0 ? null : new X11ScreenSaver(display);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Starts the server's idle time anew, and returns the saver's time-out in seconds (0 when it has none).</summary>
    public int Reset()
    {
        ResetScreenSaver(_display);
        Flush(_display);
        GetScreenSaver(_display, out var timeoutSeconds, out _, out _, out _);
        return timeoutSeconds;
    }

    public void Dispose()
    {
        if (_display == 0)
            return;

        CloseDisplay(_display);
        _display = 0;
    }

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XResetScreenSaver")]
    private static partial int ResetScreenSaver(nint display);

    [LibraryImport(Library, EntryPoint = "XGetScreenSaver")]
    private static partial int GetScreenSaver(
        nint display, out int timeoutSeconds, out int intervalSeconds, out int preferBlanking, out int allowExposures);

    [LibraryImport(Library, EntryPoint = "XFlush")]
    private static partial int Flush(nint display);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
