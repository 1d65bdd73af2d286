/*
 * Keeps a slot for each registered key, holding its countdown, its latest load, its loaded ad and
 * what is on screen. Register makes the slot, Load fills it once Conditions allow, and Show draws
 * the ad, doing nothing without one. Events reach the callbacks through Conditions.Call: the
 * countdown's end and the close button go to the callback of Show, the others to that of Load.
 */
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Services.NativeAds;

/// <summary>Serves house ads by key. Each fits itself to its rectangle, whatever layout is named.</summary>
public sealed class LocalNativeAdLibrary : INativeAdLibrary
{
    // The countdown holds the game, so no configuration may make it endless.
    private const int MaxCountdownSeconds = 30;

    private readonly Dictionary<string, Slot> _slots = [];

    public ServiceConditions Conditions { get; } = new();

    /// <summary>
    /// The keys are copied first because Remove changes the dictionary that they come from.
    /// </summary>
    public void Initialize() => _slots.Keys.ToList().ForEach(Remove);

    public void Register(string key, string unitId, string name, string layout, bool showCountdown, int countdownSeconds)
    {
        Remove(key);
        // Null means no countdown and is not the same as 0: 45 seconds become 30 and -5 become 0,
        // both shown full screen, while null gives the plain native style.
        _slots[key] = new Slot(showCountdown ? Math.Clamp(countdownSeconds, 0, MaxCountdownSeconds) : null);
    }

    public void Load(string key, INativeAdCallback callback)
    {
        var slot = _slots.GetValueOrDefault(key);
        // A fresh object marks this load. A later Load replaces it and Destroy clears it, so the
        // comparison below fails the older load instead of letting it fill the slot.
        var request = slot?.Request = new object();
        Conditions.WhenDue(() =>
        {
            var failure = slot is null ? "The key is not registered."
                : slot.Request != request ? "The ad was destroyed while it loaded."
                : HouseAds.Refusal(Conditions)?.Message;
            if (failure is null)
                slot!.Ad = new LoadedAd(HouseAds.NextCreative(), callback);
            Conditions.Call(failure is null ? callback.onAdLoaded : () => callback.onAdFailed(failure));
        });
    }

    public void Show(string key, NativeRect place, INativeAdCallback callback)
    {
        var area = place.ToScreenFractions();
        if (_slots.GetValueOrDefault(key) is not { Ad: { } ad } slot || area.IsEmpty)
            return;

        // Whatever the slot still shows must end before Showing is replaced, since Hide can reach
        // only the latest one.
        Hide(key);
        var style = slot.CountdownSeconds is null ? AdStyle.Native : AdStyle.FullScreenNative;
        slot.Showing = new AdShowing(style, ad.Creative, slot.CountdownSeconds ?? 0)
        {
            Area = area,
            Clicked = () => Conditions.Call(ad.Callback.onAdClicked),
            CountdownFinished = () => Conditions.Call(callback.onCountdownFinished),
            Closed = () =>
            {
                Conditions.Call(callback.onCloseButtonClicked);
                Conditions.Call(ad.Callback.onAdClosed);
            },
        }.Begin();

        if (style == AdStyle.FullScreenNative)
            Conditions.Call(ad.Callback.onAdOpened);
        CountImpression(ad);
    }

    public void Hide(string key) => _slots.GetValueOrDefault(key)?.Showing?.End();

    public void Destroy(string key)
    {
        Hide(key);
        // The slot stays, so the key can be loaded again without a new Register.
        if (_slots.TryGetValue(key, out var slot))
            (slot.Ad, slot.Request) = (null, null);
    }

    public void Remove(string key)
    {
        Destroy(key);
        _slots.Remove(key);
    }

    public string? Greet() => "Hello from the local native-ad library";

    public void ShowTestView(int red, int green, int blue, NativeRect place) =>
        IServiceViews.Current?.ShowPatch(new Color(red / 255f, green / 255f, blue / 255f, 1), place.ToScreenFractions());

    private void CountImpression(LoadedAd ad)
    {
        // The mark belongs to the loaded ad, not to the showing: hiding and showing the same ad
        // again reports neither a second impression nor more revenue.
        if (ad.HasMadeImpression)
            return;

        ad.HasMadeImpression = true;
        var (source, value) = (HouseAds.Response, HouseAds.ImpressionValue);
        Conditions.Call(() => ad.Callback.onAdImpression(source.SourceId!));
        Conditions.Call(
            () => ad.Callback.onAdRevenuePaid(value.Value, value.CurrencyCode, (int)value.Precision, source.SourceName!));
    }

    private sealed record LoadedAd(int Creative, INativeAdCallback Callback)
    {
        public bool HasMadeImpression { get; set; }
    }

    private sealed record Slot(int? CountdownSeconds)
    {
        /// <summary>Stands for the latest load; an answer to any other comes too late.</summary>
        public object? Request { get; set; }

        public LoadedAd? Ad { get; set; }

        public AdShowing? Showing { get; set; }
    }
}
