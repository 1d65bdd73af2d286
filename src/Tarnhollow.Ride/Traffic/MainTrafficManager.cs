using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Ride.Traffic;

/// <summary>The scene's vehicle templates and lane layouts.</summary>
public sealed class MainTrafficManager : SceneSingleton<MainTrafficManager>
{
    /// <summary>The pool holds one vehicle for each.</summary>
    public IReadOnlyList<Template<TrafficMover>> trafficTemplatesHighGfx = [];
    public IReadOnlyList<TrafficSegment> trafficSegmentTypes = [];
}
