/*
 * Builds the ad that covers the game, in layers: a dimmer, the coloured ground, and a sheet laid
 * out at the canvas's design size. AddPitch fills the sheet's left side with the bike's class,
 * name, figures and call to action. AddControls runs last, because it hands the hero, the
 * countdown and both buttons to PosterPlayback, which gets the showing as well.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>An ad that covers the game: the bike, its name and figures, a countdown and a way out.</summary>
internal static class AdPoster
{
    private const float BarHeight = 48;

    public static void Build(RectTransform screen, AdShowing showing)
    {
        var ad = HouseAd.For(showing);
        screen.Dimmer("Dimmer");
        var ground = screen.Ground("Poster", ServiceViews.Over(showing.Area), null, ad, litOnLeft: false);
        ground.Owner.Add<Mask>();
        ground.Shade("Floor", At.BottomBand(0, 260), fromTop: false);

        var sheet = ground.Group("Sheet", At.Size(0, 0));
        // Everything on the sheet is placed in units of the design size, so the least size must
        // stay equal to it.
        sheet.Owner.Add(new FitToParent { LeastSize = Canvas.DesignSize });
        var ghost = new Lettering(FontStyle.BlackItalic, 200, Color.White.WithAlpha(0.08f));
        // The bike's name again, huge and at 8% white, added before the hero so that it comes
        // first among the sheet's children.
        sheet.Text("Ghost", At.Center(210, 170, 860, 220), ad.Name, ghost);
        // 744 by 465 is the 8 to 5 shape that Hero asks for; another ratio would stretch the
        // layout of its light and shadow.
        var hero = sheet.Hero(At.Center(216, -40, 744, 465), ad, ad.Picture);
        AddPitch(sheet.Group("Pitch", At.Center(-376, -16, 400, 440)), ad, showing);

        sheet.AdMark(At.TopLeft(Theme.Margin, Theme.Margin + 10, 52, 28));
        var sponsor =
            showing.Style == AdStyle.AppOpen ? "WELCOME BACK, FROM THE TARNHOLLOW GARAGE" : "FROM THE TARNHOLLOW GARAGE";
        sheet.Text(
            "Sponsor", At.TopLeft(88, Theme.Margin, 480, BarHeight), sponsor, Lettering.Caption, align: TextAlignment.Left);
        sheet.Logo(At.BottomRight(Theme.Margin, Theme.Margin, 180, 54));
        AddControls(sheet, showing, hero);
    }

    private static void AddPitch(RectTransform pitch, HouseAd ad, AdShowing showing)
    {
        pitch.Badge("Class", At.TopLeft(0, 0, 124, 30), ad.Class, Theme.Mint);
        // One star per point of the bike's rating, 30 apart from 140 on, which clears the 124 wide
        // badge: three stars stand at 140, 170 and 200.
        for (var i = 0; i < ad.Bike.star; i++)
            pitch.Picture("Star", At.TopLeft(140 + 30 * i, 2, 26, 26), Icons.Star, Theme.Gold);

        pitch.Text("Name", At.TopBand(36, 100), ad.Name, Lettering.Title, 84, align: TextAlignment.Left);
        var slogan = pitch.Text("Slogan", At.TopBand(136, 72), ad.Slogan, Lettering.Body, 26, align: TextAlignment.TopLeft);

        (string Name, float Value)[] figures =
            [("POWER", ad.Bike.Power), ("HANDLING", ad.Bike.Handling), ("BRAKING", ad.Bike.Braking)];
        // Rows are 36 apart, at 228, 264 and 300, and the last ends at 328. The button's top is at
        // 368 of the pitch's 440, so a fourth row would end at 364, just above it.
        for (var i = 0; i < figures.Length; i++)
        {
            var row = pitch.Group(figures[i].Name, At.TopLeft(0, 228 + 36 * i, 340, 28));
            row.Text("Name", At.LeftBand(0, 104), figures[i].Name, Lettering.Caption, align: TextAlignment.Left);
            // The bar takes a share, so the figure is divided by the bike's highest upgrade; Value
            // is a float, which rules out whole-number division.
            row.Bar("Bar", At.Fill(108, 7, 0, 7), Theme.Mint, figures[i].Value / ad.Bike.maxUpgrade);
        }

        // Comes after the slogan because it is given that text as well as the place for the
        // button.
        ad.CallToAction(pitch, At.BottomLeft(0, 8, 340, 64), showing, slogan);
    }

    private static void AddControls(RectTransform sheet, AdShowing showing, RectTransform hero)
    {
        var close = sheet.IconButton("Close", At.TopRight(Theme.Margin, Theme.Margin, BarHeight + 8, BarHeight), Icons.Close)
            .Hotkey(Key.Escape, PadButton.East).Does(showing.Close);

        // Enter works only once the countdown is over, so that a second press of the key that asked for a reward cannot lose it.
        var goOn = sheet.Button("Continue", At.TopRight(96, Theme.Margin, 260, BarHeight), Plates.Good, GoOnText(showing.Style))
            .Hotkey(Key.Enter, PadButton.South).Does(showing.Close);

        // Takes exactly the place of the Continue button, so only one of the two should show at a
        // time; PosterPlayback is given both.
        var timer = sheet.Surface("Countdown", At.TopRight(96, Theme.Margin, 260, BarHeight), Plates.Pill).RectTransform;
        var ring = timer.Picture("Ring", At.Right(6, 0, 36, 36), Ornaments.Ring, Theme.Mint);
        ring.Fill = FillMethod.Clockwise;
        // The split between rewarded and other ads must match GoOnText, or the countdown would
        // promise something else than the button that follows.
        var waitingFor = showing.Style == AdStyle.Rewarded ? "YOUR REWARD IN" : "BACK TO THE GAME IN";
        timer.Text("Text", At.Fill(16, 0, 52, 0), waitingFor, Lettering.Caption, color: Theme.Text);

        // Created once the objects it refers to exist. The seconds start as empty text, and the
        // close button is passed itself while Continue and the countdown go as their owners.
        sheet.Owner.Add(new PosterPlayback
        {
            Showing = showing,
            Hero = hero,
            Countdown = timer.Owner,
            Ring = ring,
            Seconds = ring.RectTransform.Text("Seconds", At.Fill(4), "", Lettering.Figure, 17),
            Close = close,
            GoOn = goOn.Owner,
        });
    }

    /// <summary>
    /// Styles other than Rewarded share the second text, AppOpen among them.
    /// </summary>
    private static string GoOnText(AdStyle style) => style == AdStyle.Rewarded ? "COLLECT REWARD" : "BACK TO THE GAME";
}
