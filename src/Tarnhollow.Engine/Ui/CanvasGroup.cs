namespace Tarnhollow.Engine.Ui;

/// <summary>Fades, locks or lets the pointer through everything on and under its object.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>False disables the controls of the group.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
