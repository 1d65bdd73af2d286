/*
 * Builds the splash overlay's widgets and ties them to its component. The pictures lie in a row
 * inside a scroll view, which the carousel pages through, with dots, a tip and the Next button
 * below. The root is returned hidden and the tip and countdown are empty, so whoever calls Build
 * has to see to showing and filling them.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Launch.InHouse;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The overlay splash's intro: the slides' pictures in a carousel, over a tip.</summary>
internal static class CarouselIntro
{
    /// <summary>
    /// The distance from one page to the next. The grid's gap is what the page's width leaves of
    /// it, and the carousel's pageSize must be the same, or its stops would drift from the
    /// pictures.
    /// </summary>
    private const float Pitch = 840;

    private static readonly Vector2 PageSize = 0.92f * new Vector2(SlidePictures.Width, SlidePictures.Height);

    public static IntroSplashOverlay Build(RectTransform screen)
    {
        var root = screen.Surface("Intro", At.Fill(), SlidePictures.Background).Solid().RectTransform.Hidden();
        var view = root.Surface("Carousel", At.Center(0, 90, PageSize.X, PageSize.Y), null, Color.Clear).Solid().RectTransform;
        var pages = view.Group("Pages", At.LeftBand(0, 0).WithPivot(0, 0.5f));
        pages.Owner.Add(new GridLayout { CellSize = PageSize, Spacing = new(Pitch - PageSize.X, 0), FitsContent = true });
        view.Owner.Add(new ScrollView { Content = pages, Horizontal = true, HasInertia = false });

        // One list makes both the page images and introSprites, which keeps their order and number
        // equal.
        List<Sprite> pictures = [SlidePictures.Ride, SlidePictures.Combo, SlidePictures.Garage];
        var next = IntroScene.NextButton(root, At.Center(0, -292, 260, Theme.ButtonHeight));
        var intro = root.Owner.Add(new IntroSplashOverlay
        {
            contentImage = view.Owner.Add(new ContentCarousel
            {
                pageSize = Pitch,
                carouselMode = true,
                infiniteLooping = false,
                maxRotationAngle = 12,
                dotTemplate = IntroScene.Dot,
                dotsContainer = root.Row("Dots", At.Center(0, -168, 200, 16), Theme.Gap).Owner,
                activeDotColor = Theme.Accent,
                inactiveDotColor = IntroScene.DimDot,
                activeDotSize = new(32, 10),
            }),
            introImg = pictures.ConvertAll(picture => pages.Picture("Page", At.Size(0, 0), picture)),
            introSprites = pictures,
            tipText = root.Text("Tip", At.Center(0, -216, 1000, 48), "", Lettering.Heading, 30).WithSprites(TipSymbols.All),
            cdTimeText = IntroScene.Countdown(root, At.Center(0, -292, 260, Theme.ButtonHeight)),
            btnNext = next.Owner,
        });
        // Connected last because each needs the other: the intro holds the button, and the button
        // calls the intro.
        next.Does(intro.NextClick);
        return intro;
    }
}
