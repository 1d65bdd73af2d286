using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Interface;

/// <summary>One row of a <see cref="DropdownCustom"/>.</summary>
public sealed class DropdownItem : Component
{
    public required Button Button { get; init; }

    public required Label Label { get; init; }

    public required RectTransform Rect { get; init; }
}

/// <summary>A list of texts that opens at a point, reports the one that is clicked, and closes.</summary>
public sealed class DropdownCustom : Component
{
    public required List<DropdownItem> items;
    public required SceneObject content;

    /// <summary>The highlight behind the selected row.</summary>
    public required RectTransform selectItem;

    /// <summary>Covers all around the list: a click on it closes the list.</summary>
    public required Button bodyButton;

    private Action<string>? selectedCallback;
    private DropdownItem? currentSelectItem;

    public void Init()
    {
        bodyButton.Clicked += Owner.Hide;
        foreach (var item in items)
            item.Button.Clicked += () => ItemOnClick(item.Label.Text);
    }

    /// <summary>Fills the rows. When no text is <paramref name="selected"/>, the highlight stays where it was.</summary>
    public void SetContent(IReadOnlyList<string> texts, string? selected, Point3 position, Action<string>? action)
    {
        selectedCallback = action;
        content.Transform.Position = position;
        foreach (var (index, item) in items.Index())
        {
            item.Owner.SetActive(index < texts.Count);
            if (index >= texts.Count)
                continue;

            item.Label.Text = texts[index];
            if (texts[index] == selected)
                currentSelectItem = item;
        }
    }

    protected override void OnFrame()
    {
        if (currentSelectItem.IsAbsent())
            return;

        selectItem.Size = selectItem.Size with { Y = currentSelectItem.Rect.Size.Y };
        selectItem.Position = new Point3(selectItem.Position.X, currentSelectItem.Rect.Position.Y, 0);
    }

    private void ItemOnClick(string value)
    {
        selectedCallback?.Invoke(value);
        Owner.Hide();
    }
}
