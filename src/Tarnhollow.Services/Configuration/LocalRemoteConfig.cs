/*
 * Answers GetValue from the fetched values, then from the defaults, then with an empty text.
 * FetchAndActivate waits for Conditions, then reuses the document saved in the data folder if it
 * is recent enough; otherwise it reads the address in the settings or, when that is empty, the
 * local file. Fetched values are held in memory, so GetValue gives none of them until
 * FetchAndActivate has run.
 */
using System.Text.Json;

namespace Tarnhollow.Services.Configuration;

/// <summary>Fetches the configuration from a file in the data folder, or from the address in the settings.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote_config.json";

    private const string LastFetchFileName = "remote_config.fetched.json";
    private const float DefaultTimeoutSeconds = 5;
    private const int MaxBytes = 1 << 20;

    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private TimeSpan _minimumInterval;
    private TimeSpan _timeout;

    /// <summary>The conditions of the fetch.</summary>
    public ServiceConditions Conditions { get; } = new();

    public ServiceAvailability Availability { get; init; }

    public Task<ServiceAvailability> CheckAvailability() => Task.FromResult(Availability);

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public Task SetFetchSettings(TimeSpan minimumInterval, TimeSpan timeout)
    {
        (_minimumInterval, _timeout) = (minimumInterval, timeout);
        return Task.CompletedTask;
    }

    public async Task<bool> FetchAndActivate()
    {
        await Conditions.AnswerDue();
        if (Conditions.Fails)
            throw new IOException("The configuration service does not answer.");

        if (RecentFetch() is { } recent)
        {
            // After a restart _fetched is empty, so the saved values must be put in force here,
            // although the result is false.
            _fetched = recent;
            return false;
        }

        if (await Fetch() is not { } document)
            return false;

        // Parsing comes before the write, so a document that is not a JSON object throws and
        // leaves both the values in force and the saved fetch as they were.
        _fetched = ConfigDocument.TryParse(document) ?? throw new InvalidDataException("The configuration is not a JSON object.");
        DataFiles.TryWrite(LastFetchFileName, JsonSerializer.Serialize(new LastFetch(Clock.UtcNow, document)));
        return true;
    }

    public ConfigValue GetValue(string key) =>
        _fetched.TryGetValue(key, out var text) ? new(text, ValueSource.Remote)
        : _defaults.TryGetValue(key, out text) ? new(text, ValueSource.Default)
        : new("", ValueSource.Static);

    private async Task<string?> Fetch()
    {
        var address = Platform.Settings.RemoteConfigAddress;
        if (address.Length == 0)
            return DataFiles.TryRead(FileName);

        var seconds = _timeout > TimeSpan.Zero ? (float)_timeout.TotalSeconds : DefaultTimeoutSeconds;
        var reply = await Platform.Device.Get(address, seconds, MaxBytes).Reply;
        return reply.IsSuccess ? reply.Text : throw new IOException(reply.Error);
    }

    private Dictionary<string, string>? RecentFetch()
    {
        try
        {
            var last = JsonSerializer.Deserialize<LastFetch>(DataFiles.TryRead(LastFetchFileName) ?? "null");
            // Duration drops the sign, so a clock set back cannot keep a fetch recent for long:
            // with an interval of 60 minutes, a fetch stamped 30 minutes ahead is recent and one
            // stamped 3 hours ahead is not. With a zero interval no fetch is recent.
            var isRecent = last is not null && (Clock.UtcNow - last.Time).Duration() < _minimumInterval;
            return isRecent && last!.Document is { } document ? ConfigDocument.TryParse(document) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record LastFetch(DateTimeOffset Time, string? Document);
}
