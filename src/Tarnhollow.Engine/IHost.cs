namespace Tarnhollow.Engine;

/// <summary>What the game may ask of the program around it. Nothing else reaches outside the process.</summary>
public interface IHost
{
    /// <summary>The window sizes that the display can show, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    /// <summary>Changes the size of the picture; a window stays a window.</summary>
    void SetResolution(Resolution resolution);

    /// <summary>Lets the display sleep as the system's settings say, or keeps it awake.</summary>
    void SetSleepTimeout(SleepTimeout timeout);

    /// <summary>Hands a web address or a document to the user's own viewer; false when there is none.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Opens the system's network settings; false when there are none.</summary>
    bool OpenNetworkSettings();

    /// <summary>Starts another process of the game; false when that fails.</summary>
    bool StartNewProcess();
}

/// <summary>A window size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);
