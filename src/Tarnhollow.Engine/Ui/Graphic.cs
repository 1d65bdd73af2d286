namespace Tarnhollow.Engine.Ui;

/// <summary>An interface element that is drawn, and that the pointer may hit. Children are drawn over their parent.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A factor on the colour, by which a control shows its state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even where the element is transparent.</summary>
    public bool RaycastTarget { get; set; }

    protected internal virtual bool IsHit(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    protected internal abstract void Draw(in Brush brush);
}
