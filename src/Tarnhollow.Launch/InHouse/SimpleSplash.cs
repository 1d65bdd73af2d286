using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Launch.InHouse;

/// <summary>A splash that runs its bar, reports the launch's steps and opens the menu.</summary>
public sealed class SimpleSplash : GuardedSingleton<SimpleSplash>
{
    /// <summary>Hidden when the common settings have arrived.</summary>
    public SceneObject? loading;

    public FakeProgress progress = null!;

    protected override void OnStart()
    {
        SplashTracking.loading_duration.Restart();
        StartRoutine(WatchSettings());
        StartRoutine(SplashSteps.RunCommonBar(progress, Finish));
    }

    private static void Finish()
    {
        SplashTracking.SetUserProperty();
        SplashTracking.TrackingFlowGame("start_launch");
        SplashTracking.TrackingFlowGame("complete_launch");
        SplashSteps.FinishLoading();
    }

    private IEnumerator<Wait> WatchSettings()
    {
        yield return SplashSteps.SettingsFetched;

        SplashTracking.TrackingFlowGame("start_loading");
        loading.HideObject();
    }
}
