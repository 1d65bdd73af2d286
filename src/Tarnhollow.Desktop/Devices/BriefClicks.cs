using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop.Devices;

/// <summary>Notices a click that began and ended between two polls, such as a tap on a touchpad during a slow picture.</summary>
/// <remarks>The window only tells whether a button is down now, so on X11 this listens to the server's raw events.</remarks>
internal sealed unsafe partial class BriefClicks : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int PrimaryButton = 1;

    // The two connections hear of one release at slightly different times, in either order.
    private const int PollsOfDoubt = 2;

    private readonly nint _display;
    private int _pollsSinceDown = PollsOfDoubt;
    private int _pollsSincePress = PollsOfDoubt;

    public BriefClicks()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !NativeLibrary.TryLoad(XInput, out _))
            return;

        _display = XOpenDisplay(0);
        var (major, minor) = (2, 2);
        if (_display == 0 || XIQueryVersion(_display, ref major, ref minor) != 0)
            return;

        var wanted = (1 << RawButtonPress) | (1 << RawButtonRelease);
        XISelectEvents(_display, XDefaultRootWindow(_display), new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted)), 1);
    }

    /// <summary>True when the primary button has just been pressed and let go, although no poll has seen it down.</summary>
    /// <remarks>Raw events come from the whole desktop: a drag that began in another window and ends here is no click.</remarks>
    public bool WasMissed(bool isDown)
    {
        _pollsSinceDown = isDown ? 0 : Math.Min(_pollsSinceDown, PollsOfDoubt) + 1;
        _pollsSincePress = Math.Min(_pollsSincePress, PollsOfDoubt) + 1;
        var wasReleased = false;
        while (_display != 0 && XPending(_display) > 0)
        {
            XNextEvent(_display, out var next);
            if (XGetEventData(_display, ref next) == 0)
                continue;
            if (next.Data->Button == PrimaryButton && next.Kind == RawButtonPress)
                _pollsSincePress = 0;
            wasReleased |= next.Data->Button == PrimaryButton && next.Kind == RawButtonRelease;
            XFreeEventData(_display, ref next);
        }

        return wasReleased && _pollsSincePress <= PollsOfDoubt && _pollsSinceDown > PollsOfDoubt;
    }

    public void Dispose()
    {
        if (_display != 0)
            XCloseDisplay(_display);
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial void XNextEvent(nint display, out Event next);

    [LibraryImport(Xlib)]
    private static partial int XGetEventData(nint display, ref Event cookie);

    [LibraryImport(Xlib)]
    private static partial void XFreeEventData(nint display, ref Event cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial void XISelectEvents(nint display, nint window, in EventMask masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private readonly struct Event
    {
        [FieldOffset(36)]
        public readonly int Kind;

        [FieldOffset(48)]
        public readonly RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct RawEvent
    {
        [FieldOffset(56)]
        public readonly int Button;
    }
}
