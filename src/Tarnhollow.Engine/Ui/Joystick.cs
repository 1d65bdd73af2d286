using Tarnhollow.Engine.Input;

namespace Tarnhollow.Engine.Ui;

/// <summary>An on-screen stick. A finger moves it; while none does, the "Horizontal" and "Vertical" axes do.</summary>
public sealed class Joystick : UiComponent, IPointerListener, IDragListener
{
    private Vector2? _finger;
    private Vector2 _value;

    /// <summary>Raised whenever the stick's direction, at most 1 long, changes to anything but the middle.</summary>
    public event Action<Vector2>? Moved;

    public event Action? Released;

    public required RectTransform Knob { get; init; }

    private float Reach => (RectTransform.Size.X - Knob.Size.X) / 2;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        _finger = (RectTransform.ToLocal(pointer.Position) - RectTransform.Rect.Center) / Reach;

    public void OnPointerUp(PointerEvent pointer) => _finger = null;

    protected internal override void OnFrame() =>
        Set(_finger ?? new Vector2(NamedInput.Axis("Horizontal"), NamedInput.Axis("Vertical")));

    protected internal override void OnDisable()
    {
        _finger = null;
        Set(Vector2.Zero);
    }

    private void Set(Vector2 value)
    {
        value = value.Length() > 1 ? value.Normalized() : value;
        if (value == _value)
            return;

        _value = value;
        Knob.AnchoredPosition = value * Reach;
        if (value == Vector2.Zero)
            Released?.Invoke();
        else
            Moved?.Invoke(value);
    }
}
