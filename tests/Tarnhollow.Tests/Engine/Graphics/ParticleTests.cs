/*
 * Lets emitters run in game time, first counting living particles at a steady rate, then following
 * a single one along its path. Variation is 0 in both tests, so the numbers can be worked out
 * beforehand.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Engine.Graphics;

/// <summary>The life of particles.</summary>
public sealed class ParticleTests
{
    [Fact]
    public void ParticlesComeAtTheRateInGameTimeAndOutliveAStop()
    {
        using var game = TestGame.Empty();
        var emitter = new SceneObject("Rain").Add(new ParticleEmitter { EmissionRate = 25, StartLifetime = 2, Variation = 0 });

        // 25 a second, each living 2 seconds, keep 50 alive; the margin of one allows for frame
        // boundaries.
        game.Run(5);
        Assert.InRange(emitter.ParticleCount, 49, 51);

        emitter.Stop();
        // One second after the stop, only those from its last second remain, about 25.
        game.Run(1);
        Assert.InRange(emitter.ParticleCount, 24, 26);

        // With time standing still they do not age. Two seconds of running time would have ended
        // them all.
        Clock.TimeScale = 0;
        game.Run(2);
        Assert.InRange(emitter.ParticleCount, 24, 26);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void AParticleFliesAndFallsWhereItWasThrown(bool isLocal, float expectedX)
    {
        using var game = TestGame.Empty();
        var emitter = new SceneObject("Spark").Add(new ParticleEmitter
        {
            EmissionRate = 0,
            Burst = 1,
            StartSpeed = 20,
            StartLifetime = 2,
            Variation = 0,
            Acceleration = new Vector3(0, -10, 0),
            IsLocal = isLocal,
        });
        // The burst is thrown before this move. A particle in world space therefore stays at x =
        // 0, while a local one goes along to 3.
        emitter.Transform.Position = new Point3(3, 0, 0);
        game.Run(1);

        var pass = new RenderPass();
        pass.Collect(new SceneObject("Camera").Add<Camera>());

        // After one second it has flown 20 and fallen 10 × 1² / 2 = 5. With one particle, the
        // centre of the mesh is its place.
        Assert.InRange(Vector3.Distance(new Vector3(expectedX, -5, 20), pass[0].Mesh.Bounds.Center), 0, 0.01f);
    }
}
