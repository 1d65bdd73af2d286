using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Launch.InHouse;

/// <summary>The steps that the in-house splashes have in common.</summary>
internal static class SplashSteps
{
    public static Wait SettingsFetched => Wait.Until(static () => CommonRemoteConfig.instance.fetchComplete);

    public static void FinishLoading() => LoadingScene.instance.LoadMenu();

    /// <summary>Lets the scene be drawn, and then runs the bar for the time that the common settings give.</summary>
    public static IEnumerator<Wait> RunCommonBar(FakeProgress progress, Action whenFull)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;

        foreach (var wait in progress.Run(CommonRemoteConfig.instance.commonConfig.splashTime))
            yield return wait;

        whenFull();
    }
}
