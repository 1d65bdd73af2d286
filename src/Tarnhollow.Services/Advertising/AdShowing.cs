namespace Tarnhollow.Services.Advertising;

/// <summary>How an ad is laid out.</summary>
public enum AdStyle
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Native,
    FullScreenNative,
}

/// <summary>
/// One ad on screen: what its view shows, and what the player can do with it. A full-screen one holds the game.
/// </summary>
public sealed class AdShowing
{
    private static readonly List<AdShowing> FullScreen = [];

    private SceneObject? _view;
    private GameHold? _hold;
    private bool _isOver;

    internal AdShowing(AdStyle style, int creative, int countdownSeconds = 0) =>
        (Style, Creative, CountdownSeconds, SecondsLeft) = (style, creative, countdownSeconds, countdownSeconds);

    /// <summary>The full-screen ad that has the input, or null.</summary>
    public static AdShowing? Foremost => FullScreen.Count > 0 ? FullScreen[^1] : null;

    public AdStyle Style { get; }

    /// <summary>A running number by which the view picks what to advertise.</summary>
    public int Creative { get; }

    /// <summary>In fractions of the screen, from its bottom left corner.</summary>
    public Rect Area { get; internal init; } = new(0, 0, 1, 1);

    public int CountdownSeconds { get; }

    public int SecondsLeft { get; private set; }

    public bool IsFullScreen => Style is not (AdStyle.Banner or AdStyle.Native);

    /// <summary>A rewarded ad may be left early, at the price of its reward; the others once their countdown is over.</summary>
    public bool CanClose => IsFullScreen && (SecondsLeft == 0 || Style == AdStyle.Rewarded);

    internal Action? Clicked { get; init; }

    internal Action? CountdownFinished { get; init; }

    internal Action? Closed { get; init; }

    public void Click()
    {
        if (!_isOver)
            Clicked?.Invoke();
    }

    public void Close()
    {
        if (_isOver || !CanClose)
            return;

        End();
        Closed?.Invoke();
    }

    internal AdShowing Begin()
    {
        _view = IServiceViews.Current?.ShowAd(this);
        if (IsFullScreen)
        {
            _hold = GameHold.Begin();
            FullScreen.Add(this);
            CountDown().Forget();
        }

        return this;
    }

    /// <summary>Takes the ad off the screen without a word to anyone. Any thread may call it.</summary>
    internal void End()
    {
        _isOver = true;
        if (!MainThreadDispatcher.IsMainThread)
        {
            MainThreadDispatcher.Enqueue(End);
            return;
        }

        _view.OrNull()?.Destroy();
        _hold?.DisposeAfterInput();
        FullScreen.Remove(this);
    }

    private async Task CountDown()
    {
        while (SecondsLeft > 0)
        {
            await Delay.DeviceSeconds(1);
            if (_isOver)
                return;
            SecondsLeft--;
        }

        CountdownFinished?.Invoke();
    }
}
