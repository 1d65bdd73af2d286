namespace Tarnhollow.FreeRide.Traffic;

/// <summary>A junction of up to five paths, and the cycle of its traffic lights. Branches count from 1.</summary>
public sealed class WaysControl : Component
{
    public const int MostBranches = 5;

    private const float ChangeOverSeconds = 3;

    /// <summary>The lights stand still while the player is farther away than this.</summary>
    private const float AwakeMetres = 300;

    /// <summary>The number of branches.</summary>
    public int ways = 1;

    /// <summary>The lights work.</summary>
    public bool TCActive;

    /// <summary>Every branch shows green.</summary>
    public bool AllWayActive;

    /// <summary>The light group whose turn it is, from 1.</summary>
    public int TrafficNumber = 1;

    /// <summary>The branches of each light group: bit 0 for branch 1.</summary>
    public int[] trafficNumbers = new int[3];

    /// <summary>Seconds of green.</summary>
    public float TrafficTime;

    /// <summary>The number of light groups.</summary>
    public int TrafficWays = 2;

    /// <summary>The end node of each branch.</summary>
    public Transform? way1, way2, way3, way4, way5;

    /// <summary>1 for a two-way branch, 0 for a one-way one.</summary>
    public int way1Mode, way2Mode, way3Mode, way4Mode = 1, way5Mode = 1;

    /// <summary>One name for each branch that the lights walk through.</summary>
    public string[] trafficMode = ["Way1", "Way2", "Way3", "Way4", "Way5"];

    public float TrafficTimer;
    public float TrafficWaitTimer = ChangeOverSeconds;

    private readonly Node?[] waysConnected = new Node?[MostBranches];
    private bool _hasReportedFault;

    /// <summary>A branch's end node and whether it is two-way.</summary>
    public (Transform? End, bool IsTwoWay) Branch(int number) => number switch
    {
        1 => (way1, way1Mode == 1),
        2 => (way2, way2Mode == 1),
        3 => (way3, way3Mode == 1),
        4 => (way4, way4Mode == 1),
        5 => (way5, way5Mode == 1),
        _ => (null, false),
    };

    /// <summary>Sets the light of each branch's end node by its group.</summary>
    public void TrafficController()
    {
        for (var group = 0; group < trafficNumbers.Length; group++)
        {
            var light = TrafficWaitTimer != ChangeOverSeconds ? TrafficMode.Wait
                : group == TrafficNumber - 1 ? TrafficMode.Go
                : TrafficMode.Stop;
            for (var number = 1; number <= trafficMode.Length; number++)
            {
                if ((trafficNumbers[group] & (1 << (number - 1))) != 0 && NodeOf(number) is { } node)
                    (node.trafficMode, node.trafficNode) = (light, true);
            }
        }

        if (!AllWayActive)
            return;

        foreach (var node in waysConnected)
            node?.trafficMode = TrafficMode.Go;
    }

    /// <summary>Logs the first fault that a driver finds in this junction's data.</summary>
    internal void ReportFault(string fault)
    {
        if (!_hasReportedFault)
            Log.Error($"Junction {Owner.Name}: {fault}");
        _hasReportedFault = true;
    }

    protected override void OnCreate()
    {
        for (var number = 1; number <= ways; number++)
            NodeOf(number)?.mode = Branch(number).IsTwoWay ? Node.TwoWayBranch : Node.OneWayBranch;
    }

    protected override void OnStart()
    {
        for (var number = 1; number <= MostBranches; number++)
            waysConnected[number - 1] = NodeOf(number);

        TrafficWaitTimer = ChangeOverSeconds;
        if (!TCActive)
            return;

        TrafficTimer = TrafficTime;
        TrafficController();
    }

    protected override void OnFrame()
    {
        var player = AIContoller.manager.OrNull()?.player;
        if (!TCActive || player.IsAbsent() || Point3.Distance(player.Position, Transform.Position) > AwakeMetres)
            return;

        TrafficTimer = Scalar.MoveTowards(TrafficTimer, 0, Clock.DeltaTime);
        if (TrafficTimer == 0)
            TrafficWaitTimer = Scalar.MoveTowards(TrafficWaitTimer, 0, Clock.DeltaTime);
        if (TrafficWaitTimer == 0)
        {
            TrafficNumber = TrafficNumber < TrafficWays ? TrafficNumber + 1 : 1;
            (TrafficTimer, TrafficWaitTimer) = (TrafficTime, ChangeOverSeconds);
        }

        TrafficController();
    }

    private Node? NodeOf(int number) => Branch(number).End.OrNull()?.Owner.Get<Node>();
}
