namespace Tarnhollow.Services.Records;

/// <summary>Keeps the analytics events in a file in the data folder.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly RecordFile _file = new(FileName);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) => _file.Append(name, parameters);
}
