using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The value of "screen_splash".</summary>
public sealed class ScreenSplashModel
{
    private const string TAG = "vornkit.ScreenSplashModel";

    [JsonPropertyName("base")] public ScreenBaseModel? Base = new();
    [JsonPropertyName("ld_max_s")] public int LoadMaxSeconds;
    [JsonPropertyName("in_scr_ad")] public InScreenAdConfig? InScrAd = new();
    [JsonPropertyName("full_scr_ad")] public FullScreenAdConfig? FullScrAd = new();
    [JsonPropertyName("full_scr_ad_bk")] public FullScreenAdBackUpConfig? FullScrAdBackUp = new();
    [JsonPropertyName("full_scr_ad_ip")] public FullScreenAdInterPreloadInfo? FullScrAdInterPreloadInfo = new();

    public static ScreenSplashModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<ScreenSplashModel>(text, TAG, "FromJson parse error: ", inFull: true);
}

/// <summary>The ad inside the splash: of type "n", native, or "b", a banner.</summary>
public sealed class InScreenAdConfig
{
    [JsonPropertyName("type")] public string? Type = "";
    [JsonPropertyName("sh_min_s")] public int ShowMinSeconds;
    [JsonPropertyName("key")] public string? Key = "";
}

/// <summary>The ad after the splash: of type "is", "ip" (preloaded) or "nf" (native).</summary>
public sealed class FullScreenAdConfig
{
    [JsonPropertyName("type")] public string? Type = "";
    [JsonPropertyName("key")] public string? Key = "";
}

/// <summary>The interstitial that stands in when the ad after the splash is late.</summary>
public sealed class FullScreenAdBackUpConfig
{
    [JsonPropertyName("i_use")] public bool IsUse;
    [JsonPropertyName("bk_s")] public int BackUpSeconds;
    [JsonPropertyName("bk_key_is")] public string? BackUpKey = "";
}

/// <summary>How many preloaded interstitials the splash waits for, and how long.</summary>
public sealed class FullScreenAdInterPreloadInfo
{
    [JsonPropertyName("min_load")] public int MinLoad = 3;
    [JsonPropertyName("i_wait")] public bool IsWaitForLoad;
    [JsonPropertyName("wait_s")] public int WaitSecondsForLoad;
}
