using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Shop;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The strip along the menu's top: the player's level, the balances, and the shop, calendar and settings.</summary>
internal static class TopBar
{
    public const float Height = 84;

    private const float ButtonSide = 52;

    public static void Build(RectTransform screen, TitleController hub)
    {
        var holder = screen.Group("Top", At.TopBand(0, Height));
        var bar = holder.Group("Bar", At.Fill());
        hub.topBar = holder.Staggered(bar.SlideIn(0, Height));
        hub.userInfo = LevelBadge(bar);

        var row = bar.Row("Right", At.Fill(0, 0, Theme.Margin, 0), gap: 1.5f * Theme.Gap, align: 1);
        hub.txtGold = row.Pill("Cash", At.Size(176, 40), Treasure.Cash, Theme.Gold);
        hub.txtGem = row.Group("Gap", At.Size(140, 40)).Pill("Gems", At.Right(0, 0, 128, 40), Treasure.Gem, Theme.Blue);
        row.Button("Shop", At.Size(132, ButtonSide), Plates.Good, "SHOP", Icons.Shop).Does(() => OpenShop(hub));

        var calendar = row.IconButton("Calendar", At.Size(ButtonSide, ButtonSide), Icons.Calendar).WithClickSound();
        calendar.Does(() => hub.popUpEvent.Show(calendar.Transform.Position));
        row.IconButton("Options", At.Size(ButtonSide, ButtonSide), Icons.Settings).Does(hub.BtnSettingOnClick);
    }

    private static void OpenShop(TitleController hub)
    {
        hub.BtnOpenShop_OnClick((int)ShopPanel.NewShopTab.Main);
        if (!hub.shop.Owner.IsActiveSelf)
            hub.shop.rootAnim.Show();
        hub.shop.toggles[0].SetToggleOn();
        hub.shop.toggles[0].ToggleIsOn();
    }

    private static UserInfo LevelBadge(RectTransform bar)
    {
        var badge = bar.Surface("Level", At.Left(Theme.Margin + Theme.Gap, 0, 232, 44), Plates.Pill).RectTransform;
        badge.Picture("Icon", At.Left(-10, 0, 56, 56), Treasure.Xp);
        badge.Text("Name", At.TopLeft(54, 5, 56, 20), "LEVEL", Lettering.Caption, 14, align: TextAlignment.Left);
        return badge.Owner.Add(new UserInfo
        {
            txtUserLevel_Menu = badge.Text("Number", At.TopLeft(106, 3, 70, 22), "1", Lettering.Figure, 21, align: TextAlignment.Left),
            imgExpFill = badge.Bar("Experience", At.BottomLeft(52, 7, 160, 11), Theme.Violet),
        });
    }
}
