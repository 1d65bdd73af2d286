/*
 * Builds the three screens that stop the game with a message, a way out and another try. Each
 * builder draws a backdrop, lets Trouble lay out the dialog, and adds the component that acts on
 * the retry button. Trouble wires only the quit button itself, so the other one does nothing
 * beyond its click sound until a component takes it.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;
using Tarnhollow.Launch.InHouse;
using Tarnhollow.Launch.Offline;
using Tarnhollow.Launch.Profile;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The screens that say why the game cannot go on, and offer another try.</summary>
internal static class TroubleScenes
{
    public static void BuildNoInternet()
    {
        const string Explanation = "The game could not reach its services.\nYour progress is safe.";
        const string Hint = "Still offline. Check your connection, then try again.";

        var (popup, button) = Trouble(Backdrop(), "NO CONNECTION", Icons.WifiOff, Explanation, "TRY AGAIN");
        var hint = popup.Body.Text("Hint", At.BottomBand(76, 32), Hint, Lettering.Body, color: Theme.Gold);
        // The hint starts hidden and goes to the checker as an object; its pop-in plays when that
        // object is activated.
        hint.Hidden().RectTransform.PopIn(fromScale: 0.8f).WhenEnabled();
        popup.Root.Owner.Add(new InternetChecker { tryAgainButton = button, connectionHint = hint.Owner });
    }

    public static void BuildError()
    {
        var (popup, button) = Trouble(
            Backdrop(), "SOMETHING WENT WRONG", Icons.Warning, "The game needs a fresh start.", "RESTART");
        popup.Root.Owner.Add(new ErrorControl { restartButton = button });
    }

    public static void BuildRetry()
    {
        var screen = Backdrop();
        // This line is on the screen itself, so it can be read while the popup is still hidden.
        screen.Text("Checking", At.Size(520, 48), "Checking the connection...", Lettering.Heading).Owner.Add<TextFader>();
        var (popup, button) = Trouble(
            screen, "NO ANSWER", Icons.WifiOff, "The network did not answer. Check your connection, and retry.", "RETRY");
        // The component sits on the screen and not on the popup, which starts hidden, so that it
        // stays active while there is nothing to retry.
        screen.Owner.Add(new CheckInternetScene { retryButton = button, popupRetry = popup.Root.Hidden().Owner });
    }

    private static RectTransform Backdrop() => Ui.Canvas("Canvas").Backdrop();

    private static (PopupParts Popup, Button Again) Trouble(
        RectTransform screen, string title, Sprite icon, string explanation, string action)
    {
        const float BadgeSide = 104;

        var popup = screen.Dialog("Trouble", title, 640, 344);
        var body = popup.Body;
        body.Well("Badge", At.TopLeft(0, 0, BadgeSide, BadgeSide)).Picture("Icon", At.Size(64, 64), icon, Theme.Red);
        // The text takes the width that the badge and one margin leave free, and the badge's
        // height, so that the two stand side by side as one row.
        var beside = At.TopRight(0, 0, body.Size.X - BadgeSide - Theme.Margin, BadgeSide);
        body.Text("Explanation", beside, explanation, Lettering.Body, 24, align: TextAlignment.Left);
        body.SecondaryButton("Quit", At.BottomLeft(0, Theme.Gap, 220, Theme.ButtonHeight), "QUIT", Icons.Exit)
            .Hotkey(Key.Escape, PadButton.East).Does(App.Quit);
        var again = body.PrimaryButton("Again", At.BottomRight(0, Theme.Gap, 356, Theme.ButtonHeight), action, Icons.Restart);
        // The button goes back to the caller without an action. Enter and the gamepad's south
        // button press it, as Escape and east press the quit button.
        return (popup, again.Hotkey(Key.Enter, PadButton.South).WithClickSound());
    }
}
