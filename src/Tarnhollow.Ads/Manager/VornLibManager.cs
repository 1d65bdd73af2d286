/*
 * Brings the ad manager up and reacts to scene loads and to the app's pauses. OnStart sets StartUp
 * going, which waits for IsAppManagerInitialized, reads the remote configuration and the launch
 * count, loads the splash ads in turn and creates the resume ad last. GreetScene and OnAppPause
 * may run while this is under way, so they take a null _splashConfig or AdResume as not ready and
 * show nothing. StartUp sets its own flags only after the data they stand for is in place.
 */
using Tarnhollow.Ads.Formats;
using Tarnhollow.Ads.Startup;

namespace Tarnhollow.Ads.Manager;

/// <summary>
/// The ad manager: it reads the ad rules, owns every ad by its map key, and answers the game's requests for ads.
/// </summary>
/// <remarks>This file holds its start-up and its hooks. The maps belong to the main thread.</remarks>
public sealed partial class VornLibManager : AutoCreated<VornLibManager>
{
    /// <summary>
    /// StepOf joins this to an ad's short name to form the name of a step event.
    /// </summary>
    private const string LOG_EVENT_TAG = "ClLibMng";
    private const string LaunchCountKey = "app_session_retention";
    /// <summary>
    /// Paces both the start-up wait and WaitForNativeAd, so a larger value makes ready ads and
    /// timeouts be noticed later.
    /// </summary>
    private const float PollSeconds = 1;
    /// <summary>
    /// Also the value stored after the first launch, by which SetSessionRetention recognises the
    /// second.
    /// </summary>
    private const int FirstLaunch = 1;
    public const int LaterLaunch = 2;

    /// <summary>
    /// Null until GetRemoteConfig has run; GreetScene takes that as the sign that it cannot decide
    /// yet.
    /// </summary>
    private ScreenSplashModel? _splashConfig;
    private AdResumeModel? _adResumeConfig;
    /// <summary>
    /// True until the first report that the app is not paused. That report belongs to the launch
    /// and must not bring up a resume ad.
    /// </summary>
    private bool isAppStarting = true;

    /// <summary>Set by <see cref="VornAppManager"/> when the services have started.</summary>
    public bool IsAppManagerInitialized { get; set; }

    /// <summary>The remote configuration has been read.</summary>
    public bool IsRmcfInitialized { get; private set; }

    public bool IsSessionRetentionInitialized { get; private set; }

    /// <summary>The configuration and the launch count have both been read.</summary>
    public bool IsBacsicInitialized { get; private set; }

    /// <summary>1 on the first launch, 2 on every later one.</summary>
    public int SessionRetentionDefault { get; private set; } = FirstLaunch;

    public ScreenIntroModel? ScreenIntroModel { get; private set; }

    public AppDefaultConfigModel? AppDefaultConfig { get; private set; }

    public Dictionary<string, SimpleInterstitial> InterAdMap { get; } = [];

    public Dictionary<string, AMPreloadInter> InterPreloadAdMap { get; } = [];

    /// <summary>
    /// A trigger's ad is kept under the trigger's name, a panel's ad under the MapKey of its entry.
    /// </summary>
    public Dictionary<string, SimpleNativeAdvance> NativeAdMap { get; } = [];

    public SimpleAppOpen? AdResume { get; private set; }

    protected override void OnStart() => StartUp().Forget();

    protected override void OnSceneLoaded(SceneDefinition scene) => GreetScene(scene.Name).Forget();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;

        if (isAppStarting)
        {
            isAppStarting = false;
            Info("Lần đầu mở app - Bỏ qua Resume Ad");
            VornFirebaseLogUtils.LogEventDebug(APP_OBJECT, APP_START);
            return;
        }

        Info("App Resumed - Kiểm tra để show Resume Ad");
        VornFirebaseLogUtils.LogEventDebug(APP_OBJECT, APP_RESUME);
        // AdResume is null until StartUp is through with the splash loads, so a return to the game
        // before then shows nothing.
        AdResume?.ShowAd(isAutoReload: true);
    }

    private async Task StartUp()
    {
        Step("Start");
        while (!IsAppManagerInitialized)
        {
            Step("Chờ VornAppManager khởi tạo SDK...");
            await Delay.RealSeconds(PollSeconds, Lifetime);
        }

        Step("VornAppManager đã khởi tạo SDK xong.");
        Step("Khởi tạo Native Bridge Manager...");
        VornNativeBridgeUtils.InitNativeBridgeManager();

        Step("Bắt đầu lấy Remote Config...");
        // No await stands between here and IsBacsicInitialized, so a scene hook on the main thread
        // sees the configuration and the launch count either both or not at all. GreetScene counts
        // on that: with the configuration alone, it would take every launch for the first.
        GetRemoteConfig();
        IsRmcfInitialized = true;

        Step("Thiết lập Session Retention...");
        SetSessionRetention();
        IsSessionRetentionInitialized = true;
        IsBacsicInitialized = true;

        Step("Bắt đầu load Ad Splash...");
        // Awaited in turn, so each load starts after the one before has returned, and the resume
        // ad comes after all three.
        await LoadSplashInScreenNativeAd();
        await LoadSplashInScreenBannerAd();
        await LoadSplashFullNativeAd();

        Step("Bắt đầu load Intro Native Ad...");
        Step("Start loading Resume Ad...");
        AdResume = new SimpleAppOpen(_adResumeConfig?.Base);
        AdResume.LoadAd();

        static void Step(string text) => Info($"Start fn {text}");
    }

    private void GetRemoteConfig()
    {
        _splashConfig = VornRemoteConfig.GetModel<ScreenSplashModel>(RemoteConfigKey.SPLASH_SCREEN);
        ScreenIntroModel = VornRemoteConfig.GetModel<ScreenIntroModel>(RemoteConfigKey.SCREEN_INTRO);
        AppDefaultConfig = VornRemoteConfig.GetModel<AppDefaultConfigModel>(RemoteConfigKey.APP_CONFIG);
        AdoptRules(AppDefaultConfig);
        _adResumeConfig = VornRemoteConfig.GetModel<AdResumeModel>(RemoteConfigKey.AD_RESUME);
    }

    /// <summary>
    /// A stored 0 gives 1 and writes 1; a stored 1 gives 2 and writes 2; a stored 2 gives 2 and
    /// writes nothing. Call it once per launch: a second call during the first launch would read
    /// the 1 just written and report a later launch.
    /// </summary>
    private void SetSessionRetention()
    {
        var stored = VornPrefsUtils.GetInt(LaunchCountKey);
        SessionRetentionDefault = stored == 0 ? FirstLaunch : LaterLaunch;
        if (stored is 0 or FirstLaunch)
            VornPrefsUtils.SetInt(LaunchCountKey, SessionRetentionDefault);
        Info($"Session use app: {SessionRetentionDefault}");
    }

    /// <summary>
    /// OnSceneLoaded does not await this, so exceptions are caught and logged here.
    /// </summary>
    private async Task GreetScene(string sceneName)
    {
        const string Label = "OnSceneLoaded fn - ";
        try
        {
            VornFirebaseLogUtils.LogEventDebug($"{SCREEN_OBJECT}_{sceneName}", SCREEN_LOADED);
            if (_splashConfig is null)
            {
                Warning($"{Label} Splash config is null, cannot check splash ad destroy condition.");
                return;
            }

            var name = sceneName.ToLowerInvariant();
            // Next names the scene after the splash on the first launch, Next2 on later ones. With
            // Next as Intro and Next2 as Home, a first launch shows the splash ad on entering
            // Intro, while Home gets the default trigger. If the name is missing, no scene matches
            // and the default trigger is used throughout.
            var afterSplash = SessionRetentionDefault == FirstLaunch ? _splashConfig.Base?.Next : _splashConfig.Base?.Next2;
            if (name == afterSplash?.ToLowerInvariant())
            {
                Info($"{Label} current scene is {name}, session retention is {SessionRetentionDefault}, "
                    + "show splash full screen ad");
                await ShowAdSplashFullScreen();
            }
            else
            {
                Info($"{Label} current scene is {name}, show default trigger default_change_scene");
                await ShowTriggerFullScreenAd(AdMapKey.DEFAULT_CHANGE_SCENE);
            }
        }
        catch (Exception exception)
        {
            Error($"{Label} Lỗi trong OnActiveSceneChanged: {exception.Message}");
        }
    }
}
