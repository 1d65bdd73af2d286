/*
 * Makes the day, evening and night weathers of a ride from its landscape. Fill builds the clear
 * day first and hands it to the other methods, which copy it with changes. What a variant does not
 * name it takes from the clear day, so a change there spreads to the others.
 */
using Tarnhollow.Content.Scenes.Riding.Landscapes;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The weather that a ride may draw, for each time of day.</summary>
internal static class WeatherPresets
{
    private const float SunMetres = 800;

    public static void Fill(WeatherManager weather, Landscape landscape)
    {
        var clear = Clear(landscape);
        weather.weatherList = [clear, Fair(clear), Golden(clear), Showers(clear)];
        weather.eveningWeatherList = [Sunset(clear)];
        weather.nightWeatherList = [Night(clear)];
    }

    /// <summary>
    /// The flare lies 800 along the landscape's direction to the sun, and the sign of its X picks
    /// the side; an X of 0 counts as left.
    /// </summary>
    private static Weather Clear(Landscape landscape) => Hazed(Color.FromRgb(landscape.Look.Haze), new()
    {
        weatherName = "Clear",
        ambientColor = new(0.68f, 0.73f, 0.84f),
        diffuseColor = Color.White,
        lensFlarePosition = landscape.ToSun * SunMetres,
        sunOrientation = landscape.ToSun.X > 0 ? SunOrientation.Right : SunOrientation.Left,
        fogRange = (45, RoadPieces.Sight),
        sky = new()
        {
            Zenith = Color.FromRgb(landscape.Map == RideMap.FirstDay ? 0x2670DC : 0x1C82D8),
            CloudCover = 0.32f,
            Seed = landscape.Seed,
        },
    });

    /// <summary>
    /// Skips Hazed, and so keeps the clear day's haze; the shifted seed keeps its clouds from being
    /// the same ones.
    /// </summary>
    private static Weather Fair(Weather clear) =>
        clear with { weatherName = "Fair", sky = clear.sky with { CloudCover = 0.46f, Seed = clear.sky.Seed + 3 } };

    /// <summary>
    /// Six tenths of the way to cream, so the landscape's own haze still tells.
    /// </summary>
    private static Weather Golden(Weather clear) => Hazed(Color.Lerp(clear.fogColor, Color.FromRgb(0xFBE3BC), 0.6f), clear with
    {
        weatherName = "Golden",
        sunColor = new(1, 0.89f, 0.72f),
        ambientColor = new(0.7f, 0.71f, 0.8f),
        sky = clear.sky with { Zenith = Color.FromRgb(0x3A78CC), CloudCover = 0.36f, CloudColor = Color.FromRgb(0xFFF2DC) },
    });

    private static Weather Showers(Weather clear) => Hazed(Color.Lerp(clear.fogColor, Color.FromRgb(0xBCC7D4), 0.7f), clear with
    {
        weatherName = "Showers",
        hasWeatherEffects = true,
        hasLensFlare = false,
        sunColor = new(0.82f, 0.81f, 0.78f),
        ambientColor = new(0.72f, 0.76f, 0.83f),
        fogRange = (20, 660),
        sky = clear.sky with
        {
            Zenith = Color.FromRgb(0x5583BC),
            CloudCover = 0.72f,
            CloudShade = Color.FromRgb(0x8E9CB4),
            SunGlow = 0.4f,
        },
    });

    /// <summary>
    /// The haze is fixed, whatever the landscape. Only the flare's height changes, to 800 * 0.2 =
    /// 160, so the sun sinks without leaving its bearing.
    /// </summary>
    private static Weather Sunset(Weather clear) => Hazed(Color.FromRgb(0xF2B48A), clear with
    {
        weatherName = "Sunset",
        sunColor = new(1, 0.7f, 0.45f),
        ambientColor = new(0.62f, 0.56f, 0.66f),
        lensFlarePosition = clear.lensFlarePosition with { Y = SunMetres * 0.2f },
        sky = clear.sky with
        {
            Zenith = Color.FromRgb(0x46529C),
            CloudColor = Color.FromRgb(0xFFC9A0),
            CloudShade = Color.FromRgb(0x96708E),
        },
    });

    /// <summary>
    /// Takes its fixed haze as the sunset does, and still carries the clear day's flare position
    /// and sun side, though the flare itself is off.
    /// </summary>
    private static Weather Night(Weather clear) => Hazed(Color.FromRgb(0x26345A), clear with
    {
        weatherName = "Night",
        hasLensFlare = false,
        hasWeatherEffects = true,
        sunColor = new(0.6f, 0.72f, 1),
        ambientColor = new(0.32f, 0.37f, 0.53f),
        fogRange = (25, 700),
        sky = clear.sky with
        {
            Zenith = Color.FromRgb(0x070C22),
            CloudCover = 0.42f,
            CloudColor = Color.FromRgb(0x3A4870),
            CloudShade = Color.FromRgb(0x161E3A),
            HasMoon = true,
            Stars = 0.8f,
        },
    });

    /// <summary>
    /// Sets both colours at once so that they cannot drift apart. It copies after the variant's own
    /// changes, so a fogColor set among those would be lost.
    /// </summary>
    private static Weather Hazed(Color haze, Weather weather) => weather with { fogColor = haze, bottomColor = haze };
}
