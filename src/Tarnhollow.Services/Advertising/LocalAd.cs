namespace Tarnhollow.Services.Advertising;

/// <summary>What the ads of the local network share: their house ad, its place on screen and its impression.</summary>
internal abstract class LocalAd(ServiceConditions conditions) : IAd
{
    private AdShowing? _showing;
    private bool _hasMadeImpression;

    public event Action? Impression;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public AdResponse? Response => HouseAds.Response;

    protected ServiceConditions Conditions { get; } = conditions;

    protected int Creative { get; } = HouseAds.NextCreative();

    protected bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        IsDestroyed = true;
        TakeDown();
    }

    protected void PutUp(AdShowing showing)
    {
        TakeDown();
        _showing = showing.Begin();
    }

    protected void TakeDown()
    {
        _showing?.End();
        _showing = null;
    }

    /// <summary>An ad counts, and pays, the first time that it is seen.</summary>
    protected void CountImpression()
    {
        if (_hasMadeImpression)
            return;

        _hasMadeImpression = true;
        Conditions.Call(Impression);
        Conditions.Call(() => Paid?.Invoke(HouseAds.ImpressionValue));
    }

    protected void ReportClick() => Conditions.Call(Clicked);
}
