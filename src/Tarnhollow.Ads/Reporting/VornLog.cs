namespace Tarnhollow.Ads.Reporting;

/// <summary>Writes the ad layer's log lines, each under the tag of its class. Any thread may call it.</summary>
public static class VornLog
{
    public static void Info(string tag, string message) => Log.Info($"{tag} - {message}");

    public static void Warning(string tag, string message) => Log.Warning($"{tag} - {message}");

    public static void Error(string tag, string message) => Log.Error($"{tag} - {message}");

    public static void Success(string tag, string message) => Log.Info($"{tag} -  {message}");
}
