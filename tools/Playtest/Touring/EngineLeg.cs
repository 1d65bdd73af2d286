/*
 * Sets up a row of eight balls on tiled ground and pictures it three times, changing the light,
 * sky and fog in between. The settings carry over from one picture to the next, so the order of
 * the steps matters and a value that is not set again still holds. AddBall builds the sphere both
 * for the row and for the small portrait laid over the last picture.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Playtest.Touring;

/// <summary>A test card for the renderer: a ball of every finish by day, by night and in the studio.</summary>
internal static class EngineLeg
{
    // Far down the road, where single precision would show.
    private static readonly Point3 Site = new(0, 0, 100_000);

    private static readonly (int Rgb, Finish Finish)[] Samples =
    [
        (0xC8C2B4, Finish.Matte),
        (0x222326, Finish.Rubber),
        (0x2A62C9, Finish.Plastic),
        (0xC4161C, Finish.Paint),
        (0x0C1218, Finish.Glass),
        (0xB4B8BE, Finish.Steel),
        (0xF2F4F8, Finish.Chrome),
        (0xFF9A1F, Finish.Lamp),
    ];

    public static void Walk(Stage stage)
    {
        using var game = stage.Empty();
        var site = new SceneObject("Site") { Transform = { Position = Site } };
        var camera = site.AddChild("Camera", new Point3(0, 1.5, -5.6)).Add<Camera>();
        var sun = site.AddChild("Sun").Add<Light>();
        AddGround(site);
        // Taking 3.5 from the index centres eight balls: they stand from -4.025 to 4.025, 1.15
        // apart. Another number of samples needs another middle.
        for (var i = 0; i < Samples.Length; i++)
            AddBall(site.AddChild("Sample", new Point3((i - 3.5) * 1.15, 0, 0)), Samples[i].Rgb, Samples[i].Finish);

        sun.Transform.EulerAngles = new Vector3(42, 55, 0);
        (Atmosphere.Sky, Atmosphere.FogEnd) = (new Sky(), 400);
        stage.Snapshot("engine-day");

        // Night starts from the day's settings; FogEnd, for one, stays at 400.
        sun.Transform.EulerAngles = new Vector3(20, 200, 0);
        (sun.Color, sun.Intensity) = (Color.FromRgb(0xA8BEFF), 0.15f);
        (Atmosphere.FogColor, Atmosphere.AmbientColor) = (Color.FromRgb(0x1B2740), Color.FromRgb(0x3C4866));
        Atmosphere.Sky = new Sky
        {
            Zenith = Color.FromRgb(0x060A1A),
            CloudColor = Color.FromRgb(0x36425E),
            CloudShade = Color.FromRgb(0x161E32),
            HasMoon = true,
            Stars = 1,
        };
        // A child of the camera, half a unit below it, so it lights the balls from where they are
        // seen.
        var headlight = camera.Owner.AddChild("Headlight", new Point3(0, -0.5, 0)).Add(new Light { Kind = LightKind.Spot });
        stage.Snapshot("engine-night");

        // Left on, it would light the studio picture too.
        headlight.Enabled = false;
        // With no sky and fog in the camera's background colour, the ground fades out into the
        // background. The middle of the row is about 5.8 from the camera, just short of where the
        // fog starts.
        sun.Transform.EulerAngles = new Vector3(50, 30, 0);
        (sun.Color, sun.Intensity) = (Color.White, 1);
        (Atmosphere.Sky, Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (null, camera.Background, 6, 16);
        var icon = Portrait.Of(128, 128, () => AddBall(new SceneObject("Model"), 0x4FF3D3, Finish.Paint));
        // The icon is centred on the stage's default width: 576 + 128 / 2 = 640, half of 1280.
        Overlay.Painting += list => list.AddRect(icon, new Rect(576, 500, 128, 128), Texture.WholeUv, Color.White);
        stage.Snapshot("engine-studio");
    }

    private static void AddGround(SceneObject site)
    {
        // The two comparisons agree in two opposite quarters, which makes a checkerboard of two by
        // two; UvScale then repeats it over the ground.
        var tiles = Texture.FromFunction(64, 64, uv => Color.FromRgb(uv.X < 0.5f == uv.Y < 0.5f ? 0x6A6E72 : 0x5A5E63)).Tiled();
        var ground = site.AddChild("Ground");
        ground.Transform.LocalScale = new Vector3(1000);
        ground.AddMesh(StockArt.GroundSquare, new Material { Texture = tiles, UvScale = new Vector2(250) });
    }

    private static SceneObject AddBall(SceneObject place, int rgb, Finish finish)
    {
        const int Steps = 32;
        var mesh = new Mesh();
        // One loop covers the grid of 32 by 32 quads: i = 33 gives around 1 and up 1. The last
        // column asks for around + 1 = 32, a full turn, which closes the ball.
        for (var i = 0; i < Steps * Steps; i++)
        {
            var (around, up) = (i % Steps, i / Steps);
            mesh.AddQuad(At(around, up), At(around + 1, up), At(around + 1, up + 1), At(around, up + 1));
        }

        place.AddMesh(mesh, new Material { Shading = Shading.Glossy });
        place.Add(new ShadowPatch { Size = new Vector2(1.1f) });
        return place;

        Vertex At(int around, int up)
        {
            // The first angle runs from 90 degrees at up 0 to -90 at up 32, from pole to pole, and
            // the second goes once round.
            var normal = Rotations.Euler(90 - 180f * up / Steps, 360f * around / Steps, 0).Turn(Vector3.UnitZ);
            // Halving gives a radius of 0.5, and the added UnitY lifts the centre by as much, so
            // the ball spans heights 0 to 1 and rests on the ground.
            return new Vertex((normal + Vector3.UnitY) / 2, normal, Vector2.Zero, Color.FromRgb(rgb), finish);
        }
    }
}
