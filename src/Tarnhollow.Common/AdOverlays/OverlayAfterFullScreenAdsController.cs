using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Common.AdOverlays;

/// <summary>The timing of an overlay after full-screen ads. No ad source drives it, and it shows nothing.</summary>
public sealed class OverlayAfterFullScreenAdsController : Component
{
    private const float StageSeconds = 15;

    public void CallOverlayAfterFullScreenAds(string adName) { }

    public IEnumerator<Wait> RunOverlay()
    {
        LogHelper.CheckPoint("start call overlay after full screen ads");
        yield return Wait.RealSeconds(StageSeconds);
        yield return Wait.RealSeconds(StageSeconds);
    }

    protected override void OnStart() => StartRoutine(AwaitSettings());

    private static IEnumerator<Wait> AwaitSettings()
    {
        yield return Wait.Until(static () => CommonRemoteConfig.instance.fetchComplete);
    }
}
