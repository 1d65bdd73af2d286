namespace Tarnhollow.Engine.Ui;

/// <summary>Children in cells of one size, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as it takes to fill the <see cref="Rows"/>.</summary>
    public int Columns { get; set; }

    /// <summary>Counts only while the number of columns is open.</summary>
    public int Rows { get; set => field = Math.Max(value, 1); } = 1;

    /// <summary>Column by column, in place of row by row.</summary>
    public bool FillsDownwards { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var columns = Math.Max(Columns > 0 ? Columns : (items.Count + Rows - 1) / Rows, 1);
        var rows = Math.Max((items.Count + columns - 1) / columns, 1);
        var pitch = CellSize + Spacing;
        var block = pitch * new Vector2(columns, rows) - Spacing;
        FitAlong(Columns > 0 ? Vector2.UnitY : Vector2.UnitX, block);

        var origin = OffsetOf(block);
        for (var i = 0; i < items.Count; i++)
        {
            var cell = FillsDownwards ? new Vector2(i / rows, i % rows) : new Vector2(i % columns, i / columns);
            Put(items[i], origin + pitch * cell, CellSize);
        }
    }
}
