/*
 * Picks one preset for the ride and spreads it over the scene: sky, sun, fog, ambient light,
 * material colours, lens flare, and rain or snow. SetRandomWeather is the entry point and runs the
 * private steps in turn; they read the time of day and the location from GameStateManager, so both
 * must be set before it is called. The results go to the objects of SceneObjectHolder, to
 * Atmosphere and to flags in GameStateManager, and the chosen preset stays readable through
 * GetActiveWeather.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>Draws the ride's weather, and lights and tints the scene by it.</summary>
public sealed class WeatherManager : SceneSingleton<WeatherManager>
{
    /// <summary>One in so many rides brings rain or snow, where the weather allows it.</summary>
    private const int DownpourOdds = 4;

    public List<Weather> weatherList = [];
    public List<Weather> eveningWeatherList = [];
    public List<Weather> nightWeatherList = [];
    public List<Material> affectedMaterialsCars = [];
    public List<Material> affectedMaterialsTinted = [];
    public List<Material> affectedMaterialsCommon = [];
    public List<Material> affectedMaterialsForHighway = [];
    public List<Material> affectedMaterialsForDesert = [];
    public List<Material> affectedMaterialsForCity = [];
    public List<Material> affectedMaterialsForWinter = [];

    /// <summary>Null for the one in <see cref="SceneObjectHolder"/>.</summary>
    public SceneObject? lensFlare;

    private Weather? activeWeather;

    /// <summary>Null until the ride has started.</summary>
    public Weather? GetActiveWeather() => activeWeather;

    /// <summary>
    /// Locations without a case of their own use the highway's materials.
    /// </summary>
    public List<Material> MaterialsFor(Location location) => location switch
    {
        Location.Desert => affectedMaterialsForDesert,
        Location.City => affectedMaterialsForCity,
        Location.Winter => affectedMaterialsForWinter,
        _ => affectedMaterialsForHighway,
    };

    public void SetRandomWeather()
    {
        // Any time other than night or evening counts as day. The second value is the grey level
        // of the cars, which do not take the weather's diffuse colour.
        var (presets, carBrightness) = GameStateManager.timeOfDay switch
        {
            TimeOfDay.Night => (nightWeatherList, 0.35f),
            TimeOfDay.Evening => (eveningWeatherList, 0.55f),
            _ => (weatherList, 0.85f),
        };
        var weather = Chance.Pick(presets);
        LightScene(weather);
        TintMaterials(weather.diffuseColor, carBrightness);
        PlaceLensFlare(weather);
        DrawDownpour(weather);
        // Traffic reads the sun's side from this preset to place its shadows.
        activeWeather = weather;
    }

    private static void LightScene(Weather weather)
    {
        var holder = SceneObjectHolder.Instance;
        holder.skyCamera.Background = weather.bottomColor;
        holder.directionalLight.Color = weather.sunColor;
        // The position doubles as a direction: negated, it points from the sun back to the rider.
        holder.directionalLight.Transform.Rotation = Rotations.Look(-weather.lensFlarePosition);
        Atmosphere.Sky = weather.sky;
        Atmosphere.FogColor = weather.fogColor;
        (Atmosphere.FogStart, Atmosphere.FogEnd) = weather.fogRange;
        Atmosphere.AmbientColor = weather.ambientColor;
    }

    private static void DrawDownpour(Weather weather)
    {
        // The upper end is left out, so the draw is 0 to 3 and one in four of the rides that allow
        // it gets a downpour.
        var falls = Globals.showWeatherEffects && weather.hasWeatherEffects && Chance.Range(0, DownpourOdds) == 0;
        var isNight = GameStateManager.timeOfDay == TimeOfDay.Night;
        // Snow needs winter and no night, and rain is set only without snow, so the two flags
        // never hold together.
        GameStateManager.isSnowing = falls && !isNight && GameStateManager.location == Location.Winter;
        GameStateManager.isRaining = isNight || (falls && !GameStateManager.isSnowing);
    }

    private void TintMaterials(Color diffuse, float carBrightness)
    {
        foreach (var material in affectedMaterialsTinted)
            material.SetVector(Material.TintProperty, diffuse.WithAlpha(1).ToVector4());
        foreach (var material in affectedMaterialsCars)
            material.Color = Color.White.Scaled(carBrightness);
        foreach (var material in affectedMaterialsCommon.Concat(MaterialsFor(GameStateManager.location)))
            material.Color = diffuse;
    }

    private void PlaceLensFlare(Weather weather)
    {
        lensFlare ??= SceneObjectHolder.Instance.lensFlare;
        // In the city the flare stays hidden whatever the preset says.
        GameStateManager.isLensFlareActive = weather.hasLensFlare && GameStateManager.location != Location.City;
        lensFlare.SetActive(GameStateManager.isLensFlareActive);
        lensFlare.Transform.Position = weather.lensFlarePosition;
    }
}
