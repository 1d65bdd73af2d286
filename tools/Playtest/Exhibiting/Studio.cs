using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>A plain floor, two lights and a camera, for pictures of one model that stands at the origin.</summary>
internal sealed class Studio
{
    private const float FieldOfView = 22;

    private static readonly Color Backdrop = Color.FromRgb(0x4A515C);

    private readonly Stage _stage;
    private readonly Camera _camera = new SceneObject("Camera")
        .Add(new Camera { FieldOfView = FieldOfView, Background = Backdrop });

    public Studio(Stage stage)
    {
        _stage = stage;
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (Backdrop, 20, 45);
        new SceneObject("Key light").Add(new Light { Color = Color.White }).Transform.EulerAngles = new Vector3(42, -115, 0);
        new SceneObject("Rim light").Add(new Light { Intensity = 0.5f }).Transform.EulerAngles = new Vector3(25, 40, 0);
        var floor = new SceneObject("Floor") { Transform = { LocalScale = new Vector3(200) } };
        floor.AddMesh(StockArt.GroundSquare, new Material { Color = Backdrop });
    }

    /// <summary>
    /// Pictures what stands about a point, from a distance and from a direction given as the camera's own turn.
    /// </summary>
    public void Shoot(string name, Point3 subject, float distance, float yaw, float pitch)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        _camera.Transform.SetPose(subject + rotation.Turn(-Vector3.UnitZ * distance), rotation);
        _stage.Snapshot(name);
    }
}
