using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Engine.Ui.Text;

namespace Tarnhollow.Content.Kit;

/// <summary>The parts of a popup. The root is its dimmer: show and hide that, and animate the window.</summary>
public sealed record PopupParts(RectTransform Root, RectTransform Window, Label Title, Button Close, RectTransform Body);

/// <summary>Containers that arrange what is put into them.</summary>
public static partial class Ui
{
    /// <summary>What a popup's title takes of its height; the body also keeps a margin on all sides.</summary>
    public const float PopupHeaderHeight = 72;

    /// <summary>Children side by side; an alignment of 0 packs them to the left and 1 to the right.</summary>
    public static RectTransform Row(
        this RectTransform parent, string name, Place place, float gap = 2 * Theme.Gap, float align = 0.5f) =>
        parent.Group(name, place).Owner.Add(new StackLayout { Spacing = gap, Alignment = new(align, 0.5f) }).RectTransform;

    /// <summary>Children one under another; an alignment of 0 packs them to the top and 1 to the bottom.</summary>
    public static RectTransform Column(
        this RectTransform parent, string name, Place place, float gap = Theme.Gap, float align = 0) =>
        parent.Group(name, place).Owner
            .Add(new StackLayout { IsVertical = true, Spacing = gap, Alignment = new(0.5f, 1 - align) }).RectTransform;

    public static RectTransform Grid(
        this RectTransform parent, string name, Place place, int columns, Vector2 cell, float gap = 2 * Theme.Gap) =>
        parent.Group(name, place).Owner.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new(gap) })
            .RectTransform;

    /// <summary>
    /// A window that stops the pointer and confines what is put into it, for a <see cref="ScrollView"/> to move. Where
    /// there is more to scroll to, the items it cuts off fade out.
    /// </summary>
    public static RectTransform Viewport(this RectTransform parent, string name, Place place)
    {
        var viewport = parent.Surface(name, place, null, Color.Clear).Solid().RectTransform;
        viewport.Owner.Add(new Mask { SoftEnds = Theme.SoftEnds });
        return viewport;
    }

    /// <summary>A column, or a row, that scrolls within its place. Put the items into its content.</summary>
    public static ScrollView ScrollList(
        this RectTransform parent, string name, Place place, bool horizontal = false, float gap = Theme.Gap)
    {
        var viewport = parent.Viewport(name, place);
        var content =
            viewport.Group("Content", horizontal ? At.LeftBand(0, 0).WithPivot(0, 0.5f) : At.TopBand(0, 0).WithPivot(0.5f, 1));
        content.Owner.Add(
            new StackLayout { IsVertical = !horizontal, Spacing = gap, Padding = new(Theme.Gap), FitsContent = true });
        var view = viewport.Owner.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });

        var rail = viewport.Group("Rail", horizontal ? At.BottomBand(0, 4, Theme.Gap) : At.RightBand(0, 4, Theme.Gap));
        rail.Surface("Thumb", At.Fill(), Plates.Capsule, Theme.MutedText.WithAlpha(0.6f))
            .Owner.Add(new ScrollThumb { View = view });
        return view;
    }

    /// <summary>A titled window over a dimmer. Its close button, which Escape presses and which shows that key, does nothing until it is bound.</summary>
    public static PopupParts Popup(
        this RectTransform parent, string name, string title, float width, float height, bool closable = true)
    {
        const float CloseSide = 44;
        const float CloseMargin = (PopupHeaderHeight - CloseSide) / 2;

        var root = parent.Dimmer(name);
        var window = root.Surface("Window", At.Size(width, height), Plates.Window).Solid().RectTransform;
        var header = window.Group("Header", At.TopBand(0, PopupHeaderHeight));
        header.Surface("Rule", At.BottomBand(0, 2, side: 1), null, Theme.Accent).Gradient =
            new Gradient(Color.White, Color.White.WithAlpha(0.05f), IsHorizontal: true);
        header.Picture("Stripes", At.Left(Theme.Margin, 0, 32, 26), Ornaments.Stripes, Theme.Accent);
        var titlePlace = At.Fill(Theme.Margin + 5 * Theme.Gap, 0, closable ? PopupHeaderHeight : Theme.Margin, 0);
        var label = header.Text("Title", titlePlace, title, Lettering.Title, 32, align: TextAlignment.Left);

        var body = window.Group("Body", At.Fill(Theme.Margin, PopupHeaderHeight + Theme.Margin, Theme.Margin, Theme.Margin));
        var close = window.IconButton("Close", At.TopRight(CloseMargin, CloseMargin, CloseSide, CloseSide), Icons.Close);
        close.Hotkey(Key.Escape, PadButton.East).Owner.SetActive(closable);
        return new PopupParts(root, window, label, close, body);
    }
}
