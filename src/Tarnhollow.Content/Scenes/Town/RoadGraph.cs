using System.Globalization;
using Tarnhollow.Content.Models.Town;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The junctions, their lights and the paths between them.</summary>
internal sealed class RoadGraph
{
    /// <summary>Vehicles keep between 1 m and this much to the right of a street's middle.</summary>
    public const float LaneWidth = 3.8f;

    private const float GreenSeconds = 5;

    /// <summary>Metres from a path's first junction to each of its nodes.</summary>
    private static readonly float[] NodePlaces = [9, 24, 40, 56, 71];

    private readonly SceneObject _root = new("Road graph");
    private readonly Dictionary<Vector3, Transform> _junctions = [];
    private readonly Dictionary<(Vector3 Centre, Vector3 Arm), Node> _ends = [];

    public RoadGraph()
    {
        foreach (var junction in TownPlan.Junctions)
            _junctions[junction.Centre] = _root.AddChild(Name(junction.Centre), junction.Centre).Transform;

        foreach (var junction in TownPlan.Junctions)
        {
            foreach (var arm in junction.Arms.Where(arm => arm.X + arm.Z > 0))
                AddPath(junction.Centre, arm);
        }

        foreach (var (index, junction) in TownPlan.Junctions.Index())
            AddControl(junction, firstGroup: index % junction.Arms.Length + 1);
    }

    /// <summary>The nodes of each street between two junctions, in the order of their numbers.</summary>
    public List<Node[]> Paths { get; } = [];

    private static string Name(Vector3 centre) => FormattableString.Invariant($"({centre.X}, {centre.Z})");

    private void AddPath(Vector3 from, Vector3 direction)
    {
        var to = from + direction * TownPlan.StreetSpacing;
        var path = _root.AddChild($"{Name(from)} to {Name(to)}");
        var nodes = NodePlaces
            .Select((metres, i) => path.AddChild((i + 1).ToString(CultureInfo.InvariantCulture), from + direction * metres))
            .Select(point => point.Add(new Node { widthDistance = LaneWidth, mode = Node.TwoWayBranch, parentPath = path.Name }))
            .ToArray();
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i].SetWay(i > 0 ? nodes[i - 1].Transform : _junctions[from]);
            nodes[i].SetWay(i + 1 < nodes.Length ? nodes[i + 1].Transform : _junctions[to]);
        }

        (_ends[(from, direction)], _ends[(to, -direction)]) = (nodes[0], nodes[^1]);
        Paths.Add(nodes);
    }

    private void AddControl(Junction junction, int firstGroup)
    {
        var ends = junction.Arms.Select(arm => _ends[(junction.Centre, arm)]).ToArray();
        var control = _junctions[junction.Centre].Owner;
        control.Add(new WaysControl
        {
            ways = ends.Length,
            way1 = ends[0].Transform,
            way2 = ends[1].Transform,
            way3 = ends.ElementAtOrDefault(2)?.Transform,
            way4 = ends.ElementAtOrDefault(3)?.Transform,
            way1Mode = 1,
            way2Mode = 1,
            way3Mode = 1,
            TCActive = junction.HasLights,
            TrafficTime = GreenSeconds,

            // Each arm has the junction to itself: the drivers know no right of way.
            TrafficWays = ends.Length,
            trafficNumbers = [.. ends.Select((_, i) => 1 << i)],
            TrafficNumber = firstGroup,
        });
        if (!junction.HasLights)
            return;

        foreach (var (arm, node) in junction.Arms.Zip(ends))
        {
            var light = control.AddChild("Traffic light");
            light.Transform.SetPose(junction.LightPlace(arm), Rotations.Look(arm));
            var (red, amber, green) = SignalModel.Build(light);
            light.Add(new TrafficLight { node = node, red = red, amber = amber, green = green });
        }
    }
}
