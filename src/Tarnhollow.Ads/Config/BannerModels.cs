/*
 * Carries a banner's ad unit between JSON and code, either bare or wrapped in a record under
 * "base". Both shapes are read through ConfigJson, which answers unreadable text with a logged
 * error and a default record.
 */
using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The ad unit of a banner.</summary>
public sealed class AdBannerBaseModel : AdUnitModel
{
    private const string TAG = "AdBannerBaseModel";

    public AdBannerBaseModel() { }

    public AdBannerBaseModel(string name, string shortName, string id, bool isShow) =>
        (Name, ShortName, Id, IsShow) = (name, shortName, id, isShow);

    /// <summary>
    /// Expects the bare unit, such as {"id":"x"}. AdBannerCommonModel would ignore that "id" and
    /// keep its default Base, so the reader must match the shape.
    /// </summary>
    public static AdBannerBaseModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdBannerBaseModel>(text, TAG, "Parse error: ");
}

/// <summary>The value of a banner's key.</summary>
public sealed class AdBannerCommonModel
{
    private const string TAG = "vornkit.AdBannerCommonModel";

    [JsonPropertyName("base")] public AdBannerBaseModel? Base = new();

    public AdBannerCommonModel() { }

    public AdBannerCommonModel(AdBannerBaseModel baseModel) => Base = baseModel;

    public static AdBannerCommonModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdBannerCommonModel>(text, TAG, "Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "Serialize error: ");
}
