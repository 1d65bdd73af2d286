using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>The light and air of one pass, as <c>scene.glsl</c> reads them. Lights are linear, the haze is not.</summary>
internal struct SceneValues
{
    // Surface shaders get the eye's place within a cube of this many metres, where floats are exact enough.
    private const double PatternPeriodMetres = 1024;

    public Beam Sun;
    public Beam SecondSun;
    public Beam ThirdSun;
    public Vector4 AmbientAbove;
    public Vector4 AmbientBelow;
    public Vector4 HazeColor;
    public Vector4 HazeRange;
    public Vector4 Zenith;
    public Vector4 Ground;
    public Vector4 SpotPlace;
    public Beam Spot;
    public Vector4 EyeAndTime;

    public readonly bool IsOutdoors => Zenith.W > 0;

    public readonly bool HasFillLights => SecondSun.Color != Vector4.Zero;

    /// <summary>Metres from the eye beyond which the spot light reaches nothing; negative when there is none.</summary>
    public readonly float SpotReach => SpotPlace.W > 0 ? SpotPlace.AsVector3().Length() + 1 / SpotPlace.W : -1;

    public static SceneValues OfScene(in View view)
    {
        var values = new SceneValues
        {
            HazeColor = Atmosphere.FogColor.ToVector4(),
            HazeRange = new Vector4(Atmosphere.FogStart, 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f), 0, 0),
            Zenith = Atmosphere.Sky is { } sky ? sky.Zenith.ToVector4() : Vector4.Zero,
            EyeAndTime = new Vector4(Wrapped(view.Eye.X), (float)view.Eye.Y, Wrapped(view.Eye.Z), Clock.Time),
        };

        var nearestSpot = float.PositiveInfinity;
        for (var i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            var beam = new Beam(-light.Transform.Forward, light.Color, light.Intensity);
            var place = light.Transform.Position - view.Eye;
            if (light.Kind == LightKind.Sun)
            {
                values.AddSun(beam);
            }
            else if (place.Length() < nearestSpot)
            {
                nearestSpot = place.Length();
                values.SpotPlace = new Vector4(place, 1 / light.Range);
                values.Spot = beam with { ToLight = beam.ToLight with { W = MathF.Cos(light.SpotAngle * Scalar.DegToRad / 2) } };
            }
        }

        values.SetAmbient(Atmosphere.AmbientColor, Atmosphere.GroundColor);
        return values;

        static float Wrapped(double metres) => (float)(metres - Math.Floor(metres / PatternPeriodMetres) * PatternPeriodMetres);
    }

    /// <summary>A key light over the eye's left shoulder and a cool rim light from behind the model.</summary>
    public static SceneValues OfStudio(in View view)
    {
        var values = new SceneValues();
        values.AddSun(new Beam(view.Rotation.Turn(new Vector3(-0.45f, 0.7f, -0.6f)), new Color(1, 0.97f, 0.92f), 1.1f));
        values.AddSun(new Beam(view.Rotation.Turn(new Vector3(0.7f, 0.5f, 0.5f)), new Color(0.75f, 0.86f, 1), 0.9f));
        values.SetAmbient(new Color(0.64f, 0.66f, 0.72f), new Color(0.45f, 0.45f, 0.48f));
        return values;
    }

    /// <summary>Shaders take a gamma of 2, which is near enough to sRGB's and costs one multiplication.</summary>
    private static Vector4 Linear(Color color) => (color * color).ToVector4() with { W = 0 };

    private void SetAmbient(Color ambient, Color ground)
    {
        AmbientAbove = Linear(ambient);
        Ground = Linear(ground) * (AmbientAbove + Sun.Color * MathF.Max(Sun.ToLight.Y, 0));
        AmbientBelow = AmbientAbove * 0.2f + Ground * 0.6f;
    }

    /// <summary>Keeps the three brightest, in order.</summary>
    private void AddSun(Beam beam)
    {
        if (beam.Outshines(Sun))
            (Sun, beam) = (beam, Sun);
        if (beam.Outshines(SecondSun))
            (SecondSun, beam) = (beam, SecondSun);
        if (beam.Outshines(ThirdSun))
            ThirdSun = beam;
    }

    /// <summary>The direction towards a light, and its linear colour.</summary>
    internal readonly record struct Beam(Vector4 ToLight, Vector4 Color)
    {
        public Beam(Vector3 toLight, Color color, float intensity)
            : this(new Vector4(toLight.Normalized(), 0), Linear(color) * intensity)
        {
        }

        public bool Outshines(Beam other) => Vector4.Sum(Color) > Vector4.Sum(other.Color);
    }
}
