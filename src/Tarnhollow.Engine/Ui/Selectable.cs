namespace Tarnhollow.Engine.Ui;

/// <summary>How a control looks.</summary>
public enum ControlState
{
    Normal,

    /// <summary>Under the mouse, or selected by keys or gamepad.</summary>
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A control that can be pointed at, pressed, selected and disabled.</summary>
public abstract class Selectable : UiComponent, IPointerListener
{
    private bool _isHovered;
    private int _presses;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether neither the control nor a group above it is disabled.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && Inherited.At(Transform).Interactable;

    public bool IsSelected => Navigation.Selected == this;

    /// <summary>The state that the control's look should show.</summary>
    public ControlState State => !IsInteractable ? ControlState.Disabled
        : _presses > 0 ? ControlState.Pressed
        : _isHovered || IsSelected ? ControlState.Highlighted
        : ControlState.Normal;

    public void Select() => Navigation.Selected = this;

    void IPointerListener.OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    void IPointerListener.OnPointerExit(PointerEvent pointer) => _isHovered = false;

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        _presses++;
        if (IsInteractable)
            OnPress(pointer);
    }

    void IPointerListener.OnPointerUp(PointerEvent pointer) => _presses = Math.Max(_presses - 1, 0);

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick();
    }

    /// <summary>Lets the selected control use a direction itself, as a slider does, and keep the selection.</summary>
    internal virtual bool TryNudge(Vector2 direction) => false;

    internal virtual void OnSelectionChanged() { }

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnClick() { }
}
