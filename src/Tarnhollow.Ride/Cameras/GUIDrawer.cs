using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ride.Cameras;

/// <summary>Covers the screen with a texture that fades from one colour to another, and then destroys its object.</summary>
public sealed class GUIDrawer : Component
{
    /// <summary>Null for a plain colour.</summary>
    public Texture? texture;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);
    public float duration = 3;

    private float t;

    public Color CurrentColor => Color.Lerp(startColor, endColor, Scalar.Clamp01(t / duration));

    protected override void OnEnable() => ImmediateUi.Drawing += Paint;

    protected override void OnStart() => Owner.Destroy(duration + 1);

    protected override void OnFrame() => t += Clock.DeltaTime;

    protected override void OnDisable() => ImmediateUi.Drawing -= Paint;

    private void Paint(ImmediateUi ui) => ui.Picture(texture, Screen.SafeArea, CurrentColor);
}
