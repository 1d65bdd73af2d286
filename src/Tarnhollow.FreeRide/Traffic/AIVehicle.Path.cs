using System.Globalization;

namespace Tarnhollow.FreeRide.Traffic;

/// <summary>
/// The way in which a vehicle runs along its path: <see cref="Right"/> follows the numbers, <see cref="Left"/> goes against
/// them.
/// </summary>
public enum WayMove
{
    Center = 1,
    Right = 2,
    Left = 3,
}

public sealed partial class AIVehicle
{
    private const float WidestLaneMetres = 10;

    /// <summary>Metres within which a node counts as reached.</summary>
    public float nextNodeDistance = 10;

    public Transform? currentNode;
    public Transform? lastNode;
    public Transform? nextNode;
    public WayMove wayMove = WayMove.Center;

    /// <summary>The state of the end node by which the vehicle entered its path.</summary>
    public string myStatue = "";

    public bool oneWay;

    /// <summary>Metres that the vehicle keeps to the right of the path.</summary>
    public float widthDistance;

    public float minWidthDistance;
    public float maxWidthDistance;

    /// <summary>The branch last drawn.</summary>
    public int randomWays;

    /// <summary>The next junction keeps the target instead of drawing.</summary>
    public bool wayActive;

    /// <summary>The present junction has drawn its branch.</summary>
    private bool waysActive;

    /// <summary>Picks the node to head for.</summary>
    public void AIControl()
    {
        if (IsChasing)
        {
            nextNode = player;
            return;
        }

        if (nextNode is not null && nextNode == player)
        {
            nextNode = lastNode;
            return;
        }

        if (nextNode.IsPresent() && Point3.Distance(Nose, nextNode.Position) < nextNodeDistance)
            currentNode = nextNode;

        if (currentNode?.Owner.Get<WaysControl>() is { } junction)
        {
            if (!waysActive)
                nextNode = RandomWay(nextNode, junction.ways);
            waysActive = true;
        }
        else if (currentNode?.Owner.Get<Node>() is { } node)
        {
            PassNode(node);
        }
    }

    /// <summary>Draws a branch of the current junction other than the one the vehicle came by.</summary>
    public Transform? RandomWay(Transform? fallback, int ways)
    {
        var target = fallback;
        if (ways == 1)
            randomWays = 1;
        else if (!wayActive && currentNode?.Owner.Get<WaysControl>() is { } junction)
            target = DrawBranch(junction, ways) ?? fallback;

        // A width that differs from every node's makes the next refresh draw a new offset.
        maxWidthDistance -= 0.1f;
        wayActive = false;
        widthDistanceRefrash(lastNode?.Owner.Get<Node>());
        return target;
    }

    /// <summary>Draws a new offset from the path when the lane's width has changed.</summary>
    public void widthDistanceRefrash(Node? node)
    {
        if (node is null)
            return;
        if (!oneWay)
            minWidthDistance = 1;
        if (node.widthDistance == maxWidthDistance)
            return;

        maxWidthDistance = oneWay ? node.widthDistance : Math.Clamp(node.widthDistance, minWidthDistance, WidestLaneMetres);
        widthDistance = Chance.Range(oneWay ? -maxWidthDistance : minWidthDistance, maxWidthDistance);
    }

    private void PassNode(Node node)
    {
        widthDistanceRefrash(node);
        var isFarEnd = (node.nodeState, myStatue) is (Node.NextPoint, Node.PreviousPoint) or (Node.PreviousPoint, Node.NextPoint);
        if (isFarEnd && node.trafficMode != TrafficMode.Go)
            (trafficStop, AIBrake, currentFwdSpeed) = (true, true, -1);

        if (wayMove != WayMove.Center)
            (lastNode, nextNode) = (currentNode, wayMove == WayMove.Right ? node.nextNode : node.previousNode);
        waysActive = false;
    }

    private Transform? DrawBranch(WaysControl junction, int ways)
    {
        Span<int> open = stackalloc int[WaysControl.MostBranches];
        var count = 0;
        for (var number = 1; number <= ways; number++)
        {
            if (junction.Branch(number).End is { } end && end != lastNode)
                open[count++] = number;
        }

        if (count == 0)
        {
            junction.ReportFault("there is no branch to take.");
            return null;
        }

        randomWays = open[Chance.Range(0, count)];
        var (entry, isTwoWay) = junction.Branch(randomWays);
        if (!int.TryParse(entry!.Owner.Name, CultureInfo.InvariantCulture, out var place))
        {
            junction.ReportFault($"the end node \"{entry.Owner.Name}\" is not named by a number.");
            return null;
        }

        (oneWay, wayMove) = (!isTwoWay, place >= 2 ? WayMove.Left : WayMove.Right);
        myStatue = entry.Owner.Get<Node>()?.nodeState ?? "";
        return entry;
    }
}
