namespace Tarnhollow.Engine.Ui;

/// <summary>Arranges its object's active children, at the end of every frame.</summary>
public abstract class LayoutGroup : UiComponent
{
    private readonly List<RectTransform> _items = [];

    /// <summary>The margin on the left and right, and on the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit in spare room, as fractions from the bottom left corner.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Resizes the object to its children, in the direction in which they add up.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Arranges the children now, inner groups first.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i] is not RectTransform { Owner.IsActiveSelf: true } child
                || child.Owner.Get<IgnoreLayout>() is not null)
            {
                continue;
            }

            child.Owner.Get<LayoutGroup>()?.Arrange();
            child.Owner.Get<FitToText>()?.Fit();
            _items.Add(child);
        }

        Arrange(_items);
    }

    protected internal override void OnStart() => Arrange();

    protected internal override void OnLateFrame() => Arrange();

    /// <summary>Puts a child's top left corner at an offset, rightwards and downwards, from its parent's.</summary>
    private protected static void Put(RectTransform child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X, -offset.Y - size.Y) + size * child.Pivot;
    }

    private protected abstract void Arrange(List<RectTransform> items);

    /// <summary>The offset at which a block of a size is aligned within the padding.</summary>
    private protected Vector2 OffsetOf(Vector2 block) =>
        Padding + (RectTransform.Size - 2 * Padding - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected void FitAlong(Vector2 axis, Vector2 block)
    {
        if (FitsContent)
            RectTransform.Size = Vector2.Lerp(RectTransform.Size, block + 2 * Padding, axis);
    }
}

/// <summary>Leaves its object where it is, in a <see cref="LayoutGroup"/>.</summary>
public sealed class IgnoreLayout : Component;

/// <summary>Gives a label's rectangle the width of its text or, when it wraps, the height.</summary>
public sealed class FitToText : UiComponent
{
    public void Fit()
    {
        var label = Owner.Require<Label>();
        var size = RectTransform.Size;
        RectTransform.Size = label.Style.Wraps ? size with { Y = label.PreferredHeight } : size with { X = label.PreferredWidth };
    }

    protected internal override void OnLateFrame() => Fit();
}
