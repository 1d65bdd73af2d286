using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The weather that a ride may draw, for each time of day.</summary>
internal static class WeatherPresets
{
    public static void Fill(WeatherManager weather, RideMap map, Location location)
    {
        var clear = new Weather
        {
            weatherName = $"Clear {location}",
            fogColor = Color.FromRgb(0xC9DDF0),
            bottomColor = Color.FromRgb(0xC9DDF0),
            ambientColor = new Color(0.6f, 0.66f, 0.78f),
            diffuseColor = Color.White,
            lensFlarePosition = new Vector3(map == RideMap.SecondDay ? 400 : -400, 500, 500),
            sunOrientation = map == RideMap.SecondDay ? SunOrientation.Right : SunOrientation.Left,
        };
        var night = clear with
        {
            weatherName = "Night",
            fogColor = Color.FromRgb(0x1A2440),
            bottomColor = Color.FromRgb(0x1A2440),
            ambientColor = new Color(0.25f, 0.3f, 0.45f),
            hasLensFlare = false,
            sky = new Sky { Zenith = Color.FromRgb(0x060A1C), CloudCover = 0, HasMoon = true, Stars = 1 },
        };
        weather.weatherList = [clear, clear with { weatherName = "Showers", hasWeatherEffects = true }];
        weather.eveningWeatherList = [clear];
        weather.nightWeatherList = [night];
    }
}
