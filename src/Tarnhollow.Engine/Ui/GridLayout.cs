namespace Tarnhollow.Engine.Ui;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for a single row, however long.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var columns = Math.Max(Columns > 0 ? Columns : items.Count, 1);
        var pitch = CellSize + Spacing;
        var block = pitch * new Vector2(columns, Math.Max((items.Count + columns - 1) / columns, 1)) - Spacing;
        FitAlong(Columns > 0 ? Vector2.UnitY : Vector2.UnitX, block);

        var origin = OffsetOf(block);
        for (var i = 0; i < items.Count; i++)
            Put(items[i], origin + pitch * new Vector2(i % columns, i / columns), CellSize);
    }
}
