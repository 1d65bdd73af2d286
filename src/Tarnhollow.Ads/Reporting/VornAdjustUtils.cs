/*
 * Starts the attribution service and sends it the money that ads earn. InitAdjust comes first,
 * since it keeps the event token that TrackEventRevenue needs. Both TrackIAA overloads settle on a
 * network name and meet in Track, which reports the amount twice: as ad revenue under that
 * network, and as a revenue event under the token. Each report catches its own exceptions, so one
 * failing does not hold back the other.
 */
using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Records;

namespace Tarnhollow.Ads.Reporting;

/// <summary>Starts attribution and reports ad revenue to it. A failed report is logged and stops nothing.</summary>
public static class VornAdjustUtils
{
    private const string TAG = "vornkit.AdjustUtils";

    private static string? eventToken;

    public static Task InitAdjust(string? adjustToken, string? eventToken)
    {
        // Kept before the check below, so the token is stored even when the start is skipped.
        VornAdjustUtils.eventToken = eventToken;
        if (string.IsNullOrEmpty(adjustToken))
        {
            VornLog.Info(TAG, "Adjust token is empty, skip initialize Adjust SDK");
            return Task.CompletedTask;
        }

        try
        {
            var environment = App.IsDebugBuild ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
            var logLevel = App.IsDebugBuild ? AttributionLogLevel.Verbose : AttributionLogLevel.Suppress;
            Platform.Attribution.Start(adjustToken, environment, logLevel);
            VornLog.Info(TAG, $"Adjust initialized in {environment} mode, logLevel: {logLevel}");
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            // The failure travels in the task and surfaces where that is awaited: in
            // InitializeAdjust, and from there in VornAppManager.StartServices.
            return Task.FromException(exception);
        }
    }

    public static void TrackIAA(AdValue adValue, AdResponse? responseInfo) =>
        Track(adValue, NetworkOf(responseInfo), "ResponseInfo used");

    public static void TrackIAA(AdValue adValue, string adNetwork) => Track(adValue, adNetwork, $"adNetwork: {adNetwork}");

    public static void RecordAdRevenue(AdResponse? responseInfo, double value, string currency) =>
        RecordAdRevenue(NetworkOf(responseInfo), value, currency);

    public static void RecordAdRevenue(string adNetwork, double value, string currency)
    {
        if (value <= 0)
            return;

        try
        {
            Platform.Attribution.TrackAdRevenue(
                new AdRevenue("admob_sdk", value, currency, adNetwork, "unknown_unit", "unknown_placement"));
            VornLog.Info(TAG, Invariant($"Adjust trackAdRevenue: {value} {currency} from {adNetwork}"));
        }
        catch (Exception exception)
        {
            VornLog.Error(TAG, $"Adjust record revenue error: {exception.Message}");
        }
    }

    public static void TrackEventRevenue(double value, string currency)
    {
        // Without an event token only this report is dropped; RecordAdRevenue does not depend on
        // it.
        if (value <= 0 || string.IsNullOrEmpty(eventToken))
            return;

        try
        {
            Platform.Attribution.TrackRevenueEvent(eventToken, value, currency);
            VornLog.Info(TAG, Invariant($"Adjust trackEvent: {value} {currency}"));
        }
        catch (Exception exception)
        {
            VornLog.Error(TAG, $"Adjust track event error: {exception.Message}");
        }
    }

    /// <summary>
    /// A missing response and a response without a source name both give "unknown_network".
    /// </summary>
    private static string NetworkOf(AdResponse? response) => response?.SourceName ?? "unknown_network";

    private static void Track(AdValue adValue, string network, string origin)
    {
        RecordAdRevenue(network, adValue.Amount, adValue.CurrencyCode);
        TrackEventRevenue(adValue.Amount, adValue.CurrencyCode);
        // Written whatever became of the two reports: an amount of 0 sends neither, yet still
        // leaves this line.
        VornLog.Info(
            TAG, Invariant($"Adjust TrackIAA called with value: {adValue.Amount}, currency: {adValue.CurrencyCode} {origin}"));
    }
}
