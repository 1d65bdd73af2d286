/*
 * Holds one overlay ad from a fixed test ad unit. RequestNativeAd drops the ad in hand and asks
 * for another, which the callback stores in _ad and hides until ShowNative is called. Showing,
 * hiding or destroying while _ad is null does nothing.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Ads.Formats;

/// <summary>A native ad that the ad network draws itself, for trying out its test ad unit.</summary>
public sealed class SimpleNativeOverlay(NativeEvents? events = null)
{
    private const string TAG = "vornkit.SimpleNativeOverlay";
    private const string TestAdUnit = "test/native";
    private const string Template = "medium";

    private INativeOverlayAd? _ad;

    public NativeEvents? Events { get; } = events;

    public void RequestNativeAd()
    {
        DestroyAd();
        VornLog.Info(TAG, "Requesting native overlay ad...");
        Platform.AdNetwork.LoadNativeOverlay(TestAdUnit, (ad, error) =>
        {
            // A missing ad or a reported error counts as a failure, and nothing is stored.
            if (ad is null || error is not null)
            {
                VornLog.Error(TAG, $"Failed to load native overlay ad: {error?.Message}");
                return;
            }

            // The handlers are attached before the ad is stored, so ShowNative cannot reach an ad
            // whose events go unlogged.
            ad.Clicked += () => VornLog.Info(TAG, "Native overlay ad clicked.");
            ad.Closed += () => VornLog.Info(TAG, "Native overlay full screen content closed.");
            ad.Opened += () => VornLog.Info(TAG, "Native overlay full screen content opened.");
            ad.Paid += _ => VornLog.Info(TAG, "Native overlay ad paid.");
            _ad = ad;
            VornLog.Success(TAG, "Native overlay ad loaded successfully.");
            ad.Hide();
        });
    }

    public void ShowNative()
    {
        if (_ad is null)
            return;

        VornLog.Info(TAG, "Displaying native overlay ad.");
        _ad.Show(Template);
    }

    public void HideNative() => _ad?.Hide();

    public void DestroyAd()
    {
        if (_ad is null)
            return;

        VornLog.Info(TAG, "Destroying native overlay ad.");
        _ad.Destroy();
        // Cleared so that later calls do not touch a destroyed ad.
        _ad = null;
    }
}
