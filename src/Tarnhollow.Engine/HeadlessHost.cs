namespace Tarnhollow.Engine;

/// <summary>The host of a game with no window: it notes what is asked of it and starts nothing.</summary>
public sealed class HeadlessHost : IHost
{
    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1024, 768), new(1280, 720), new(1920, 1080)];

    public List<Uri> OpenedUrls { get; } = [];

    public int ProcessesStarted { get; private set; }

    /// <summary>The display's sleep as last asked for; a window's host would carry it out.</summary>
    public SleepTimeout SleepTimeout { get; private set; }

    public void SetResolution(Resolution resolution) => Screen.Resize(resolution.Width, resolution.Height);

    public void SetSleepTimeout(SleepTimeout timeout) => SleepTimeout = timeout;

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    public bool OpenNetworkSettings() => false;

    public bool StartNewProcess()
    {
        ProcessesStarted++;
        return true;
    }
}
