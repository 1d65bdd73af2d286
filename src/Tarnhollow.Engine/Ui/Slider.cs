namespace Tarnhollow.Engine.Ui;

/// <summary>A value that is set by dragging from left to right; disabled, it serves as a progress bar.</summary>
public sealed class Slider : Selectable, IDragListener
{
    private const float NudgeFraction = 0.1f;

    private float _value;

    public Action<float>? ValueChanged { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from its parent's left edge as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Moved along its parent, whose width is the slider's travel.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>A change raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction
    {
        get => Scalar.InverseLerp(MinValue, MaxValue, _value);
        set => Value = Scalar.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = float.IsNaN(value)
            ? MinValue
            : MathF.Max(MinValue, MathF.Min(WholeNumbers ? MathF.Round(value) : value, MaxValue));
        ShowValue();
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPress(pointer);
    }

    internal override bool TryNudge(Vector2 direction)
    {
        Value += direction.X * (WholeNumbers ? 1 : (MaxValue - MinValue) * NudgeFraction);
        return direction.X != 0;
    }

    protected internal override void OnLateFrame() => ShowValue();

    private protected override void OnPress(PointerEvent pointer)
    {
        var travel = (Handle?.Parent as RectTransform ?? RectTransform).ScreenRect;
        Fraction = Scalar.InverseLerp(travel.X, travel.Max.X, pointer.Position.X);
    }

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
