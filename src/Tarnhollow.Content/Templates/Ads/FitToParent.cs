using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>Scales its rectangle to cover its parent, so that a layout made for one size serves any.</summary>
internal sealed class FitToParent : UiComponent
{
    /// <summary>The rectangle is never smaller than this in its own units; one side is exactly so long.</summary>
    public required Vector2 LeastSize { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var room = ((RectTransform)Transform.Parent!).Size;
        var scale = MathF.Min(room.X / LeastSize.X, room.Y / LeastSize.Y);
        if (scale <= 0)
            return;

        RectTransform.Size = room / scale;
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new Vector3(scale);
    }
}
