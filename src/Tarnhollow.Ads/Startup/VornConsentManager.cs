/*
 * Asks the consent platform first for an update and then, only if that gave no error, for the
 * form. After an error too, FinalizeConsent reads the platform's verdict into the two properties,
 * which RewardInGame checks before it calls a player's refusal final. One shared Instance holds
 * that state.
 */
using Tarnhollow.Services.Consents;

namespace Tarnhollow.Ads.Startup;

/// <summary>Has the player asked for consent where that is required, and knows whether ads may be requested.</summary>
public sealed class VornConsentManager
{
    private const string TAG = "vornkit.ConsentManager";

    private VornConsentManager() { }

    public static VornConsentManager Instance { get; } = new();

    public bool IsInitialized { get; private set; }

    public bool CanRequestAds { get; private set; }

    /// <summary>Completes when the form has been answered, was not needed, or has failed. There is no time limit.</summary>
    public async Task RequestConsent(bool debug, IReadOnlyList<string>? testDeviceIds)
    {
        VornLog.Info(TAG, "Starting consent request...");
        // Without debug there are no settings at all, and the test devices are ignored.
        var debugSettings = debug ? new ConsentDebugSettings(ConsentRegion.EuropeanEconomicArea, testDeviceIds ?? []) : null;
        if (await ErrorOf(done => Platform.Consent.Update(debugSettings, done)) is { } updateError)
            VornLog.Error(TAG, $"Failed to update consent info: {updateError}");
        else if (await ErrorOf(Platform.Consent.ShowFormIfRequired) is { } formError)
            VornLog.Error(TAG, $"LoadAndShowConsentFormIfRequired error: {formError}");
        else
            VornLog.Info(TAG, "Consent form handled (if required).");
        FinalizeConsent();
    }

    public async Task ShowPrivacyOptionsForm()
    {
        VornLog.Info(TAG, "ShowPrivacyOptionsForm called.");
        if (await ErrorOf(Platform.Consent.ShowPrivacyOptions) is { } error)
            VornLog.Error(TAG, $"Privacy options form error: {error}");
        else
            VornLog.Info(TAG, "Privacy options form shown.");
        // The player may have changed the answer, so the verdict is read again.
        FinalizeConsent();
    }

    /// <summary>
    /// Turns a callback into a task: null means success, and any text, even an empty one, counts as
    /// an error.
    /// </summary>
    private static Task<string?> ErrorOf(Action<Action<string?>> call)
    {
        var answer = new TaskCompletionSource<string?>();
        call(error => answer.TrySetResult(error));
        return answer.Task;
    }

    private void FinalizeConsent()
    {
        try
        {
            CanRequestAds = Platform.Consent.CanRequestAds;
        }
        catch (Exception exception)
        {
            VornLog.Error(TAG, $"Error checking canRequestAds: {exception.Message}");
            // An unreadable verdict counts as a refusal, even if an earlier one allowed ads.
            CanRequestAds = false;
        }

        // Set after CanRequestAds, because RewardInGame.IsDeclined takes true here with false
        // there as a refusal.
        IsInitialized = true;
        VornLog.Info(TAG, $"Consent finalized. CanRequestAds={CanRequestAds}");
    }
}
