/*
 * Lays out the garage's info panel and hands its parts to a UIGarage. Build makes the labels with
 * empty texts and passes them on with the stars, the stat rows and the two entrance movements.
 * Star and Stat each add one repeated piece, placed by its index.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The garage's panel with the selected bike's name, class, stars, lives and stats.</summary>
internal static class BikePanel
{
    private const float Side = 2.5f * Theme.Gap;
    private const int MostStars = 5;

    public static UIGarage Build(RectTransform garage, TweenSequenceCustom tabRow)
    {
        var holder = garage.Group("Info holder", At.TopLeft(Theme.Margin, TopBar.Height + 2 * Theme.Gap, 272, 312));
        var panel = holder.Panel("Info", At.Fill());
        // The heart's inset leaves room for the number at its right: the label reaches from Side -
        // 4 to Side + 30, and the heart starts 2 further in.
        panel.Picture("Heart", At.TopRight(Side + 32, 17, 28, 28), Treasure.Heart);
        panel.Divider(At.TopBand(136, 1, Side));
        // The component sits on the holder, which keeps its place; only the panel inside slides,
        // from 320 to the left, more than its width of 272.
        return holder.Owner.Add(new UIGarage
        {
            txtRank = panel.Badge("Class", At.TopLeft(Side, 18, 104, 26), "", Theme.Mint),
            txtHeartInfo = panel.Text("Lives", At.TopRight(Side - 4, 18, 34, 26), "", Lettering.Figure, 22),
            txtMotoName = panel.Text("Name", At.TopBand(48, 52, Side), "", Lettering.Title, 46, align: TextAlignment.Left),
            stars = [.. Enumerable.Range(0, MostStars).Select(Star)],
            infoPower = Stat(panel, 0, "POWER", Icons.Power),
            infoHandling = Stat(panel, 1, "HANDLING", Icons.Handling),
            infoBraking = Stat(panel, 2, "BRAKING", Icons.Brake),
            uiMoverMotoInfo = holder.Staggered(panel.SlideIn(-320, 0)),
            uiMoverUpgradeToggleGroup = tabRow,
        });

        // Puts a faint star and a bright one in the same place and returns only the bright one, so
        // hiding it uncovers the faint one.
        SceneObject Star(int index)
        {
            var place = At.TopLeft(Side + 27 * index, 102, 24, 24);
            panel.Picture("Empty star", place, Icons.Star, Color.White.WithAlpha(0.12f));
            return panel.Picture("Star", place, Treasure.Star).Owner;
        }
    }

    private static MotoInfoItem Stat(RectTransform panel, int index, string name, Sprite icon)
    {
        // Rows start at 150, 201 and 252. The last ends at 294, which leaves 18 of the holder's
        // 312; a fourth would not fit.
        var row = panel.Group(name, At.TopBand(150 + 51 * index, 42, Side));
        row.Picture("Icon", At.TopLeft(0, 2, 20, 20), icon, Theme.Accent);
        row.Text("Name", At.TopLeft(28, 0, 110, 24), name, Lettering.Caption, 14, align: TextAlignment.Left);
        // Measured from the right edge, the value ends at 40, the slash covers 37 to 27 and the
        // maximum starts at 27, so the three read as one figure.
        row.Text("Of", At.TopRight(27, 2, 10, 24), "/", Lettering.Caption, 14);
        // The pale fill shows the maximum. The bright one is added later to the same parent, so it
        // covers the pale one up to the current value.
        var reach = row.Bar("Bar", At.BottomBand(0, 14), Theme.Mint.WithAlpha(0.3f));
        return row.Owner.Add(new MotoInfoItem
        {
            currentValue = row.Text("Value", At.TopRight(40, 0, 50, 24), "", Lettering.Figure, 21, align: TextAlignment.Right),
            maxValue = row.Text("Most", At.TopRight(-2, 2, 29, 24), "", Lettering.Caption, 14, align: TextAlignment.Left),
            imgMaxLevel = reach,
            imgCurrentLevel = ((RectTransform)reach.Transform.Parent!).BarFill("Now", Theme.Mint),
        });
    }
}
