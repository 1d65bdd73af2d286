namespace Tarnhollow.Services.Advertising;

/// <summary>A house ad on a card at the bottom of the screen. A click opens it over the whole game.</summary>
internal sealed class LocalNativeOverlay(ServiceConditions conditions) : LocalAd(conditions), INativeOverlayAd
{
    private static readonly Rect SmallArea = new(0.25f, 0, 0.5f, 0.14f);
    private static readonly Rect MediumArea = new(0.25f, 0, 0.5f, 0.3f);

    public event Action? Opened;

    public event Action? Closed;

    public void Show(string template)
    {
        if (IsDestroyed)
            return;

        PutUp(new AdShowing(AdStyle.Native, Creative) { Area = template == "small" ? SmallArea : MediumArea, Clicked = Open });
        CountImpression();
    }

    public void Hide() => TakeDown();

    private void Open()
    {
        ReportClick();
        new AdShowing(AdStyle.Interstitial, Creative) { Closed = () => Conditions.Call(Closed) }.Begin();
        Conditions.Call(Opened);
    }
}
