/*
 * Builds one object with ten meshes, each a tenth of a turn, and sets its z to the camera's every
 * frame. Build wraps each mesh in a lazy shape that asks the landscape's SkylineBetween for its
 * part, and Winter answers that call through Range. Range and Towers both place points with
 * Towards, where bearing 0 lies straight down the road.
 */
using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Scenes.Riding.Landscapes;

/// <summary>The ring of far land beyond the haze, which goes along with the camera and so never comes nearer.</summary>
internal sealed class Skyline : Component
{
    /// <summary>
    /// Lies beyond RoadPieces.Sight, 800 m, so that the scenery stands in front of the ring.
    /// </summary>
    private const float InnerRadius = 950;
    private const float OuterRadius = 1800;
    private const int Sectors = 10;

    private static readonly SurfaceShader Shader = SceneryMaterials.Shader("skyline");

    public static void Build(Landscape landscape)
    {
        var (look, windows) = (landscape.Look, landscape is City ? 1 : 0);
        var material = new Material
        {
            Shading = Shading.Unlit,
            Texture = Noise.Grain,
            Surface = Shader,
            Haze = 0,
            Order = 3,
            Parameters = new() { X = new(look.Clearness, look.Crags, windows, landscape.IsNight ? windows : 0) },
        };
        var skyline = new SceneObject("Skyline").Add<Skyline>().Owner;
        foreach (var sector in Enumerable.Range(0, Sectors))
        {
            // Both ends come from the same division, so one sector ends exactly where the next
            // begins and no gap opens.
            var land = Shape.Lazy(() => landscape.SkylineBetween((float)sector / Sectors, (sector + 1f) / Sectors));
            skyline.AddMesh(land, material);
        }
    }

    /// <summary>Hills between two bearings, which open into a valley for the road.</summary>
    public static Shape Range(float from, float to, Func<Vector2, float> heightAt, Func<ShapePoint, Color> colorAt)
    {
        // Only the outline shows through the haze, and the grain paints the slopes: a spoke is about 15 pixels wide.
        const int Rings = 9;
        const int Spokes = 34;
        var land = Surfaces.Grid(Spokes, Rings, (spoke, ring) =>
        {
            var depth = (float)ring / Rings;
            var at = Towards(float.Lerp(from, to, (float)spoke / Spokes)) * float.Lerp(InnerRadius, OuterRadius, depth);
            // Within 30 m of the road's line, hills keep 25% of their height at the inner ring and
            // 70% at the outer; from 450 m to the side they keep it all.
            var valley = float.Lerp(0.25f + depth * 0.45f, 1, Scalar.SmoothStep(30, 450, MathF.Abs(at.X)));
            // The inner edge lies 3 m below zero, and the slope reaches full height at 45% of the
            // depth.
            return new(at.X, heightAt(at) * valley * Scalar.SmoothStep(0, 0.45f, depth) - 3, at.Y);
        });
        // Alpha falls from about 1.01 at the inner ring to 0.8 at the outer. Adding height to z in
        // the mapping keeps the grain from smearing down steep faces.
        return land.Tint(point => colorAt(point).WithAlpha(1.25f - point.Position.Length() / 4000))
            .MapUv(point => new Vector2(point.Position.X, point.Position.Z + point.Position.Y) / 700);
    }

    public static Shape Towers(float from, float to, int seed)
    {
        const int Count = 26;
        // Mixing in the bearing gives each sector its own towers, and the same ones at every
        // build.
        var (towers, random) = (new Shape(), new Random(seed + (int)(from * 1000)));
        for (var i = 0; i < Count; i++)
        {
            var at = Towards(float.Lerp(from, to, (i + random.NextSingle()) / Count))
                * random.Range(InnerRadius + 50, OuterRadius - 200);
            var (width, height) = (random.Range(32, 60), random.Range(90, 200) * random.Pick(1, 1, 1.6f));
            var paint = random.Pick(0x5F84B0, 0x7C98B8, 0x48688F, 0xB4BCC8);
            towers.Add(new Shape().Block(Vector3.Zero, new(width, height, width), paint)
                .Block(Vector3.Zero, new(width * 0.65f, height * 1.1f, width * 0.65f), paint)
                .Block(Vector3.Zero, new(2.5f, height * random.Range(1, 1.3f), 2.5f), paint)
                .MapUv(point => new Vector2(point.Position.X + point.Position.Z + i * 70, point.Position.Y) / 900)
                .Turn(0, random.Range(0, 90)).Move(at.X, 0, at.Y));
        }

        return towers;
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Position = new Point3(0, 0, camera.Transform.Position.Z);
    }

    private static Vector2 Towards(float turns) => new(float.SinPi(turns * 2), float.CosPi(turns * 2));
}
