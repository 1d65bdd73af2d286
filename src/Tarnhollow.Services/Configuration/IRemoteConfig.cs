namespace Tarnhollow.Services.Configuration;

/// <summary>Texts under keys: the game's own defaults, overlaid by what a fetch brings.</summary>
public interface IRemoteConfig
{
    Task<ServiceAvailability> CheckAvailability();

    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <param name="minimumInterval">Within this time of a fetch, the next one gives the same values again.</param>
    /// <param name="timeout">Zero leaves it to the service.</param>
    Task SetFetchSettings(TimeSpan minimumInterval, TimeSpan timeout);

    /// <summary>True when new values came into force. It throws when the fetch fails.</summary>
    Task<bool> FetchAndActivate();

    ConfigValue GetValue(string key);
}

/// <summary>Whether a service has all that it needs to run.</summary>
public enum ServiceAvailability
{
    Available,
    Unavailable,
}

/// <summary>Where a value comes from; a static one is the empty text of a key that nobody has set.</summary>
public enum ValueSource
{
    Static,
    Default,
    Remote,
}

/// <summary>The value of a configuration key.</summary>
public readonly record struct ConfigValue(string Text, ValueSource Source);
