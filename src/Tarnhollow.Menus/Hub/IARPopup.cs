/*
 * Collects a star rating over three pages that fade into each other. Show opens the start page,
 * StarClick turns to the good or bad page, and Submit reports the rating and closes. The stars
 * chosen last are kept in currentStar and the visible page in currentCvg.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Common.Sound;
using Tarnhollow.Common.Storage;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Hub;

/// <summary>Asks for one to five stars, until the player has given a good review.</summary>
public sealed class IARPopup : Component
{
    /// <summary>
    /// Up to 3 stars lead to the bad page; 4 and 5 lead to the good one.
    /// </summary>
    private const int MostStarsOfBadReview = 3;
    private const float CrossFadeSeconds = 0.2f;

    public required Transform content;
    public required CanvasGroup startReview;
    public required CanvasGroup badReview;
    public required CanvasGroup goodReview;
    public required List<SceneObject> star;
    public required Button submitButton;

    private CanvasGroup? currentCvg;
    private int currentStar;

    public void Show()
    {
        if (GlobalData.Reviewed)
            return;

        this.ShowObject();
        content.ScaleInPopup();
        // Set before any click, so that TurnTo knows which page to fade out.
        currentCvg = startReview;
        ShowDefault();
    }

    public void ShowDefault()
    {
        (startReview.Alpha, badReview.Alpha, goodReview.Alpha) = (1, 0, 0);
        // Zero means no choice yet: no sound, no page turn, all stars dark and the submit button
        // disabled.
        StarClick(0);
    }

    public void StarClick(int starRate)
    {
        currentStar = starRate;
        if (starRate != 0)
        {
            AudioController.Instance?.PlayClickSound();
            TurnTo(starRate > MostStarsOfBadReview ? goodReview : badReview);
        }

        foreach (var (index, mark) in star.Index())
            mark.SetActive(index < currentStar);
        submitButton.Enabled = currentStar != 0;
    }

    public void Submit()
    {
        SplashTracking.Rating(currentStar);
        // Without isProduct, or with 3 stars or fewer, the flag stays as it was and the popup can
        // return.
        if (CommonRemoteConfig.instance.commonConfig.isProduct && currentStar > MostStarsOfBadReview)
            GlobalData.Reviewed = true;
        Hide();
    }

    public void Hide()
    {
        AudioController.Instance?.PlayClickSound();
        this.HideObject();
    }

    private void TurnTo(CanvasGroup page)
    {
        // Going from 4 to 5 stars stays on the same page, so nothing fades.
        if (currentCvg == page)
            return;

        currentCvg?.TweenFade(0, CrossFadeSeconds);
        (currentCvg = page).TweenFade(1, CrossFadeSeconds);
    }
}
