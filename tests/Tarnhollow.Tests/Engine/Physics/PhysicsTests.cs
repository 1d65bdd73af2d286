/*
 * Builds small scenes of colliders and bodies, steps a TestGame and compares where the bodies end
 * up and which contacts were reported. At places each object, and an Ear added to it counts the
 * trigger and collision messages that reach it. Several scenes lie 100 km from the origin, where
 * single precision would be too coarse for the distances checked. Expected numbers follow from
 * sizes, speeds and a physics rate of 50 steps a second against 60 frames.
 */
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.Tests.Engine.Physics;

public class PhysicsTests
{
    /// <summary>
    /// The half widths are 0.5 for the gate and 0.3 for the bike, so they touch up to 0.8 sideways:
    /// 0.79 meets and 0.81 misses.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.79, 1)]
    [InlineData(0.81, 0)]
    public void AFastKinematicBodyMeetsAThinTriggerFarDownTheRoad(double sideways, int meetings)
    {
        using var game = TestGame.Empty();
        var gate = At("Gate", new(0, 0, 100_050));
        gate.Add(new BoxCollider { Size = new(1, 2, 0.1f), IsTrigger = true });
        var bike = At("Bike", new(sideways, 0, 100_000));
        bike.Add(new RigidBody { IsKinematic = true });
        bike.Add(new BoxCollider { Size = new(0.6f, 1, 0.5f) });
        var (heardByGate, heardByBike) = (gate.Add<Ear>(), bike.Add<Ear>());

        // The two close by 3.3 a frame, yet overlap for just 0.6 of the way. They start 50 apart
        // and have closed 49.5 after 15 frames and 52.8 after 16, so no frame ends with them
        // touching. The meeting is found only if the path between frames is tested.
        for (var frame = 0; frame < 30; frame++)
        {
            bike.Transform.Position += Vector3.UnitZ * 2.6f;
            gate.Transform.Position -= Vector3.UnitZ * 0.7f;
            game.Step();
        }

        // Being put back behind the gate is no passage through it.
        bike.Transform.Position -= Vector3.UnitZ * 100;
        // The jump of 100 carries the bike from 49 beyond the gate to 51 behind it, and the counts
        // below must not grow.
        game.Step(5);

        Assert.Equal((meetings, meetings), (heardByGate.Entries, heardByGate.Exits));
        Assert.Equal((meetings, meetings), (heardByBike.Entries, heardByBike.Exits));
    }

    [Fact]
    public void AThrownBodyFliesSmoothlyAndComesToRestOnEndlessGround()
    {
        using var game = TestGame.Empty();
        At("Ground", default).Add<GroundPlane>();
        var head = At("Head", new(0, 5, -1000));
        head.Add(new BoxCollider { Size = new(0.5f) });
        var body = head.Add(new RigidBody { Mass = 20, Bounciness = 0.3f, AngularDrag = 1 });
        var ear = head.Add<Ear>();
        game.Run(1);

        head.Transform.Position = new(0, 2, 100_000);
        // Clears the speed of the first fall, so that the push alone sets the flight.
        body.Velocity = default;
        // The push lasts one physics step: 10,000 / 20 kg / 50 gives 10 m/s forward, and 8,000
        // gives 8 m/s upward. Applied 0.1 to the side of the centre, it also sets the body
        // spinning.
        body.AddForceAtPosition(new(0, 8000, 10_000), new(0.1, 2, 100_000));
        game.Step(5);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = head.Transform.Position.Z;
            game.Step();
            // With fewer physics steps than frames, some frames have no step of their own. Equal
            // advances therefore need the shown position to be smoothed between steps.
            Assert.Equal(10.0 / 60, head.Transform.Position.Z - before, 1e-3);
        }

        Assert.True(body.AngularVelocity.Length() > 1);
        game.Run(10);
        // A cube of side 0.5 lying flat has its centre at 0.25.
        Assert.Equal(0.25, head.Transform.Position.Y, 0.03);
        Assert.True(body.Velocity.Length() < 0.05f && ear.Impacts > 0);
    }

    [Fact]
    public void WallsStopBodiesAndRaysUnlessTheirLayerIsLeftOut()
    {
        using var game = TestGame.Empty();
        var wall = At("Wall", new(0, 0, 5));
        wall.Layer = 10;
        wall.Add(new BoxCollider { Size = new(20, 20, 2) });
        At("Mist", new(0, 0, 2)).Add(new SphereCollider { IsTrigger = true });
        var (ball, ghost) = (Throw(0, default), Throw(5, LayerMask.Of(10)));

        // The ray passes through the mist, a trigger, and meets the near face of the wall at 5 - 1
        // = 4.
        Assert.True(PhysicsWorld.CastRay(default, Vector3.UnitZ, 9, LayerMask.All, out var hit));
        Assert.Equal((wall, -Vector3.UnitZ), (hit.Collider.Owner, hit.Normal));
        Assert.Equal(4, hit.Distance, 1e-3);
        Assert.False(PhysicsWorld.CastRay(default, Vector3.UnitZ, 9, ~LayerMask.Of(10), out _));

        game.Run(2);
        // The ball's centre stops its radius of 0.5 short of that face. The ghost, which ignores
        // layer 10, covers about 10 in the two seconds.
        Assert.Equal(3.5, ball.Transform.Position.Z, 0.05);
        Assert.Equal(5, ball.HardestImpact, 0.01);
        Assert.True(ghost.Transform.Position.Z > 9 && ghost.Impacts == 0);

        static Ear Throw(double x, LayerMask ignored)
        {
            var thrown = At("Ball", new(x, 0, 0));
            thrown.Add(new SphereCollider { IgnoredLayers = ignored });
            thrown.Add(new RigidBody { UseGravity = false, Velocity = Vector3.UnitZ * 5 });
            return thrown.Add<Ear>();
        }
    }

    [Fact]
    public void CollidersOnAnObjectScaledToNothingDoNotEndTheGame()
    {
        using var game = TestGame.Empty();
        var speck = At("Speck", new(0, 5, 0));
        speck.Transform.LocalScale = Vector3.Zero;
        speck.Add<BoxCollider>();
        speck.Add<SphereCollider>();
        speck.Add<CapsuleCollider>();
        speck.Add<RigidBody>();

        game.Run(0.5f);

        // Half a second of free fall is about 1.2, so the body still falls normally from 5 to near
        // 3.8.
        Assert.InRange(speck.Transform.Position.Y, 3.5, 4);
    }

    [Fact]
    public void AFaultInTheSolverIsLoggedAndTheOtherBodiesGoOnOnceTheFaultyOneHasGone()
    {
        using var game = TestGame.Empty();
        var ball = At("Ball", new(0, 10, 0));
        ball.Add(new SphereCollider { Radius = 0.5f });
        ball.Add<RigidBody>();
        game.Step(3);

        // No mass is a value that the solver refuses.
        var weightless = At("Weightless", new(5, 10, 0));
        weightless.Add(new BoxCollider { Size = new(1) });
        weightless.Add(new RigidBody { Mass = 0 });
        var fault = Assert.Throws<GameFault>(() => game.Step(3));
        Assert.Contains("Physics solver", fault.Message, StringComparison.Ordinal);

        // Taking the faulty body out is enough for the solver to go on. The ball then falls about
        // 1.2 in half a second, plus up to 0.5 for the speed it already had.
        weightless.SetActive(false);
        var height = ball.Transform.Position.Y;
        game.Run(0.5f);
        Assert.InRange(height - ball.Transform.Position.Y, 0.5, 2);
    }

    private static SceneObject At(string name, Point3 position) => new(name) { Transform = { Position = position } };

    /// <summary>
    /// Keeps the greatest impact speed, not the latest, so a soft later contact can't hide the
    /// first blow.
    /// </summary>
    private sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public int Entries { get; private set; }

        public int Exits { get; private set; }

        public int Impacts { get; private set; }

        public float HardestImpact { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerExit(Collider other) => Exits++;

        public void OnCollisionEnter(Collision collision) =>
            (Impacts, HardestImpact) = (Impacts + 1, MathF.Max(HardestImpact, collision.RelativeVelocity.Length()));
    }
}
