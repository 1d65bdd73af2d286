namespace Tarnhollow.Ads.Startup;

/// <summary>What the services need at start-up. The values come from the settings file, so none is built in.</summary>
public static class VornAppConfig
{
    public const bool IsDevelopment = true;

    public static string AdjustToken => Platform.Settings.AttributionAppToken;

    public static string AdjustEvent => Platform.Settings.AttributionEventToken;

    public static List<string> testingDeviceId => [Platform.Settings.TestDeviceId];
}
