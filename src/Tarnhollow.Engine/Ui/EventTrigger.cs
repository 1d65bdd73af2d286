/*
 * Keeps one combined delegate for each kind of pointer event and invokes it when the matching
 * interface method is called. Adding and removing listeners also updates WantsDrags, which
 * EventSystem asks for when a press looks for its drag target.
 */
namespace Tarnhollow.Engine.Ui;

/// <summary>The things that a pointer does to an element.</summary>
public enum PointerEventType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    /// <summary>
    /// WantsDrags is worked out by comparing with this value, so drag events must stand from here
    /// on and the others before it.
    /// </summary>
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Hands the pointer's events on its object to any callbacks that are added to it.</summary>
public sealed class EventTrigger : UiComponent, IPointerListener, IDragListener
{
    private readonly Dictionary<PointerEventType, Action<PointerEvent>> _callbacks = [];

    public bool WantsDrags { get; private set; }

    public EventTrigger AddListener(PointerEventType type, Action<PointerEvent> callback)
    {
        // A kind without an entry yields null, and null plus a callback is that callback.
        _callbacks[type] = _callbacks.GetValueOrDefault(type) + callback;
        WantsDrags |= type >= PointerEventType.BeginDrag;
        return this;
    }

    public void RemoveListener(PointerEventType type, Action<PointerEvent> callback)
    {
        // Taking away the last callback leaves null, so the entry is removed and WantsDrags is
        // worked out again from the remaining keys.
        if (_callbacks.GetValueOrDefault(type) - callback is { } rest)
            _callbacks[type] = rest;
        else
            RemoveListeners(type);
    }

    public void RemoveListeners(PointerEventType type)
    {
        _callbacks.Remove(type);
        WantsDrags = _callbacks.Keys.Any(kept => kept >= PointerEventType.BeginDrag);
    }

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.PointerEnter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.PointerExit, pointer);

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.PointerClick, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventType.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventType.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventType.EndDrag, pointer);

    /// <summary>
    /// Delegates are immutable, so a callback that adds or removes listeners changes the next
    /// event, not this one.
    /// </summary>
    private void Raise(PointerEventType type, PointerEvent pointer) => _callbacks.GetValueOrDefault(type)?.Invoke(pointer);
}
