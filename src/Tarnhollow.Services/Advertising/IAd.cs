namespace Tarnhollow.Services.Advertising;

/// <summary>What all ads of the network share.</summary>
public interface IAd
{
    event Action? Impression;

    event Action? Clicked;

    event Action<AdValue>? Paid;

    AdResponse? Response { get; }

    /// <summary>Releases the ad for good. Any thread may call it.</summary>
    void Destroy();
}

/// <summary>A loaded ad that covers the game. It can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? FailedToShow;

    /// <param name="onEarned">Called when a rewarded ad has been watched, which may be told before or after its close.</param>
    void Show(Action<Reward>? onEarned = null);
}

/// <summary>A strip at the bottom of the screen. It appears once it has loaded, unless it is hidden.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    void Load();

    void Show();

    void Hide();
}

/// <summary>A card that the network draws at the bottom of the screen.</summary>
public interface INativeOverlayAd : IAd
{
    /// <summary>A click has opened something over the game.</summary>
    event Action? Opened;

    event Action? Closed;

    /// <param name="template">"small" or "medium".</param>
    void Show(string template);

    void Hide();
}
