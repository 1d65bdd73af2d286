/*
 * Builds the canvas of a ride and hands its pieces to one UIController. The hud with its readouts,
 * controls and badges comes first, then the dark cover, then the banners and windows, which are
 * made while the controller is being initialised. RideReadouts, RideControls and RideMessages
 * return the parts that the controller needs, and AsPart wraps the entrance animations for its
 * UIMoveGroup. The pause button is wired last, because its handler belongs to the controller.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>All that lies over the road. It keeps to the edges: the road ahead and the cockpit stay clear.</summary>
internal static class RideDisplay
{
    /// <summary>
    /// Used twice: as the button's side, and in the right margin of the speed panel, which so ends
    /// one gap to the left of the button.
    /// </summary>
    private const float PauseSide = 7 * Theme.Gap;

    public static void Build()
    {
        var screen = Ui.Canvas("Ride display");

        // The d-pad steers, and must not walk over the buttons.
        var hud = screen.Group("Hud", At.Fill());
        hud.Owner.Add<NoNavigation>();
        var readouts = RideReadouts.Build(hud, rightMargin: Theme.Margin + PauseSide + Theme.Gap);
        var controls = RideControls.Build(hud);
        var corner = At.TopRight(Theme.Margin, Theme.Margin, PauseSide, PauseSide);
        var pause = hud.IconButton("Pause", corner, Icons.Pause, Plates.Glass).Hotkey(Key.Escape, PadButton.Start);
        var missionPanel = MissionBoard.Build(hud);
        var (combo, opposingLane) = (RideMessages.ComboBadge(hud), RideMessages.OpposingLaneBadge(hud));
        var floatingTexts = RideMessages.FloatingTexts(hud);
        var countdown = hud.Group("Countdown", At.Center(0, 130, 600, 200));

        var cover = screen.Surface("Main panel", At.Fill(), null, Theme.Ink.WithAlpha(0.3f)).Solid().Owner.Add<CanvasGroup>();
        cover.HideCvg();

        // Initialisers run from top to bottom, so the banners and windows join the screen in the
        // order written here, after the hud and the cover.
        var display = screen.Owner.Add(new UIController
        {
            txtCountTime = countdown.Text("Count", At.Fill(), "", Lettering.Banner, 150),
            timerCvg = countdown.Owner.Add<CanvasGroup>(),
            mainPanel = cover,
            missionPanel = missionPanel,
            combo = combo,
            opposingLane = opposingLane,
            txtDeactive = floatingTexts,
            motoControlButton = controls.Buttons,
            finish = RideMessages.Banner(screen, "MISSION COMPLETE", Icons.Flag, Theme.Mint),
            failed = RideMessages.Banner(screen, "RIDE OVER", Icons.Warning, Theme.Red),
            settingPanel = SettingsWindow.BuildForRide(screen),
            continuePopup = ContinueWindow.Build(screen),
            gameOverPanel = ResultWindow.Build(screen),
            dropdownCustom = DropdownList.Build(screen),
            uiMoveGroup = hud.Owner.Add(new UIMoveGroup
            {
                btnPause = pause.RectTransform.SlideIn(0, 120).AsPart().Hidden(),
                UIMoverSpeed = readouts.Speed.SlideIn(0, 160).AsPart().Hidden(),
                UIMoverInfo = readouts.Figures.SlideIn(-280, 0).AsPart().Hidden(),
                BottomControlLeft = controls.Left.SlideIn(-320, 0).AsPart(),
                BottomControlRight = controls.Right.SlideIn(320, 0).AsPart(),
                ObjTimeLeft = readouts.Time,
                ObjScore = readouts.Score,
                ObjDistance = readouts.Distance,
            }),
        });
        pause.Does(display.OnPauseButtonClicked);
    }

    /// <summary>
    /// The UIMover goes on the object that the animation moves, so a Hidden() after AsPart hides
    /// that same part. The two control groups are left shown.
    /// </summary>
    private static UIMover AsPart(this TweenAnimation entrance) => entrance.Owner.Add(new UIMover { rootAnim = entrance });
}
