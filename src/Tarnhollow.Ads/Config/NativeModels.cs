using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The ad unit of a native ad, and how the native-ad library is to lay it out.</summary>
public sealed class AdNativeBaseModel : AdUnitModel
{
    [JsonPropertyName("layout")] public string? Layout = "";
    [JsonPropertyName("ui")] public UIConfig? Ui = new();
    [JsonPropertyName("fan")] public FanConfig? Fan = new();
}

/// <summary>The value of a native ad's key.</summary>
public sealed class AdNativeCommonModel
{
    private const string TAG = "vornkit.AdNativeCommonModel";

    [JsonPropertyName("base")] public AdNativeBaseModel? Base = new();

    public static AdNativeCommonModel FromJson(string? text) =>
        ConfigJson.ReadOrDefault<AdNativeCommonModel>(text, TAG, "[AdNativeCommonModel] Parse error: ");

    public string ToJson() => ConfigJson.Write(this, TAG, "[AdNativeCommonModel] Serialize error: ");
}

/// <summary>The colours of a native ad's view.</summary>
public sealed class UIConfig
{
    [JsonPropertyName("bg_color")] public string? BgColor = "";
    [JsonPropertyName("border_color")] public string? BorderColor = "";
    [JsonPropertyName("cta_btn_color")] public string? CtaBtnColor = "";
}

/// <summary>The settings of a partner network's native view.</summary>
public sealed class FanConfig
{
    [JsonPropertyName("i_use")] public bool IsUse;
    [JsonPropertyName("disable_click_all")] public bool DisableClickAll;
    [JsonPropertyName("disable_cta_btn")] public bool DisableCtaBtn;
    [JsonPropertyName("layout")] public string? Layout = "";
    [JsonPropertyName("bg_color")] public string? BgColor = "";
    [JsonPropertyName("border_color")] public string? BorderColor = "";
    [JsonPropertyName("cta_btn_color")] public string? CtaBtnColor = "";
}
