namespace Tarnhollow.Services.Advertising;

/// <summary>Serves ads by ad unit. Call it on the main thread; its callbacks, and those of its ads, may come on any.</summary>
public interface IAdNetwork
{
    IAdPreloader Preloader { get; }

    /// <summary>Starts the network, and reports its status in words.</summary>
    void Initialize(Action<string> onDone);

    void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd?, AdError?> onDone);

    /// <summary>A banner at the bottom of the screen, whose height suits its width in density-independent pixels.</summary>
    IBannerView CreateBanner(string unitId, int widthDp);

    void LoadNativeOverlay(string unitId, Action<INativeOverlayAd?, AdError?> onDone);
}

/// <summary>Keeps a buffer of interstitials ready for an ad unit, and refills it by itself.</summary>
public interface IAdPreloader
{
    void Start(string unitId, uint bufferSize, PreloadCallbacks callbacks);

    bool IsAdAvailable(string? unitId);

    IFullScreenAd? Take(string unitId);

    /// <summary>Stops preloading and drops the buffer. Any thread may call it.</summary>
    void Stop(string unitId);
}

/// <summary>What a preloader reports, each time with the ad unit's id.</summary>
public sealed record PreloadCallbacks(
    Action<string, AdResponse?> Buffered, Action<string, AdError> Failed, Action<string> Exhausted);

/// <summary>The kinds of ad that cover the game.</summary>
public enum FullScreenFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
