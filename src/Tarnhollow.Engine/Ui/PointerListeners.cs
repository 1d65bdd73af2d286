namespace Tarnhollow.Engine.Ui;

/// <summary>What the pointer did, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Hears of presses on its object, or on a child that has no such listener of its own.</summary>
public interface IPointerListener
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>A press and a release on the same object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears of drags that begin on its object or under it. A drag takes the press away from any other object.</summary>
public interface IDragListener
{
    /// <summary>False leaves drags to a listener further up.</summary>
    bool WantsDrags => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of the mouse wheel turning over its object.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}

/// <summary>Finds and calls the listeners of an object.</summary>
internal static class Listeners
{
    /// <summary>The object itself or the nearest above it that has an enabled listener of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from, Func<T, bool>? accepts = null)
    {
        for (var element = from; element is not null; element = element.Transform.Parent?.Owner)
        {
            for (var i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is T listener and Component { IsActiveAndEnabled: true }
                    && (accepts?.Invoke(listener) ?? true))
                {
                    return element;
                }
            }
        }

        return null;
    }

    /// <summary>Also calls an object that has been hidden since the press, so that no release is lost.</summary>
    public static void Send<T, TArgument>(SceneObject? element, Action<T, TArgument> call, TArgument argument)
    {
        for (var i = 0; element.IsPresent() && i < element.Components.Count; i++)
        {
            if (element.Components[i] is T listener and Component { Enabled: true })
                Guard.Run(static sent => sent.call(sent.listener, sent.argument), (call, listener, argument), listener);
        }
    }

    public static void Send(SceneObject? element, PointerEventType type, PointerEvent pointer)
    {
        if (type >= PointerEventType.BeginDrag)
            Send(element, DragCall(type), pointer);
        else
            Send(element, PressCall(type), pointer);
    }

    private static Action<IPointerListener, PointerEvent> PressCall(PointerEventType type) => type switch
    {
        PointerEventType.PointerEnter => static (listener, pointer) => listener.OnPointerEnter(pointer),
        PointerEventType.PointerExit => static (listener, pointer) => listener.OnPointerExit(pointer),
        PointerEventType.PointerDown => static (listener, pointer) => listener.OnPointerDown(pointer),
        PointerEventType.PointerUp => static (listener, pointer) => listener.OnPointerUp(pointer),
        _ => static (listener, pointer) => listener.OnPointerClick(pointer),
    };

    private static Action<IDragListener, PointerEvent> DragCall(PointerEventType type) => type switch
    {
        PointerEventType.BeginDrag => static (listener, pointer) => listener.OnBeginDrag(pointer),
        PointerEventType.Drag => static (listener, pointer) => listener.OnDrag(pointer),
        _ => static (listener, pointer) => listener.OnEndDrag(pointer),
    };
}
