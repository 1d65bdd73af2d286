/*
 * Turns each call into a named record with its parameters and appends it to one RecordFile, whose
 * lock lets several threads write. Record is the common path, and it also logs the name when the
 * level is verbose.
 */
namespace Tarnhollow.Services.Records;

/// <summary>Keeps the attribution records in a file in the data folder. No token goes into it.</summary>
public sealed class LocalAttribution : IAttribution
{
    public const string FileName = "attribution.jsonl";

    private readonly RecordFile _file = new(FileName);
    private bool _isVerbose;

    public void Start(string appToken, AttributionEnvironment environment, AttributionLogLevel logLevel)
    {
        // Until Start has run this is false, so earlier records reach the file without a line in
        // the log. Start sets it before recording, so its own record already follows the new
        // level.
        _isVerbose = logLevel == AttributionLogLevel.Verbose;
        Record("start", [new("environment", environment.ToString())]);
    }

    public void TrackAdRevenue(AdRevenue revenue) => Record("ad_revenue",
    [
        new("source", revenue.Source),
        new("amount", revenue.Amount),
        new("currency", revenue.Currency),
        new("network", revenue.Network),
        new("unit", revenue.Unit),
        new("placement", revenue.Placement),
    ]);

    public void TrackRevenueEvent(string eventToken, double amount, string currency) =>
        Record("revenue_event", [new("amount", amount), new("currency", currency)]);

    private void Record(string name, EventParameter[] parameters)
    {
        _file.Append(name, parameters);
        if (_isVerbose)
            Log.Info($"Attribution record: {name}");
    }
}
