/*
 * Builds the hidden panel with every part that any mission may need, and passes them to a
 * MissionPanel, which fills in the texts and places the marks. The board is parked above its
 * resting place, and the entrance tween, handed over as rootAnim, brings it down.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.Display;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The mission panel at the top of the screen. It is as tall as what it shows.</summary>
internal static class MissionBoard
{
    private const float Width = 480;
    private const float TrackWidth = 416;
    /// <summary>
    /// This many marks are built in advance, whatever the mission, so the panel has no more than
    /// six to place.
    /// </summary>
    private const int MostCheckpoints = 6;
    private const float OutOfSight = 160;

    public static MissionPanel Build(RectTransform hud)
    {
        // With the pivot on the top edge, the board grows downwards as its content gets taller.
        var board = hud.Glass("Mission", At.Top(0, Theme.Margin, Width, 80).WithPivot(0.5f, 1)).Hidden();
        board.Owner.Add(new StackLayout { IsVertical = true, Padding = new(Theme.Gap), FitsContent = true });

        // It waits above the screen's edge for the introduction.
        var home = board.AnchoredPosition;
        // The resting place has to be read before this shift, since the tween below starts from
        // the shifted position and ends at the one saved.
        board.AnchoredPosition += new Vector2(0, OutOfSight);
        var entrance = board.Animate(EAnimation.MoveArchors, new Vector3(board.AnchoredPosition, 0), seconds: 0.35f);
        entrance.Vector3Options.EndTo = new Vector3(home, 0);

        var title = board.Text("Title", At.Size(TrackWidth, 20), "", Lettering.Caption, color: Theme.Gold);
        var info = board.Text("Info", At.Size(Width - 2 * Theme.Margin, 40), "", Lettering.Figure, 32);
        var progress = board.Group("Progress", At.Size(TrackWidth, 28));
        var fill = progress.Bar("Track", At.Size(TrackWidth, 14), Theme.Mint);

        // The track's ends are measured from its middle, so marks run from -208 to 208 on a track
        // of 416 units.
        return board.Owner.Add(new MissionPanel
        {
            rootAnim = entrance,
            titleInfo = title,
            missionInfoTxt = info,
            missionInfo = info.Owner,
            missionProgress = progress.Owner,
            fillProgress = fill,
            missionCheckpoints = [.. Enumerable.Range(0, MostCheckpoints).Select(_ => Checkpoint(progress))],
            missionFinishLine = FinishLine(progress),
            missionTrackStartX = -TrackWidth / 2,
            missionTrackEndX = TrackWidth / 2,
        });
    }

    private static Transform Checkpoint(RectTransform track) =>
        track.Surface("Checkpoint", At.Size(6, 22), Plates.Capsule).Transform;

    private static Transform FinishLine(RectTransform track)
    {
        var disc = track.Surface("Finish", At.Size(30, 30), Plates.Capsule).RectTransform;
        disc.Picture("Flag", At.Fill(6), Icons.Flag, Theme.Ink);
        return disc;
    }
}
