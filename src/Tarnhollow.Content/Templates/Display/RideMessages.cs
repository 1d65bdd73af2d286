/*
 * Builds the short-lived messages of a ride for RideDisplay, which passes them to the
 * UIController. Both badges come from Badge and differ in side, colour, widths and staying time.
 * The floating texts are a fixed set of labels that share one start and one end marker. A banner
 * is a sequence on a group whose parent is hidden, so that parent has to be shown before the
 * banner can be seen.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.Display;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>What comes and goes during a ride: badges, floating texts and the banners at its end.</summary>
internal static class RideMessages
{
    /// <summary>
    /// The labels are all made up front, so this is also the number of texts that can be in the air
    /// at once.
    /// </summary>
    private const int FloatingTextCount = 8;
    private const float BadgeHeight = 48;
    private const float BadgeTop = 200;
    /// <summary>
    /// Added to a badge's width for each digit after the first.
    /// </summary>
    private const int DigitWidth = 20;
    private const float BannerHeight = 150;

    /// <summary>It stays a little longer than a combo lasts.</summary>
    public static TxtEffectCombo ComboBadge(RectTransform hud) =>
        Badge(hud, "COMBO", Icons.Power, Theme.Gold, isOnLeft: true, bareWidth: 140, figureWidth: 50, staySeconds: 3.6f);

    /// <summary>
    /// Held for half a second against the combo's 3.6. Its widths come to 176 bare, then 250, 270
    /// and 290 for one, two and three digits.
    /// </summary>
    public static TxtEffectCombo OpposingLaneBadge(RectTransform hud) =>
        Badge(hud, "ONCOMING", Icons.TwoWay, Theme.Red, isOnLeft: false, bareWidth: 176, figureWidth: 74, staySeconds: 0.5f);

    public static List<TxtMover> FloatingTexts(RectTransform hud)
    {
        var layer = hud.Group("Floating texts", At.Fill());
        // Start and end are points without size, 100 apart in height, and all the movers refer to
        // the same two. Moving a marker moves the path of every text.
        var start = layer.Group("Start", At.Center(-230, 90, 0, 0));
        var end = layer.Group("End", At.Center(-230, 190, 0, 0));
        // The spread runs the query once and stores the result, so the list holds the same eight
        // movers however often it is read.
        return [.. Enumerable.Range(0, FloatingTextCount).Select(_ => FloatingText(layer, start, end))];
    }

    /// <summary>A band across the screen. Its parent, which starts hidden, is its stage.</summary>
    public static TweenSequenceCustom Banner(RectTransform screen, string text, Sprite icon, Color color)
    {
        var banner = screen.Group($"{text} stage", At.Fill()).Hidden().Group("Banner", At.Fill());
        // Anchored from the left edge to the right at mid-height, with a fixed height. Band and
        // words share it, so the text stays centred on the band at any screen width.
        var across = new Place(new(0, 0.5f), new(1, 0.5f), new(0, 0), new(0, BannerHeight));
        var band = banner.Surface("Band", across, null, Theme.Ink.WithAlpha(0.82f)).RectTransform;
        band.Glow("Glow", At.Size(1300, BannerHeight), color.WithAlpha(0.35f));
        band.Surface("Top line", At.TopBand(0, 3), null, color);
        band.Surface("Bottom line", At.BottomBand(0, 3), null, color);

        var words = banner.Text("Words", across, text, Lettering.Banner, 76);
        // The emblem is a child of the words, so it slides and fades along with them.
        var emblem = words.RectTransform.Group("Emblem", At.Size(96, 72));
        emblem.Picture("Icon", At.Fill(), icon, color);
        emblem.Owner.Add(new IconBesideText { Label = words });
        // Half the emblem's width, 96 / 2 = 48, to the right: icon and words together then look
        // centred, not the words alone.
        words.RectTransform.AnchoredPosition += new Vector2(emblem.Size.X / 2, 0);
        return banner.Sequenced(
            (band.Animate(EAnimation.Scale, new Vector3(1, 0, 1), seconds: 0.25f), 0),
            (words.RectTransform.SlideIn(-500, 0, seconds: 0.35f).WithFade(), 0.1f));
    }

    private static TxtMover FloatingText(RectTransform layer, Transform start, Transform end)
    {
        var label = layer.Text("Text", At.Size(260, 56), "", Lettering.Hud, 44);
        label.Effects = label.Effects with { Outline = 2.5f, OutlineColor = Theme.Ink.WithAlpha(0.85f) };
        // The mover sits on the label it moves. The label starts with an empty text and an alpha
        // of 0, so nothing shows until the mover is put to use.
        return label.Owner.Add(new TxtMover
        {
            txt = label,
            startPos = start,
            endPos = end,
            rootAnim = label.RectTransform.PopIn(fromScale: 0.5f),
            cvg = label.Owner.Add(new CanvasGroup { Alpha = 0 }),
        });
    }

    private static TxtEffectCombo Badge(
        RectTransform hud, string name, Sprite icon, Color color,
        bool isOnLeft, int bareWidth, int figureWidth, float staySeconds)
    {
        var root = hud.Group(name, At.Fill());
        // The pivot lies on the side nearest the screen's edge, so a plate that widens for more
        // digits grows inwards and keeps its margin.
        var place = isOnLeft
            ? At.TopLeft(Theme.Margin, BadgeTop, bareWidth, BadgeHeight).WithPivot(0, 0.5f)
            : At.TopRight(Theme.Margin, BadgeTop, bareWidth, BadgeHeight).WithPivot(1, 0.5f);
        // Only the plate is hidden. The root, which carries the TxtEffectCombo and the sequence,
        // stays active.
        var plate = root.Surface("Plate", place, Plates.Pill).RectTransform.Hidden();
        plate.Surface("Rim", At.Fill(), Plates.RoundFrame, color);
        plate.Picture("Icon", At.Left(14, 0, 26, 26), icon, color);
        // The name's room runs from 46 to bareWidth - 10, just where the figure's room begins: for
        // the combo, from 46 to 130.
        plate.Text("Name", At.LeftBand(46, bareWidth - 56), name, Lettering.Heading, 21, align: TextAlignment.Left);

        return root.Owner.Add(new TxtEffectCombo
        {
            tween = root.Sequenced((plate.SlideIn(isOnLeft ? -60 : 60, 0, seconds: 0.15f).WithFade(), 0)),
            main = plate,
            min = bareWidth,
            one = bareWidth + figureWidth,
            two = bareWidth + figureWidth + DigitWidth,
            three = bareWidth + figureWidth + 2 * DigitWidth,
            comboTxt = [Figure(), Figure()],
            maxScale = 1.3f,
            maxTime = staySeconds,
        });

        ComboTxt Figure()
        {
            // Both figures lie in the same room, one over the other. The pivot at the left edge
            // makes a scaled figure grow to the right, away from the name.
            var room = At.LeftBand(bareWidth - 10, 140).WithPivot(0, 0.5f);
            var label = plate.Text("Figure", room, "", Lettering.Hud, 32, color, TextAlignment.Left);
            return new ComboTxt(label, label.Owner.Add<CanvasGroup>());
        }
    }
}
