using Tarnhollow.Common.Motion;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>A page that covers the garage, under the top bar. Its back button does nothing until it is bound.</summary>
internal sealed record MenuPage(RectTransform Root, RectTransform Header, Button Back, TweenAnimationBase[] Entrance)
{
    /// <summary>The sequence that shows the page, and then its own parts one after another.</summary>
    public TweenSequenceCustom ShowsWith(IEnumerable<TweenAnimationBase> parts) => Root.Staggered([.. Entrance, .. parts]);
}

/// <summary>What several of the menu's screens are made of.</summary>
internal static class MenuParts
{
    /// <summary>The width of a page's content, whatever the window's.</summary>
    public const float PageWidth = 1232;

    /// <summary>Adds a hidden page.</summary>
    public static MenuPage Page(this RectTransform screen, string name, string title)
    {
        var root = screen.Surface(name, At.Fill(), null, Color.Clear).Solid().RectTransform.Hidden();
        var backdrop = root.Backdrop();
        var header = root.Group("Header", At.Center(0, 228, PageWidth, Theme.ButtonHeight));
        header.Text("Title", At.LeftBand(88, 480), title, Lettering.Title, 42, align: TextAlignment.Left);
        var back = header.IconButton("Back", At.LeftBand(0, 68), Icons.Back).Hotkey(Key.Escape, PadButton.East);
        return new MenuPage(root, header, back, [backdrop.FadeIn(), header.SlideIn(-60, 0).WithFade()]);
    }

    /// <summary>Switches on the neighbour of the toggle that is on, if it has one on that side.</summary>
    public static void Step(this IReadOnlyList<Toggle> row, int step)
    {
        var current = row.TakeWhile(toggle => !toggle.IsOn).Count();
        row[Math.Clamp(current + step, 0, row.Count - 1)].IsOn = true;
    }

    /// <summary>A small button that looks like the key that presses it.</summary>
    public static Button KeyButton(this RectTransform parent, string name, Place place, Key key, PadButton pad)
    {
        var button = parent.Button(name, place, null).Hotkey(key, pad, showsCap: false);
        button.Content().KeyCap(At.Size(0, 20), key);
        return button;
    }
}

/// <summary>Selects its control whenever it appears, so that arrow keys and Enter work at once.</summary>
internal sealed class FirstSelected : Component
{
    protected override void OnEnable() => Navigation.Selected = Owner.Require<Selectable>();
}
