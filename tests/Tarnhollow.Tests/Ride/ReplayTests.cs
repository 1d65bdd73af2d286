/*
 * Plays a scripted ride with traffic and compares the poses of all objects at its end, to show
 * that the seed alone decides how it goes.
 */
using Tarnhollow.Harness.Riding;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Tests.Ride;

public class ReplayTests
{
    [Fact]
    public void The_same_keys_and_seed_give_the_same_ride_and_another_seed_does_not()
    {
        var first = PosesAfterRide(seed: 7);

        Assert.Equal(first, PosesAfterRide(seed: 7));
        Assert.NotEqual(first, PosesAfterRide(seed: 8));
    }

    private static List<(string Name, Point3 Position, Quaternion Rotation)> PosesAfterRide(int seed)
    {
        // The seed is set in the prepare callback, ahead of the scripted riding. Poses are
        // compared exactly, so the slightest drift fails.
        using var ride = new TestRide(GameMode.Endless, () => Chance.Seed(seed), withTraffic: true);
        new ScriptedRider(ride.Game).Ride(seconds: 15);
        return [.. World.AllObjects().Select(found => (found.Name, found.Transform.Position, found.Transform.Rotation))];
    }
}
