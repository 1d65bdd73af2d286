namespace Tarnhollow.Engine.Input;

/// <summary>One step of a drag, in pixels. The type is 0 for a finger, 1 and 2 for the left and right mouse buttons.</summary>
public readonly record struct DragInfo(int Type, Vector2 Position, Vector2 Delta);

/// <summary>The gesture reader: a component in the scene reports what fingers and mouse do, and anyone may listen.</summary>
public static class Gestures
{
    /// <summary>Raised in every frame update for each finger and mouse button that is down or has just come up.</summary>
    public static event Action<InputEvent>? Pointed;

    public static event Action<DragInfo>? Dragging;

    public static event Action<Vector2>? DragEnded;

    public static void Report(InputEvent input) => Pointed?.Invoke(input);

    public static void ReportDrag(DragInfo drag) => Dragging?.Invoke(drag);

    public static void ReportDragEnd(Vector2 position) => DragEnded?.Invoke(position);
}
