using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The value of "app_default_config": the rules by which ads load and show.</summary>
public sealed class AppDefaultConfigModel
{
    private const string TAG = "vornkit.AppDefaultConfigModel";

    [JsonPropertyName("ad_tg_cf")] public List<AdTriggerConfig>? AdTriggerConfigList = [];
    [JsonPropertyName("ad_in_cf")] public AdInterConfig? AdInterConfig = new();
    [JsonPropertyName("ad_nt_cf")] public List<AdNativeConfig>? AdNativeConfigList = [];
    [JsonPropertyName("ad_nt_after_in_cf")] public List<AdNativeAfterInterConfig>? AdNativeAfterInterConfigList = [];
    [JsonPropertyName("log_event_panel_cf")] public List<LogEventPanelConfig>? LogEventPanelConfigList = [];
    [JsonPropertyName("ad_rs_cf")] public AdResumeConfig? AdResumeConfig = new();
    [JsonPropertyName("ad_sh_ver_cf")] public AdShowVersionConfig? AdShowVersionConfig = new();
    [JsonPropertyName("app_ud_cf")] public AppUpdateConfig? AppUpdateConfig = new();

    public static AppDefaultConfigModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AppDefaultConfigModel>(text, TAG, "[AppDefaultConfigModel] Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "[AppDefaultConfigModel] Serialize error: ");
}

/// <summary>A named moment at which a full-screen ad may show. The name is also the ad's map key.</summary>
public sealed class AdTriggerConfig : OpenEndedConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("i_use")] public bool IsUse;
    [JsonPropertyName("ad_type")] public string? AdType = "";
    [JsonPropertyName("rm_key")] public string? RemoteKey = "";
    [JsonPropertyName("excep")] public List<string>? ExceptionScreens = [];
}

/// <summary>The least seconds between interstitials and before the first, and the scenes without any.</summary>
public sealed class AdInterConfig
{
    [JsonPropertyName("between_itval")] public int BetweenInterval;
    [JsonPropertyName("start_itval")] public int StartInterval;
    [JsonPropertyName("not_sh_scr")] public List<string>? NotShowScreens = [];
}

/// <summary>The least seconds between app-open ads, and the scenes without any.</summary>
public sealed class AdResumeConfig
{
    [JsonPropertyName("between_itval")] public int BetweenInterval;
    [JsonPropertyName("not_sh_scr")] public List<string>? NotShowScreens = [];
}

/// <summary>A native ad that follows the interstitial of a name.</summary>
public sealed class AdNativeAfterInterConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("in_name")] public string? AdInterName = "";
    [JsonPropertyName("rm_key")] public string? AdNativeRemoteKey = "";
    [JsonPropertyName("map_key")] public string? AdNativeMapKey = "";
}

/// <summary>The versions of the game that show no ads, and those that do all the same.</summary>
public sealed class AdShowVersionConfig
{
    [JsonPropertyName("no_sh_ad")] public List<string>? NoShowAd = [];
    [JsonPropertyName("ok_sh_ad")] public List<string>? OkShowAd = [];
}

/// <summary>The versions of the game that must or should be updated.</summary>
public sealed class AppUpdateConfig
{
    [JsonPropertyName("i_use")] public bool IsUse;
    [JsonPropertyName("in_scr")] public string? InScreen = "";
    [JsonPropertyName("must")] public List<string>? MustUpdateVersion = [];
    [JsonPropertyName("should")] public List<string>? ShouldUpdateVersion = [];
}
