/*
 * Plays the intro: waits for the ad library, builds the slides from the remote configuration,
 * shows the first and only then downloads pictures for the rest. OnFrame counts the slide down,
 * and at zero either moves on or offers the Next button. The timer, the button and the closing of
 * a full-screen ad all leave through NextSlide, which drops the slide's ad and shows the next
 * slide. When none is left, LoadNextScene opens the configured scene.
 */
using Tarnhollow.Ads;
using Tarnhollow.Ads.Config;
using Tarnhollow.Ads.Formats;
using Tarnhollow.Ads.Manager;
using Tarnhollow.Ads.Reporting;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Launch.Intro;

/// <summary>The slide show after the splash. Each slide counts down over its own ad while the next one's loads.</summary>
public sealed class SlideManager : Component
{
    private const string TAG = "vornkit.SlideManager";
    private const string NoSlides = "Dữ liệu Intro từ Remote Config bị trống!";
    private const float PollSeconds = 1;
    private const float LaterAdWaitSeconds = 1;

    public required SlidePanel slideALPanel;
    public required SlidePanel slideARPanel;
    public required SlidePanel slideBPanel;
    public required SlidePanel slideFSNAPanel;
    public required DotController dotController;

    private List<SlideData>? slides;
    private string? nextSceneName;
    private int currentIndex;
    private float timer;
    private bool waitingForNextButton;
    private ScreenIntroModel? _introConfig;

    /// <summary>Null before the first slide and after the last.</summary>
    private SlideData? _shown;

    /// <summary>
    /// May be used only once GetRemoteConfig has seen the instance. All that ShowSlide starts
    /// relies on that order.
    /// </summary>
    private static VornLibManager AdManager => VornLibManager.Instance!;

    private SlidePanel[] Panels => [slideALPanel, slideARPanel, slideBPanel, slideFSNAPanel];

    /// <summary>
    /// With no slide on screen this passes null, which NextSlide ignores.
    /// </summary>
    public void OnNextButtonClicked() => NextSlide(_shown);

    protected override void OnStart() => Run().Forget();

    protected override void OnFrame()
    {
        // Nothing counts down before the first slide, after the last, or while the Next button is
        // on offer.
        if (_shown is null || waitingForNextButton)
            return;

        timer -= Clock.DeltaTime;
        if (timer > 0)
            UpdateCountdownUI(_shown);
        else
            OnSlideTimeUp(_shown);
    }

    private static void Info(string text) => VornLog.Info(TAG, text);

    private async Task Run()
    {
        Info("SlideManager Start");
        await GetRemoteConfig();
        InitSlidesFromRemoteConfig();
        foreach (var panel in Panels)
            panel.nextButton.Clicked += OnNextButtonClicked;
        dotController.InitDots(slides);
        // Comes before the downloads, so a slow network does not hold up the show. The first slide
        // therefore appears with its built-in pictures.
        ShowSlide(0);

        Info("Start load internet asset for slide");
        var downloads = await GetInternetAsset();
        Info("Finish load internet asset for slide, start update to slide");
        UpdateInternetAssetToSlide(downloads);
    }

    private async Task GetRemoteConfig()
    {
        while (VornLibManager.Instance is not { IsBacsicInitialized: true })
        {
            Info("Chờ basic initialization on lib manager...");
            await Delay.RealSeconds(PollSeconds, Lifetime);
        }

        Info("Basic initialization on lib manager completed.");
        _introConfig = VornRemoteConfig.GetModel<ScreenIntroModel>(VornConstant.RemoteConfigKey.SCREEN_INTRO);
        var isLaterLaunch = AdManager.SessionRetentionDefault == VornLibManager.LaterLaunch;
        // Either name may be missing from the configuration; LoadNextScene deals with that.
        nextSceneName = isLaterLaunch ? _introConfig.Base?.NextScene2 : _introConfig.Base?.NextScene;
    }

    private void InitSlidesFromRemoteConfig()
    {
        // Slides with IsShow off are dropped here, so every later index counts only those that
        // remain. Without a list, slides stays null and ShowSlide(0) goes straight to the next
        // scene.
        slides = _introConfig?.Slides?.FindAll(slide => slide.IsShow).ConvertAll(slide => new SlideData(slide));
        if (slides is null)
            VornLog.Error(TAG, NoSlides);
    }

    private async Task<List<(Sprite? AdArea, Sprite? Preview)>> GetInternetAsset()
    {
        if (slides is null)
            VornLog.Error(TAG, NoSlides);

        List<(Sprite?, Sprite?)> downloads = [];
        // Runs one download after another in the order of the slides, because
        // UpdateInternetAssetToSlide pairs results with slides by position.
        foreach (var slide in slides ?? [])
            downloads.Add(await slide.Download());
        return downloads;
    }

    /// <summary>A slide that is on screen already keeps the pictures that it came with.</summary>
    private void UpdateInternetAssetToSlide(List<(Sprite? AdArea, Sprite? Preview)> downloads)
    {
        foreach (var (slide, download) in (slides ?? []).Zip(downloads))
        {
            // A picture that could not be had is null and leaves the built-in one in place.
            slide.adSprite = download.AdArea ?? slide.adSprite;
            slide.previewImage = download.Preview ?? slide.previewImage;
        }
    }

    private void ShowSlide(int index)
    {
        _shown = slides?.ElementAtOrDefault(index);
        // Reached past the last slide and also with an empty or missing list. _shown is null by
        // now, which stops OnFrame as well.
        if (_shown is not { } slide)
        {
            LoadNextScene();
            return;
        }

        dotController.UpdateDotsState(index, slides);
        (waitingForNextButton, timer) = (false, slide.duration);

        // Also the slide's own panel, so that its entrance plays again.
        foreach (var panel in Panels)
            panel.Owner.SetActive(false);
        PanelOf(slide).Owner.SetActive(true);

        // The last slide has no next one to load for: asking would only log a fault of the configuration.
        if (index + 1 < slides!.Count)
            AdManager.LoadIntroNativeAdBySlideIndex(index + 1).Forget();
        PanelOf(slide).Show(slide);
        // Later ads were asked for while the slide before them was on screen, so they get one
        // second of waiting. The first ad gets its slide's whole duration.
        ShowAd(slide, waitSeconds: index == 0 ? slide.duration : LaterAdWaitSeconds);
        UpdateCountdownUI(slide);
    }

    private void ShowAd(SlideData slide, float waitSeconds)
    {
        if (slide.adConfig?.Name is not { Length: > 0 } key)
            return;

        // Only the full-screen layout listens to its ad, since closing that ad leaves the slide.
        var events = slide.slideType != SlideType.TypeFSNA ? null : new NativeEvents
        {
            OnCloseButtonClicked = () =>
            {
                Info("Full Screen Native Ad closed by user.");
                // Queued on the dispatcher instead of run inside the ad's callback. The slide is
                // captured, so a close that arrives after the slide has been left no longer
                // matches _shown and does nothing.
                MainThreadDispatcher.Enqueue(() => NextSlide(slide));
            },
            OnCountdownFinished = () => Info("Full Screen Native Ad countdown finished."),
        };
        AdManager.ShowNativeAdByRect(key, waitSeconds, PanelOf(slide).adImage.RectTransform, events).Forget();
    }

    /// <summary>Leaves a slide, unless it has been left: its ad may be closed just as its time runs out.</summary>
    private void NextSlide(SlideData? left)
    {
        if (left is null || left != _shown)
            return;

        // Has to come before ShowSlide, which may ask for an ad under the same key.
        if (left.adConfig?.Name is { Length: > 0 } key)
        {
            AdManager.DestroyNativeAd(key);
            AdManager.RemoveNativeAd(key);
        }

        ShowSlide(++currentIndex);
    }

    private void UpdateCountdownUI(SlideData slide)
    {
        // Rounding up makes 4.2 seconds read as 5 and keeps the count at 1 until the time is up. A
        // picture slide reads "Next in 5s", any other just "5".
        var (prefix, suffix) = slide.HasPreview ? ("Next in ", "s") : ("", "");
        PanelOf(slide).countdownText?.SetNumber((int)MathF.Ceiling(timer), prefix: prefix, suffix: suffix);
    }

    private void OnSlideTimeUp(SlideData slide)
    {
        if (!slide.showNextButton)
        {
            NextSlide(slide);
            return;
        }

        // Stops OnFrame from counting. Without it the timer would stay at or below zero and this
        // method would run again on every frame.
        waitingForNextButton = true;
        PanelOf(slide).OfferNext(true);
    }

    private void LoadNextScene()
    {
        if (string.IsNullOrEmpty(nextSceneName))
        {
            Log.Warning("Next Scene Name is empty!");
            nextSceneName = LaunchRoute.StartUpScene;
        }

        LaunchRoute.Open(nextSceneName);
    }

    private SlidePanel PanelOf(SlideData slide) => slide.slideType switch
    {
        SlideType.TypeAL => slideALPanel,
        SlideType.TypeAR => slideARPanel,
        SlideType.TypeB => slideBPanel,
        _ => slideFSNAPanel,
    };
}
