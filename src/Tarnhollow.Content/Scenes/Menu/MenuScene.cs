using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Content.Templates.Display;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The menu: the showroom, the garage over it, and the panels that cover both, from the back to the front.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        var hub = new SceneObject("TitleController").Add<TitleController>();
        hub.Owner.Add<DailyResetPreference>();

        var screen = Ui.Canvas("Canvas");
        GarageScreen.Build(screen, hub, ShowroomSet.Build(screen));
        hub.btnTouchToStart = screen.PrimaryButton("Start", At.Size(280, 72), "START").Does(hub.TouchToStart_OnClick);
        hub.shop = ShopScreen.Build(screen, hub);
        TopBar.Build(screen, hub);
        hub.choiceModePanel = ModeScreen.Build(screen, hub);
        hub.popUpEvent = CalendarWindow.BuildCallOut(screen);
        hub.dailyRewardPanel = CalendarWindow.Build(screen);
        hub.settingPanel = SettingsWindow.BuildForMenu(screen, out var footer);
        hub.iarPopup = RatingWindow.Build(screen, footer);
        footer.PrimaryButton("Done", At.Size(200, Theme.ButtonHeight), "DONE", Icons.Check)
            .Hotkey(Key.Enter, PadButton.South).Does(hub.settingPanel.CloseClick);
        hub.message = BuildMessage(screen);
        hub.rewardPanel = RewardWindows.Build(screen);
        hub.loading = BuildCover(screen);
        AdTriggers.BuildForMenu(hub.btnNext);
    }

    /// <summary>The dimmer belongs to the message and not to its host, so that it goes when the message is closed.</summary>
    private static MenuMessage BuildMessage(RectTransform screen)
    {
        var host = screen.Group("Message", At.Fill());
        var popup = host.Popup("Short", "NOT ENOUGH", 600, 290);
        popup.Root.Hidden();
        popup.Window.PopIn(fromScale: 0.8f).WhenEnabled();
        var message = popup.Root.Owner.Add(new UnlockMessage
        {
            rootAnim = popup.Root.FadeIn(),
            message = popup.Body.Text("Text", At.TopBand(0, 88), "", Lettering.Heading),
            btnUnlock = popup.Body.PrimaryButton("OK", At.Bottom(0, Theme.Gap, 200, Theme.ButtonHeight), "OK")
                .Hotkey(Key.Enter, PadButton.South).WithClickSound(),
            btnClose = popup.Close.WithClickSound(),
        });
        return host.Owner.Add(new MenuMessage
        {
            unlockMessage = message,
            rootAnim = host.PopIn(fromScale: 1),
            cvg = host.Owner.Add(new CanvasGroup { Alpha = 0 }),
        });
    }

    private static SceneObject BuildCover(RectTransform screen)
    {
        var cover = screen.Surface("Loading", At.Fill(), null, Theme.Ink.WithAlpha(0.35f)).Solid().RectTransform.Hidden();
        cover.Spinner("Spinner", At.Size(72, 72));
        return cover.Owner;
    }
}
