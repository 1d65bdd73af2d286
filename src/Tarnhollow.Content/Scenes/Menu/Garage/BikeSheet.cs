/*
 * Lays out the selected bike's figures as a title block above a panel, and hands them to a
 * UIGarage. Texts start empty, and the component receives the labels, stars and stat rows that it
 * is to fill. Build also gives it two entrances: the sheet's own, made here, and the tabs', which
 * the caller passes in.
 */
using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Garage;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>The selected bike's name, class, stars, lives and stat bars.</summary>
internal static class BikeSheet
{
    private const float Width = 288;
    private const float Inset = 2 * Theme.Gap;
    private const float StatPitch = 56;
    private const float StarPitch = 26;
    private const int MostStars = 5;

    public static UIGarage Build(RectTransform garage, TweenSequenceCustom tabsEntrance)
    {
        // The title's 108 and the panel's 228 leave a gap of 8 in the height of 344.
        var root = garage.Group("Bike sheet", At.Left(Theme.Margin, 76, Width, 344));
        var title = root.Group("Title", At.TopBand(0, 108));
        var sheet = root.Panel("Figures", At.BottomBand(0, 228));
        sheet.Picture("Heart", At.BottomLeft(Inset - 2, 12, 26, 26), Treasure.Heart);
        sheet.Text("Lives", At.BottomLeft(Inset + 30, 12, 120, 26), "LIVES", Lettering.Caption, align: TextAlignment.Left);
        sheet.Divider(At.BottomBand(48, 1, Inset));

        // The order of StatLook.All decides which row becomes power, handling and braking below.
        // ToArray makes each row just once; a lazy sequence would add new rows every time it was
        // read.
        var stats = StatLook.All.Select((stat, index) => AddStat(sheet, stat, index)).ToArray();
        // The blocks start one margin from the screen's edge, so a slide by their width alone
        // would leave a strip of them in view; the fade hides that too.
        return root.Owner.Add(new UIGarage
        {
            txtMotoName = title.Text("Name", At.TopBand(0, 72), "", Lettering.Banner, 62, align: TextAlignment.Left),
            txtRank = title.Badge("Class", At.BottomLeft(0, 4, 112, 28), "", Theme.Accent),
            stars = [.. Enumerable.Range(0, MostStars).Select(index => AddStar(title, index))],
            txtHeartInfo = sheet.Text(
                "Life count", At.BottomRight(Inset, 10, 60, 30), "", Lettering.Figure, 22, align: TextAlignment.Right),
            infoPower = stats[0],
            infoHandling = stats[1],
            infoBraking = stats[2],
            uiMoverMotoInfo = root.Staggered(title.SlideIn(-Width, 0).WithFade(), sheet.SlideIn(-Width, 0).WithFade()),
            uiMoverUpgradeToggleGroup = tabsEntrance,
        });
    }

    private static SceneObject AddStar(RectTransform title, int index)
    {
        // The stars start 12 to the right of the badge, which is 112 wide. The fifth ends at 124 +
        // 5 * 26 = 254, inside the sheet's 288.
        var place = At.BottomLeft(124 + index * StarPitch, 6, StarPitch, StarPitch);
        // The same picture serves as the empty star, tinted blue; the returned one lies exactly
        // over it and hides it while active.
        title.Picture("Empty star", place, Treasure.Star, new Color(0.25f, 0.32f, 0.9f, 0.55f));
        return title.Picture("Star", place, Treasure.Star).Owner;
    }

    private static MotoInfoItem AddStat(RectTransform sheet, StatLook stat, int index)
    {
        // Rows start at 12, 68 and 124. The last ends at 168, just above the divider, which is 48
        // from the bottom of a panel 228 high.
        var row = sheet.Group($"{stat.Name} bar", At.TopBand(12 + index * StatPitch, 44, Inset));
        row.Picture("Icon", At.TopLeft(0, 3, 22, 22), stat.Icon, stat.Color);
        row.Text("Name", At.TopLeft(30, 0, 110, 28), stat.Name, Lettering.Caption, align: TextAlignment.Left);
        row.Text("Slash", At.TopRight(30, 2, 12, 26), "/", Lettering.Caption);
        // This paler fill is the reach of the stat. The current value's fill joins the same parent
        // afterwards and so lies on top.
        var reachable = row.Bar("Bar", At.BottomBand(0, 14), stat.Color.WithAlpha(0.3f));
        return row.Owner.Add(new MotoInfoItem
        {
            currentValue = row.Text("Value", At.TopRight(44, 0, 60, 28), "", Lettering.Figure, 22, align: TextAlignment.Right),
            maxValue = row.Text("Most", At.TopRight(0, 2, 30, 26), "", Lettering.Caption, align: TextAlignment.Left),
            imgMaxLevel = reachable,
            imgCurrentLevel = ((RectTransform)reachable.Transform.Parent!).BarFill("Reached", stat.Color),
        });
    }
}
