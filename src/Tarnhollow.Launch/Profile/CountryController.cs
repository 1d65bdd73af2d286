/*
 * Opens the country screen with its remote settings and asks for the interstitial at once, without
 * waiting for it. SelectCountry uses the static instance to start the Save button's delay.
 */
using Tarnhollow.Ads.Config;
using static Tarnhollow.Ads.VornConstant;

namespace Tarnhollow.Launch.Profile;

/// <summary>The screen that asks for a country.</summary>
public sealed class CountryController : ProfileScreen
{
    public static CountryController? instance { get; private set; }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        Open(VornRemoteConfig.GetModel<ScreenCountryModel>(RemoteConfigKey.SCREEN_COUNTRY).Base);
        ShowAd(AdMapKey.INTER_COUNTRY, RemoteConfigKey.AD_INTER_COUNTRY).Forget();
    }
}
