using Tarnhollow.Services.Configuration;

namespace Tarnhollow.Ads.Config;

/// <summary>The built-in defaults of the remote configuration.</summary>
public static class VornRemoteConfigDefaults
{
    public const string ResourcePath = "remote_config_defaults";

    private const string TAG = "vornkit.VornRemoteConfigDefaults";

    /// <summary>Each key's default; none when the resource is missing, and null when it is not a JSON object.</summary>
    public static Dictionary<string, string>? Load()
    {
        if (Resources.Load<string>(ResourcePath) is { } text)
            return ConfigDocument.TryParse(text);

        VornLog.Error(TAG, "Không tìm thấy remote_config_defaults.json trong Resources.");
        return [];
    }
}
