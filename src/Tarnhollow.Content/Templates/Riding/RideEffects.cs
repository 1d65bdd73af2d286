using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Cameras;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The particles around the bike. The effect manager places them, and sets what follows the ride's speed.</summary>
internal static class RideEffects
{
    private const int LensLayer = 20;

    private static readonly Color Water = Color.FromRgb(0xC4D6F2);

    /// <summary>A bead of water: dark above, with a bright lower rim and a glint.</summary>
    private static readonly Texture Bead = Texture.FromFunction(64, 64, uv =>
    {
        var offset = uv * 2 - Vector2.One;
        var rim = Scalar.SmoothStep(0.35f, 0.85f, offset.Length());
        var glint = Scalar.SmoothStep(0.3f, 0, Vector2.Distance(offset, new(-0.25f, 0.35f)));
        var alpha = (0.12f + rim * 0.45f + glint * 0.6f) * Scalar.SmoothStep(1, 0.78f, offset.Length());
        return Water.Scaled(Scalar.Clamp01(0.55f - offset.Y * 0.6f + glint)).WithAlpha(alpha);
    });

    /// <summary>It hangs 6 m up and 40 m ahead of the bike.</summary>
    public static ParticleEmitter Rain()
    {
        var rain = new SceneObject("Rain");
        rain.AddChild(EffectManager.Splashes, new(0, -5.95, -28)).Add(new ParticleEmitter
        {
            Box = new(12, 0, 22),
            StartSpeed = 0,
            StartSize = 0.06f,
            EndSizeFactor = 4,
            LiesFlat = true,
            Color = Water.WithAlpha(0.6f),
            LowestQuality = QualityLevel.Medium,
        });

        // Drops are seen only close by, so they are born just ahead of the bike and travel with it.
        return rain.Add(new ParticleEmitter
        {
            IsLocal = true,
            Box = new(14, 4, 18),
            BoxCenter = new(0, -1.5f, -28),
            Drift = new(0, -11, -2),
            EmissionRate = 1100,
            StartLifetime = 0.45f,
            StartSize = 0.017f,
            StreakSeconds = 0.05f,
            Color = Water.WithAlpha(0.48f),
            EndColor = Color.White,
            FadeIn = 0.2f,
        });
    }

    /// <summary>Beads of water before a camera of their own, which draws them over the ride from far away.</summary>
    public static SceneObject LensDrops()
    {
        var lens = new SceneObject("Lens drops") { Layer = LensLayer };
        lens.Add(new Camera { Depth = 1, Clear = CameraClear.Depth, LayerMask = 1 << LensLayer });
        var beads = lens.AddChild("Beads", new(0, 0, 1)).Add(new ParticleEmitter
        {
            Box = new(2.4f, 1.15f, 0),
            Acceleration = new(0, -0.035f, 0),
            EmissionRate = 6,
            StartSpeed = 0,
            StartLifetime = 2.2f,
            StartSize = 0.036f,
            Variation = 0.55f,
            FadeIn = 0.03f,
        });
        beads.Material.Texture = Bead;
        return lens;
    }

    /// <summary>It hangs 8 m up and 50 m ahead of the bike.</summary>
    public static ParticleEmitter Snow() => new SceneObject("Snow").Add(new ParticleEmitter
    {
        Box = new(18, 7, 60),
        BoxCenter = new(0, -3.5f, -16),
        Drift = new(0.5f, -1.8f, 0),
        SpreadAngle = 180,
        StartSpeed = 0.7f,
        EmissionRate = 1100,
        MaxParticles = 1800,
        StartLifetime = 1.3f,
        StartSize = 0.1f,
        EndColor = Color.White.WithAlpha(0.5f),
        FadeIn = 0.1f,
    });

    /// <summary>Its z axis points back along the bike and a little outwards; it is upside down, so its y points down.</summary>
    public static ParticleEmitter Sparks() => new SceneObject("Sparks").Add(new ParticleEmitter
    {
        PlaysOnEnable = false,
        IsLocal = true,
        Box = new(0.05f, 0.1f, 0.5f),
        BoxCenter = new(0, 0, -0.3f),
        Drift = new(0, -1.5f, 0),
        Acceleration = new(0, 8, 0),
        EmissionRate = 420,
        StartLifetime = 0.28f,
        StartSpeed = 3.5f,
        StartSize = 0.016f,
        StreakSeconds = 0.04f,
        Variation = 0.5f,
        SpreadAngle = 40,
        Palette = [Color.White, Color.FromRgb(0xFFF4B0), Color.FromRgb(0xFFD860)],
        EndColor = new Color(1, 0.7f, 0.3f),
    });

    /// <summary>It hangs 2 m up and 50 m ahead of the bike.</summary>
    public static ParticleEmitter SpeedLines() => new SceneObject("Speed lines").Add(new ParticleEmitter
    {
        IsLocal = true,
        Box = new(12, 3.6f, 0),
        BoxCenter = new(0, 0, -25),
        EmissionRate = 0,
        StartLifetime = 0.45f,
        StartSpeed = -60,
        StartSize = 0.035f,
        StreakSeconds = 0.07f,
        Color = Color.White.WithAlpha(0.3f),
        EndColor = Color.White,
        FadeIn = 0.7f,
    });
}
