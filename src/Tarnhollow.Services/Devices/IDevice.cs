namespace Tarnhollow.Services.Devices;

/// <summary>The machine that the game runs on: its network, its display and its other programs.</summary>
public interface IDevice
{
    /// <summary>Whether there is a network at all; whether anything answers on it takes a <see cref="Get"/>.</summary>
    bool IsReachable { get; }

    DisplayMetrics Display { get; }

    /// <summary>Starts an HTTP GET from the main thread. It never throws: whatever goes wrong is in the reply.</summary>
    Download Get(string? address, float timeoutSeconds, int maxBytes = Download.DefaultMaxBytes);

    /// <summary>Opens an http, https or file address in the user's own viewer; false when that cannot be done.</summary>
    bool OpenUrl(string? address);

    /// <summary>False when the system has no network settings to open.</summary>
    bool OpenNetworkSettings();

    /// <summary>
    /// Flushes the preferences, starts the game anew and ends this process; false when it could not be started.
    /// </summary>
    bool Relaunch();
}

/// <summary>The size of the picture in pixels, and how many of them make an inch.</summary>
public readonly record struct DisplayMetrics(int WidthPixels, int HeightPixels, float Dpi)
{
    /// <summary>The dots an inch at which a density-independent pixel is one pixel.</summary>
    public const float BaseDpi = 160;

    /// <summary>Pixels for each density-independent pixel.</summary>
    public float Density => Dpi / BaseDpi;
}
