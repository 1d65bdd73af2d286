namespace Tarnhollow.Engine.Graphics;

/// <summary>The shape of a light.</summary>
public enum LightKind
{
    /// <summary>Parallel rays. The brightest is the sun of the sky; up to two more serve as rim and fill lights.</summary>
    Sun,

    /// <summary>A cone. The one nearest to the camera is drawn.</summary>
    Spot,
}

/// <summary>A light that shines along its object's z axis.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> Running = [];

    public static IReadOnlyList<Light> All => Running;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = new(1, 0.95f, 0.86f);

    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a spot light has faded away.</summary>
    public float Range { get; set; } = 60;

    /// <summary>Degrees across a spot light's cone.</summary>
    public float SpotAngle { get; set; } = 55;

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
