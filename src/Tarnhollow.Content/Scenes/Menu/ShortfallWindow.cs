using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Hub;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The message that a bike costs more than the player has.</summary>
internal static class ShortfallWindow
{
    public static MenuMessage Build(RectTransform screen)
    {
        // The host stays in view once it has faded in, so the dimmer belongs to the message, which is hidden again.
        var host = screen.Group("Messages", At.Fill());
        var popup = host.Popup("Shortfall", "NOT ENOUGH", 600, 372);
        popup.Root.Hidden();
        popup.Window.PopIn(fromScale: 0.8f).WhenEnabled();
        popup.Body.Glow("Glow", At.Top(0, -24, 240, 140), Theme.Accent.WithAlpha(0.35f));
        popup.Body.Picture("Padlock", At.Top(0, 4, 80, 80), Icons.Lock, Theme.Accent);

        var message = popup.Root.Owner.Add(new UnlockMessage
        {
            rootAnim = popup.Root.FadeIn(),
            message = popup.Body.Text("Message", At.TopBand(104, 52), "", Lettering.Heading, 28),
            btnClose = popup.Close.WithClickSound(),
            btnUnlock = popup.Body.PrimaryButton("OK", At.Bottom(0, Theme.Gap, 220, Theme.ButtonHeight), "OK")
                .Hotkey(Key.Enter, PadButton.South).WithClickSound(),
        });
        return host.Owner.Add(new MenuMessage
        {
            unlockMessage = message,
            rootAnim = host.FadeIn(),
            cvg = host.Owner.Require<CanvasGroup>(),
        });
    }
}
