using Tarnhollow.Engine.Physics;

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
    public void Street_furniture_is_solid(string what, float x, float z, float towardX, float towardZ)
    {
        const float RunUpMetres = 5;
        using var game = TestGame.Start(TownVisitor.Setup);
        game.Step();
        var (piece, toward) = (new Point3(x, 0.6, z), new Vector3(towardX, 0, towardZ));
        var ball = new SceneObject("Ball") { Transform = { Position = piece - toward * RunUpMetres } };
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new RigidBody { Mass = 40, UseGravity = false, Velocity = toward * 8 });

        game.Run(1.5f);
        Assert.True(Vector3.Dot(ball.Transform.Position - piece, toward) < 0, $"The ball went through {what}.");
    }
}
