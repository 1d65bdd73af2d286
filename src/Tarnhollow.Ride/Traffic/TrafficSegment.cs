using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Traffic;

/// <summary>A layout of lanes, each given by the x of its middle.</summary>
public sealed class TrafficSegment
{
    public required string segmentName;

    /// <summary>The lanes in the bike's direction when traffic keeps right, from left to right.</summary>
    public required float[] lanes;
    public float laneWidth = 1;
    public bool hasOppositeLanes;

    /// <summary>The oncoming lanes when traffic keeps right, from the centre line outwards.</summary>
    public float[] oppositeLanes = [];

    /// <summary>True when traffic keeps left on a road where that matters.</summary>
    public bool IsMirrored => hasOppositeLanes && Globals.driveOnLeft;

    public static string NameFor(Location location, DifficultyMode road) =>
        $"{(location == Location.City ? "City" : "Generic")}_{road}";

    /// <summary>The lanes that one direction of traffic drives in.</summary>
    public float[] LanesFor(bool isOncoming) => isOncoming != IsMirrored ? oppositeLanes : lanes;

    /// <summary>The lane at an x, and whether it is one of <see cref="oppositeLanes"/>.</summary>
    public (int Index, bool IsAcrossCentre) LaneAt(float x)
    {
        var isAcrossCentre = hasOppositeLanes && x < lanes[0] - laneWidth / 2;
        var (candidates, outwards) = isAcrossCentre ? (oppositeLanes, -1) : (lanes, 1);
        var index = 0;
        while (index < candidates.Length - 1 && (x - candidates[index]) * outwards >= laneWidth / 2)
            index++;
        return (index, isAcrossCentre);
    }
}
