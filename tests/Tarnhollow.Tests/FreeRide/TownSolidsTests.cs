using Tarnhollow.Content.Scenes.Town;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Tests.FreeRide;

public class TownSolidsTests
{
    /// <summary>A ball rolled along the pavement at a post, a bench or a table comes to a halt there.</summary>
    [Theory]
    [InlineData("a lamp before the park", 22, 33.3, 1, 0)]
    [InlineData("a bench before the lawn", 8, 10.9, 0, 1)]
    [InlineData("a signal post at a junction", 33.4, 49.5, 1, 0)]
    [InlineData("a bin beside a house", 80 - 20.6, 46.8, -1, 0)]
    [InlineData("a table before the pizzeria", 15, 49.9, 1, 0)]
    [InlineData("a café table in the square", 22, 19, 0, 1)]
    [InlineData("a café table on the square's other side", -22, 19, 0, 1)]
    [InlineData("the pizzeria's front, which stands proud of its wall", 10.5, 50.65, 0, 1)]

    // At the height of the planter's middle, up to its rim, which is wider than the mast that stands in it.
    [InlineData("the planter at a mast's foot", 12, 13.2 - 0.5, 0, 1, 0.37)]
    public void Street_furniture_is_solid(string what, float x, float z, float towardX, float towardZ, float y = 0.6f)
    {
        const float RunUpMetres = 5;
        using var game = TestGame.Start(TownVisitor.Setup);
        game.Step();
        var (piece, toward) = (new Point3(x, y, z), new Vector3(towardX, 0, towardZ));
        var ball = new SceneObject("Ball") { Transform = { Position = piece - toward * RunUpMetres } };
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new RigidBody { Mass = 40, UseGravity = false, Velocity = toward * 8 });

        game.Run(1.5f);
        Assert.True(Vector3.Dot(ball.Transform.Position - piece, toward) < 0, $"The ball went through {what}.");
    }

    /// <summary>
    /// A planter is lower than it is wide: felt as a ball it lifted a bike that rode at it, and left it sitting on top,
    /// stuck between the pizzeria and the planter at its side.
    /// </summary>
    [Fact]
    public void A_bike_ridden_into_the_planter_beside_the_pizzeria_stays_on_its_wheels_and_backs_out()
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        foreach (var driver in World.FindAll<AIVehicle>().Where(found => found.vehicleStatus == VehicleStatus.AI).ToArray())
            driver.Owner.Destroy();
        var visitor = new TownVisitor(game);
        visitor.WalkToBike();
        visitor.Mount();
        var (bike, heading) = (visitor.Bike.Transform, Rotations.Euler(0, -45, 0));
        bike.SetPose(new Point3(19, 0.2, 50.6) - heading.Turn(Vector3.UnitZ) * 4.5f, heading);
        game.Run(0.5f);

        game.Press(Key.W, 2.5f);
        var stopped = bike.Position;
        Assert.InRange(stopped.Y, 0, 0.3);
        game.Press(Key.S, 3);
        Assert.True(Point3.Distance(bike.Position, stopped) > 3, $"The bike stuck at {stopped}.");
    }

    /// <summary>Looking down on a walker before the pizzeria, the orbiting camera comes down under the awning, not through it.</summary>
    [Fact]
    public void The_walking_camera_stays_under_an_awning()
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        var visitor = new TownVisitor(game);
        game.Step();
        visitor.Player.Transform.Position = TownPlan.Pizzeria.Position + new Vector3(2, 0, -2.5f);
        var camera = World.Find<PlayerCamera>()!;
        (camera.x, camera.y) = (TownPlan.Pizzeria.Yaw, camera.yMaxLimit);
        game.Run(1);

        var eye = camera.Transform.Position;
        Assert.True(eye.Y < 3 && eye.Z > visitor.Player.Transform.Position.Z, $"The camera is at {eye}.");
    }

    /// <summary>Each piece is felt once: two solids of one kind on one spot would be a piece put in the list twice.</summary>
    [Fact]
    public void No_piece_of_furniture_is_made_solid_twice()
    {
        using var game = TestGame.Start(TownVisitor.Setup);
        var pieces = World.Find("Solids")!.Transform.Children
            .Where(piece => piece.Owner.Get<Collider>() is not null)
            .GroupBy(piece => (piece.Owner.Name, Spot: Vector3.Round(piece.Position.ToVector3() * 100)))
            .Where(spot => spot.Count() > 1)
            .Select(spot => $"{spot.Key.Name} at {spot.First().Position}");

        Assert.Empty(pieces);
    }
}
