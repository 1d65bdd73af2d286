/*
 * Puts up the hall round the bikes it is given: it sets the ambient light, which is static and so
 * not the hall's alone, then adds the wall, the floor and a reflection of the bikes. Meshes and
 * materials are static and are shared by each call of Build.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The round hall in which the bikes stand: a wall of light tubes, and a polished floor with a lit ring.</summary>
internal static class ShowroomHall
{
    // The shaders know this radius too.
    private const float RadiusMetres = 6;
    private const float HeightMetres = 7;
    private const int WallPanels = 64;

    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private static readonly Material Wall = new() { Shading = Shading.Unlit, Surface = Shader("wall"), IsTwoSided = true };

    /// <summary>
    /// Blended, so that the reflection can show through it.
    /// </summary>
    private static readonly Material Floor =
        new() { Shading = Shading.Unlit, Surface = Shader("floor"), Blending = Blending.Alpha, Order = -2, IsTwoSided = true };

    private static readonly Mesh FloorMesh = new(mesh =>
        mesh.AddPanel(default, Vector3.UnitX * RadiusMetres, Vector3.UnitZ * RadiusMetres, WholePicture, Color.White));

    private static readonly Mesh WallMesh = new(mesh =>
    {
        // Half the height, because a panel is given by its middle and two half-extents: the middle
        // lies at 3.5 m and the panel spans 0 to 7.
        var up = Vector3.UnitY * HeightMetres / 2;
        // Each panel touches the circle at its middle. A half-width of 6 × tan(π/64), about 0.295
        // m, makes neighbours meet edge to edge without gaps.
        var halfPanel = RadiusMetres * MathF.Tan(MathF.PI / WallPanels);
        for (var panel = 0; panel < WallPanels; panel++)
        {
            var facing = Rotations.Euler(0, 360f * panel / WallPanels, 0);
            var foot = facing.Turn(Vector3.UnitZ * RadiusMetres);
            mesh.AddPanel(foot + up, facing.Turn(Vector3.UnitX * halfPanel), up, WholePicture, Color.White);
        }
    });

    public static void Build(SceneObject showroom, Transform bikes)
    {
        Atmosphere.AmbientColor = new Color(0.52f, 0.57f, 0.7f);
        Atmosphere.GroundColor = new Color(0.3f, 0.3f, 0.36f);
        showroom.AddChild("Wall").AddMesh(WallMesh, Wall);
        showroom.AddChild("Floor").AddMesh(FloorMesh, Floor);
        showroom.AddChild("Reflection").Add(new FloorReflection { Subject = bikes });
    }

    /// <summary>
    /// The lamps' text comes first, so that the part's own text can use what it declares.
    /// </summary>
    private static SurfaceShader Shader(string part) => new(
        $"showroom {part}",
        () => ContentFiles.ReadText("Shaders/showroom_lamps.glsl") + ContentFiles.ReadText($"Shaders/showroom_{part}.glsl"));
}
