/*
 * Creates the whole vehicle pool in OnStart, shows each vehicle once in WarmUp if that has not
 * been done yet, and then adds traffic from OnPhysicsStep until the ride is finished. A target
 * count climbs from a minimum to a maximum and starts over, and CheckForRespawn puts at most one
 * parked vehicle on the road while fewer than the target are active. The checks come ever faster,
 * down to one in each physics step.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Traffic;

/// <summary>Keeps a fixed pool of vehicles, and puts as many of them on the road ahead of the bike as are wanted.</summary>
public sealed partial class TrafficManager : SceneSingleton<TrafficManager>
{
    private const float RespawnSpeedUpSeconds = 0.2f;
    private const float WarmUpSeconds = 0.0005f;

    public readonly List<TrafficVehicle> trafficVehicles = [];

    /// <summary>Set once the time between respawn checks has shrunk to nothing: they then run in every physics step.</summary>
    public bool forceRespawn;
    public float trafficRespawnTime = 3;
    public float trafficRespawnDistance = 250;
    public float targetTrafficCountChangeTime = 20;
    public int activeTrafficVehicleCount;
    public int targetTrafficVehicleCount;
    public int maxNumberOfTrafficVehicles = 15;
    public int minNumberOfTrafficVehicles = 5;

    /// <summary>
    /// Must be set through SetTrafficSegment, with a known name, before OnStart, which counts its
    /// lanes outside Relax mode; CheckForRespawn needs it in each mode.
    /// </summary>
    private TrafficSegment activeTrafficSegment = null!;
    private MotorMover motorMover = null!;
    private float elapsedRespawnTime;
    private float elapsedTargetTrafficCountChangeTime;
    private int randChangeLaneCount = 10;
    private int curChangeLaneNo;

    /// <summary>An unknown name leaves the layout as it is.</summary>
    public void SetTrafficSegment(string name) => activeTrafficSegment = MainTrafficManager.Instance.trafficSegmentTypes
        .FirstOrDefault(segment => segment.segmentName == name) ?? activeTrafficSegment;

    public TrafficSegment GetTrafficSegment() => activeTrafficSegment;

    protected override void OnStart()
    {
        motorMover = RideTags.FindBike();
        randChangeLaneCount = DrawLaneChangerInterval();
        (minNumberOfTrafficVehicles, maxNumberOfTrafficVehicles) = WantedCounts();
        targetTrafficVehicleCount = minNumberOfTrafficVehicles;

        foreach (var template in MainTrafficManager.Instance.trafficTemplatesHighGfx)
        {
            var vehicle = template.Create(Transform);
            // The index equals the position in trafficVehicles and lets
            // GetFrontVehicleDistanceAndSpeed leave out the vehicle that asks.
            vehicle.trafficIndex = trafficVehicles.Count;
            vehicle.SetMotor(motorMover);
            // It was never counted as active, so parking it must not lower the count.
            vehicle.Deactivate(decreaseVehicleCount: false);
            trafficVehicles.Add(new TrafficVehicle(vehicle));
        }

        // A full timer lets the first check come at once instead of after a whole wait.
        elapsedRespawnTime = trafficRespawnTime;
        if (!GameStateManager.trafficWarmedUp)
            StartRoutine(WarmUp());
    }

    protected override void OnPhysicsStep()
    {
        // WarmUp switches the vehicles on and off itself, so no respawn may take one before it
        // ends.
        if (GameStateManager.gameState == GameState.Finished || !GameStateManager.trafficWarmedUp)
            return;

        StepWantedCount();
        if (forceRespawn)
        {
            CheckForRespawn();
            return;
        }

        elapsedRespawnTime += Clock.DeltaTime;
        if (elapsedRespawnTime <= trafficRespawnTime)
            return;

        CheckForRespawn();
        elapsedRespawnTime = 0;
        // From 3 seconds, the waits after the first check run 2.8, 2.6 and so on down to 0.2,
        // about 21 seconds in all, before forceRespawn takes over.
        trafficRespawnTime -= RespawnSpeedUpSeconds;

        // Fifteen float steps from 3 miss zero by a hair.
        forceRespawn = trafficRespawnTime < 1e-4f;
    }

    /// <summary>One vehicle in so many changes lanes of its own accord.</summary>
    private static int DrawLaneChangerInterval() => Chance.Range(8, 15);

    /// <summary>
    /// Three lanes, no oncoming ones and a top speed of 180 give 3 + 3 + 2 = 8 to 3 * 3 + 2 = 11.
    /// Relax mode returns one number twice, which keeps the target constant.
    /// </summary>
    private (int Min, int Max) WantedCounts()
    {
        if (GameStateManager.gameMode == GameMode.Relax)
            return (GameStateManager.trafficDensityForRelaxMode / 6, GameStateManager.trafficDensityForRelaxMode / 6);

        var segment = activeTrafficSegment;
        var lanes = segment.lanes.Length + (segment.hasOppositeLanes ? segment.oppositeLanes.Length : 0);
        var extra = motorMover.GetMaxSpeedKmh() switch
        {
            < 150 => 3,
            < 200 => 2,
            < 250 => 1,
            > 299 => -1,
            _ => 0,
        };
        return (lanes + (segment.hasOppositeLanes ? 0 : 3) + extra, 3 * lanes + extra);
    }

    private void StepWantedCount()
    {
        elapsedTargetTrafficCountChangeTime += Clock.DeltaTime;
        if (elapsedTargetTrafficCountChangeTime < targetTrafficCountChangeTime)
            return;

        elapsedTargetTrafficCountChangeTime = 0;
        // Dropping back to the minimum removes no vehicle; new ones just wait until the active
        // count is below the target.
        if (++targetTrafficVehicleCount > maxNumberOfTrafficVehicles)
            targetTrafficVehicleCount = minNumberOfTrafficVehicles;
    }

    /// <summary>Shows each vehicle once, high above the road, so that none stutters at its first real appearance.</summary>
    private IEnumerator<Wait> WarmUp()
    {
        foreach (var vehicle in trafficVehicles)
        {
            vehicle.trans.LocalPosition = new Point3(0, 100, 100);
            vehicle.obj.SetActive(true);
            yield return Wait.Seconds(WarmUpSeconds);
            vehicle.trafficMover.Deactivate(decreaseVehicleCount: false);
        }

        GameStateManager.trafficWarmedUp = true;
    }

    private void CheckForRespawn()
    {
        if (activeTrafficVehicleCount >= targetTrafficVehicleCount || GetRandomInactiveCar() is not { } vehicle)
            return;

        var isOncoming = activeTrafficSegment.hasOppositeLanes && (IsOncomingTrafficThin() || Chance.Range(0, 2) == 0);
        var lanes = activeTrafficSegment.LanesFor(isOncoming);
        var z = motorMover.GetPosZ() + trafficRespawnDistance;
        var firstTry = Chance.Range(0, lanes.Length);
        // Lanes are tried from a random one on, wrapping round; if all are taken, the vehicle
        // stays parked until a later check.
        for (var i = 0; i < lanes.Length; i++)
        {
            var lane = (firstTry + i) % lanes.Length;
            if (!IsLaneAvailableOnPoint(lane, isOncoming, z))
                continue;

            // The order matters: IsLaneChangersTurn advances a counter, and oncoming vehicles do
            // not count towards it.
            var canChangeLane = !isOncoming && IsLaneChangersTurn();
            vehicle.trafficMover.Activate(lane, isOncoming, lanes[lane], 0, z, canChangeLane);
            return;
        }
    }

    private bool IsOncomingTrafficThin()
    {
        // One oncoming vehicle balances three others: one against four gives -1, which is thin,
        // and one against three gives 0, which is not.
        var balance = 0;
        foreach (var vehicle in trafficVehicles)
        {
            if (vehicle.trafficMover.isActive)
                balance += vehicle.trafficMover.isOnOppositeLane ? 3 : -1;
        }

        return balance < 0;
    }

    private bool IsLaneChangersTurn()
    {
        // With an interval of 10, nine calls return false and the tenth returns true; then a new
        // interval of 8 to 14 is drawn.
        if (++curChangeLaneNo < randChangeLaneCount)
            return false;

        (curChangeLaneNo, randChangeLaneCount) = (0, DrawLaneChangerInterval());
        return true;
    }
}
