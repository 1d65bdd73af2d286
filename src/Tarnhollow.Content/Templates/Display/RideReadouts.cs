/*
 * Builds the ride's live figures and keeps handles to the parts that RideDisplay animates or
 * shows. Build makes a column of three rows and a speed panel, then gives the labels and the rev
 * bar to an InfoUI on the hud. The record that it returns holds the containers, not the labels:
 * RowOf climbs from each label to the row that Figure made for it.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The live figures: clock, score and distance at the top left; speed, gear and revs at the top right.</summary>
internal sealed record RideReadouts(
    RectTransform Figures, RectTransform Speed, SceneObject Time, SceneObject Score, SceneObject Distance)
{
    private const float FigureWidth = 208;

    private static readonly Sprite Revs = SvgSprite.Load("Pictures/Ride/Revs.svg", 216, 14, pixelsPerUnit: 3);

    public static RideReadouts Build(RectTransform hud, float rightMargin)
    {
        // Read once, while the display is built: it picks the captions for both distance and
        // speed, so the two agree.
        var isMetric = Globals.speedUnit == SpeedUnit.Kmh;
        var figures = hud.Column("Figures", At.TopLeft(Theme.Margin, Theme.Margin, FigureWidth, 170));
        var time = Figure(figures, "Time", Icons.Clock, Theme.Accent, "SEC", height: 56);
        var score = Figure(figures, "Score", Icons.Star, Theme.Gold, "PTS", height: 40);
        var distance = Figure(figures, "Distance", Icons.Road, Theme.Mint, isMetric ? "KM" : "MI", height: 40);

        var speed = hud.Glass("Speed", At.TopRight(rightMargin, Theme.Margin, 248, 104));
        var speedUnit = isMetric ? "KM/H" : "MPH";
        speed.Text("Unit", At.TopLeft(132, 45, 48, 20), speedUnit, Lettering.Caption, 14, Theme.Text, TextAlignment.Left);
        var gear = speed.Well("Gear", At.TopRight(16, 14, 46, 54));
        gear.Text("Caption", At.BottomBand(3, 14), "GEAR", Lettering.Caption, 10);
        // The faint track and the bar use the same sprite in the same place, so the filled part
        // covers the track exactly. Change both places together.
        speed.Surface("Rev track", At.Bottom(0, 13, 216, 14), Revs, new Color(0.6f, 0.6f, 0.6f, 0.3f));
        var revs = speed.Surface("Revs", At.Bottom(0, 13, 216, 14), Revs);
        revs.Fill = FillMethod.FromLeft;

        hud.Owner.Add(new InfoUI
        {
            txtTime = time,
            txtScore = score,
            txtDistance = distance,
            txtSpeed =
                speed.Text("Value", At.TopLeft(10, 4, 114, 72), "0", Lettering.Figure, 60, Color.White, TextAlignment.Right),
            txtGear = gear.Text("Value", At.TopBand(1, 38), "1", Lettering.Figure, 30, Theme.Accent),
            imgSpeed = revs,
            urgentColor = Theme.Red,
        });
        return new RideReadouts(figures, speed, RowOf(time), RowOf(score), RowOf(distance));
    }

    /// <summary>
    /// Relies on Figure putting the value label directly into its row. With a group in between, the
    /// parent would be that group, and the row would stay hidden.
    /// </summary>
    private static SceneObject RowOf(Label figure) => figure.Transform.Parent!.Owner;

    private static Label Figure(RectTransform column, string name, Sprite icon, Color color, string unit, float height)
    {
        var row = column.Glass(name, At.Size(FigureWidth, height)).Hidden();
        // The icon scales with the row but keeps its centre 26 from the left edge: a row of 56
        // gives a side of about 31.4, a row of 40 gives 22.4.
        var side = 0.56f * height;
        row.Picture("Icon", At.Left(26 - side / 2, 0, side, side), icon, color);
        row.Text("Unit", At.Right(8, -0.09f * height, 32, 20), unit, Lettering.Caption, 12, Theme.Text, TextAlignment.Left);
        // The insets leave 208 - 46 - 47 = 115 for the figure, between the icon and the unit.
        return row.Text("Value", At.Fill(46, 0, 47, 0), "0", Lettering.Figure, 0.66f * height, Color.White, TextAlignment.Right);
    }
}
