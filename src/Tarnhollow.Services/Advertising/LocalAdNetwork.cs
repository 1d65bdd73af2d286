namespace Tarnhollow.Services.Advertising;

/// <summary>An ad network with no server: every ad unit gets house ads.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public ServiceConditions Conditions { get; } = new();

    /// <summary>Tells of an earned reward only after the ad has closed, as a network is free to.</summary>
    public bool RewardsAfterClose { get; set; }

    public IAdPreloader Preloader => field ??= new LocalPreloader(this);

    public void Initialize(Action<string> onDone) =>
        Conditions.WhenDue(() => Conditions.Call(() => onDone(Conditions.Fails ? "Not ready" : "Ready")));

    public void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, AdError?> onDone) =>
        Serve(() => new LocalFullScreenAd(format, this), onDone);

    public IBannerView CreateBanner(string unitId, int widthDp) => new LocalBanner(widthDp, Conditions);

    public void LoadNativeOverlay(string unitId, Action<INativeOverlayAd?, AdError?> onDone) =>
        Serve(() => new LocalNativeOverlay(Conditions), onDone);

    private void Serve<TAd>(Func<TAd> create, Action<TAd?, AdError?> onDone)
        where TAd : class => Conditions.WhenDue(() =>
    {
        var error = HouseAds.Refusal(Conditions);
        var ad = error is null ? create() : null;
        Conditions.Call(() => onDone(ad, error));
    });
}
