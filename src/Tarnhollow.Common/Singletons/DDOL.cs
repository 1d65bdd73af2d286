namespace Tarnhollow.Common.Singletons;

/// <summary>Where the application stands between its pauses.</summary>
public enum AppState
{
    OpenApp,
    PauseApp,
    ResumeApp,
}

/// <summary>The persistent root: it outlives every scene, and passes on pauses, frames and the quit.</summary>
public sealed class DDOL : Component
{
    public Action<bool>? OnPauseChangedE;

    /// <summary>Raised by a return to the foreground that no pause came before.</summary>
    public Action? OnBackToTheGame;

    public new Action? OnAppPause;
    public Action? OnAppResume;
    public Action? OnQuitE;
    public Action? OnFrameE;

    private static DDOL? _instance;
    private AppState state;

    public static DDOL Instance => _instance = _instance.OrNull() ?? Setup();

    /// <summary>Does nothing: naming <see cref="Instance"/> to call it is what makes the root.</summary>
    public void Preload() { }

    protected override void OnCreate()
    {
        Owner.Add(new PauseRelay(this));
        if (_instance.IsPresent() && _instance != this)
            return;

        _instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame() => OnFrameE?.Invoke();

    protected override void OnAppQuit() => OnQuitE?.Invoke();

    private static DDOL Setup()
    {
        var root = new SceneObject(nameof(DDOL));
        root.KeepAcrossScenes();
        return root.Add<DDOL>();
    }

    private void ChangePause(bool paused)
    {
        if (paused)
        {
            state = AppState.PauseApp;
            OnAppPause?.Invoke();
        }
        else if (state == AppState.OpenApp)
        {
            OnBackToTheGame?.Invoke();
        }
        else
        {
            state = AppState.ResumeApp;
            OnAppResume?.Invoke();
        }

        OnPauseChangedE?.Invoke(paused);
    }

    /// <summary>Hears the pause for the root, whose own callback has taken the name of that step.</summary>
    private sealed class PauseRelay(DDOL root) : Component
    {
        protected override void OnAppPause(bool paused) => root.ChangePause(paused);
    }
}
