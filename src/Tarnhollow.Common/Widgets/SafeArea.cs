/*
 * Turns the screen's safe area into anchors for the rectangle, edge by edge; an edge that is
 * switched off keeps the anchor it had. Without a rectangle the whole object is destroyed.
 */
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Widgets;

/// <summary>Anchors the chosen edges of its rectangle to the screen's safe area, once, as it is created.</summary>
public sealed class SafeArea : Component
{
    public bool applyTop = true;
    public bool applyBot = true;
    public bool applyRight = true;
    public bool applyLeft = true;

    public Rect LastSafeArea { get; private set; }

    protected override void OnCreate()
    {
        if (Transform is not RectTransform panel)
        {
            Log.Error($"Cannot apply the safe area, because this object has no rectangle: {Owner.Name}");
            Owner.Destroy();
            return;
        }

        LastSafeArea = Screen.SafeArea;
        // A safe area that starts at 100 on a screen 2000 wide gives a left anchor of 0.05.
        // Anchors are fractions of the parent, so the parent has to fill the screen.
        var (min, max) = (LastSafeArea.Min / Screen.Size, LastSafeArea.Max / Screen.Size);
        panel.AnchorMin = new(applyLeft ? min.X : panel.AnchorMin.X, applyBot ? min.Y : panel.AnchorMin.Y);
        panel.AnchorMax = new(applyRight ? max.X : panel.AnchorMax.X, applyTop ? max.Y : panel.AnchorMax.Y);
    }
}
