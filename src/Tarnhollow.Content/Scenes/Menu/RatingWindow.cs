using Tarnhollow.Common.Storage;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The rating popup, and its button in the settings, which goes once the popup will open no more.</summary>
internal static class RatingWindow
{
    private const int Stars = 5;

    public static IARPopup Build(RectTransform screen, RectTransform settingsFooter)
    {
        var popup = screen.Popup("Rating", "RATE THE GAME", 600, 400);
        popup.Root.Hidden();
        var row = popup.Body.Row("Stars", At.Center(0, 4, 520, 88), Theme.Gap);
        var stars = Enumerable.Range(1, Stars).Select(count => row.Button($"Star {count}", At.Size(88, 88), null)).ToList();
        stars.ForEach(star => star.Content().Picture("Empty", At.Fill(Theme.Gap), Icons.Star, Color.White.WithAlpha(0.16f)));

        var submit = popup.Body.PrimaryButton("Submit", At.Bottom(0, Theme.Gap, 240, Theme.ButtonHeight), "SUBMIT");
        var rating = popup.Root.Owner.Add(new IARPopup
        {
            content = popup.Window,
            startReview = Page("Start", "How do you like Tarnhollow?"),
            badReview = Page("Bad", "Sorry to hear that. Thank you for riding."),
            goodReview = Page("Good", "Wonderful! See you on the road."),
            star = stars.ConvertAll(star => star.Content().Picture("Lit", At.Fill(4), Treasure.Star).Owner),
            submitButton = submit.Hotkey(Key.Enter, PadButton.South),
        });

        var open = settingsFooter.SecondaryButton("Rate", At.Size(260, Theme.ButtonHeight), "RATE THE GAME", Icons.Star);
        open.WithClickSound().Does(rating.Show).Does(() => submit.Interactable = false).Owner.SetActive(!GlobalData.Reviewed);
        foreach (var (index, star) in stars.Index())
            star.Does(() => rating.StarClick(index + 1)).Does(() => submit.Interactable = true);
        submit.Does(rating.Submit).Does(() => open.Owner.SetActive(!GlobalData.Reviewed));
        popup.Close.Does(rating.Hide);
        return rating;

        CanvasGroup Page(string name, string text) =>
            popup.Body.Text(name, At.TopBand(0, 72), text, Lettering.Heading, 26).Owner.Add<CanvasGroup>();
    }
}
