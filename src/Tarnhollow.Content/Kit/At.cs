namespace Tarnhollow.Content.Kit;

/// <summary>Where a rectangle lies in its parent: its anchors, and the offsets of its corners from them.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The point that stays put when the rectangle is scaled or resized.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Place WithPivot(float x, float y) => this with { Pivot = new(x, y) };

    /// <summary>Smaller by a margin at the left and right, and by another at the top and bottom.</summary>
    public Place Inset(float x, float y) =>
        this with { OffsetMin = OffsetMin + new Vector2(x, y), OffsetMax = OffsetMax - new Vector2(x, y) };
}

/// <summary>Places. An x or y counts inwards from the edge in the name, else rightwards or upwards from the middle.</summary>
public static class At
{
    public static Place TopLeft(float x, float y, float width, float height) => Pinned(new(0, 1), new(x, -y), width, height);

    public static Place Top(float x, float y, float width, float height) => Pinned(new(0.5f, 1), new(x, -y), width, height);

    public static Place TopRight(float x, float y, float width, float height) => Pinned(new(1, 1), new(-x, -y), width, height);

    public static Place Left(float x, float y, float width, float height) => Pinned(new(0, 0.5f), new(x, y), width, height);

    public static Place Center(float x, float y, float width, float height) => Pinned(new(0.5f), new(x, y), width, height);

    public static Place Right(float x, float y, float width, float height) => Pinned(new(1, 0.5f), new(-x, y), width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(new(0, 0), new(x, y), width, height);

    public static Place Bottom(float x, float y, float width, float height) => Pinned(new(0.5f, 0), new(x, y), width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Pinned(new(1, 0), new(-x, y), width, height);

    /// <summary>In the middle, or wherever the parent's layout puts it.</summary>
    public static Place Size(float width, float height) => Center(0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>As wide as the parent, less a margin at each side.</summary>
    public static Place TopBand(float y, float height, float side = 0) =>
        new(new(0, 1), new(1, 1), new(side, -y - height), new(-side, -y));

    /// <inheritdoc cref="TopBand"/>
    public static Place BottomBand(float y, float height, float side = 0) =>
        new(new(0, 0), new(1, 0), new(side, y), new(-side, y + height));

    /// <summary>As tall as the parent, less a margin at each end.</summary>
    public static Place LeftBand(float x, float width, float side = 0) =>
        new(new(0, 0), new(0, 1), new(x, side), new(x + width, -side));

    /// <inheritdoc cref="LeftBand"/>
    public static Place RightBand(float x, float width, float side = 0) =>
        new(new(1, 0), new(1, 1), new(-x - width, side), new(-x, -side));

    /// <summary>One of several equal columns of the parent.</summary>
    public static Place Share(int index, int count, float margin = 0) =>
        new(new((float)index / count, 0), new((index + 1f) / count, 1), new(margin), new(-margin));

    private static Place Pinned(Vector2 anchor, Vector2 offset, float width, float height)
    {
        var size = new Vector2(width, height);
        var corner = offset - size * anchor;
        return new Place(anchor, anchor, corner, corner + size);
    }
}
