/*
 * Runs two routines side by side from the start. One hides the loading object when the settings
 * have arrived; the other waits for data, plays the progress bar to its end, and then starts the
 * intro or finishes loading, as the configuration says.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Launch.InHouse;

/// <summary>A splash that waits for its data, runs its bar, and then opens the menu or an intro of its own.</summary>
public sealed class SimpleSplashOverlay : GuardedSingleton<SimpleSplashOverlay>
{
    private const float DataWaitSeconds = 8;

    /// <summary>
    /// Setting this ends the data wait in Run early.
    /// </summary>
    public bool dataFetched;

    /// <summary>Hidden when the common settings have arrived.</summary>
    public SceneObject? loading;

    public FakeProgress progress = null!;
    public IntroSplashOverlay introSplash = null!;
    public SplashConfig splashConfig = new();

    public void StartIntro()
    {
        introSplash.ShowObject();
        introSplash.StartIntro();
    }

    protected override void OnStart()
    {
        SplashTracking.loading_duration.Restart();
        StartRoutine(WatchSettings());
        StartRoutine(Run());
    }

    private IEnumerator<Wait> WatchSettings()
    {
        yield return SplashSteps.SettingsFetched;

        loading.HideObject();
    }

    private IEnumerator<Wait> Run()
    {
        progress.Empty();
        yield return Wait.EndOfFrame;

        // After 8 seconds the launch goes on without the data, using splashConfig as it then
        // stands.
        for (var left = DataWaitSeconds; left > 0 && !dataFetched; left -= Clock.DeltaTime)
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;

        // The loading time is read only here, so a configuration set during the wait still counts.
        foreach (var wait in progress.Run(splashConfig.loadingTime))
            yield return wait;

        SplashTracking.SetUserProperty();
        yield return Wait.EndOfFrame;

        if (splashConfig.useIntro)
            StartIntro();
        else
            SplashSteps.FinishLoading();
    }
}
