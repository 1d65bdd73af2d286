/*
 * Builds event names from a prefix, hands the events to the analytics platform and logs what was
 * sent. Plain events pass through Send, while revenue and parameter events call the platform
 * themselves because they carry values. No exception is caught here, so a failing platform call
 * reaches the caller before the log line is written.
 */
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Records;

namespace Tarnhollow.Ads.Reporting;

/// <summary>Sends the analytics events: "sd_" ones trace the ad layer's steps, "sb_" ones count for the business.</summary>
public static class VornFirebaseLogUtils
{
    private const string TAG = "vornkit.FirebaseLogEventUtils";
    private const string DebugPrefix = "sd_";
    private const string BusinessPrefix = "sb_";

    /// <summary>
    /// A tap in RaceButton passes "race" and "user_click_race", which gives
    /// "sd_race_user_click_race".
    /// </summary>
    public static void LogEventDebug(string eventName, string info) =>
        Send($"{DebugPrefix}{eventName}_{info}", "Logged debug event: ");

    public static void LogEventBA(string eventName, string info) =>
        Send($"{BusinessPrefix}{eventName}_{info}", "Logged BA event: ");

    public static void LogEventBARevenue(AdValue adValue)
    {
        Platform.Analytics.LogEvent(
            $"{BusinessPrefix}ad_revenue", [new("s_value", adValue.Amount), new("s_currency", adValue.CurrencyCode)]);
        VornLog.Info(TAG, Invariant(
            $"Logged BA event name \"{BusinessPrefix}ad_revenue\" with Revenue: {adValue.Amount} {adValue.CurrencyCode}"));
    }

    public static void LogEventBAWithParams(string eventName, IReadOnlyDictionary<string, object>? parameters)
    {
        var name = BusinessPrefix + eventName;
        List<EventParameter> sent = [.. parameters?.Select(ToParameter) ?? []];
        Platform.Analytics.LogEvent(name, sent);
        // A null dictionary still sends the event, with an empty list, but leaves no log line.
        if (parameters is null)
            return;

        var listed = string.Join(", ", sent.Select(parameter => Invariant($"{parameter.Name}={parameter.Value}")));
        VornLog.Info(TAG, $"Logged BA event name \"{name}\" with params: {listed}");
    }

    /// <summary>
    /// Only long and double stay numbers; an int 5 becomes the text "5", and false becomes "False".
    /// </summary>
    private static EventParameter ToParameter(KeyValuePair<string, object> entry) =>
        new(entry.Key, entry.Value is long or double ? entry.Value : Invariant($"{entry.Value}"));

    private static void Send(string name, string logged)
    {
        Platform.Analytics.LogEvent(name);
        VornLog.Info(TAG, logged + name);
    }
}
