namespace Tarnhollow.Engine.Ui;

/// <summary>The transform of an interface element: a rectangle anchored in its parent's. World space is screen pixels.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The upper right anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point about which the rectangle is placed, turned and scaled, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>By how much the rectangle is larger than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var (a, b) = (ToScreen(rect.Min), ToScreen(rect.Max));
            var (c, d) = (ToScreen(new Vector2(rect.X, rect.Max.Y)), ToScreen(new Vector2(rect.Max.X, rect.Y)));
            return Rect.FromCorners(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    public override Point3 LocalPosition
    {
        get => new Vector3(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.ToVector3().XY() - AnchorPoint;
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Creates a scene object with a rectangle of 100 by 100 in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    public void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));

    /// <summary>Pins one point of the rectangle, such as its top right (1, 1), to the same point of its parent.</summary>
    public RectTransform Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = (anchor, anchor, anchor, offset, size);
        return this;
    }

    /// <summary>Fills the parent, but for the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public Vector2 ToScreen(Vector2 local) => TransformPoint(new Vector3(local, 0)).ToVector3().XY();

    public Vector2 ToLocal(Vector2 screen) => InverseTransformPoint(new Vector3(screen, 0)).ToVector3().XY();

    public bool ContainsScreenPoint(Vector2 screen) => ScreenRect.Contains(screen) && Rect.Contains(ToLocal(screen));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        MarkMoved();
    }
}
