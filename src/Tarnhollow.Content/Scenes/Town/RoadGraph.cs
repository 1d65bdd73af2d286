using System.Globalization;
using Tarnhollow.Content.Models.Town;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The lanes, the turns between them and the lights.</summary>
/// <remarks>
/// Each lane is a one-way path of its own, because drivers who share a two-way path pass too close and cut corners.
/// So each lane ends in a fork of its own, and one more junction, which nobody drives through, works the lights of them all.
/// </remarks>
internal sealed class RoadGraph
{
    /// <summary>Metres from a street's middle to a lane's.</summary>
    private const float LaneOffset = TownPlan.RoadHalfWidth / 2;

    private const float LanePlay = 0.15f;
    private const float GreenSeconds = 5;

    /// <summary>
    /// Metres before a junction's centre. Drivers heed the light from a lane's last node until they reach its fork.
    /// </summary>
    private const float ForkPlace = 2.5f;

    /// <summary>Metres from the junction where a lane starts to each of its nodes.</summary>
    private static readonly float[] NodePlaces = [10, 24, 40, 56, 70];

    private readonly SceneObject _root = new("Road graph");
    private readonly Dictionary<(Vector3 From, Vector3 Heading), Node[]> _lanes = [];

    public RoadGraph()
    {
        foreach (var junction in TownPlan.Junctions)
        {
            foreach (var arm in junction.Arms)
                _lanes[(junction.Centre, arm)] = AddLane(junction.Centre, arm);
        }

        foreach (var (index, junction) in TownPlan.Junctions.Index())
        {
            var site = _root.AddChild($"Junction {index + 1}", junction.Centre);
            foreach (var arm in junction.Arms)
                AddTurns(site, junction, arm);
            if (junction.HasLights)
                AddLights(site, junction, firstGroup: index % junction.Arms.Length + 1);
        }
    }

    /// <summary>The nodes of each lane, in the order in which they are passed.</summary>
    public IEnumerable<Node[]> Lanes => _lanes.Values;

    private static Vector3 LaneSide(Vector3 heading) => Vector3.Cross(Vector3.UnitY, heading) * LaneOffset;

    private static Node AddNode(SceneObject path, int number, Vector3 place) => path
        .AddChild(number.ToString(CultureInfo.InvariantCulture), place)
        .Add(new Node { widthDistance = LanePlay, parentPath = path.Name });

    private static WaysControl Joining(Node[] ends) => new()
    {
        ways = ends.Length,
        way1 = ends[0].Transform,
        way2 = ends[1].Transform,
        way3 = ends.ElementAtOrDefault(2)?.Transform,
        way4 = ends.ElementAtOrDefault(3)?.Transform,
        way4Mode = 0,
    };

    private Node[] AddLane(Vector3 from, Vector3 heading)
    {
        var path = _root.AddChild($"Lane {_lanes.Count + 1}", from + LaneSide(heading));
        var nodes = NodePlaces.Select((metres, i) => AddNode(path, i + 1, heading * metres)).ToArray();
        foreach (var (node, next) in nodes.Zip(nodes.Skip(1)))
            (node.nextNode, next.previousNode) = (next.Transform, node.Transform);
        return nodes;
    }

    private Node LaneEnd(Junction junction, Vector3 arm) => _lanes[(junction.Centre + arm * TownPlan.StreetSpacing, -arm)][^1];

    /// <summary>Leads the lane that comes in along an arm to every other arm, each by one node at the turn's apex.</summary>
    private void AddTurns(SceneObject site, Junction junction, Vector3 arm)
    {
        var arrival = LaneEnd(junction, arm);
        var turns = junction.Arms.Where(exit => exit != arm).Select(Turn).ToArray();
        arrival.nextNode = turns is [var bend]
            ? bend.Transform
            : site.AddChild("Fork", arm * ForkPlace + LaneSide(-arm)).Add(Joining(turns)).Transform;

        Node Turn(Vector3 exit)
        {
            var lanesMeet = exit == -arm ? LaneSide(exit) : LaneSide(-arm) + LaneSide(exit);
            var isLeft = Vector3.Dot(exit, LaneSide(-arm)) < 0;
            var apex = AddNode(site.AddChild("Turn"), 1, isLeft ? lanesMeet / 3 : lanesMeet);
            var departure = _lanes[(junction.Centre, exit)][0];
            (apex.previousNode, apex.nextNode, departure.previousNode) = (arrival.Transform, departure.Transform, apex.Transform);
            return apex;
        }
    }

    private void AddLights(SceneObject site, Junction junction, int firstGroup)
    {
        var ends = junction.Arms.Select(arm => LaneEnd(junction, arm)).ToArray();
        var lights = site.Add(Joining(ends));
        (lights.TCActive, lights.TrafficTime, lights.TrafficNumber) = (true, GreenSeconds, firstGroup);

        // Each arm has the junction to itself: the drivers know no right of way.
        (lights.TrafficWays, lights.trafficNumbers) = (ends.Length, [.. ends.Select((_, i) => 1 << i)]);

        foreach (var (arm, node) in junction.Arms.Zip(ends))
        {
            var light = site.AddChild("Traffic light");
            light.Transform.SetPose(junction.LightPlace(arm), Rotations.Look(arm));
            var (red, amber, green) = SignalModel.Build(light);
            light.Add(new TrafficLight { node = node, red = red, amber = amber, green = green });
        }
    }
}
