/*
 * Puts its object under the pointer at each drag, and each frame writes the position of rect,
 * which may be another object's, to a label. Drags do nothing without the canvas that OnCreate
 * looks up.
 */
using System.Globalization;
using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Utilities;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>A tool for placing things: it follows a drag, and reads out where a rectangle is on the screen.</summary>
public sealed class UIDragObject : UiComponent, IDragListener
{
    private const int LongestReading = 96;

    public required RectTransform rect;
    public required Label tmp;

    private Canvas? canvas;

    public void OnDrag(PointerEvent pointer)
    {
        if (canvas.IsPresent())
            Transform.LocalPosition = new Vector3(canvas.RectTransform.ToLocal(pointer.Position), 0);
    }

    protected override void OnCreate() => canvas = Master.GetNearestCanvas(Transform);

    protected override void OnFrame()
    {
        var at = CommonHelper.ObjectToOverlayPos(rect);
        // Formats on the stack, to make no string each frame. A float takes at most 43 characters
        // with two decimals, so two and a comma need 87.
        Span<char> reading = stackalloc char[LongestReading];
        reading.TryWrite(CultureInfo.InvariantCulture, $"{at.X:F2},{at.Y:F2}", out var length);
        tmp.SetText(reading[..length]);
    }
}
