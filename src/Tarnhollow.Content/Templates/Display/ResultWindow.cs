/*
 * Lays out two columns of equal height with the buttons below, and gives the labels, bars and
 * buttons to a GameOverPanel, which fills them in. Line makes a row of the pay column, while
 * Figure and Cash add its amounts. The game mode is read once, during the build, so the layout
 * stays as it was for that mode.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Result;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The result screen: distance and level on the left, the pay on the right, and the ways on below.</summary>
internal static class ResultWindow
{
    private const float LeftWidth = 340;
    private const float RightWidth = 516;
    private const float LineHeight = 56;
    /// <summary>
    /// Each of the four lines counts with a gap after it, so the last gap separates the lines from
    /// the total.
    /// </summary>
    private const float LinesHeight = 4 * (LineHeight + Theme.Gap);
    private const float SheetHeight = 344;

    public static GameOverPanel Build(RectTransform screen)
    {
        var popup = screen.Popup("Result", "", 920, 560, closable: false);
        popup.Root.Hidden();
        var body = popup.Body;

        var ridden = body.Card("Ridden", At.TopLeft(0, 0, LeftWidth, 184));
        ridden.Glow("Glow", At.Fill(), Theme.Accent.WithAlpha(0.25f));
        ridden.Picture("Bike", At.Top(0, 10, 76, 76), Icons.Bike, Theme.Accent);
        ridden.Text("Caption", At.BottomBand(16, 20), "DISTANCE RIDDEN", Lettering.Caption);

        // It starts 8 units below the card above, which is 184 high, and ends at 344, level with
        // the total on the right.
        var level = body.Card("Level", At.TopLeft(0, 192, LeftWidth, SheetHeight - 192));
        level.Picture("Badge", At.Top(0, 10, 44, 44), Treasure.Xp);
        // The slash takes the middle 20 units. The two numbers beside it are aligned towards it,
        // one ending at -10 and the other starting at 10, so they stay together whatever their
        // length.
        level.Text("Of", At.Top(0, 84, 20, 22), "/", Lettering.Caption);

        // Outside the career there is no mission to pay for, and the other lines share its room.
        var isCareer = GameStateManager.gameMode == GameMode.Career;
        var lines = body.Column("Pay", At.TopRight(0, 0, RightWidth, LinesHeight));
        // Three lines and two gaps have to fill the room of four lines and three gaps, hence one
        // gap is shared out among them. Were the gap 10, each line would be (224 + 10) / 3 = 78
        // high, and 3 × 78 + 20 equals 4 × 56 + 30.
        var height = isCareer ? LineHeight : (4 * LineHeight + Theme.Gap) / 3;
        var mission = Line(lines, "MISSION", Icons.Flag, height);
        var distance = Line(lines, "DISTANCE", Icons.Road, height);
        var points = Line(lines, "POINTS", Icons.Star, height);
        var overtakes = Line(lines, "OVERTAKES", Icons.Car, height);
        // The line is switched off rather than left out, because the panel is still given the
        // labels inside it.
        mission.Owner.SetActive(isCareer);

        var total = body.Well("Total", At.TopRight(0, LinesHeight, RightWidth, SheetHeight - LinesHeight));
        total.Glow("Glow", At.RightBand(0, 300), Theme.Gold.WithAlpha(0.16f));
        total.Text("Name", At.LeftBand(20, 160), "TOTAL", Lettering.Title, 32, align: TextAlignment.Left);

        // The mission line shows its star award where the other lines have their figure. The star
        // picture is a child of the label, so the two are shown and hidden together.
        var star = Figure(mission, Theme.Blue).Hidden();
        star.RectTransform.Picture("Star", At.Left(20, 0, 34, 34), Treasure.Star);
        var levelAward = level.Text("Award", At.BottomBand(10, 32, side: 12), "", Lettering.Heading, 21, Theme.Mint);

        // NEXT and RESTART share this place and the same keys, so the panel must have only one of
        // them active at a time. The triple button's offset of 266 leaves 16 units beside their
        // width of 250.
        var onward = At.BottomRight(0, Theme.Gap, 250, 64);
        var panel = popup.Root.Owner.Add(new GameOverPanel
        {
            txtResult = popup.Title,
            txtTotalDistance = ridden.Text("Distance", At.BottomBand(38, 64, side: 16), "", Lettering.Figure, 54),
            txtCurrentLevel =
                level.Text("From", At.TopLeft(20, 18, 124, 30), "", Lettering.Heading, 22, align: TextAlignment.Left),
            txtNextLevel =
                level.Text("To", At.TopRight(20, 18, 124, 30), "", Lettering.Heading, 22, Theme.MutedText, TextAlignment.Right),
            fillXP = level.Bar("Experience", At.TopBand(60, 18, side: 20), Theme.Violet),
            txtCurrentXP =
                level.Text("Has", At.Top(-70, 84, 120, 22), "", Lettering.Caption, color: Theme.Text, align: TextAlignment.Right),
            txtMaxXP = level.Text("Needs", At.Top(70, 84, 120, 22), "", Lettering.Caption, align: TextAlignment.Left),
            txtLevelAward = levelAward,
            txtStarAward = star,
            txtTotalDistanceSmall = Figure(distance, Theme.Text),
            txtPoints = Figure(points, Theme.Text),
            txtOverTakes = Figure(overtakes, Theme.Text),
            txtMissionReward = Cash(mission, 24),
            txtTotalDistanceReward = Cash(distance, 24),
            txtPointsReward = Cash(points, 24),
            txtOverTakesReward = Cash(overtakes, 24),
            txtTotalReward = Cash(total, 46),
            btnHome = body.SecondaryButton("Home", At.BottomLeft(0, Theme.Gap, 190, 64), "HOME", Icons.Home)
                .Hotkey(Key.Escape, PadButton.East),
            btnX3Coin = body.Button("Triple", At.BottomRight(266, Theme.Gap, 250, 64), Plates.Good, "CASH ×3", Icons.Video),
            btnNext = body.PrimaryButton("Next", onward, "NEXT", Icons.Next).Hotkey(Key.Enter, PadButton.South),
            btnRestart = body.PrimaryButton("Restart", onward, "RESTART", Icons.Restart).Hotkey(Key.Enter, PadButton.South),
            anim = popup.Root.Sequenced(
                (popup.Window.PopIn(fromScale: 0.85f), 0),
                (ridden.PopIn(fromScale: 0.8f).WithFade(), 0.1f),
                (lines.SlideIn(60, 0).WithFade(), 0.2f),
                (level.PopIn(fromScale: 0.8f).WithFade(), 0.3f),
                (total.PopIn(fromScale: 0.8f).WithFade(), 0.45f)),
        });
        // The handlers are the panel's own methods, so they can be attached only once it exists.
        panel.btnHome.Does(panel.HomeClicked);
        panel.btnX3Coin.Does(panel.X3Coin_OnClick);
        panel.btnNext.Does(panel.NextClicked);
        panel.btnRestart.Does(panel.RestartClicked);
        return panel;
    }

    private static RectTransform Line(RectTransform column, string name, Sprite icon, float height)
    {
        var line = column.Card(name, At.Size(RightWidth, height));
        line.Picture("Icon", At.Left(18, 0, 28, 28), icon, Theme.MutedText);
        line.Text("Name", At.LeftBand(60, 140), name, Lettering.Caption, 17, align: TextAlignment.Left);
        return line;
    }

    /// <summary>
    /// The figure spans 196 to 326 units from the left. In a line of 516, a cash label of size 24
    /// begins at about 340, so the two do not meet.
    /// </summary>
    private static Label Figure(RectTransform line, Color color) =>
        line.Text("Figure", At.LeftBand(196, 130), "", Lettering.Figure, 24, color, TextAlignment.Right);

    /// <summary>
    /// The width follows the letter size, to leave room for the same number of digits: about 158
    /// units at size 24 and 304 at 46.
    /// </summary>
    private static Label Cash(RectTransform line, float size) =>
        line.Text("Cash", At.RightBand(18, 6.6f * size), "", Lettering.Figure, size, Theme.Gold, TextAlignment.Right);
}
