/*
 * Shows a house ad as a strip once Load has been answered. Show and Hide may come before that:
 * they then just set _isHidden, which Load consults when the ad arrives.
 */
using Tarnhollow.Services.Devices;

namespace Tarnhollow.Services.Advertising;

/// <summary>A house ad in a strip at the bottom of the screen.</summary>
internal sealed class LocalBanner(int widthDp, ServiceConditions conditions) : LocalAd(conditions), IBannerView
{
    private const float HeightShare = 0.125f;

    private bool _isLoaded;
    private bool _isHidden;

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public void Load() => Conditions.WhenDue(() =>
    {
        if (IsDestroyed)
            return;

        if (HouseAds.Refusal(Conditions) is { } error)
        {
            Conditions.Call(() => FailedToLoad?.Invoke(error));
            return;
        }

        _isLoaded = true;
        Conditions.Call(Loaded);
        if (!_isHidden)
            Show();
    });

    public void Show()
    {
        _isHidden = false;
        if (!_isLoaded || IsDestroyed)
            return;

        // Showing again replaces the strip on screen, but the impression still counts once.
        PutUp(new AdShowing(AdStyle.Banner, Creative) { Area = AreaOn(Platform.Device.Display), Clicked = ReportClick });
        CountImpression();
    }

    public void Hide()
    {
        _isHidden = true;
        TakeDown();
    }

    private Rect AreaOn(DisplayMetrics display)
    {
        // At 320 dp and density 3, a display 1920 pixels wide gives 960 / 1920 = 0.5, centred from
        // 0.25. An unknown density gives the full width.
        var width = display.Density > 0 ? MathF.Min(widthDp * display.Density / display.WidthPixels, 1) : 1;
        return new Rect((1 - width) / 2, 0, width, HeightShare);
    }
}
