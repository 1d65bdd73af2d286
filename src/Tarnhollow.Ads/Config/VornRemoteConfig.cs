using Tarnhollow.Services.Configuration;

namespace Tarnhollow.Ads.Config;

/// <summary>Reads the remote configuration's values as records.</summary>
public static class VornRemoteConfig
{
    private const string TAG = "vornkit.VornRemoteConfig";

    /// <summary>
    /// The record under a key; for a missing, empty or unreadable value the fallback, else the record's defaults.
    /// </summary>
    public static T GetModel<T>(string? key, T? fallback = null)
        where T : class, new()
    {
        try
        {
            var value = Platform.RemoteConfig.GetValue(key ?? "");
            if (value.Source == ValueSource.Static)
                VornLog.Warning(TAG, $"Key {key} dùng StaticValue (default)");
            if (value.Text.Length == 0)
                VornLog.Warning(TAG, $"RemoteConfig key {key} rỗng");
            return ConfigJson.Read<T>(value.Text) ?? fallback ?? new T();
        }
        catch (Exception exception)
        {
            VornLog.Error(TAG, $"Parse RemoteConfig key {key} lỗi: {exception}");
            return fallback ?? new T();
        }
    }

    public static string GetRawJson(string key) => Platform.RemoteConfig.GetValue(key).Text;
}
