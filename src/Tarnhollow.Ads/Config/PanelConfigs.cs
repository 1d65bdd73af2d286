using System.Text.Json.Serialization;

namespace Tarnhollow.Ads.Config;

/// <summary>A native ad that shows while a panel is open: at position "b", the bottom, or "p", over the panel.</summary>
public sealed class AdNativeConfig : OpenEndedConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("panel")] public string? AdPanel = "";
    [JsonPropertyName("i_use")] public bool IsUse;
    [JsonPropertyName("first_load")] public PanelChangeStageConfig? FirstLoadConfig = new();
    [JsonPropertyName("re_load")] public PanelChangeStageConfig? ReloadConfig = new();
    [JsonPropertyName("pos")] public string? Position = "";
    [JsonPropertyName("m_key")] public string? MapKey = "";
    [JsonPropertyName("rm_key")] public string? RemoteKey = "";
}

/// <summary>A panel turning active (true) or inactive (false).</summary>
public sealed class PanelChangeStageConfig
{
    [JsonPropertyName("panel")] public string? PanelName = "";
    [JsonPropertyName("status")] public bool UIStatus;
}

/// <summary>An analytics event that is sent when a panel turns active or inactive.</summary>
public sealed class LogEventPanelConfig
{
    [JsonPropertyName("name")] public string? Name = "";
    [JsonPropertyName("e_name")] public string? EventName = "";
    [JsonPropertyName("scene")] public string? SceneName = "";
    [JsonPropertyName("canvas")] public string? CanvasName = "";
    [JsonPropertyName("panel")] public string? PanelName = "";
    [JsonPropertyName("status")] public bool Status;
}
