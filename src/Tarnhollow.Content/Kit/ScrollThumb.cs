using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Kit;

/// <summary>Shows, along its parent, which part of a list is in view; it hides when all of the list is.</summary>
public sealed class ScrollThumb : UiComponent
{
    public required ScrollView View { get; init; }

    protected override void OnLateFrame()
    {
        var axis = View.Vertical ? Vector2.UnitY : Vector2.UnitX;
        var share = Vector2.Dot(View.Viewport.Size, axis) / MathF.Max(Vector2.Dot(View.Content.Size, axis), 1);
        Owner.Require<Image>().Enabled = share < 1;
        if (share >= 1)
            return;

        var start = Scalar.Clamp01(View.Vertical ? View.VerticalPosition : View.HorizontalPosition) * (1 - share);
        RectTransform.AnchorMin = axis * start;
        RectTransform.AnchorMax = Vector2.One - axis * (1 - start - share);
    }
}
