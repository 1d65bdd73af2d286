namespace Tarnhollow.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom, of children that keep their sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var axis = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var block = axis * Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            block += item.Size * axis;
        FitAlong(axis, block);

        var along = OffsetOf(block) * axis;
        foreach (var item in items)
        {
            var size = item.Size;
            Put(item, along + OffsetOf(size) * (Vector2.One - axis), size);
            along += (size + new Vector2(Spacing)) * axis;
        }
    }
}
