namespace Tarnhollow.Engine.Ui;

/// <summary>Confines the drawing and the hits of everything on and under its object to its rectangle.</summary>
public sealed class Mask : UiComponent;
