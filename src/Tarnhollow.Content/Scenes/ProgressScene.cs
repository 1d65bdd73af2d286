/*
 * Builds the loading screen in one pass and hands the heading, the dots, the bar and the road
 * safety notice to a SceneLoader on the canvas.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.Loading;

namespace Tarnhollow.Content.Scenes;

/// <summary>The plain loading scene: the logo over a progress bar.</summary>
internal static class ProgressScene
{
    public static void Build()
    {
        var screen = Ui.Canvas("Loading").Backdrop();
        screen.Logo(At.Center(0, 110, 600, 180)).Owner.Add<LogoManager>();
        var plea = screen.Surface("Plea", At.Bottom(0, 40, 560, 48), Plates.Pill).RectTransform;
        plea.Text("Text", At.Fill(), "Ride like this only here. On a real road, ride safely.", Lettering.Body);
        // The dots have their own label, which starts at the middle and is aligned left, so they
        // can grow to the right without shifting the centred heading.
        screen.Owner.Add(new Ride.Loading.SceneLoader
        {
            lblLoading = screen.Text("Heading", At.Center(0, -70, 400, 40), "LOADING", Lettering.Heading),
            lblPoint = screen.Text(
                "Dots", At.Center(0, -70, 60, 40).WithPivot(0, 0.5f), "", Lettering.Heading, align: TextAlignment.Left),
            sldProgress = screen.Bar("Progress", At.Center(0, -112, 420, 14), Theme.Accent),
            lblDrifeSafelyObj = plea.Owner,
        });
    }
}
