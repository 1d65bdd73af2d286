using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Scenes.Launching;

/// <summary>The frame of the launch screens that are just one window.</summary>
internal static class Dialogs
{
    private const float LogoHeight = 108;

    /// <summary>A window under the logo, with no dimmer and no way to close it.</summary>
    public static PopupParts Dialog(this RectTransform screen, string name, string title, float width, float height)
    {
        var popup = screen.Popup(name, title, width, height, closable: false);
        popup.Root.Owner.Require<Image>().Alpha = 0;
        popup.Window.MoveTo(At.Center(0, -LogoHeight / 2, width, height)).PopIn(fromScale: 0.92f).WhenEnabled();
        popup.Root.Logo(At.Center(0, height / 2 + 2 * Theme.Gap, 360, LogoHeight));
        return popup;
    }
}
