/*
 * Opens the age screen with its remote settings, then lets a second pass before it asks for the
 * interstitial. ProfileValidator reaches the screen through the static instance to start the Save
 * button's delay.
 */
using Tarnhollow.Ads.Config;
using static Tarnhollow.Ads.VornConstant;

namespace Tarnhollow.Launch.Profile;

/// <summary>The screen that asks for a name, an age and a sex.</summary>
public sealed class AgeController : ProfileScreen
{
    private const float AdDelaySeconds = 1;

    public static AgeController? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        // Hooks up the Save button, which would otherwise do nothing.
        base.OnCreate();
    }

    protected override void OnStart() => Run().Forget();

    private async Task Run()
    {
        Open(VornRemoteConfig.GetModel<ScreenAgeModel>(RemoteConfigKey.SCREEN_AGE).Base);
        await Delay.RealSeconds(AdDelaySeconds, Lifetime);
        await ShowAd(AdMapKey.INTER_AGE, RemoteConfigKey.AD_INTER_AGE);
    }
}
