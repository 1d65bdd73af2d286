/*
 * Feeds FramePacer the time passed since the last poll and counts the updates it says are due. Ten
 * seconds must give 600 updates, whatever the rate of polling or drawing.
 */
namespace Tarnhollow.Tests.Engine.Timing;

/// <summary>Keeping to the wall clock.</summary>
public sealed class FramePacerTests
{
    /// <summary>
    /// A picture is a poll with at least one update due, so pictures follow the lower of the two
    /// rates: 23 polls a second give 230, and a target of 30 gives 300 with two updates each on
    /// average.
    /// </summary>
    [Theory]
    [InlineData(1000, 60, 600)]
    [InlineData(144, 60, 600)]
    [InlineData(60, 60, 600)]
    [InlineData(23, 60, 230)]
    [InlineData(1000, 30, 300)]
    public void TenSecondsAreSixHundredUpdatesAtAnyRateOfDrawing(int pollsPerSecond, int targetRate, int pictures)
    {
        var pacer = new FramePacer();

        // Every other poll is a millisecond early, as a display's are.
        var due = Enumerable.Range(0, pollsPerSecond * 10)
            .Select(poll => pacer.UpdatesDue(1.0 / pollsPerSecond + (poll % 2 == 0 ? -0.001 : 0.001), targetRate))
            .ToList();

        Assert.Equal((600, pictures), (due.Sum(), due.Count(updates => updates > 0)));
    }

    [Fact]
    public void AStallIsNotRacedThrough()
    {
        var pacer = new FramePacer();

        // Five seconds would be 300 updates. The single update at the next poll shows that the
        // rest were dropped, not put off.
        Assert.InRange(pacer.UpdatesDue(5, 60), 1, 10);
        Assert.Equal(1, pacer.UpdatesDue(1.0 / 60, 60));
    }
}
