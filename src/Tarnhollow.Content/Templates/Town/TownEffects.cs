/*
 * Makes the visual effects of the town's vehicles and the confetti. The flames and the brake glow
 * are attached straight to a vehicle and share one additive material, while dust is a template for
 * its user to build from. Several emitters start idle, with no emission or no automatic play, and
 * wait for other code to drive them.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.Content.Templates.Town;

/// <summary>Tyre marks, dust, flames and confetti.</summary>
internal static class TownEffects
{
    /// <summary>
    /// Opacity is full up to 0.3 from the middle of the strip and fades to nothing at its edges,
    /// 0.5 away. The cosine makes about four ribs across the width, varying between 0.7 and 1 of
    /// that opacity.
    /// </summary>
    private static readonly Texture Tread = Texture.FromFunction(32, 4, uv =>
        Color.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.3f, MathF.Abs(uv.X - 0.5f)) * (0.85f + 0.15f * MathF.Cos(uv.X * 25))));

    private static readonly Material Light = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        Texture = StockArt.Glow,
        IsTwoSided = true,
    };

    /// <summary>
    /// The turn of -90 degrees points the emitter's z axis upwards.
    /// </summary>
    public static Template<ParticleEmitter> TyreDust { get; } = new(() =>
        new SceneObject("Dust") { Transform = { LocalEulerAngles = new(-90, 0, 0) } }.Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            EmissionRate = 45,
            StartLifetime = 0.55f,
            StartSpeed = 1.1f,
            StartSize = 0.6f,
            SpreadAngle = 55,
        }));

    public static void BuildSkidmarks()
    {
        var marks = new SceneObject("Skidmarks");
        var rubber = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = Tread, HugsSurface = true };
        marks.Add(new MeshRenderer { Material = rubber, Color = Color.FromRgb(0x0B0B0D) });
        marks.Add(new Skidmarks { markWidth = 0.22f });
    }

    /// <summary>
    /// The half turn points the flame backwards, out of the exhaust. With a rate of 0 nothing burns
    /// until the rate is raised, and local particles stay with the moving vehicle.
    /// </summary>
    public static ParticleEmitter AddFlames(SceneObject vehicle, Vector3 exhaust)
    {
        var pipe = vehicle.AddChild("Flames", exhaust);
        pipe.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        return pipe.Add(new ParticleEmitter
        {
            Material = Light,
            Color = Theme.Blue,
            EmissionRate = 0,
            StartLifetime = 0.15f,
            StartSpeed = 5,
            StartSize = 0.25f,
            IsLocal = true,
        });
    }

    /// <summary>
    /// Returns the child object rather than its renderer, so that the whole light can be switched.
    /// </summary>
    public static SceneObject AddBrakeGlow(SceneObject bike, Vector3 lamp) => bike.AddChild("Brake light", lamp)
        .Add(new SpriteRenderer
        {
            Sprite = new Sprite(StockArt.Glow),
            Material = Light,
            Size = new(0.4f),
            Color = new(1, 0.1f, 0.05f),
            FacesCamera = true,
        })
        .Owner;

    /// <summary>
    /// Returns a bare emitter, which the caller must add to an object. Drift and gravity alone
    /// carry a piece up for about 0.4 s, then down to some 3.7 m below its start by 1.6 s.
    /// </summary>
    public static ParticleEmitter Confetti() => new()
    {
        PlaysOnEnable = false,
        EmissionRate = 0,
        Burst = 160,
        Duration = 1,
        StartLifetime = 1.6f,
        StartSpeed = 3.5f,
        StartSize = 0.14f,
        SpreadAngle = 180,
        Drift = new(0, 2.5f, 0),
        Acceleration = new(0, -6, 0),
        Palette = [Theme.Gold, Theme.Mint, Theme.Accent, Theme.Blue],
    };
}
