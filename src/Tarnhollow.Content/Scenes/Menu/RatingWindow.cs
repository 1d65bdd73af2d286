/*
 * Builds the rating popup with its three messages and five stars, and adds to the settings footer
 * the button that opens it. Opening disables Submit, and choosing a star enables it, so each visit
 * needs a fresh choice. After submitting, and once while building, GlobalData.Reviewed decides
 * whether the opening button is shown.
 */
using Tarnhollow.Common.Storage;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The popup that asks for stars, and the button in the settings that opens it.</summary>
internal static class RatingWindow
{
    private const int MostStars = 5;
    private const float StarSide = 100;

    public static IARPopup Build(RectTransform screen, RectTransform settingsFooter)
    {
        var popup = screen.Popup("Rating", "RATE THE GAME", 680, 496);
        popup.Root.Hidden();
        var row = popup.Body.Row("Stars", At.TopBand(148, StarSide), Theme.Gap);
        // The array is needed because the stars are gone through twice below, to dress them and to
        // bind them; a lazy sequence would create a second set of buttons.
        var stars = Enumerable.Range(1, MostStars).Select(count => row.Button($"Star {count}", At.Size(StarSide, StarSide), null))
            .ToArray();
        var submit = popup.Body.PrimaryButton("Submit", At.Bottom(0, Theme.Gap, 240, Theme.ButtonHeight), "SUBMIT");
        var rating = popup.Root.Owner.Add(new IARPopup
        {
            content = popup.Window,
            startReview = AddPage(popup, "ENJOYING THE RIDE?", "Tell us with one to five stars.", Theme.Text),
            badReview = AddPage(popup, "SORRY TO HEAR THAT", "Thank you for being honest with us.", Theme.Accent),
            goodReview = AddPage(popup, "THANK YOU!", "We are glad to have you on the road.", Theme.Mint),
            star = [.. stars.Select(DressStar)],
            submitButton = submit.Hotkey(Key.Enter, PadButton.South),
        });

        // Index counts from 0 but ratings count from 1, so the third star has index 2 and reports
        // 3.
        foreach (var (index, star) in stars.Index())
            star.Does(() => rating.StarClick(index + 1)).Does(() => submit.Interactable = true);
        popup.Close.Does(rating.Hide);

        // A good review is asked for only once, so its button goes with it.
        var open = settingsFooter.SecondaryButton("Rate", At.Size(280, Theme.ButtonHeight), "RATE THE GAME", Icons.Star);
        void OfferUnlessReviewed() => open.Owner.SetActive(!GlobalData.Reviewed);
        open.WithClickSound().Does(rating.Show).Does(() => submit.Interactable = false);
        // The check comes after Submit so that it sees whatever value of Reviewed the submission
        // leaves.
        submit.Does(rating.Submit).Does(OfferUnlessReviewed);
        OfferUnlessReviewed();
        return rating;
    }

    /// <summary>
    /// The three pages share one band and overlap, so the popup gets a CanvasGroup for each to
    /// control which is seen.
    /// </summary>
    private static CanvasGroup AddPage(PopupParts popup, string heading, string sentence, Color color)
    {
        var page = popup.Body.Group("Page", At.TopBand(24, 92));
        page.Text("Heading", At.TopBand(0, 48), heading, Lettering.Title, 38, color);
        page.Text("Sentence", At.TopBand(50, 32), sentence, Lettering.Body, color: Theme.MutedText);
        return page.Owner.Add<CanvasGroup>();
    }

    /// <summary>
    /// The faint star stays underneath, and the lit one above it starts hidden. Its owner is what
    /// the popup receives, and the pop plays again each time that object is enabled.
    /// </summary>
    private static SceneObject DressStar(Button star)
    {
        star.Content().Picture("Empty", At.Fill(8), Icons.Star, Theme.MutedText.WithAlpha(0.3f));
        var lit = star.Content().Picture("Lit", At.Fill(), Treasure.Star).RectTransform.Hidden();
        lit.PopIn(fromScale: 0.4f).WhenEnabled();
        return lit.Owner;
    }
}
