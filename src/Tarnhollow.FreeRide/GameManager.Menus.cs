/*
 * Opens and closes the menus and holds the game still behind them. Pause and EnterCheat set the
 * static paused flag and a time scale of 0, and Resume undoes both. OnFrame calls ReadMenuButtons
 * last, after its own check for the cheat key, so a menu opened there already counts as paused.
 */
using System.Globalization;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide.Display;

namespace Tarnhollow.FreeRide;

public sealed partial class GameManager
{
    private const float ScreenshotSeconds = 0.5f;

    public Dropdown resolutionDropdown = null!;
    public SceneObject pauseMenu = null!;
    public SceneObject mainUi = null!;
    public Selectable firstSelectedMenuButton = null!;
    public SceneObject gameOverScreen = null!;
    public Selectable gameOverSelectedButton = null!;
    public SceneObject menuCheats = null!;
    public Selectable inputCheats = null!;
    public SceneObject? menuPhone;
    public SceneObject? questionPanel;

    public void Pause()
    {
        if (Health <= 0)
            return;

        (paused, Clock.TimeScale) = (true, 0);
        mainUi.SetActive(false);
        Open(pauseMenu, firstSelectedMenuButton);
    }

    /// <summary>
    /// Serves both menus, so it hides the two without asking which was open; it also hands back the
    /// vehicle controls.
    /// </summary>
    public void Resume()
    {
        (paused, lockControls, Clock.TimeScale) = (false, false, 1);
        pauseMenu.SetActive(false);
        menuCheats.SetActive(false);
        mainUi.SetActive(true);
    }

    public void EnterCheat()
    {
        if (Health <= 0)
            return;

        (paused, Clock.TimeScale) = (true, 0);
        Open(menuCheats, inputCheats);
    }

    public void AddResolutions()
    {
        // The labels keep the order of the host's list, because SetResolution uses the dropdown's
        // index to look up the size there.
        resolutionDropdown.options = [.. App.Host.Resolutions.Select(size => $"{size.Width} x {size.Height}")];
        resolutionDropdown.RefreshShownValue();
    }

    public void SetResolution(int resolutionIndex) => App.Host.SetResolution(App.Host.Resolutions[resolutionIndex]);

    /// <summary>A routine that pictures the town, without the interface and at twice the size, in the data folder.</summary>
    public IEnumerator<Wait> TakeScreenshot()
    {
        mainUi.SetActive(false);
        var name = string.Create(CultureInfo.InvariantCulture, $"Tarnhollow_{Clock.Now:yyyyMMdd_HHmmss}.png");
        // The name is exact to the second, so two pictures within one second share a path.
        ScreenCapture.Save(Path.Combine(App.DataFolder, name), scale: 2);
        yield return Wait.Seconds(ScreenshotSeconds);
        mainUi.SetActive(true);
    }

    private static void Open(SceneObject menu, Selectable first)
    {
        menu.SetActive(true);
        first.Select();
    }

    private void ReadMenuButtons()
    {
        // A scene without a phone or question panel leaves the field null, which counts as closed.
        var (isAsking, isPhoning) = (questionPanel is { IsActiveSelf: true }, menuPhone is { IsActiveSelf: true });
        var cancels = NamedInput.WasPressed(Buttons.Cancel);
        // One branch at most runs per frame, so pressing both buttons together pauses without
        // resuming at once.
        if (NamedInput.WasPressed(Buttons.Pause) && !paused && !isAsking && !isPhoning)
        {
            Pause();
        }
        else if (cancels && !paused && isPhoning)
        {
            lockControls = false;
            menuPhone!.SetActive(false);
        }
        else if (cancels && paused && !isAsking)
        {
            Resume();
        }
    }
}
