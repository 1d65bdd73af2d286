namespace Tarnhollow.Engine.Ui;

/// <summary>A component that lives on an object with a <see cref="Ui.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
