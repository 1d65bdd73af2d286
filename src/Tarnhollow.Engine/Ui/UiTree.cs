using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Engine.Ui;

/// <summary>Walks the canvases: from the back to draw them, from the front to find what the pointer hits.</summary>
public static class UiTree
{
    // The middle first; the others find a backdrop around the panel that covers its middle.
    private static readonly Vector2[] ProbePoints =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.03f, 0.05f), new(0.97f, 0.95f)];

    /// <summary>The frontmost element that stops the pointer at a screen point, or null.</summary>
    public static Graphic? HitAt(Vector2 point)
    {
        for (var i = Canvas.All.Count - 1; i >= 0; i--)
        {
            var root = Canvas.All[i].Transform;
            if (!root.Owner.IsHeld && HitWithin(root, Inherited.At(root.Parent), point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// A screen point at which a click lands on the element; null when it is hidden, covered or off the screen.
    /// </summary>
    public static Vector2? FindClickPoint(SceneObject element)
    {
        if (!element.IsActiveInHierarchy || element.Transform is not RectTransform rect)
            return null;

        var area = rect.ScreenRect;
        var receiver = Listeners.Nearest<IPointerListener>(element);
        foreach (var probe in ProbePoints)
        {
            var point = area.Min + area.Size * probe;
            if (!Screen.SafeArea.Contains(point) || HitAt(point) is not { } hit)
                continue;
            if (receiver is null ? hit.Transform.IsWithin(rect) : Listeners.Nearest<IPointerListener>(hit.Owner) == receiver)
                return point;
        }

        return null;
    }

    internal static void Paint(DrawList list)
    {
        Canvas.FitAll();
        for (var i = 0; i < Canvas.All.Count; i++)
            Paint(list, Canvas.All[i].Transform, Inherited.At(Canvas.All[i].Transform.Parent));
        (list.Clip, list.Fade) = (null, default);
        ImmediateUi.Paint(list);
    }

    private static bool IsPartOfSameCanvas(Transform child) => child.Owner.IsActiveSelf && child.Owner.Get<Canvas>() is null;

    private static void Paint(DrawList list, Transform element, Inherited above)
    {
        var state = above.Through(element.Owner);
        if (state.Alpha <= 0)
            return;

        if (element.Owner.Get<Graphic>() is { IsActiveAndEnabled: true } graphic
            && (state.Clip is not { } clip || !clip.Intersect(graphic.RectTransform.ScreenRect).IsEmpty))
        {
            (list.Clip, list.Fade) = (state.Clip, state.Fade);
            graphic.Draw(Brush.For(list, element, graphic.Tint.WithAlpha(graphic.Tint.A * state.Alpha)));
        }

        for (var i = 0; i < element.ChildCount; i++)
        {
            if (IsPartOfSameCanvas(element.Children[i]))
                Paint(list, element.Children[i], state);
        }
    }

    private static Graphic? HitWithin(Transform element, Inherited above, Vector2 point)
    {
        var state = above.Through(element.Owner);
        if (!state.BlocksRaycasts || state.Clip?.Contains(point) == false)
            return null;

        for (var i = element.ChildCount - 1; i >= 0; i--)
        {
            if (IsPartOfSameCanvas(element.Children[i]) && HitWithin(element.Children[i], state, point) is { } hit)
                return hit;
        }

        return element.Owner.Get<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.IsHit(point)
            ? graphic
            : null;
    }
}
