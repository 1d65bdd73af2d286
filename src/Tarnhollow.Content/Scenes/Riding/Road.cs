using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The measures of the road in metres, and its lanes; the road runs along z with its middle at x = 0.</summary>
public static class Road
{
    public const float LaneWidth = 2.96184f;

    /// <summary>From the middle of the road to the face of either barrier.</summary>
    public const float Border = 6.4f;

    private const float InnerLane = LaneWidth / 2;
    private const float OuterLane = InnerLane + LaneWidth;

    internal static IReadOnlyList<TrafficSegment> Segments() =>
        [OneWay(Location.City), TwoWay(Location.City), OneWay(Location.Highway), TwoWay(Location.Highway)];

    private static TrafficSegment OneWay(Location location) => new()
    {
        segmentName = TrafficSegment.NameFor(location, DifficultyMode.OneWay),
        laneWidth = LaneWidth,
        lanes = [-OuterLane, -InnerLane, InnerLane, OuterLane],
    };

    private static TrafficSegment TwoWay(Location location) => new()
    {
        segmentName = TrafficSegment.NameFor(location, DifficultyMode.TwoWay),
        laneWidth = LaneWidth,
        lanes = [InnerLane, OuterLane],
        hasOppositeLanes = true,
        oppositeLanes = [-InnerLane, -OuterLane],
    };
}
