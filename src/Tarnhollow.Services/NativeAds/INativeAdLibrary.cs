namespace Tarnhollow.Services.NativeAds;

/// <summary>Loads ads by key and draws each in a rectangle over the game. Call it on the main thread.</summary>
public interface INativeAdLibrary
{
    void Initialize();

    /// <summary>
    /// Makes a key known, or replaces what it stood for. An ad with a countdown covers the game, and can be closed.
    /// </summary>
    void Register(string key, string unitId, string name, string layout, bool showCountdown, int countdownSeconds);

    /// <summary>
    /// The callback hears how the load ends, and later of the ad's impression, clicks, opening, close and revenue.
    /// </summary>
    void Load(string key, INativeAdCallback callback);

    /// <summary>The callback hears of the countdown's end and of the close button.</summary>
    void Show(string key, NativeRect place, INativeAdCallback callback);

    /// <summary>Takes the ad off the screen and keeps it.</summary>
    void Hide(string key);

    /// <summary>Releases the ad and keeps its key.</summary>
    void Destroy(string key);

    /// <summary>Forgets the key.</summary>
    void Remove(string key);

    /// <summary>A line of text that proves the library answers.</summary>
    string? Greet();

    /// <summary>A plain patch of colour that proves where the library draws; channels run from 0 to 255.</summary>
    void ShowTestView(int red, int green, int blue, NativeRect place);
}
