/*
 * Carries the ad unit shared by rewarded ads and rewarded interstitials between JSON and code,
 * bare or wrapped under "base". ConfigJson does the conversion, so callers get a record even from
 * unreadable text.
 */
using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The ad unit of a rewarded ad or a rewarded interstitial.</summary>
public sealed class AdRewardBaseModel : AdUnitModel
{
    private const string TAG = "AdRewardBaseModel";

    public AdRewardBaseModel() { }

    public AdRewardBaseModel(string name, string shortName, string id, bool isShow) =>
        (Name, ShortName, Id, IsShow) = (name, shortName, id, isShow);

    /// <summary>
    /// Reads the unit's own members from the top level; text with a "base" wrapper belongs to
    /// AdRewardAllCommonModel and would leave this unit at its defaults.
    /// </summary>
    public static AdRewardBaseModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdRewardBaseModel>(text, TAG, "Parse error: ");
}

/// <summary>The value of a rewarded ad's key.</summary>
public sealed class AdRewardAllCommonModel
{
    private const string TAG = "vornkit.AdRewardAllCommonModel";

    [JsonPropertyName("base")] public AdRewardBaseModel? Base = new();

    public AdRewardAllCommonModel() { }

    public AdRewardAllCommonModel(AdRewardBaseModel baseModel) => Base = baseModel;

    public static AdRewardAllCommonModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdRewardAllCommonModel>(text, TAG, "Parse error: ");

    /// <summary>
    /// Writes the unit nested under "base", the shape that this class's FromJson reads.
    /// </summary>
    public string ToJson() => ConfigJson.Write(this, TAG, "Serialize error: ");
}
