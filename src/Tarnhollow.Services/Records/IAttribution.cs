namespace Tarnhollow.Services.Records;

/// <summary>Takes note of where revenue comes from. Any thread may call it, also before it is started.</summary>
public interface IAttribution
{
    void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel);

    void TrackAdRevenue(AdRevenue revenue);

    void TrackRevenueEvent(string eventToken, double amount, string currency);
}

/// <summary>Whether the records are real or those of a trial.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <summary>How much the attribution service writes to the log.</summary>
public enum AttributionLogLevel
{
    Verbose,
    Suppress,
}

/// <summary>What one ad earned, in whole units of the currency, and through whom.</summary>
public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement);
