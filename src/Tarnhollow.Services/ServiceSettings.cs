using System.Text.Json;

namespace Tarnhollow.Services;

/// <summary>The contents of the services' settings file. With the defaults nothing leaves the machine.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>A host name that cannot exist; the device answers for it in process.</summary>
    public const string LocalHost = "services.tarnhollow.invalid";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The folder whose file has set <see cref="Offline"/>, if a file has.</summary>
    private string? _offlineFolder;

    public bool Offline { get; set; }

    public string ProbeAddress { get; set; } = $"https://{LocalHost}/";

    public string NoContentProbeAddress { get; set; } = $"https://{LocalHost}/generate_204";

    /// <summary>Empty to read the configuration from the data folder.</summary>
    public string RemoteConfigAddress { get; set; } = "";

    public string AttributionAppToken { get; set; } = "localapp0001";

    public string AttributionEventToken { get; set; } = "income";

    public string TestDeviceId { get; set; } = "0123456789ABCDEF0123456789ABCDEF";

    /// <summary>The ad sources whose impressions get an analytics event of their own.</summary>
    public List<string> PartnerAdSourceIds { get; set; } = ["10000000000000000001", "10000000000000000002"];

    public bool NativeAds { get; set; } = true;

    /// <summary>The book value of one impression of a house ad, in millionths of a dollar.</summary>
    public long ImpressionValueMicros { get; set; } = 2500;

    public int RecordFileMaxBytes { get; set; } = 1 << 20;

    public float ScreenDpi { get; set; } = 160;

    /// <summary>The settings in a folder; the defaults when the file is missing or unreadable.</summary>
    public static ServiceSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            var settings = JsonSerializer.Deserialize<ServiceSettings>(text, Format) ?? new();
            settings._offlineFolder = settings.Offline ? folder : null;
            return settings;
        }
        catch (Exception exception) when (exception is JsonException || DataFiles.IsFailure(exception))
        {
            // The reader's message may quote the file, which holds tokens.
            var place = exception is JsonException { LineNumber: { } line } ? $" at line {line + 1}" : "";
            Log.Warning($"{FileName} cannot be read{place}; the default settings are used.");
            return new();
        }
    }

    /// <summary>Asks the file again while it keeps the game offline, so that a player's next try can succeed.</summary>
    internal bool IsStillOffline()
    {
        if (_offlineFolder is { } folder && !Read(folder).Offline)
            (Offline, _offlineFolder) = (false, null);
        return Offline;
    }
}
