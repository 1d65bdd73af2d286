/*
 * Carries the ad unit of app-open ads between JSON and the code that loads them. Both outer
 * records nest the unit under "base", and the resume record adds a scene list. Reading and writing
 * go through ConfigJson, so bad text ends as a logged error and a default record.
 */
using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The ad unit of an app-open ad.</summary>
public sealed class AdOpenResumeBaseModel : AdUnitModel
{
    /// <summary>
    /// The JSON reader and the "new()" initializers below need this constructor; the one with
    /// arguments is for building a unit in code.
    /// </summary>
    public AdOpenResumeBaseModel() { }

    public AdOpenResumeBaseModel(string name, string shortName, string id, bool isShow) =>
        (Name, ShortName, Id, IsShow) = (name, shortName, id, isShow);
}

/// <summary>The value of an app-open ad's key.</summary>
public sealed class AdOpenResumeCommonModel
{
    private const string TAG = "vornkit.AdOpenResumeCommonModel";

    /// <summary>
    /// Without "base" in the JSON this stays a default unit, whose IsShow is false; with "base":
    /// null it becomes null.
    /// </summary>
    [JsonPropertyName("base")] public AdOpenResumeBaseModel? Base = new();

    public AdOpenResumeCommonModel() { }

    public AdOpenResumeCommonModel(AdOpenResumeBaseModel baseModel) => Base = baseModel;

    public static AdOpenResumeCommonModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdOpenResumeCommonModel>(text, TAG, "[AdOpenResumeCommonModel] Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "[AdOpenResumeCommonModel] Serialize error: ");
}

/// <summary>The value of "ad_resume". The scenes that count are those of <see cref="AdResumeConfig"/>.</summary>
public sealed class AdResumeModel
{
    private const string TAG = "vornkit.AdResumeModel";

    [JsonPropertyName("base")] public AdOpenResumeBaseModel? Base = new();
    /// <summary>
    /// Null entries are dropped on reading, so ["a", null] arrives as one scene, but the list
    /// itself may be null.
    /// </summary>
    [JsonPropertyName("not_sh_scr")] public List<string>? NotShowScreens = [];

    public AdResumeModel() { }

    public AdResumeModel(AdOpenResumeBaseModel baseModel, List<string> notShowScreens) =>
        (Base, NotShowScreens) = (baseModel, notShowScreens);

    public static AdResumeModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdResumeModel>(text, TAG, "[AdResumeModel] Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "[AdResumeModel] Serialize error: ");
}
