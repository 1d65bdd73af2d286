using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>A screen's name and the scenes that follow it.</summary>
public sealed class ScreenBaseModel
{
    private const string TAG = "vornkit.ScreenBaseModel";

    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("i_hide_nav")] public bool IsHideNavi;

    /// <summary>The next scene on the first launch.</summary>
    [JsonPropertyName("next")] public string? Next = "";

    /// <summary>The next scene on later launches.</summary>
    [JsonPropertyName("next2")] public string? Next2 = "";

    public ScreenBaseModel() { }

    public ScreenBaseModel(string name, bool isHideNavi, string next, string next2) =>
        (Name, IsHideNavi, Next, Next2) = (name, isHideNavi, next, next2);

    public static ScreenBaseModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<ScreenBaseModel>(text, TAG, "[ScreenBaseModel] Parse error: ", inFull: true);

    public string ToJson() => ConfigJson.Write(this, TAG, "[ScreenBaseModel] Serialize error: ", inFull: true);
}
