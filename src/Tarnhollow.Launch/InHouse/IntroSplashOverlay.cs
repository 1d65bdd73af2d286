/*
 * Leads the player through the intro once StartIntro is called. Each step fills its image and tip
 * and hides Next for a countdown; NextClick then turns the carousel, reports the step and starts
 * the following one. After the last step the end cards are reported in one go, and loading is
 * finished.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.InHouse;

/// <summary>The overlay splash's intro: a page and a tip for each step, with Next after a countdown, and then the menu.</summary>
public sealed class IntroSplashOverlay : Component
{
    public required ContentCarousel contentImage;
    public required Label tipText;
    public required Label cdTimeText;
    public required List<Image> introImg;
    public required List<Sprite> introSprites;
    public required SceneObject btnNext;

    /// <summary>
    /// Rises by 2 for each step and by 1 for each end card: three steps report 2, 4 and 6, and the
    /// end cards go on from 8.
    /// </summary>
    private int indexTrackingBalance = 2;
    private int currentStep;
    private int endIntroIndex;
    private Routine? nextStepRoutine;
    private List<string> adPositions = [];
    private List<string> endIntroAdPositions = [];

    private static SplashConfig Config => SimpleSplashOverlay.instance.splashConfig;

    public void StartIntro()
    {
        SetUp();
        contentImage.ShowObject();
        StartStep();
    }

    public void NextClick()
    {
        contentImage.MoveToNextPage();
        SplashTracking.SetBalanceAd($"end_intro_step_{currentStep}", indexTrackingBalance);
        indexTrackingBalance += 2;
        // Raised after the report, which therefore carries the step just finished, counted from 0.
        if (++currentStep < Config.stepCount)
        {
            StartStep();
            return;
        }

        LogHelper.LogPurple("Kết thúc intro, sang màn end ads");
        StartEndIntroStep();
    }

    private static void FinishAll() => SplashSteps.FinishLoading();

    /// <summary>
    /// Copies the lists, so later changes to the settings do not move the end of a running intro.
    /// </summary>
    private void SetUp() => (adPositions, endIntroAdPositions) = ([.. Config.adPositions], [.. Config.endIntroAdPositions]);

    private string GetTip() => Config.tipText.ElementAtOrDefault(currentStep) ?? "";

    private void StartStep()
    {
        // A step without an ad position ends the intro early and skips the end cards: with a
        // stepCount of 3 and two positions, the third step finishes loading.
        if (currentStep >= adPositions.Count)
        {
            FinishAll();
            return;
        }

        if (introImg.ElementAtOrDefault(currentStep) is { } image)
        {
            image.Sprite = introSprites.ElementAtOrDefault(currentStep);
            // A step without a sprite hides its image by making it transparent.
            image.Alpha = image.Sprite is null ? 0 : 1;
        }

        tipText.Text = GetTip();
        btnNext.HideObject();
        // A countdown left running would show Next too early in the new step.
        nextStepRoutine?.Stop();
        nextStepRoutine = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        cdTimeText.ShowObject();
        for (var left = Config.introStepTime; left > 0; left -= Clock.DeltaTime)
        {
            // The cast drops the fraction, so the last second reads 0.
            cdTimeText.SetNumber((int)left, prefix: "Next in ", suffix: "s...");
            yield return Wait.NextFrame;
        }

        cdTimeText.HideObject();
        btnNext.ShowObject();
    }

    private void StartEndIntroStep()
    {
        if (endIntroIndex < endIntroAdPositions.Count)
            CloseEndIntroAd();
        else
            FinishAll();
    }

    /// <summary>An end card shows nothing: it is only reported.</summary>
    private void CloseEndIntroAd()
    {
        SplashTracking.SetBalanceAd($"endCard_intro_{endIntroIndex}", indexTrackingBalance);
        indexTrackingBalance++;
        if (++endIntroIndex >= endIntroAdPositions.Count)
            LogHelper.LogPurple("Kết thúc toàn bộ, load ad và chuyển scene");
        // The two methods call each other until the positions run out, and then FinishAll runs,
        // all within one click.
        StartEndIntroStep();
    }
}
