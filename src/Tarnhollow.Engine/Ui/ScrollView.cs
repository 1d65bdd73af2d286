namespace Tarnhollow.Engine.Ui;

/// <summary>
/// Moves a large content within its parent by drag or wheel. It glides on when let go, and springs back at the ends.
/// </summary>
public sealed class ScrollView : UiComponent, IDragListener, IWheelListener
{
    private const float FrictionPerSecond = 4;
    private const float SpringPerSecond = 14;
    private const float OverdragGive = 0.35f;
    private const float UnitsPerNotch = 70;

    private Vector2 _positionAtLastFrame;

    /// <summary>A child of the viewport, which usually carries a <see cref="Mask"/>.</summary>
    public required RectTransform Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    public bool HasInertia { get; set; } = true;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>0 with the content's left edge in view, 1 with its right edge.</summary>
    public float HorizontalPosition
    {
        get => Travel.X > 0 ? Scrolled.X / Travel.X : 0;
        set => JumpBy(new Vector2(Scrolled.X - value * Travel.X, 0));
    }

    /// <summary>0 with the content's bottom edge in view, 1 with its top edge.</summary>
    public float VerticalPosition
    {
        get => Travel.Y > 0 ? Scrolled.Y / Travel.Y : 1;
        set => JumpBy(new Vector2(0, Scrolled.Y - value * Travel.Y));
    }

    /// <summary>In units, how far the content reaches past the view's left, bottom, right and top sides.</summary>
    internal Vector4 Hidden
    {
        get
        {
            var scrolled = Scrolled * Axes;
            var rest = (Travel - Scrolled) * Axes;
            return Vector4.Max(new Vector4(scrolled.X, scrolled.Y, rest.X, rest.Y), Vector4.Zero);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How far the view's lower left corner lies inside the content; a small content rests by its pivot.</summary>
    private Vector2 Scrolled => Viewport.Rect.Min + Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot
        - (Content.LocalPosition.ToVector3().XY() + Content.Rect.Min);

    /// <summary>The move that brings the content back within its ends.</summary>
    private Vector2 Overshoot => (Scrolled - Vector2.Clamp(Scrolled, Vector2.Zero, Travel)) * Axes;

    /// <summary>Scrolls an item as near to the middle as the ends allow, which brings its neighbours into reach.</summary>
    public void CenterOn(RectTransform item)
    {
        JumpBy((Viewport.Rect.Center - Viewport.ToLocal(item.ScreenRect.Center)) * Axes);
        JumpBy(Overshoot);
    }

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, Vector2.Zero);

    public void OnDrag(PointerEvent pointer) =>
        Content.AnchoredPosition += pointer.Delta / Canvas.ScaleFactor * Axes * (Overshoot == Vector2.Zero ? 1 : OverdragGive);

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        JumpBy((Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch);
        JumpBy(Overshoot);
    }

    protected internal override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        const float Seconds = Clock.FrameSeconds;
        if (IsDragging)
        {
            Velocity = HasInertia
                ? Vector2.Lerp(Velocity, (Content.AnchoredPosition - _positionAtLastFrame) / Seconds, 0.4f)
                : Vector2.Zero;
        }
        else
        {
            var overshoot = Overshoot;
            Velocity *= Velocity.Length() < 1
                ? 0
                : 1 - Seconds * (overshoot == Vector2.Zero ? FrictionPerSecond : 2 * SpringPerSecond);
            Content.AnchoredPosition +=
                Velocity * Seconds + overshoot * (overshoot.Length() < 0.1f ? 1 : SpringPerSecond * Seconds);
        }

        _positionAtLastFrame = Content.AnchoredPosition;
    }

    private void JumpBy(Vector2 move)
    {
        Content.AnchoredPosition += move;
        Velocity = Vector2.Zero;
    }
}
