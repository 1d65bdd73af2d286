/*
 * Computes a grid from configured measures when ResetAllItems is called. Across holds what
 * concerns one line and Along what concerns the run of lines, so the same sums serve both
 * directions, and isVertical only decides which axis each goes to. The rectangle is resized first,
 * then AnchorOf and MiddleOf place each item. The items' own sizes are not changed.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>On demand, lays out its active children in rows that grow downwards or in columns that grow to the right.</summary>
public sealed class GridControlSize : UiComponent
{
    public bool isVertical;
    [DrawIf(nameof(isVertical), true)] public int numberOfItemInRow = 1;
    [DrawIf(nameof(isVertical), false)] public int numberOfItemInCol = 1;
    [DrawIf(nameof(isVertical), true)] public float spaceOfRow;
    [DrawIf(nameof(isVertical), false)] public float spaceOfCol;

    /// <summary>The margin at both ends of a line, as a fraction of it.</summary>
    public float marginAnchor;

    [DrawIf(nameof(isVertical), true)] public int topDistance;
    [DrawIf(nameof(isVertical), false)] public int leftDistance;
    [DrawIf(nameof(isVertical), true)] public int botDistance;
    [DrawIf(nameof(isVertical), false)] public int rightDistance;
    public float heightItem;
    public float widthItem;
    /// <summary>
    /// Its size stands for what the anchors stretch over, so across the lines it has to match this
    /// object's own parent.
    /// </summary>
    public required RectTransform mainParent;
    [DrawIf(nameof(isVertical), true)] public bool isConstWidth;
    [DrawIf(nameof(isVertical), true)] public float widthOfContent;
    [DrawIf(nameof(isVertical), false)] public bool isConstHeigh;
    [DrawIf(nameof(isVertical), false)] public float heighOfContent;

    /// <summary>Centres a last line that is not full.</summary>
    public bool isAlignmentCenter;

    public void ResetAllItems()
    {
        var own = RectTransform;
        // Pivot and anchors sit at the edge where the first line starts, so that a longer content
        // grows away from it.
        own.Pivot = isVertical ? new(0.5f, 1) : new(0, 0.5f);
        (own.AnchorMin, own.AnchorMax) = isVertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);

        var items = own.Children.OfType<RectTransform>().Where(child => child.Owner.IsActiveSelf).ToList();
        if (items.Count == 0)
        {
            own.SizeDelta = Vector2.Zero;
            return;
        }

        var (across, along) = isVertical
            ? (new Across(numberOfItemInRow, widthItem, mainParent.Size.X, widthOfContent, isConstWidth),
                new Along(heightItem, spaceOfRow, topDistance, botDistance))
            : (new Across(numberOfItemInCol, heightItem, mainParent.Size.Y, heighOfContent, isConstHeigh),
                new Along(widthItem, spaceOfCol, leftDistance, rightDistance));

        // Rounds up: 7 items at 3 per line give 6 / 3 + 1 = 3 lines. The number per line must be
        // at least 1, as it divides here.
        var length = along.Length(lines: (items.Count - 1) / across.PerLine + 1);
        own.SizeDelta = isVertical ? new(across.SizeDelta, length) : new(length, across.SizeDelta);
        foreach (var (index, item) in items.Index())
        {
            var (anchor, offset) = (AnchorOf(index, items.Count, across), along.MiddleOf(index / across.PerLine));
            // Y points up, so the anchor is flipped to put a column's first item at the top, and
            // rows go down by negative offsets.
            item.AnchorMin = item.AnchorMax = isVertical ? new(anchor, 1) : new(0, 1 - anchor);
            item.AnchoredPosition = isVertical ? new(0, -offset) : new(offset, 0);
        }
    }

    /// <summary>An item's place in its line, as a fraction of the line.</summary>
    private float AnchorOf(int index, int count, Across across)
    {
        // A single item is centred; the step below would divide by zero.
        if (across.PerLine < 2)
            return 0.5f;

        var first = marginAnchor + across.Item / 2 / (across.Parent - across.Content);
        // Spaces the anchors evenly between first and 1 - first: with first 0.2 and 3 per line the
        // step is 0.3, giving 0.2, 0.5 and 0.8.
        var step = (1 - 2 * first) / (across.PerLine - 1);
        var place = index % across.PerLine;
        // Exceeds PerLine except in the last line. With 5 items at 3 per line, index 4 gives 5 - 3
        // = 2, and a step of 0.3 centres the two at 0.35 and 0.65. A full last line keeps its
        // places.
        var itemsFromLineStart = count - (index - place);
        if (isAlignmentCenter && itemsFromLineStart <= across.PerLine)
            first = 0.5f - step * (itemsFromLineStart - 1) / 2;
        return first + step * place;
    }

    /// <summary>The measures within one line.</summary>
    private readonly record struct Across(int PerLine, float Item, float Parent, float Content, bool IsConstant)
    {
        /// <summary>
        /// On a stretched axis the size delta is added to the parent's size, so a constant size has
        /// the parent's taken off.
        /// </summary>
        public float SizeDelta => IsConstant ? Content - Parent : Content;
    }

    /// <summary>The measures from line to line.</summary>
    private readonly record struct Along(float Item, float Gap, float Lead, float Tail)
    {
        /// <summary>
        /// Each line brings a gap, and the one after the last is taken back.
        /// </summary>
        public float Length(int lines) => Lead + (Item + Gap) * lines - Gap + Tail;

        public float MiddleOf(int line) => Lead + (Item + Gap) * line + Item / 2;
    }
}
