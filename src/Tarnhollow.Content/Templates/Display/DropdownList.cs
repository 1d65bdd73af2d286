using Tarnhollow.Common.Interface;
using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Templates.Display;

/// <summary>The ride display's drop-down list. It waits hidden, and hangs from the point at which it is opened.</summary>
internal static class DropdownList
{
    private const int RowCount = 6;
    private const float RowWidth = 280;
    private const float RowHeight = 44;

    public static DropdownCustom Build(RectTransform screen)
    {
        var root = screen.Group("Drop-down", At.Fill()).Hidden();
        var outside = root.Surface("Outside", At.Fill(), null, Color.Clear).Solid().Owner.Add<Button>();
        var list = root.Panel("List", At.Size(RowWidth + 2 * Theme.Gap, 0).WithPivot(0.5f, 1));
        list.Owner.Add(new StackLayout { IsVertical = true, Padding = new(Theme.Gap), FitsContent = true });

        // The highlight lies in the first row, so that the layout leaves it alone and every text is drawn over it.
        var rows = Enumerable.Range(0, RowCount).Select(_ => list.Group("Row", At.Size(RowWidth, RowHeight))).ToList();
        var highlight = rows[0].Surface("Highlight", At.Size(RowWidth, RowHeight), Plates.Chosen);
        return root.Owner.Add(new DropdownCustom
        {
            items = rows.ConvertAll(Item),
            content = list.Owner,
            selectItem = highlight.RectTransform,
            bodyButton = outside,
        });
    }

    private static DropdownItem Item(RectTransform row)
    {
        var button = row.Button("Choice", At.Fill(), plate: null);
        var label = button.Content().Text("Text", At.Fill(), "", Lettering.Body);
        return row.Owner.Add(new DropdownItem { Button = button, Label = label, Rect = row });
    }
}
