using Tarnhollow.Common.Utilities;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>An element that moves by as much as it is dragged.</summary>
public sealed class UIDragHandler : UiComponent, IDragListener
{
    private Canvas? canvas;

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas.IsPresent())
            RectTransform.AnchoredPosition += pointer.Delta / Canvas.ScaleFactor;
    }

    protected override void OnCreate() => canvas = Master.GetNearestCanvas(Transform);
}
