/*
 * Checks when a ride ends, in what state, and what it costs per frame. TestRide starts a ride past
 * its countdown, normally on an empty road; the tests then hold a speed, a key or nothing at all
 * and watch IsOver. End times are tested by looking just before and just after the expected
 * moment. The last two tests put traffic on the road and let a ScriptedRider steer through it.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Tests.Ride.Session;

public sealed class ClockTests
{
    private static bool IsOver => GameStateManager.gameState == GameState.Finished;

    [Fact]
    public void TheFirstMissionAddsTimeAtEachCheckpointAndEndsThreeSecondsAfterTheLine()
    {
        using var ride = new TestRide(GameMode.Career);
        Assert.Equal([1000, 2000], ride.Session.checkPointZList);
        Assert.Equal(3000, World.Find<Tarnhollow.Ride.Surroundings.FinishLine>()!.Transform.Position.Z);
        Assert.Equal("City_OneWay", ride.Traffic.GetTrafficSegment().segmentName);

        ride.Cruise(kmh: 250, seconds: 15);
        // At 250 km/h, 15 seconds cover about 1042 m, which passes the checkpoint at 1000 but not
        // the one at 2000. One bonus of 30 seconds is therefore due: 40 - 15 + 30 = 55.
        Assert.Equal(40 - 15 + 30, ride.Session.timeLeft, 0.1f);

        ride.Hold(Key.Up, until: () => ride.Session.isMissionCompleted);
        Assert.True(ride.Session.isMissionCompletedWithStar);
        ride.Game.Run(2.9f);
        Assert.False(IsOver);
        ride.Game.Run(0.2f);
        Assert.True(IsOver);
    }

    [Fact]
    public void AGoalReachedLateEarnsNoStarAndOneReachedAfterTimeIsUpNothing()
    {
        foreach (var (secondsLeft, isCompleted) in new[] { (9f, true), (0f, false) })
        {
            // Index 4 is the fifth mission. Its goal is met by setting the overtake count to the
            // target, so the time left alone decides between a win and a loss.
            using var ride = new TestRide(GameMode.Career, () => PlayerDataPref.CurrentMission = 4);
            (ride.Session.timeLeft, ride.Session.overtakeCount) = (secondsLeft, ride.Session.currentMission.targetCount);
            ride.Game.RunUntil(() => IsOver, withinSeconds: 3.1f);
            Assert.Equal((isCompleted, false), (ride.Session.isMissionCompleted, ride.Session.isMissionCompletedWithStar));
        }
    }

    /// <summary>
    /// A null means that the ride does not end by itself. It is then watched for 185.2 seconds,
    /// past the 180 at which the manual Endless ride is over.
    /// </summary>
    [Theory]
    [InlineData(GameMode.TimeTrial, ThrottleType.Auto, 103)]
    [InlineData(GameMode.Endless, ThrottleType.Manual, 180)]
    [InlineData(GameMode.Endless, ThrottleType.Auto, null)]
    [InlineData(GameMode.Relax, ThrottleType.Manual, null)]
    public void ARideWithHandsOffEndsByItsMode(GameMode mode, ThrottleType throttle, int? afterSeconds)
    {
        using var ride = new TestRide(mode, () => ControllerStates.throttleType = throttle);
        ride.Game.Run((afterSeconds ?? 185) - 0.2f);
        Assert.False(IsOver);
        ride.Game.Run(0.4f);
        Assert.Equal(afterSeconds is not null, IsOver);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(29, 11)]
    [InlineData(60, 11)]
    public void MissionsCanBeWonThroughTrafficWithTheArrowKeys(int mission, int bike)
    {
        using var ride = new TestRide(GameMode.Career, Prepare, withTraffic: true);
        var rider = new ScriptedRider(ride.Game) { SeeksCloseCalls = mission == 29 };
        // A lost ride ends the wait as well, once delayGameOver falls below zero, so it fails at
        // the assertion below.
        rider.RideUntil(() => ride.Session.isMissionCompleted || ride.Session.delayGameOver < 0, withinSeconds: 200);
        Assert.True(ride.Session.isMissionCompleted);

        // TestRide selects the last bike first and calls this afterwards, so the choice made here
        // holds. The mission number becomes a zero-based index.
        void Prepare()
        {
            PlayerDataPref.CurrentMission = mission - 1;
            RideSetups.SelectBike(bike, upgraded: bike > 0);
        }
    }

    [Fact]
    public void RidingThroughNightTrafficAllocatesNextToNothing()
    {
        using var ride = new TestRide(GameMode.Endless, map: "map3Night", withTraffic: true);
        var rider = new ScriptedRider(ride.Game);
        // The first 30 seconds are not measured, so that one-time costs such as compiling methods
        // stay out of the count.
        rider.Ride(seconds: 30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        rider.Ride(seconds: 20);

        // The counter only grows, even when memory is collected, so the difference is what was
        // allocated. Divided by the number of frames, it may average 256 bytes at most.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (20 * Clock.FramesPerSecond), 0, 256);
        // Shows that the measured ride did meet traffic and was still running.
        Assert.True(GameManager.Instance.overtakeCount > 0 && !IsOver);
    }
}
