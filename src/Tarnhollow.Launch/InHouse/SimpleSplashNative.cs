using Tarnhollow.Common.Diagnostics;

namespace Tarnhollow.Launch.InHouse;

/// <summary>A splash that only runs its bar and opens the menu.</summary>
public sealed class SimpleSplashNative : Component
{
    public required FakeProgress progress;

    protected override void OnStart()
    {
        SplashTracking.loading_duration.Restart();
        progress.Empty();
        StartRoutine(SplashSteps.RunCommonBar(progress, Finish));
    }

    private static void Finish()
    {
        SplashTracking.SetUserProperty();
        SplashSteps.FinishLoading();
    }
}
