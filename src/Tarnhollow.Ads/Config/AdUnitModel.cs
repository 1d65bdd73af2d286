using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>One ad unit: what every format needs to know of its ad.</summary>
public abstract class AdUnitModel
{
    [JsonPropertyName("name"), JsonPropertyOrder(-1)] public string? Name = "";

    /// <summary>Begins the names of the ad's analytics events.</summary>
    [JsonPropertyName("s_name"), JsonPropertyOrder(-1)] public string? ShortName = "";

    [JsonPropertyName("id"), JsonPropertyOrder(-1)] public string? Id = "";
    [JsonPropertyName("i_sh"), JsonPropertyOrder(-1)] public bool IsShow;
}
