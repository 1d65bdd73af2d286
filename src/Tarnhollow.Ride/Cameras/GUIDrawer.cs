using Tarnhollow.Engine.Graphics;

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

    protected override void OnEnable() => Overlay.Painting += Paint;

    protected override void OnStart() => Owner.Destroy(duration + 1);

    protected override void OnFrame() => t += Clock.DeltaTime;

    protected override void OnDisable() => Overlay.Painting -= Paint;

    private void Paint(DrawList list)
    {
        list.Clip = null;
        list.AddRect(texture, Screen.SafeArea, Texture.WholeUv, CurrentColor);
    }
}
