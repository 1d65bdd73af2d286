using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>The side of the road on which the sun stands.</summary>
public enum SunOrientation
{
    Left,
    Middle,
    Right,
}

/// <summary>One kind of weather that a ride may draw.</summary>
public sealed record Weather
{
    public string weatherName = "";
    public Color fogColor = Color.White;
    public Color ambientColor = Color.FromBytes(255, 235, 4);

    /// <summary>The tint of the scene's materials.</summary>
    public Color diffuseColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>The sky camera's background.</summary>
    public Color bottomColor = Color.Black;
    public bool hasLensFlare = true;

    /// <summary>Where the sun or the moon stands, seen from the rider; the light comes from there.</summary>
    public Vector3 lensFlarePosition;
    public SunOrientation sunOrientation = SunOrientation.Middle;

    /// <summary>Whether it may bring rain or snow.</summary>
    public bool hasWeatherEffects;

    public Sky sky = new();
    public Color sunColor = new(1, 0.95f, 0.86f);

    /// <summary>Metres at which the haze begins, and at which it hides everything.</summary>
    public (float Start, float End) fogRange = (30, 600);
}
