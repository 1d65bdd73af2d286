using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Motion.Kinds;

/// <summary>A kind that tweens a flat value of the element's layout rectangle.</summary>
public abstract class RectAnimation : VectorAnimation
{
    protected RectTransform Rectangle => (RectTransform)Element.Transform;

    protected abstract Vector2 Flat { get; set; }

    protected sealed override Vector3 Value { get => new(Flat, 0); set => Flat = value.XY(); }
}

/// <summary>Tweens the anchored position.</summary>
public sealed class MoveArchorsAnimation : RectAnimation
{
    protected override Vector2 Flat { get => Rectangle.AnchoredPosition; set => Rectangle.AnchoredPosition = value; }
}

/// <summary>Tweens the size beyond that of the anchors.</summary>
public sealed class SizeDeltaAnimation : RectAnimation
{
    protected override Vector2 Flat { get => Rectangle.SizeDelta; set => Rectangle.SizeDelta = value; }
}

/// <summary>Tweens the lower left anchor.</summary>
public sealed class AnchorMinAnimation : RectAnimation
{
    protected override Vector2 Flat { get => Rectangle.AnchorMin; set => Rectangle.AnchorMin = value; }
}

/// <summary>Tweens the upper right anchor.</summary>
public sealed class AnchorMaxAnimation : RectAnimation
{
    protected override Vector2 Flat { get => Rectangle.AnchorMax; set => Rectangle.AnchorMax = value; }
}
