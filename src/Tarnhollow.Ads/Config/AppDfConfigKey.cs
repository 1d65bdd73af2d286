/*
 * Holds configuration key names as data, so that a JSON text can decide under which key a splash,
 * language, intro or ad setting is looked up. FromJson builds the table and ToJson writes it back,
 * both through ConfigJson, which logs a failure instead of throwing it.
 */
using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>A table of the configuration keys under which screens and ads are found.</summary>
public sealed class AppDfConfigKey
{
    private const string TAG = "vornkit.AppDfConfigKeys";

    /// <summary>
    /// A key missing from the JSON leaves the field at its initial value, while an explicit null
    /// overwrites it, so readers must cope with null here.
    /// </summary>
    [JsonPropertyName("key_splash_ad_native_splash")] public string? KeySplashAdNativeSplash = "";
    [JsonPropertyName("key_splash_screen_splash")] public string? KeySplashScreenSplash = "";
    [JsonPropertyName("key_splash_ad_inter_splash")] public string? KeySplashAdInterSplash = "";
    [JsonPropertyName("key_language_screen_language_start")] public string? KeyLanguageScreenLanguageStart = "";
    [JsonPropertyName("key_language_ad_native_language_bottom")] public string? KeyLanguageAdNativeLanguageBottom = "";
    [JsonPropertyName("key_intro_screen_intro")] public string? KeyIntroScreenIntro = "";
    [JsonPropertyName("key_intro_ad_native_intro")] public string? KeyIntroAdNativeIntro = "";
    [JsonPropertyName("key_other_app_default_config")] public string? KeyOtherAppDefaultConfig = "";
    [JsonPropertyName("key_ad_all_resume")] public string? KeyAdAllResume = "";
    [JsonPropertyName("key_ad_all_inter")] public string? KeyAdAllInter = "";
    [JsonPropertyName("key_ad_all_native")] public string? KeyAdAllNative = "";
    [JsonPropertyName("key_ad_all_banner_collapsible")] public string? KeyAdAllBannerCollapsible = "";
    [JsonPropertyName("key_ad_all_banner_adaptive")] public string? KeyAdAllBannerAdaptive = "";
    [JsonPropertyName("key_ad_all_rewarded")] public string? KeyAdAllRewarded = "";
    [JsonPropertyName("key_ad_all_rewarded_interstitial")] public string? KeyAdAllRewardedInterstitial = "";

    /// <summary>
    /// Null or empty text gives a default table without a log line; malformed text logs an error
    /// first and then gives the same.
    /// </summary>
    public static AppDfConfigKey FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AppDfConfigKey>(text, TAG, "[AppDfConfigKey] Parse error: ");

    /// <summary>
    /// A failed write is logged and yields "{}", which FromJson reads back as a table of defaults.
    /// </summary>
    public string ToJson() => ConfigJson.Write(this, TAG, "[AppDfConfigKey] Serialize error: ");
}
