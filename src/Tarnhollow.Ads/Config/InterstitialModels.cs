using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The ad unit of an interstitial.</summary>
public sealed class AdInterSimpleBaseModel : AdUnitModel;

/// <summary>The value of an interstitial's key.</summary>
public sealed class AdInterSimpleCommonModel
{
    private const string TAG = "vornkit.AdInterCommonModel";

    [JsonPropertyName("base")] public AdInterSimpleBaseModel? Base = new();

    public static AdInterSimpleCommonModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdInterSimpleCommonModel>(text, TAG, "[AdInterCommonModel] Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "[AdInterCommonModel] Serialize error: ");
}

/// <summary>The ad unit of a preloaded interstitial, and how many ads to keep ready.</summary>
public sealed class AdInterPreloadBaseModel : AdUnitModel
{
    [JsonPropertyName("bsize")] public uint BufferSize = 5;
}

/// <summary>The value of a preloaded interstitial's key.</summary>
public sealed class AdInterPreloadCommonModel
{
    private const string TAG = "vornkit.AdInterPreloadCommonModel";

    [JsonPropertyName("base")] public AdInterPreloadBaseModel? Base = new();

    public static AdInterPreloadCommonModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdInterPreloadCommonModel>(text, TAG, "[AdInterPreloadCommonModel] Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "[AdInterPreloadCommonModel] Serialize error: ");
}
