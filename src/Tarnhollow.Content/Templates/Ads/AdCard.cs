/*
 * Builds an ad inside a given area of a screen. Build measures the area in pixels, picks one of
 * three layouts by its aspect, and lays the bike, texts and button on a card of that layout's
 * least size, which FitToParent then handles within the coloured ground. The layouts hold only
 * places, so the three shapes share one path.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Services.Advertising;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>An ad within a screen of the game: a strip, a wide card or an upright one, by the shape of its area.</summary>
internal static class AdCard
{
    private const float StripAspect = 3.6f;
    private const float WideAspect = 1.45f;

    /// <summary>
    /// Places are in units of the least size, 640 by 104 here, so the two must change together. The
    /// hero's 152 by 95 keeps the 8 to 5 shape it asks for.
    /// </summary>
    private static readonly Layout Strip = new(
        new(640, 104),
        Hero: At.Left(20, 0, 152, 95),
        Mark: At.Left(192, 18, 40, 22),
        Name: At.Fill(240, 12, 220, 48),
        Slogan: At.Fill(192, 56, 220, 10),
        Action: At.Right(20, 0, 188, 52));

    private static readonly Layout Wide = new(
        new(440, 200),
        Hero: new Place(new(0.02f, 0.06f), new(0.53f, 0.86f), default, default),
        Mark: At.TopLeft(12, 12, 40, 22),
        Name: RightPart(0.7f, 0.93f),
        Slogan: RightPart(0.36f, 0.7f),
        Action: RightPart(0.08f, 0.31f));

    private static readonly Layout Upright = new(
        new(300, 340),
        Hero: At.Fill(16, 24, 16, 156),
        Mark: At.TopLeft(12, 12, 40, 22),
        Name: At.BottomBand(112, 40, side: 16),
        Slogan: At.BottomBand(68, 44, side: 16),
        Action: At.BottomBand(16, 46, side: 16));

    public static void Build(RectTransform screen, AdShowing showing)
    {
        var ad = HouseAd.For(showing);
        // The area is a share of the screen, so its own ratio says nothing of the real shape: 0.5
        // by 0.1 of 1920 by 1080 is 960 by 108, an aspect of 8.9 and a strip.
        var size = showing.Area.Size * Screen.Size;
        // The arms are tried in order, so Wide gets only aspects from 1.45 up to 3.6.
        var layout = (size.X / size.Y) switch { >= StripAspect => Strip, >= WideAspect => Wide, _ => Upright };

        // An ad that reaches from edge to edge has no corners to round.
        var plate = showing.Area.Width < 1 ? Plates.Rounded : null;
        var ground = screen.Ground($"{showing.Style} ad", ServiceViews.Over(showing.Area), plate, ad, litOnLeft: true);
        ground.Owner.Add<Mask>();
        ground.Owner.Add<NoNavigation>();

        var card = ground.Group("Card", At.Size(0, 0));
        card.Owner.Add(new FitToParent { LeastSize = layout.LeastSize });
        card.Size = layout.LeastSize;
        card.Hero(layout.Hero, ad, ad.Bike.UIMotoSprite);
        card.AdMark(layout.Mark);
        card.Text("Name", layout.Name, ad.Name, Lettering.Title, 32, align: TextAlignment.Left);
        var slogan = card.Text("Slogan", layout.Slogan, ad.Slogan, Lettering.Body, 18, align: TextAlignment.TopLeft);
        ad.CallToAction(card, layout.Action, showing, slogan);
        // Belongs to the ground, not the card, so it follows the area's real width; rounded
        // corners are left out at both ends.
        ground.Surface(
            "Edge", At.TopBand(0, 1.5f, side: plate is null ? 0 : Theme.CornerRadius), null, Color.White.WithAlpha(0.25f));
    }

    /// <summary>
    /// Starts at 0.55 of the width, just past the wide hero's end at 0.53.
    /// </summary>
    private static Place RightPart(float bottom, float top) => new(new(0.55f, bottom), new(1, top), default, new(-16, 0));

    private sealed record Layout(Vector2 LeastSize, Place Hero, Place Mark, Place Name, Place Slogan, Place Action);
}
