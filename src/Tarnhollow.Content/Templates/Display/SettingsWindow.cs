/*
 * Builds one settings panel in two guises: a window for the menu, and the pause window of a ride.
 * Both go through Build, which lays out the four setting rows and an empty footer, and creates the
 * SettingPanel that handles their events. BuildForMenu hands the footer to its caller, while
 * BuildForRide fills it with the home, restart and continue buttons. The close button differs too:
 * it closes the menu's window, but continues the ride. Volume, control scheme and quality are left
 * to the components that receive the controls, while sensitivity is set and connected here.
 */
using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The settings of the menu, and the pause panel of a ride: volume, steering, sensitivity and quality.</summary>
public static class SettingsWindow
{
    private const float Width = 680;
    private const float Height = 496;
    private const float RowHeight = 64;
    private const float ControlWidth = 360;

    /// <summary>Builds the settings, hidden. The footer is a row, 56 high, for the menu's own buttons.</summary>
    public static SettingPanel BuildForMenu(RectTransform screen, out RectTransform footer)
    {
        var popup = screen.Popup("Settings", "SETTINGS", Width, Height);
        var panel = Build(popup, out footer);
        // Wired after Build, since the handler is a method of the panel that Build creates.
        popup.Close.Does(panel.CloseClick);
        return panel;
    }

    internal static SettingPanel BuildForRide(RectTransform screen)
    {
        var popup = screen.Popup("Paused", "PAUSED", Width, Height);
        var panel = Build(popup, out var footer);
        // Start is also the pad button of the ride's pause button, so the same button pauses and
        // continues. No keyboard key is bound here.
        popup.Close.Hotkey(Key.None, PadButton.Start, showsCap: false).Does(panel.OnContinueButtonClicked);
        // The panel's home, restart and continue buttons are assigned here and not in Build, so
        // the menu's panel comes without them.
        panel.btnHome = footer.SecondaryButton("Home", Sized(168), "HOME", Icons.Home).Does(panel.HomeBtnClick);
        panel.btnReset = footer.SecondaryButton("Restart", Sized(192), "RESTART", Icons.Restart)
            .Does(panel.OnRestartButtonClicked);
        panel.btnContinue = footer.PrimaryButton("Continue", Sized(240), "CONTINUE", Icons.Play)
            .Hotkey(Key.Enter, PadButton.South).Does(panel.OnContinueButtonClicked);
        return panel;

        static Place Sized(float width) => At.Size(width, Theme.ButtonHeight);
    }

    private static SettingPanel Build(PopupParts popup, out RectTransform footer)
    {
        // Hidden from the start; the entrance is tied to enabling, so it plays when the window is
        // shown and not while it is built.
        popup.Root.Hidden();
        popup.Window.PopIn(fromScale: 0.85f).WhenEnabled();

        var volume = Setting(popup.Body, 0, "VOLUME", Icons.Sound).Slider("Volume", At.Fill(0, 6, 0, 6));
        var steering = Setting(popup.Body, 1, "STEERING", Icons.Steering);
        var sensitivity = Setting(popup.Body, 2, "SENSITIVITY", Icons.Handling).Slider("Sensitivity", At.Fill(0, 6, 0, 6));
        AddQualities(Setting(popup.Body, 3, "QUALITY", Icons.Display));
        // The footer is made here but filled by the callers, and its height is that of the ride's
        // buttons.
        footer = popup.Body.Row("Footer", At.BottomBand(Theme.Gap, Theme.ButtonHeight));

        // Insets of 56 leave room on each side for an arrow button of 48 and a gap of 8.
        var scheme = steering.Well("Scheme", At.Fill(56, 0, 56, 0));
        // Both scheme labels fill the same well and would overlap if shown together, so the panel
        // gets each as an object of its own to switch.
        var panel = popup.Root.Owner.Add(new SettingPanel
        {
            cvg = popup.Root.Owner.Add<CanvasGroup>(),
            sliderVolume = volume,
            objControlTilt = Scheme(scheme, "TILT", Icons.Tilt),
            objControlButton = Scheme(scheme, "BUTTONS", Icons.Buttons),
            btnControlLeft = steering.IconButton("Previous", At.LeftBand(0, 48), Icons.Left),
            btnControlRight = steering.IconButton("Next", At.RightBand(0, 48), Icons.Right),
        });
        panel.btnControlLeft.Does(panel.BtnLeftOnclick);
        panel.btnControlRight.Does(panel.BtnLeftOnclick);
        // The stored value is set before the handler is attached, so opening the settings does not
        // count as a change by the player.
        sensitivity.Value = ControllerStates.sensitivity;
        sensitivity.ValueChanged += panel.SensitivityValueChanged;
        return panel;
    }

    /// <summary>Adds a named row, and gives the room for its control.</summary>
    private static RectTransform Setting(RectTransform body, int index, string name, Sprite icon)
    {
        // Rows are stacked by index: row 2, for instance, starts two row heights and two gaps
        // below the top of the body.
        var row = body.Card(name, At.TopBand(index * (RowHeight + Theme.Gap), RowHeight));
        row.Picture("Icon", At.Left(18, 0, 30, 30), icon, Theme.Accent);
        row.Text("Name", At.LeftBand(62, 190), name, Lettering.Heading, 21, align: TextAlignment.Left);
        return row.Group("Control", At.Right(Theme.Gap, 0, ControlWidth, RowHeight - 2 * Theme.Gap));
    }

    /// <summary>
    /// The icon is a child of the label, so showing or hiding the returned object takes both along.
    /// </summary>
    private static SceneObject Scheme(RectTransform well, string name, Sprite icon)
    {
        var label = well.Text(name, At.Fill(36, 0, 0, 0), name, Lettering.Heading, 21);
        label.RectTransform.Picture("Icon", At.Size(28, 28), icon).Owner.Add(new IconBesideText { Label = label });
        return label.Owner;
    }

    private static void AddQualities(RectTransform room)
    {
        GraphicsQuality[] qualities = [GraphicsQuality.Low, GraphicsQuality.Medium, GraphicsQuality.High];
        // Zip pairs tabs and qualities by position and silently drops what has no partner. A new
        // quality needs both a caption and an array entry, in the same place.
        foreach (var (tab, quality) in room.Choice("Qualities", At.Fill(), "LOW", "MEDIUM", "HIGH").Zip(qualities))
        {
            // Marks the stored quality without raising the toggle's event, so building the window
            // does not apply a setting.
            tab.SetIsOnWithoutNotify((int)quality == PlayerDataPref.GameGraphicSetting);
            var toggle = tab.Owner.Add<ToggleHelper>();
            tab.Owner.Add(new ToggleQuality { type = quality, toggle = toggle, objSelected = tab.CheckMark! });
        }
    }
}
