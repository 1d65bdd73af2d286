/*
 * Watches the traffic of the full town, with its drivers, police and riders, over time. Drivers
 * gathers the vehicles that the AI drives, and the tests follow them by their speed, place and
 * status. One test only observes for ten minutes; the others step in with a wall, a wanted player
 * or a ram and check the reaction. Directions and riders are noted before such an event, because
 * it changes them.
 */
using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Tests.FreeRide.Traffic;

public class TownTrafficTests
{
    [Fact]
    public void ForTenMinutesTheTrafficKeepsToTheRoadStopsAtRedAndKeepsMoving()
    {
        const float GlanceSeconds = 0.1f;
        using var game = TestGame.Start(TownVisitor.Setup);
        var drivers = Drivers();
        // Both arrays share the index of drivers, so the entries at i belong to one vehicle
        // throughout.
        var (lateMetres, redSeconds) = (new float[drivers.Length], new float[drivers.Length]);
        var stopsAtRed = 0;
        for (var time = 0f; time < 600; time += GlanceSeconds)
        {
            game.Run(GlanceSeconds);
            foreach (var (i, driver) in drivers.Index())
            {
                var place = driver.Transform.Position;
                Assert.True(TownPlan.OffStreet(place) < TownPlan.RoadHalfWidth + 0.5f, $"{driver} left the road at {place}.");
                Assert.True(
                    driver.Transform.Up.Y > 0.95f && Math.Abs(place.Y) < 0.3, $"{driver} is not on its wheels at {place}.");
                // Only the last two minutes count, so a driver that got stuck earlier cannot pass
                // on distance it covered before.
                lateMetres[i] += time > 480 ? driver.vehicleSpeed / Machine.SpeedUnits * GlanceSeconds : 0;

                // The light of the lane's last node counts also after the driver has gone past it.
                var isRed = driver.lastNode!.Owner.Require<Node>().trafficMode == TrafficMode.Stop;
                redSeconds[i] = isRed ? redSeconds[i] + GlanceSeconds : 0;
                // A driver has 1.5 seconds of unbroken red to brake, and must then be almost
                // still.
                Assert.True(redSeconds[i] < 1.5f || driver.vehicleSpeed < 1, $"{driver} runs a red light at {place}.");
                // The window is as wide as one glance, so a long red adds one to the count instead
                // of one per glance.
                stopsAtRed += redSeconds[i] is >= 1.5f and < 1.6f ? 1 : 0;
            }
        }

        Assert.True(stopsAtRed > 5 * drivers.Length);
        Assert.All(lateMetres, metres => Assert.True(metres > 100));
    }

    [Fact]
    public void ABlockedCarHonksWaitsAndBacksUp()
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        var car = Drivers()[0];
        var (start, ahead) = (car.Transform.Position, car.Transform.Forward);
        var wall = new SceneObject("Wall") { Layer = Layers.Buildings };
        wall.Transform.Position = car.raycastPoint!.Position + ahead * 5;
        wall.Add(new BoxCollider { Size = new(2, 4, 2) });

        // Two steps are enough for the car to see the wall, sound its horn and set its waiting
        // time.
        game.Step(2);
        Assert.True(car.horn!.IsPlaying && car.waitingTime is > 2.9f and <= 6);
        game.Run(4.9f);
        // After almost five seconds the car is still waiting in place. Only then may it back up,
        // by more than 1.5 against its first direction.
        Assert.True(Point3.Distance(car.Transform.Position, start) < 0.2f);
        game.RunUntil(() => Vector3.Dot(car.Transform.Position - start, ahead) < -1.5f, 6);

        wall.Destroy();
        // With the wall gone it must pass its starting point by 5, which shows that it drives
        // forward again.
        game.RunUntil(() => Vector3.Dot(car.Transform.Position - start, ahead) > 5, 10);
    }

    [Fact]
    public void ThePoliceComeForAWantedPlayerAndGoBackToTheirRound()
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        var police = Drivers().First(driver => driver.isCop);
        var player = World.FindWithTag(Tags.Player)!.Transform;
        // The point is in the car's own space: 4 to its right and 45 ahead.
        player.Position = police.Transform.TransformPoint(new(4, 0.2, 45));
        game.Step();

        GameManager.Wanted = 1;
        game.Run(10);
        // The player becomes the target in place of a road node, and the car halts at a distance
        // instead of driving into them.
        Assert.True(police.nextNode == player && police.playerDistance is > 5 and < 20 && police.vehicleSpeed < 1);

        game.Press(Key.F1);
        // After F1 the car must take another target and pick up speed within ten seconds.
        game.RunUntil(() => police.nextNode != player && police.vehicleSpeed > 10, 10);
    }

    [Theory]
    [InlineData(9, VehicleStatus.AI)]
    [InlineData(16, VehicleStatus.EmptyOff)]
    public void OnlyAFastVehicleKnocksARiderOff(float speed, VehicleStatus status)
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        game.Step();
        var bike = World.FindAll<BikeComponents>().First(found => found.driver is not null);
        // The animator is fetched before the blow, since the bike has no driver to ask afterwards.
        var rider = bike.driver!.Owner.Require<Animator>();
        var ram = new SceneObject("Ram") { Tag = Tags.Vehicle };
        ram.Transform.Position = bike.Transform.TransformPoint(new(2, 0.8, 0));
        ram.Add<SphereCollider>();
        // The ram starts 2 to the right and moves left; its great mass keeps the bike from slowing
        // it much. In 0.3 seconds it would cover 2.7 at speed 9 and 4.8 at 16, so both reach the
        // bike and only the speed decides.
        ram.Add(new RigidBody { Mass = 20_000, UseGravity = false, Velocity = -bike.Transform.Right * speed });

        game.Run(0.3f);
        Assert.Equal(status, bike.Owner.Require<AIVehicle>().vehicleStatus);
        Assert.Equal(status == VehicleStatus.AI, bike.driver is not null);

        // A rider who was knocked off staggers and stands, and is not pulled back into a riding pose.
        string[] riding =
        [
            RiderAnimation.StillState, RiderAnimation.PullAwayState, RiderAnimation.PaceState, RiderAnimation.CruiseState,
            RiderAnimation.LeftTurnState, RiderAnimation.RightTurnState,
        ];
        Assert.Equal(status == VehicleStatus.AI, riding.Contains(rider.CurrentState));
        game.Run(1.5f);
        // The second look, 1.5 seconds later, catches a riding pose that comes back after the
        // fall.
        Assert.Equal(status == VehicleStatus.AI, riding.Contains(rider.CurrentState));
        Assert.Equal(status == VehicleStatus.EmptyOff, rider.CurrentState == RiderAnimation.GroundedState);
    }

    private static AIVehicle[] Drivers() =>
        [.. World.FindAll<AIVehicle>().Where(driver => driver.vehicleStatus == VehicleStatus.AI)];
}
