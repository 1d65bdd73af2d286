using System.Globalization;
using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>A record that may carry further values of any kind.</summary>
public abstract class OpenEndedConfig
{
    [JsonPropertyName("other")] public Dictionary<string, object?>? Other = [];

    /// <summary>
    /// One of the further values as a <typeparamref name="T"/>; the default when it is absent or does not convert.
    /// </summary>
    public T GetOtherValue<T>(string key, T defaultValue)
    {
        try
        {
            return Other?.GetValueOrDefault(key) is { } value
                ? (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)
                : defaultValue;
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            return defaultValue;
        }
    }
}
