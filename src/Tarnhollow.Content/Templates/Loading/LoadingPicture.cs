/*
 * Draws the animated picture shared by LoadingOverlay and AnimatedLoader. Build lays a dusk
 * backdrop of fixed size, adds the moving road dashes and the bike on top, and returns the heading
 * so that the caller can change its text. The movement comes from short endless loops, each chosen
 * so that its restart does not show.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Templates.Loading;

/// <summary>A rider against the setting sun, with a heading below: what is seen while a scene loads.</summary>
internal static class LoadingPicture
{
    // Large enough to cover every window from 4:3 to 21:9.
    private const int Width = 1760;
    private const int Height = 960;

    private const float DashPeriod = 260;
    private const float SpokeDegrees = 72;

    private static readonly Sprite Dusk = SvgSprite.Load("Pictures/Loading/Dusk.svg", Width, Height, pixelsPerUnit: 1);
    private static readonly Sprite Rider = SvgSprite.Load("Pictures/Loading/Rider.svg", 440, 300);
    private static readonly Sprite Wheel = SvgSprite.Load("Pictures/Loading/Wheel.svg", 124, 124);

    /// <summary>Fills a parent with the picture, and gives its heading.</summary>
    public static Label Build(RectTransform parent)
    {
        var stage = parent.Surface("Dusk", At.Size(Width, Height), Dusk).RectTransform;
        AddDashes(stage);
        AddBike(stage);
        return parent.Text("Heading", At.Center(0, -262, 640, 52), "LOADING", Lettering.Title);
    }

    private static void AddDashes(RectTransform stage)
    {
        var dashes = stage.Group("Dashes", At.Center(0, -196, Width, 4));
        // Starts one period outside the left edge, at -260, and ends at 1560: eight dashes. The
        // extra one fills the gap that the slide would open on the left.
        for (var x = -DashPeriod; x < Width; x += DashPeriod)
            dashes.Surface("Dash", At.Left(x, 0, DashPeriod / 2, 4), null, Color.FromRgb(0xFFE2B8).WithAlpha(0.7f));
        // The slide covers exactly one period, so each dash ends where its neighbour began and the
        // jump back is invisible.
        dashes.SlideIn(DashPeriod, 0, seconds: 0.2f).Endless();
    }

    private static void AddBike(RectTransform stage)
    {
        var bike = stage.Group("Bike", At.Center(0, -26, 440, 300));
        foreach (var x in (ReadOnlySpan<float>)[-132, 132])
        {
            // A fifth of a turn in 0.1 seconds, or two turns a second. The loop is smooth only
            // while the wheel's picture looks the same every 72 degrees.
            bike.Picture("Wheel", At.Center(x, -88, 124, 124), Wheel).RectTransform
                .Animate(EAnimation.Rotation, new Vector3(0, 0, SpokeDegrees), seconds: 0.1f).Endless();
        }

        // Yoyo runs the two units back and forth, so the rider bobs without a jump.
        bike.Picture("Rider", At.Fill(), Rider).RectTransform.SlideIn(0, -2, seconds: 0.22f).Endless(LoopType.Yoyo);
    }
}
