/*
 * Carries a native ad's events back to the game; LocalNativeAdLibrary splits them between the
 * callback given to Load and the one given to Show.
 */
namespace Tarnhollow.Services.NativeAds;

/// <summary>What the native-ad library reports, on any thread.</summary>
public interface INativeAdCallback
{
    void onAdLoaded();

    void onAdFailed(string message);

    void onAdClicked();

    void onAdClosed();

    void onAdImpression(string adSourceID);

    void onAdSwipeGestureClicked();

    void onAdOpened();

    void onAdRevenuePaid(long microsValue, string currencyCode, int precision, string adNetwork);

    void onCloseButtonClicked();

    void onCountdownFinished();
}
