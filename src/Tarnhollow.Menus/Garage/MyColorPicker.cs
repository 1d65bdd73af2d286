/*
 * Turns the pointer's place over a spectrum picture into a colour. A press or a drag moves the
 * thumb, the thumb's place is sampled from the texture, and a changed Value calls onChange. The
 * two small components below read that Value through the shared Instance and pass it on to a
 * material or an interface element.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Input;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.Garage;

/// <summary>Picks a free colour by a thumb dragged over a spectrum. The thumb is a child, and the pivot is central.</summary>
public sealed class MyColorPicker : UiComponent, IPointerListener, IDragListener
{
    public Action? onChange;
    public required Image colorSpectrum;
    public required Image thumb;

    private static MyColorPicker? current;

    /// <summary>
    /// The scene is searched only when no picker is remembered, and the result is kept for the next
    /// call.
    /// </summary>
    public static MyColorPicker? Instance => current = current.OrNull() ?? World.Find<MyColorPicker>();

    public Color Value
    {
        get;
        set
        {
            // A drag over one flat colour sets the same value again and again; listeners hear of
            // it once.
            if (Utility.CompareColorEquality(field, value))
                return;

            field = value;
            // A disabled picker still takes the new value, but tells nobody.
            if (IsActiveAndEnabled)
                onChange?.Invoke();
        }
    } = Color.White;

    public Color GetColor()
    {
        // Maps the central origin to texture coordinates from 0 to 1: on a 200 by 100 spectrum, a
        // thumb at (50, -25) gives (0.75, 0.25).
        var place = GetThumbPosition().ToVector3().XY() / RectTransform.Size + new Vector2(0.5f);
        return colorSpectrum.Sprite?.Texture.Sample(place.X, place.Y) ?? Color.White;
    }

    public Point3 GetThumbPosition() => thumb.Transform.LocalPosition;

    public void SetThumbPosition(Point3 position)
    {
        // The thumb moves first, because GetColor samples wherever it stands.
        thumb.Transform.LocalPosition = position;
        Value = GetColor();
    }

    public void OnPress(bool pressed)
    {
        if (pressed)
            UpdateThumbPosition();
    }

    public void OnDrag(Vector2 delta) => UpdateThumbPosition();

    void IPointerListener.OnPointerDown(PointerEvent pointer) => OnPress(true);

    void IDragListener.OnDrag(PointerEvent pointer) => OnDrag(pointer.Delta);

    protected override void OnStart() => Value = GetColor();

    private void UpdateThumbPosition()
    {
        var half = RectTransform.Size / 2;
        var pointer = RectTransform.ToLocal(Vector2.Clamp(Mouse.Position, Vector2.Zero, Screen.Size));
        // Keeps the thumb on the spectrum when the pointer leaves it: a width of 200 allows x from
        // -100 to 100, so sampling stays within 0 to 1.
        SetThumbPosition(new Vector3(Vector2.Clamp(pointer, -half, half), 0));
    }
}

/// <summary>Gives the picked colour to the material of the renderer on its object.</summary>
public sealed class UIColorRenderer : Component
{
    public void OnColorChange()
    {
        if (MyColorPicker.Instance is { } picker)
            Owner.Require<Renderer>().Material.Color = picker.Value;
    }
}

/// <summary>Gives the picked colour to an interface element.</summary>
public sealed class UIColorWidget : Component
{
    public required Graphic widget;

    /// <summary>
    /// Without a picker the element keeps its own colour.
    /// </summary>
    public void OnColorChange() => widget.Color = MyColorPicker.Instance?.Value ?? widget.Color;
}
