namespace Tarnhollow.Engine.Timing;

/// <summary>Tells a host how many frame updates to run for its next picture, so that the game keeps to the wall clock.</summary>
public sealed class FramePacer
{
    /// <summary>After a longer stall, such as a scene load, the lost time is dropped and not raced through.</summary>
    private const int MostUpdates = 8;

    /// <summary>An update may run this early, so that a display's jitter does not make the motion uneven.</summary>
    private const double SlackUpdates = 0.2;

    private double _owedUpdates;

    /// <summary>The updates that are due after some more seconds; 0 while it is too early for a picture.</summary>
    public int UpdatesDue(double elapsedSeconds, int picturesPerSecond)
    {
        _owedUpdates = Math.Min(_owedUpdates + elapsedSeconds * Clock.FramesPerSecond, MostUpdates);
        var due = (int)(_owedUpdates + SlackUpdates);
        var fewest = picturesPerSecond > 0 ? Math.Clamp(Clock.FramesPerSecond / picturesPerSecond, 1, MostUpdates) : 1;
        if (due < fewest)
            return 0;

        _owedUpdates -= due;
        return due;
    }
}
