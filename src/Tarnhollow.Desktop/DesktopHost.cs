/*
 * Carries out the game's requests to the platform: window size, sleep, links, network settings and
 * a second process. Window calls go to Raylib and sleep to the display keeper, while whatever
 * starts a program goes through TryStart, which turns a failed launch into false.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;
using Tarnhollow.Desktop.Devices;

namespace Tarnhollow.Desktop;

/// <summary>Answers the game's requests with the desktop's window, viewers and settings.</summary>
internal sealed class DesktopHost(DisplayKeeper display) : IHost
{
    private static readonly Resolution[] CommonSizes =
        [new(960, 540), new(1024, 768), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    /// <summary>
    /// Elsewhere than on Windows and macOS the entries are tried in order, since which settings
    /// program is installed depends on the desktop.
    /// </summary>
    private static readonly string[][] NetworkSettingsCommands =
        OperatingSystem.IsWindows() ? [["explorer", "ms-settings:network"]]
        : OperatingSystem.IsMacOS() ? [["open", "x-apple.systempreferences:com.apple.preference.network"]]
        : [["nm-connection-editor"], ["gnome-control-center", "network"], ["systemsettings", "kcm_networkmanagement"]];

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            var display = new Resolution(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            // The monitor's own size is included even if it is not a common one: 1366 by 768
            // yields 960x540, 1024x768, 1280x720 and then itself.
            return [.. CommonSizes.Where(size => size.Width <= display.Width && size.Height <= display.Height).Union([display])];
        }
    }

    public void SetResolution(Resolution resolution) => Raylib.SetWindowSize(resolution.Width, resolution.Height);

    public void SetSleepTimeout(SleepTimeout timeout) => display.SetSleepTimeout(timeout);

    /// <summary>
    /// A relative address fails the pattern before AbsoluteUri, which would throw on it, is read.
    /// </summary>
    public bool OpenUrl(Uri address) =>
        address is { IsAbsoluteUri: true, Scheme: "https" or "http" or "mailto" or "file" }
        && TryStart(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });

    /// <summary>
    /// Any stops at the first command that starts; true means that it was launched, not that it
    /// showed the settings.
    /// </summary>
    public bool OpenNetworkSettings() =>
        NetworkSettingsCommands.Any(command => TryStart(new ProcessStartInfo(command[0], command[1..])));

    public bool StartNewProcess()
    {
        if (Environment.ProcessPath is not { } program)
            return false;

        // Started through the runtime's own launcher, the game's assembly is an argument.
        var isLaunched = Path.GetFileNameWithoutExtension(program) == "dotnet";
        // Under dotnet the first argument is the assembly's path, so the whole list is passed on;
        // the game's own executable starts without arguments.
        return TryStart(new ProcessStartInfo(program, isLaunched ? Environment.GetCommandLineArgs() : []));
    }

    private static bool TryStart(ProcessStartInfo start)
    {
        try
        {
            // Start may return null when the shell reuses a running program, which still counts as
            // success. Dispose frees only the handle; the program runs on.
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
