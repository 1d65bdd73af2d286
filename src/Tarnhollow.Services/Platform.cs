using Tarnhollow.Services.Advertising;
using Tarnhollow.Services.Configuration;
using Tarnhollow.Services.Consents;
using Tarnhollow.Services.Devices;
using Tarnhollow.Services.NativeAds;
using Tarnhollow.Services.Records;

namespace Tarnhollow.Services;

/// <summary>The services around the game. Each is the local one, made on first use, unless another is put in its place.</summary>
public static class Platform
{
    public static ServiceSettings Settings { get => field ??= ServiceSettings.Read(App.DataFolder); set; }

    public static IDevice Device { get => field ??= new LocalDevice(); set; }

    public static IAdNetwork AdNetwork { get => field ??= new LocalAdNetwork(); set; }

    /// <summary>Null when the settings leave the library out.</summary>
    public static INativeAdLibrary? NativeAdLibrary
    {
        get => field ??= Settings.NativeAds ? new LocalNativeAdLibrary() : null;
        set;
    }

    public static IConsentService Consent { get => field ??= new LocalConsent(); set; }

    public static IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }

    public static IAnalytics Analytics { get => field ??= new LocalAnalytics(); set; }

    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }
}
