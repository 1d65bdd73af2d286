/*
 * Assembles the menu on one canvas around a TitleController, which receives the pages, popups and
 * covers as they are built. Build order is drawing order, so the top bar, built after the mode and
 * shop pages, lies over them. The order carries data too: the settings window yields the footer in
 * which the rating window places its button.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Scenes.Menu.Garage;
using Tarnhollow.Content.Templates.Ads;
using Tarnhollow.Content.Templates.Display;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;
using Tarnhollow.Menus.Rewards;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The menu between rides: the garage in front of the showroom, and the pages and popups that open over it.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    internal static void Build()
    {
        new SceneObject("Daily reset").Add<DailyResetPreference>();
        var hub = new SceneObject("Hub").Add<TitleController>();

        // From the back to the front.
        var screen = Ui.Canvas("Canvas");
        GarageScreen.Build(screen, hub, Showroom.Build(screen));
        hub.choiceModePanel = ModePage.Build(screen, hub);
        hub.shop = ShopPage.Build(screen, hub);
        TopBar.Build(screen, hub);
        hub.popUpEvent = CalendarWindow.BuildCallOut(screen);
        hub.dailyRewardPanel = CalendarWindow.Build(screen);
        hub.settingPanel = SettingsWindow.BuildForMenu(screen, out var settingsFooter);
        hub.iarPopup = RatingWindow.Build(screen, settingsFooter);
        // CloseClick is bound to the panel that hub.settingPanel holds at this moment, so the
        // settings window must be assigned before this runs.
        settingsFooter.PrimaryButton("Done", At.Size(200, Theme.ButtonHeight), "DONE", Icons.Check)
            .Hotkey(Key.Enter, PadButton.South).Does(hub.settingPanel.CloseClick);
        hub.message = ShortfallWindow.Build(screen);
        hub.rewardPanel = RewardWindows.Build(screen);
        hub.loading = BuildLoadingCover(screen);
        hub.btnTouchToStart = screen.Button("Touch to start", At.Fill(), null).Does(hub.TouchToStart_OnClick).Hidden();

        // The button is read from the hub at once, not when it is pressed, so it has to be set by
        // now.
        AdTriggers.BuildForMenu(hub.btnNext);
    }

    private static SceneObject BuildLoadingCover(RectTransform screen)
    {
        var cover = screen.Surface("Loading cover", At.Fill(), null, Theme.Ink.WithAlpha(0.4f)).Solid().RectTransform.Hidden();
        cover.FadeIn().WhenEnabled();
        cover.Spinner("Spinner", At.Size(72, 72));
        return cover.Owner;
    }
}
