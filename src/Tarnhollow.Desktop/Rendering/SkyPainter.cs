/*
 * Draws the sky as one triangle over the viewport, using a cloud texture that each painter creates
 * once. Prepare comes before Draw, which looks that texture up in the store. Draw describes the
 * view by a corner and two edges, and depth testing keeps the sky behind what is already drawn.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Desktop.Rendering;

/// <summary>Fills whatever the opaque meshes have left uncovered with the sky.</summary>
internal sealed class SkyPainter(GpuStore store, ScreenCover cover)
{
    private const float CloudDriftPerSecond = 0.0006f;

    private readonly Texture _clouds = CloudPattern.Create();

    public void Prepare() => store.Prepare(_clouds);

    public void Draw(Sky sky, Camera camera, in SceneValues scene)
    {
        // With the eye at zero, the unprojected points are offsets from the eye, wherever it
        // stands in the world.
        var view = camera.View with { Eye = Point3.Zero };
        var corner = view.Unproject(Vector2.Zero, 1);
        // The seed sets where the clouds start, and time moves them along X only. With seed 0,
        // 2000 seconds give 1.2, sent as 0.2.
        var drift = new Vector2(sky.Seed * 0.377f + Clock.Time * CloudDriftPerSecond, sky.Seed * 0.613f);
        var features = sky.HasMoon || sky.Stars > 0 ? ShaderFeatures.Starry : ShaderFeatures.None;

        var program = store.Program(new ShaderVariant("sky", features));
        program.Use();
        program.SetScene(scene);
        program.SetItem(new SkyValues(
            new Vector4(corner.ToVector3(), sky.CloudCover),
            new Vector4(view.Unproject(Vector2.UnitX, 1) - corner, drift.X % 1),
            new Vector4(view.Unproject(Vector2.UnitY, 1) - corner, drift.Y % 1),
            sky.CloudColor.ToVector4() with { W = sky.SunGlow },
            sky.CloudShade.ToVector4() with { W = sky.Stars },
            camera.Background.ToVector4() with { W = sky.HasMoon ? 1 : 0 }));
        store.Textures[_clouds].Bind(0);
        Gl.Set(Gl.Switch.DepthTest, true);
        Gl.Set(Gl.Switch.Blending, false);
        // Depth is tested but not written here. Writing must come back on afterwards, since
        // clearing the depth obeys this mask too.
        Gl.DepthMask(false);
        cover.Draw();
        Gl.DepthMask(true);
    }

    /// <summary>Laid out as <c>sky.glsl</c> reads it.</summary>
    private readonly record struct SkyValues(
        Vector4 Corner, Vector4 Right, Vector4 Up, Vector4 Cloud, Vector4 Shade, Vector4 Below);
}
