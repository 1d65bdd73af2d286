using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>The value of "screen_intro".</summary>
public sealed class ScreenIntroModel
{
    [JsonPropertyName("base")] public IntroBaseConfig? Base = new();
    [JsonPropertyName("slide")] public List<IntroSlideModel>? Slides = [];

    public static ScreenIntroModel FromJson(string? text) => ConfigJson.Read<ScreenIntroModel>(text) ?? new();
}

/// <summary>The intro's name, and the scenes that follow it on the first launch and on later ones.</summary>
public sealed class IntroBaseConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("i_hide_nav")] public bool IsHideNav;
    [JsonPropertyName("next")] public string? NextScene = "";
    [JsonPropertyName("next2")] public string? NextScene2 = "";
}

/// <summary>One intro slide: of type "AL", "AR", "B" or "FSNA", shown for a duration in seconds.</summary>
public sealed class IntroSlideModel
{
    [JsonPropertyName("type")] public string? Type = "";
    [JsonPropertyName("i_sh")] public bool IsShow = true;
    [JsonPropertyName("duration")] public float Duration = 5;
    [JsonPropertyName("i_sh_next_btn")] public bool IsShowNextBtn;
    [JsonPropertyName("bg")] public string? BgKey = "";
    [JsonPropertyName("bg_url")] public string? BgUrl = "";
    [JsonPropertyName("img")] public string? ImgKey = "";
    [JsonPropertyName("img_url")] public string? ImgUrl = "";
    [JsonPropertyName("text")] public string? TextContent = "";
    [JsonPropertyName("ad")] public IntroAdConfig? AdConfig;
}

/// <summary>A slide's native ad: its map key, and the configuration key of its ad unit.</summary>
public sealed class IntroAdConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("key")] public string? AdKey = "";
    [JsonPropertyName("width")] public int Width;
    [JsonPropertyName("height")] public int Height;
    [JsonPropertyName("x")] public int X;
    [JsonPropertyName("y")] public int Y;
}
