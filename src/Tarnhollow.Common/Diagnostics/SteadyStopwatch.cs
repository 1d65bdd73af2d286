/*
 * Adds the time counted up to the last stop to the stretch still running, whose start is null
 * while stopped.
 */
namespace Tarnhollow.Common.Diagnostics;

/// <summary>A stopwatch on the game's steady clock.</summary>
public sealed class SteadyStopwatch
{
    private TimeSpan _counted;
    private DateTimeOffset? _runningSince;

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;

    private TimeSpan Elapsed => _runningSince is { } since ? _counted + (Clock.SteadyUtcNow - since) : _counted;

    /// <summary>Starts counting from zero.</summary>
    public void Restart() => (_counted, _runningSince) = (TimeSpan.Zero, Clock.SteadyUtcNow);

    /// <summary>
    /// Elapsed is read before either field changes, so a second stop keeps the total.
    /// </summary>
    public void Stop() => (_counted, _runningSince) = (Elapsed, null);
}
