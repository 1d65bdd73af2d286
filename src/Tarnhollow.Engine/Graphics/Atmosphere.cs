namespace Tarnhollow.Engine.Graphics;

/// <summary>The scene's sky, haze and ambient light. Every scene starts from the defaults.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    /// <summary>Null indoors, where glossy things reflect a studio's lamps in place of a sky.</summary>
    public static Sky? Sky { get; set; }

    /// <summary>The colour of the haze, and of the sky at the horizon.</summary>
    public static Color FogColor { get; set; }

    /// <summary>Metres at which the haze begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Metres at which the haze hides everything; infinite for clear air.</summary>
    public static float FogEnd { get; set; }

    /// <summary>The light that falls from above on all that the sun does not reach.</summary>
    public static Color AmbientColor { get; set; }

    /// <summary>The ground's colour: it tints the light that comes from below, and shows in reflections.</summary>
    public static Color GroundColor { get; set; }

    internal static void Reset()
    {
        Sky = null;
        FogColor = Color.FromRgb(0xC9DDF0);
        (FogStart, FogEnd) = (30, float.PositiveInfinity);
        AmbientColor = new Color(0.6f, 0.66f, 0.78f);
        GroundColor = new Color(0.5f, 0.47f, 0.42f);
    }
}
