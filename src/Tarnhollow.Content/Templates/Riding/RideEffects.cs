using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Cameras;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The particles around the bike. The effect manager places them, and sets the rates and speeds that follow the ride.</summary>
internal static class RideEffects
{
    /// <summary>It hangs 6 m up and 40 m ahead of the bike.</summary>
    public static ParticleEmitter Rain()
    {
        var rain = new SceneObject("Rain");
        rain.AddChild(EffectManager.Splashes, new(0, -5.95, -25)).Add(new ParticleEmitter { Box = new(12, 0, 30), StartSize = 0.05f });
        return rain.Add(new ParticleEmitter { Box = new(16, 2, 80), Drift = new(0, -12, 0), EmissionRate = 800, StartSize = 0.03f });
    }

    /// <summary>It is placed far from the road, at (3330, 3330, 0.22).</summary>
    public static SceneObject LensDrops() => new("Lens drops");

    /// <summary>It hangs 8 m up and 50 m ahead of the bike.</summary>
    public static ParticleEmitter Snow() => new SceneObject("Snow").Add(new ParticleEmitter
    {
        Box = new(20, 14, 80),
        Drift = new(0, -2, 0),
        EmissionRate = 400,
        StartLifetime = 2,
        StartSize = 0.08f,
    });

    /// <summary>Its z axis points back along the bike, and a little outwards.</summary>
    public static ParticleEmitter Sparks() => new SceneObject("Sparks").Add(new ParticleEmitter
    {
        PlaysOnEnable = false,
        IsLocal = true,
        EmissionRate = 120,
        StartLifetime = 0.3f,
        StartSpeed = 4,
        StartSize = 0.03f,
        SpreadAngle = 30,
        Color = Color.FromRgb(0xFFC860),
    });

    /// <summary>It hangs 2 m up and 50 m ahead of the bike.</summary>
    public static ParticleEmitter SpeedLines() => new SceneObject("Speed lines").Add(new ParticleEmitter
    {
        Box = new(14, 4, 0),
        EmissionRate = 0,
        StartSpeed = -40,
        StartSize = 0.02f,
    });
}
