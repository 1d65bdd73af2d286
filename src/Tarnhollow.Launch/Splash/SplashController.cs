using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Reporting;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Splash;

/// <summary>The first screen: it checks the network and the privacy notice, waits for the ads and opens what follows.</summary>
/// <remarks>All its times are real time, which stands while the consent form or an ad holds the game.</remarks>
public sealed partial class SplashController : Component
{
    public const string PRIVACY_KEY = "privacy_accepted";
    public const string BackgroundPath = "ForVorn/Splash/splash_bg";

    private const string TAG = "vornkit.SplashController";
    private const string EVENT_TAG = "SplCtlCl";
    private const float PollSeconds = 1;
    private const int DefaultShowMinSeconds = 5;

    public Image? loadingBar;
    public Label? currentProgressTxt;
    public SceneObject? privacyDisclaimerPanel;

    /// <summary>The area over which the in-screen native ad is drawn.</summary>
    public required RectTransform nativeAdPlaceholder;

    private static readonly string[] loadingMessages =
    [
        "CHECKING INTERNET...", "LOADING GAME DATA...", "PREPARING FOR BATTLE...", "OPTIMIZING EXPERIENCE...",
        "CONNECTING TO SERVER...", "INITIALIZING CHARACTER...", "LOADING RESOURCES...",
    ];

    private Label? loadingText;
    private ScreenSplashModel? splashConfig;

    /// <summary>The splash's budget in seconds: built in until the configuration has been read.</summary>
    private int screenMaxTime = 15;

    private int adScreenShowMinTime = DefaultShowMinSeconds;
    private string adScreenType = "";
    private string _adFullScreenType = "";
    private float _startTime;
    private float _startTimeShowInScreenAd = float.MaxValue;

    private static VornLibManager? AdManager => VornLibManager.Instance;

    public void OnClickContinuePrivacy()
    {
        Preferences.SetInt(PRIVACY_KEY, 1);
        Preferences.Save();
        privacyDisclaimerPanel?.SetActive(false);
        Launch().Forget();
    }

    protected override void OnCreate()
    {
        Info("Awake fn start");
        Info("Awake fn - Loading Splash Background Image from Resources...");
        if (World.Find("BackgroundImage")?.Get<Image>() is { } backgroundImage)
        {
            if (Resources.Load<Sprite>(BackgroundPath) is { } picture)
                backgroundImage.Sprite = picture;
            else
                Error($"Awake fn - Không tìm thấy file [{BackgroundPath}].");
        }

        loadingText = World.Find("LoadingText")?.Get<Label>();
    }

    protected override void OnStart() => Launch().Forget();

    protected override void OnDestroy()
    {
        Info("Destroy fn - SplashController is being destroyed, cancel any pending operations if needed");
        StopAllRoutines();
    }

    private static void Info(string text) => VornLog.Info(TAG, text);

    private static void Warning(string text) => VornLog.Warning(TAG, text);

    private static void Error(string text) => VornLog.Error(TAG, text);

    /// <summary>Whole seconds; half a frame is allowed for, so that rounding does not turn 2 into 1.</summary>
    private static int SecondsSince(float realTime) => (int)(Clock.RealTime - realTime + Clock.FrameSeconds / 2);

    private IEnumerator<Wait> CycleLoadingText()
    {
        for (var elapsed = 0f; elapsed < screenMaxTime;)
        {
            elapsed += Clock.DeltaTime;
            ShowProgress(Scalar.Clamp01(elapsed / screenMaxTime));
            yield return Wait.NextFrame;
        }

        ShowProgress(1);
    }

    private void ShowProgress(float progress)
    {
        loadingBar?.FillAmount = progress;
        currentProgressTxt?.SetNumber((int)(progress * 100), suffix: "%");
        loadingText?.Text = loadingMessages[Math.Min((int)(progress * loadingMessages.Length), loadingMessages.Length - 1)];
    }
}
