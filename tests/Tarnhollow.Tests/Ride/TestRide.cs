using Tarnhollow.Engine.Input;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Tests.Ride;

/// <summary>A ride just past its countdown, on a road that holds only the vehicles which a test puts there.</summary>
internal sealed class TestRide : IDisposable
{
    /// <param name="prepare">Runs before the scene loads, when the player's data is there.</param>
    public TestRide(GameMode mode = GameMode.TimeTrial, Action? prepare = null, string map = "map1Day", bool withTraffic = false)
    {
        RideSetups.SelectBike(^1);
        prepare?.Invoke();
        Game.StartRide(mode, map);
        Traffic.Enabled = withTraffic;
        Game.RunUntil(() => !Session.isOnFirstCountdown);
    }

    public TestGame Game { get; } = PlayerGame.Start();

    public GameManager Session => GameManager.Instance;

    public MotorMover Bike => Session.motorMover;

    public TrafficManager Traffic => TrafficManager.Instance;

    public IEnumerable<TrafficMover> Pool => Traffic.trafficVehicles.Select(entry => entry.trafficMover);

    public IEnumerable<TrafficMover> OnRoad => Pool.Where(car => car.isActive);

    public static void TwoWay() => GameStateManager.difficultyMode = DifficultyMode.TwoWay;

    /// <summary>Plays on with the bike held at a speed.</summary>
    public void Cruise(float kmh, float seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond && !Bike.isCrashed; frame++)
        {
            Bike.curSpeed = Speeds.FromKmh(kmh);
            Game.Step();
        }
    }

    /// <summary>Holds a key until a condition is met.</summary>
    public void Hold(Key key, Func<bool> until)
    {
        InputFeed.SetKey(key, down: true);
        Game.RunUntil(until);
        InputFeed.SetKey(key, down: false);
    }

    /// <summary>Puts a vehicle into a lane ahead of the bike, which starts in lane 2 of a one-way road.</summary>
    public TrafficMover Place(
        int lane, float ahead, float kmh, bool oncoming = false, float? x = null, HornType kind = HornType.Car)
    {
        var vehicle = Pool.First(car => !car.isActive && car.hornType == kind);
        x ??= Traffic.GetTrafficSegment().LanesFor(oncoming)[lane];
        vehicle.Activate(lane, oncoming, x.Value, 0, Bike.GetPosZ() + ahead, canChangeLane: false);
        vehicle.curSpeed = vehicle.targetSpeed = Speeds.FromKmh(kmh);
        return vehicle;
    }

    /// <summary>Overtakes a standing car on the bike's right, with a gap between the two.</summary>
    public void Pass(float kmh, float gap = 0.5f)
    {
        var car = Place(lane: 0, ahead: 10, kmh: 0);
        var x = Bike.GetPosX() + Bike.halfWidth + gap + car.halfWidth;
        car.Transform.LocalPosition = car.Transform.LocalPosition with { X = x };
        Cruise(kmh, seconds: 20 / Speeds.FromKmh(kmh));
        car.Deactivate(decreaseVehicleCount: true);
    }

    public void Dispose() => Game.Dispose();
}
