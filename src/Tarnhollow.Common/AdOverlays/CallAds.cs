using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Common.AdOverlays;

/// <summary>A lasting place for a screen to ask for a reward. No ad source answers it.</summary>
public sealed class CallAds : SceneSingleton<CallAds>
{
    public void CallReward() { }

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
