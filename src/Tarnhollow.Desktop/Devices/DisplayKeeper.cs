using System.Diagnostics;

namespace Tarnhollow.Desktop.Devices;

/// <summary>Keeps the display from sleeping while the game asks it to, in the way of the system it runs on.</summary>
/// <remarks>Used on the main thread only: the Windows request belongs to the thread that makes it.</remarks>
internal sealed class DisplayKeeper : IDisposable
{
    // A display's power saving starts after minutes, and a screen saver after one minute at the least.
    private const double LongestNudgeSeconds = 30;
    private const double ShortestNudgeSeconds = 1;

    private X11ScreenSaver? _screenSaver;
    private bool _hasLookedForScreenSaver;
    private bool _isKeptAwake;
    private long _nextNudge;

    public void SetSleepTimeout(SleepTimeout timeout)
    {
        var keepsAwake = timeout == SleepTimeout.Never;
        if (keepsAwake == _isKeptAwake)
            return;

        _isKeptAwake = keepsAwake;
        _nextNudge = Stopwatch.GetTimestamp();
        if (OperatingSystem.IsWindows())
            WindowsDisplayRequest.Set(keepsAwake);
    }

    /// <summary>Called once a frame; past the comparison of two times it works only every half minute or so.</summary>
    public void Tick(long timestamp)
    {
        if (!_isKeptAwake || timestamp < _nextNudge || !OperatingSystem.IsLinux())
            return;

        if (!_hasLookedForScreenSaver)
            (_screenSaver, _hasLookedForScreenSaver) = (X11ScreenSaver.TryOpen(), true);
        if (_screenSaver is null)
        {
            _nextNudge = long.MaxValue;
            return;
        }

        // A saver set to start sooner than the usual nudge is nudged twice in its time.
        var saverSeconds = _screenSaver.Reset();
        var waitSeconds = saverSeconds > 0
            ? Math.Clamp(saverSeconds / 2.0, ShortestNudgeSeconds, LongestNudgeSeconds)
            : LongestNudgeSeconds;
        _nextNudge = timestamp + (long)(waitSeconds * Stopwatch.Frequency);
    }

    public void Dispose()
    {
        if (_isKeptAwake && OperatingSystem.IsWindows())
            WindowsDisplayRequest.Set(false);
        _isKeptAwake = false;
        _screenSaver?.Dispose();
        _screenSaver = null;
    }
}
