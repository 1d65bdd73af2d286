/*
 * Builds the town's pop-up screens and hands them to whatever opens them. Build puts the pause,
 * developer and game-over screens on a canvas of their own and stores each in a field of the
 * manager, which shows and closes them. Delivered instead hangs its panel from the display it is
 * given and returns it for the quest to use. All start hidden, through Popup, and share the
 * helpers for rows and for the main menu button.
 */
using System.Globalization;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Loading;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Display;
using Tarnhollow.FreeRide.Errand;
using Tarnhollow.FreeRide.Traffic;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The town's pause, developer and game-over screens, and the panel that ends the errand.</summary>
internal static class TownMenus
{
    private const float RowHeight = 44;

    public static void Build(GameManager manager, AIContoller registry)
    {
        var screen = Ui.Canvas("Town menus", sortOrder: 10);
        AddPause(screen, manager);
        AddDeveloper(screen, manager, registry);

        var over = Popup(screen, "Game over", "GAME OVER", 440, 256);
        manager.gameOverScreen = over.Root.Owner;
        // Does hands the button back, so the manager keeps the very button that restarts the scene
        // by loading it again.
        manager.gameOverSelectedButton =
            over.Body.PrimaryButton("Again", At.TopBand(0, Theme.ButtonHeight), "TRY AGAIN", Icons.Restart)
                .WithClickSound().Does(() => LoadingScene.instance.LoadScene(TownScene.Name));
        AddMenuButton(over.Body, manager);
    }

    /// <summary>
    /// Returns the panel's object, which TownErrand.Build takes as an argument; the panel must
    /// therefore exist before the quest does.
    /// </summary>
    public static SceneObject Delivered(RectTransform hud)
    {
        var popup = Popup(hud, "Delivered", "PIZZA DELIVERED!", 460, 380);
        popup.Body.Rays("Rays", At.Top(0, -40, 200, 200), Theme.Gold.WithAlpha(0.5f));
        popup.Body.Picture("Pizza", At.Top(0, 4, 112, 112), Treasure.Pizza);
        popup.Body.Text("Reward", At.TopBand(128, 52), $"+{PizzaQuest.RewardCoins} <sprite=0>", Lettering.Figure, 40, Theme.Gold)
            .WithSprites(Treasure.Coin);
        // Looks the quest up at the click, not now: there is none yet while this panel is being
        // built.
        popup.Body.PrimaryButton("OK", At.Bottom(0, 4, 220, Theme.ButtonHeight), "OK").Hotkey(Key.Enter, PadButton.South)
            .WithClickSound().Does(() => PizzaQuest.instance!.OK());
        return popup.Root.Owner;
    }

    // The manager itself reads the key that closes its menus.
    private static PopupParts Popup(RectTransform screen, string name, string title, float width, float height)
    {
        var popup = screen.Popup(name, title, width, height, closable: false);
        popup.Root.Hidden();
        return popup;
    }

    private static void AddMenuButton(RectTransform body, GameManager manager) =>
        body.SecondaryButton("Menu", At.BottomBand(0, Theme.ButtonHeight), "MAIN MENU", Icons.Home).WithClickSound().Does(() =>
        {
            // Ends the pause before leaving, so that the main menu is not loaded from a game that
            // is still paused.
            manager.Resume();
            LoadingScene.instance.LoadMenu();
        });

    private static void AddPause(RectTransform screen, GameManager manager)
    {
        var popup = Popup(screen, "Pause menu", "PAUSED", 460, 336);
        manager.pauseMenu = popup.Root.Owner;
        manager.firstSelectedMenuButton =
            popup.Body.PrimaryButton("Resume", At.TopBand(0, Theme.ButtonHeight), "RESUME", Icons.Play)
                .ShowsKey(Key.Escape).WithClickSound().Does(manager.Resume);

        var row = Row(popup.Body, "WINDOW SIZE", 88);
        var opener = row.SecondaryButton("Resolution", At.RightBand(0, 220), $"{Screen.Width} x {Screen.Height}", Icons.Display);
        AddMenuButton(popup.Body, manager);

        // One list gives both the number of rows and the chosen index, so the two agree.
        var sizes = App.Host.Resolutions.ToList();
        // The value is -1 when the window's present size is not among the host's resolutions, as
        // after a free resize.
        var dropdown = manager.resolutionDropdown = opener.Owner.Add(new Dropdown
        {
            caption = opener.Caption(),
            list = OptionList(popup.Root, sizes.Count),
            value = sizes.IndexOf(new Resolution(Screen.Width, Screen.Height)),
        });
        dropdown.Changed += manager.SetResolution;
        // AddResolutions is attached ahead of Open so that the options are in place by the time
        // the list shows; its rows are built with blank labels.
        opener.WithClickSound().Does(manager.AddResolutions).Does(dropdown.Open);
    }

    /// <summary>
    /// The cover fills the whole pop-up and is itself a button, which the list gets as its
    /// bodyButton. The list is as tall as its rows: five take 5 * 44 = 220, plus a gap above and
    /// below.
    /// </summary>
    private static DropdownCustom OptionList(RectTransform over, int rows)
    {
        var cover = over.Button("Options", At.Fill(), plate: null).Hidden();
        var list = cover.RectTransform.Surface("List", At.Center(96, 0, 236, rows * RowHeight + 2 * Theme.Gap), Plates.Window)
            .Solid().RectTransform;
        // Starts with no height; the list receives its rectangle, and each item's, to place it
        // over the chosen row.
        var highlight =
            list.Surface("Chosen", At.TopBand(Theme.Gap, 0, Theme.Gap), Plates.Rounded, Theme.Accent.WithAlpha(0.35f));
        return cover.Owner.Add(new DropdownCustom
        {
            bodyButton = cover,
            content = list.Owner,
            selectItem = highlight.RectTransform,
            items = [.. Enumerable.Range(0, rows).Select(Item)],
        });

        DropdownItem Item(int index)
        {
            var button = list.Button("Option", At.TopBand(Theme.Gap + index * RowHeight, RowHeight, Theme.Gap), plate: null);
            var label = button.Content().Text("Size", At.Fill(), "", Lettering.Heading, 20);
            return button.Owner.Add(new DropdownItem { Button = button, Label = label, Rect = button.RectTransform });
        }
    }

    private static void AddDeveloper(RectTransform screen, GameManager manager, AIContoller registry)
    {
        var popup = Popup(screen, "Developer menu", "DEVELOPER", 560, 420);
        manager.menuCheats = popup.Root.Owner;

        var money = Row(popup.Body, "MONEY", 0).TextField("Money", At.RightBand(0, 340), "Type an amount");
        // Text that is no whole number, such as an empty field, a lone minus, "1,000" or a sum
        // beyond the range of int, leaves the money as it was.
        money.ValueChanged = text =>
            GameManager.Money = int.TryParse(text, CultureInfo.InvariantCulture, out var sum) ? sum : GameManager.Money;
        money.IntegersOnly = true;
        manager.inputCheats = money;

        AddSetters(Row(popup.Body, "WANTED LEVEL", 56), "Wanted", [0, 1, 2, 3], level => GameManager.Wanted = level);
        AddSetters(Row(popup.Body, "HEALTH", 112), "Health", [0, 50, 100], health => GameManager.Health = health);
        Row(popup.Body, "STATUS DISPLAY", 168).Switch("Status", At.Right(0, 0, 64, 34)).ValueChanged = on =>
            registry.showStatus = on;
        popup.Body.PrimaryButton("Resume", At.BottomBand(4, Theme.ButtonHeight), "RESUME", Icons.Play).ShowsKey(Key.Escape)
            .Does(manager.Resume);

        // Gives a row one button for each value, in equal shares of its width. A click sets the
        // value first and then resumes the game, so each choice also closes the menu.
        void AddSetters(RectTransform row, string name, int[] values, Action<int> set)
        {
            var buttons = row.Group(name, At.RightBand(-4, 348));
            foreach (var (index, value) in values.Index())
            {
                buttons.SecondaryButton($"{name} {value}", At.Share(index, values.Length, 4), $"{value}").Does(() => set(value))
                    .Does(manager.Resume);
            }
        }
    }

    /// <summary>
    /// The y is measured from the top of the body. The developer rows step by 56, which is the row
    /// height of 44 and 12 of space; a new row should keep that step.
    /// </summary>
    private static RectTransform Row(RectTransform body, string caption, float y)
    {
        var row = body.Group(caption, At.TopBand(y, RowHeight));
        row.Text("Caption", At.LeftBand(0, 170), caption, Lettering.Caption, align: TextAlignment.Left);
        return row;
    }
}
