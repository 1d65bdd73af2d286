/*
 * Runs simulated rides and checks how many vehicles are wanted, where they spawn and how they
 * behave. Each test builds a TestRide, whose traffic either spawns by itself or is placed by lane,
 * distance and speed. The game then moves on by Run, Step or RunUntil, or under a ScriptedRider,
 * and the vehicles' state is read between the steps.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Tests.Ride.Traffic;

public sealed class TrafficTests
{
    /// <summary>
    /// On the endless two-way road the later bike meets fewer vehicles: 5 to 13 for bike 4, but 3
    /// to 11 for bike 11. The Relax case has equal bounds, so its count is fixed at 5.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Endless, DifficultyMode.OneWay, 0, 10, 15)]
    [InlineData(GameMode.Endless, DifficultyMode.TwoWay, 4, 5, 13)]
    [InlineData(GameMode.Endless, DifficultyMode.TwoWay, 11, 3, 11)]
    [InlineData(GameMode.Relax, DifficultyMode.OneWay, 0, 5, 5)]
    public void TheWantedCountFollowsRoadBikeAndMode(GameMode mode, DifficultyMode road, int bike, int least, int most)
    {
        using var ride = new TestRide(mode, () =>
            (GameStateManager.difficultyMode, GameStateManager.selectedMotorIndex) = (road, bike));
        Assert.Equal((least, most), (ride.Traffic.minNumberOfTrafficVehicles, ride.Traffic.maxNumberOfTrafficVehicles));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoWayTrafficKeepsItsSideAndItsDistanceAndComesFromAFixedPool(bool driveOnLeft)
    {
        using var ride = new TestRide(GameMode.Endless, Prepare, withTraffic: true);
        // Inactive objects count too, so a vehicle weighs the same in the pool and on the road,
        // and the total changes only if objects are created or destroyed. The rider is made first,
        // so whatever it adds is already in the count.
        var (rider, objects) = (new ScriptedRider(ride.Game), World.AllObjects(includeInactive: true).Count());
        var (sawOncoming, sawLaneChange) = (false, false);
        // The road is sampled once a second. The two flags make sure that the checks inside the
        // loop have really met oncoming cars and lane changes, since they would also pass on an
        // empty road.
        for (var second = 0; second < 90; second++)
        {
            rider.Ride(seconds: 1);
            var cars = ride.OnRoad.ToList();
            Assert.Equal(cars.Count, ride.Traffic.activeTrafficVehicleCount);
            // When driving on the right, oncoming cars must have a negative x and the others must
            // not; driving on the left swaps the sides.
            Assert.All(cars, car => Assert.Equal(car.isOnOppositeLane != driveOnLeft, car.GetPosX() < 0));
            Assert.All(cars, car => Assert.DoesNotContain(cars, other => other != car && Overlap(car, other)));
            sawOncoming |= cars.Any(car => car.isOnOppositeLane);
            foreach (var car in cars.Where(car => car.trafficState == TrafficState.ChangingLane))
            {
                // During a lane change occupyingLaneX is already the target, so a target with a
                // greater x calls for the right-hand signal.
                Assert.Equal(car.occupyingLaneX > car.GetPosX(), car.isSignalingRight);
                sawLaneChange = true;
            }
        }

        Assert.True(sawOncoming && sawLaneChange && ride.Traffic.forceRespawn);
        Assert.Equal(objects, World.AllObjects(includeInactive: true).Count());

        void Prepare()
        {
            (Globals.driveOnLeft, GameStateManager.difficultyMode) = (driveOnLeft, DifficultyMode.TwoWay);
            RideSetups.SelectBike(4);
        }

        // Two vehicles overlap when their lengths cross along z and their centres are closer in x
        // than both half widths together. Lengths from 10 to 14 and from 13 to 17 cross; 10 to 14
        // and 14 to 18 only touch, which is allowed.
        static bool Overlap(TrafficMover a, TrafficMover b) =>
            a.RearZ < b.FrontZ && b.RearZ < a.FrontZ && MathF.Abs(a.GetPosX() - b.GetPosX()) < a.halfWidth + b.halfWidth;
    }

    [Fact]
    public void NothingSpawnsWhileEveryLaneIsTakenAtTheSpawnPoint()
    {
        using var ride = new TestRide();
        var wall = Enumerable.Range(0, 4).Select(lane => ride.Place(lane, ahead: 250, kmh: 20)).ToList();
        (ride.Traffic.Enabled, ride.Traffic.forceRespawn) = (true, true);
        ride.Game.Run(1);
        // Spawning was switched on for a whole second, yet only the four placed vehicles are
        // there.
        Assert.Equal(4, ride.OnRoad.Count());

        // Frees lane 1 alone. Finding the lanes 0 to 3 once each after two steps shows that the
        // new vehicle took the gap.
        wall[1].Deactivate(decreaseVehicleCount: true);
        ride.Game.Step(2);
        Assert.Equal([0, 1, 2, 3], ride.OnRoad.Select(car => car.laneId).Order());
    }

    [Fact]
    public void AFastCarBrakesBehindASlowOneWithItsLampsLit()
    {
        using var ride = new TestRide();
        var (slow, fast) = (ride.Place(lane: 0, ahead: 100, kmh: 40), ride.Place(lane: 0, ahead: 20, kmh: 140));
        // The lit stop lamp is the sign that braking has begun; three more seconds let the fast
        // car settle at the other's speed, give or take 4 km/h.
        ride.Game.RunUntil(() => fast.Transform.Find("stop_left")!.Owner.IsActiveSelf, withinSeconds: 2);
        ride.Game.Run(3);

        Assert.InRange(slow.RearZ - fast.FrontZ, 1, 41);
        Assert.Equal(40, Speeds.ToKmh(fast.curSpeed), 4f);
    }

    [Theory]
    [InlineData(HornType.Car, true)]
    [InlineData(HornType.Truck, false)]
    public void TheHornClearsTheLaneOfAllButLorries(HornType kind, bool makesWay)
    {
        using var ride = new TestRide();
        var vehicle = ride.Place(lane: 2, ahead: 30, kmh: 20, kind: kind);
        ride.Game.Press(Key.R);
        ride.Game.Run(6);

        Assert.Equal(makesWay, vehicle.laneId != 2);
        // Whether it moved or stayed, the vehicle must stand exactly on the middle of its lane
        // after six seconds, not somewhere on the way.
        Assert.Equal(ride.Traffic.GetTrafficSegment().lanes[vehicle.laneId], vehicle.GetPosX());
    }

    [Fact]
    public void EveryVehicleHasItsLampsAndEveryBikeFitsBetweenTwoCars()
    {
        using var ride = new TestRide();
        var pool = ride.Pool.ToList();
        var widestBike = BikeModels.Names.Max(name => BikeModels.Build(name, BikeVersion.Town).Stance.HalfWidth);
        string[] lamps = ["stop", "shortlight", "backlight", "signal"];

        Assert.True(pool.Count >= 18);
        Assert.All(pool, car => Assert.All(lamps, lamp => Assert.NotNull(car.Transform.Find($"{lamp}_left"))));
        Assert.All(pool, car => Assert.All(lamps, lamp => Assert.NotNull(car.Transform.Find($"{lamp}_right"))));
        // Midway between two cars in neighbouring lanes, a bike's centre is half a lane width from
        // each car's centre. The bike fits if its half width and the car's together stay below
        // that; lorries are not held to it.
        Assert.DoesNotContain(pool, car => car.hornType == HornType.Car && car.halfWidth + widestBike >= Road.LaneWidth / 2);
    }
}
