namespace Tarnhollow.FreeRide.Traffic;

/// <summary>What a traffic light shows.</summary>
public enum TrafficMode
{
    Go = 1,
    Wait = 2,
    Stop = 3,
}

/// <summary>A point of a path between two junctions. Its object is named by its number in the path, from "1".</summary>
public sealed class Node : Component
{
    /// <summary>The state of a path's last node.</summary>
    public const string NextPoint = "NextPoint";

    /// <summary>The state of every other node.</summary>
    public const string PreviousPoint = "PreviousPoint";

    /// <summary>The mode that a junction gives a one-way branch; it means the same as the default.</summary>
    public const string OneWayBranch = "OnWay";

    public const string TwoWayBranch = "TwoWay";

    private const string DefaultMode = "OneWay";

    public Transform? previousNode;
    public Transform? nextNode;

    /// <summary>Metres that vehicles may keep to the side of the path.</summary>
    public float widthDistance = 5;

    public TrafficMode trafficMode = TrafficMode.Go;
    public string nodeState = "";
    public string mode = DefaultMode;
    public string parentPath = "";

    /// <summary>A traffic light governs this node.</summary>
    public bool trafficNode;

    public bool IsOneWay => mode is DefaultMode or OneWayBranch;

    /// <summary>Fills the first free link.</summary>
    public void SetWay(Transform way)
    {
        if (previousNode.IsAbsent())
            previousNode = way;
        else if (nextNode.IsAbsent())
            nextNode = way;
    }

    public bool IsAvaiable() => previousNode.IsAbsent();

    protected override void OnCreate()
    {
        if (previousNode.IsAbsent())
            Log.Error($"previousNode is missing on : {parentPath} Node {Owner.Name}");

        if (nextNode.IsAbsent())
            Log.Error($"NextNode is missing on : {parentPath} Node {Owner.Name}");
        else
            nodeState = nextNode.Owner.Get<WaysControl>() is null ? PreviousPoint : NextPoint;
    }
}
