/*
 * Builds the canvas of the slide intro: four panels, which all start hidden, and one row of dots,
 * handed to the SlideManager and DotController that run them. Pictures, tips and countdowns are
 * left empty here for those who show a slide. PictureSlide and AdSlide lay out the panels from
 * shared places, so Next doesn't jump between slides. The dot, its dim colour, the button and the
 * countdown also serve CarouselIntro.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Launch.Intro;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The intro's four slide layouts, and its page dots.</summary>
internal static class IntroScene
{
    /// <summary>
    /// The two sides are signs, not just labels: PictureSlide multiplies its offsets by them.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;
    private const float ColumnWidth = 420;

    // From the middle of the screen to the middles of the column of text, of the picture, and of the bottom row.
    private const float ColumnX = 390;
    private const float PictureX = 230;
    private const float FooterY = -284;

    public static Color DimDot { get; } = Theme.MutedText.WithAlpha(0.4f);

    /// <summary>
    /// The dots ignore the pointer, so they don't take clicks from what lies beneath.
    /// </summary>
    public static Template<Image> Dot { get; } = new(() => RectTransform.Create("Dot").MoveTo(At.Size(28, 8))
        .Owner.Add(new Image { Sprite = Plates.Capsule, RaycastTarget = false }));

    public static void Build()
    {
        var screen = Ui.Canvas("Canvas");
        screen.Surface("Ground", At.Fill(), SlidePictures.Background);
        new SceneObject("SlideManager").Add(new SlideManager
        {
            slideALPanel = PictureSlide(screen, "AL", Left),
            slideARPanel = PictureSlide(screen, "AR", Right),
            slideBPanel = AdSlide(screen, "B", At.Center(0, 48, 1040, 520), hasCountdown: false),
            slideFSNAPanel = AdSlide(screen, "FSNA", At.Fill(), hasCountdown: true),
            dotController = screen.Owner.Add(new DotController
            {
                dotTemplate = Dot,
                dotsContainer = screen.Row("Dots", DotsPlace(Left)),
                dotsAnchorLeft = screen.Group("Dots on the left", DotsPlace(Left)),
                dotsAnchorRight = screen.Group("Dots on the right", DotsPlace(Right)),
                activeColor = Theme.Accent,
                inactiveColor = DimDot,
            }),
        });
    }

    /// <summary>
    /// The pop-in is tied to being enabled, so it belongs to the moment a slide or the button
    /// appears and not to the building of the scene.
    /// </summary>
    public static Button NextButton(RectTransform parent, Place place)
    {
        var next = parent.PrimaryButton("Next", place, "NEXT", Icons.Next).Hotkey(Key.Enter, PadButton.South).WithClickSound();
        next.RectTransform.PopIn(fromScale: 0.8f).WhenEnabled();
        return next;
    }

    public static Label Countdown(RectTransform parent, Place place) =>
        parent.Text("Countdown", place, "", Lettering.Heading, color: Theme.MutedText);

    // Next keeps its place through all the layouts, so that the mouse can stay where it is.
    private static Place NextPlace => At.Center(470, FooterY, 260, Theme.ButtonHeight);

    /// <summary>
    /// The right-hand place isn't the mirror of the left. Next covers x from 340 to 600, and dots
    /// centred on 390 would run into it; centred on 220 they end at 320.
    /// </summary>
    private static Place DotsPlace(int side) => At.Center(side == Left ? -ColumnX : 220, FooterY, 200, 16);

    /// <param name="side">Where the tip and the ad are; the picture is opposite.</param>
    private static SlidePanel PictureSlide(RectTransform screen, string name, int side)
    {
        const float MiddleY = 44;

        var panel = screen.Group(name, At.Fill()).Hidden();
        var background = panel.Surface("Background", At.Fill(), null);
        // For a tip on the left, side is -1, so the picture goes to x = 230 and the column to
        // -390. The extra 8 pixels make a border of 4 around the preview, and the column has the
        // same height so that their edges line up.
        var frame = panel.Card("Frame", At.Center(-side * PictureX, MiddleY, SlidePictures.Width + 8, SlidePictures.Height + 8));
        frame.SlideIn(-side * 60, 0, seconds: 0.35f).WhenEnabled();
        frame.FadeIn().WhenEnabled();

        var column = panel.Group("Column", At.Center(side * ColumnX, MiddleY, ColumnWidth, SlidePictures.Height + 8));
        // The inset of 156 at the bottom leaves room for the ad, which is 148 high, and a gap of
        // 8.
        var tip = column.Text("Tip", At.Fill(0, 0, 0, 156), "", Lettering.Body, 24, align: TextAlignment.TopLeft);
        tip.WithSprites(TipSymbols.All).RectTransform.FadeIn(seconds: 0.35f).WhenEnabled();
        tip.Style = tip.Style with { LineHeight = 1.35f };
        return panel.Owner.Add(new SlidePanel
        {
            bgImage = background,
            previewImage = frame.Picture("Preview", At.Fill(4), null),
            tipText = tip,
            adImage = column.Picture("Ad", At.BottomBand(0, 148), null),
            countdownText = Countdown(panel, NextPlace),
            nextButton = NextButton(panel, NextPlace),
        });
    }

    /// <summary>
    /// Sets neither a preview nor a tip, and the countdown is null without hasCountdown, so code
    /// that fills a panel can't count on these three.
    /// </summary>
    private static SlidePanel AdSlide(RectTransform screen, string name, Place adPlace, bool hasCountdown)
    {
        var panel = screen.Group(name, At.Fill()).Hidden();
        return panel.Owner.Add(new SlidePanel
        {
            bgImage = panel.Surface("Background", At.Fill(), null),
            adImage = panel.Picture("Ad", adPlace, null),
            countdownText = hasCountdown ? Countdown(panel, NextPlace) : null,
            nextButton = NextButton(panel, NextPlace),
        });
    }
}
