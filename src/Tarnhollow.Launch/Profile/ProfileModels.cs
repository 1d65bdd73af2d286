using System.Text.Json.Serialization;

namespace Tarnhollow.Launch.Profile;

/// <summary>What the age screen and the country screen are both told.</summary>
public abstract class ProfileBaseConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("next")] public string? NextScene = "";

    /// <summary>Seconds from a valid entry to the Save button.</summary>
    [JsonPropertyName("delay_saveBtn")] public float DelayShowSaveButton;
}

/// <summary>The age screen's settings.</summary>
public sealed class AgeBaseConfig : ProfileBaseConfig;

/// <summary>The country screen's settings.</summary>
public sealed class ScreenCountryBaseConfig : ProfileBaseConfig;

/// <summary>The value of "screen_age".</summary>
public sealed class ScreenAgeModel
{
    [JsonPropertyName("base")] public AgeBaseConfig? Base = new();
}

/// <summary>The value of "screen_country".</summary>
public sealed class ScreenCountryModel
{
    [JsonPropertyName("base")] public ScreenCountryBaseConfig? Base = new();
}
