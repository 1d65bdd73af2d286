/*
 * Checks how a Camera maps points to the screen, then what RenderPass.Collect gathers for it:
 * which things, in what order, with which mesh and at what cost in memory. The last test loads a
 * new scene and looks for leftovers of the old one. Place sets up a renderer whose material
 * carries the name, by which the drawing order is read back. Quality, time and atmosphere are
 * static, and each test starts its own game before touching them.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Tests.Engine.Graphics;

/// <summary>What a camera sees, and where on the screen.</summary>
public sealed class CameraTests
{
    /// <summary>
    /// At 100,000 metres neighbouring floats are about 0.008 apart, which would be over 5 pixels
    /// here. The tolerance of 0.01 holds only if positions are taken relative to the camera in
    /// double precision.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 100_000)]
    [InlineData(true, 100_000)]
    public void PointsMapToPixelsAndBack(bool orthographic, double roadMetres)
    {
        using var game = TestGame.Empty();
        // Both projections show one metre from bottom to top at half a metre ahead: the
        // orthographic half height is 0.5, and 90 degrees gives the same there. One expected value
        // therefore serves both.
        var camera = new SceneObject("Camera").Add(new Camera
        {
            IsOrthographic = orthographic,
            OrthographicSize = 0.5f,
            FieldOfView = 90,
            Viewport = new Rect(0.5f, 0, 0.5f, 1),
        });
        camera.Transform.SetPose(new Point3(0, 1, roadMetres), Rotations.Euler(0, 90, 0));

        // Facing +x, the camera's right is −z; half a metre ahead, a metre is 720 pixels.
        var point = new Point3(0.5, 1.25, roadMetres - 0.101);
        var seen = camera.WorldToScreen(point);

        // The viewport is the right half of the screen, with its middle at 960. The point is 0.25
        // above the camera, so y is 360 + 0.25 × 720 = 540, counted upwards, and z is the distance
        // ahead.
        Assert.InRange(Vector3.Distance(new Vector3(960 + 0.101f * 720, 540, 0.5f), seen), 0, 0.01f);
        Assert.InRange(Point3.Distance(point, camera.ScreenToWorld(seen.XY(), seen.Z)), 0, 1e-5f);
    }

    [Fact]
    public void APassHoldsWhatIsInSightInDrawingOrder()
    {
        using var game = TestGame.Empty();
        var camera = new SceneObject("Camera").Add(new Camera { LayerMask = 1, FarClip = 100 });
        Place("near glass", 0, 4).Material.Blending = Blending.Alpha;
        Place("far wall", 0, 50);
        Place("far glass", 0, 30).Material.Blending = Blending.Alpha;
        Place("near wall", 0, 8);
        // This one and the next lie either side of the edge of sight, at the same distance ahead.
        Place("at the edge", 10.6, 10);
        Place("aside", 12, 10);
        Place("behind", 0, -5);
        Place("beyond the far plane", 0, 102);
        Place("beyond its distance", 0, 20).DrawDistance = 19;
        // Both are nearer than their draw distance of 10, yet the one at 9 is expected to be
        // missing: at medium quality, details reach less far than other things.
        var (detail, farDetail) = (Place("detail within its reach", 0, 5), Place("detail beyond its reach", 0, 9));
        (detail.DrawDistance, detail.IsDetail, farDetail.DrawDistance, farDetail.IsDetail) = (10, true, 10, true);
        Place("on another layer", 0, 5).Owner.Layer = 3;
        Place("too fine", 0, 5).LowestQuality = QualityLevel.High;
        Place("disabled", 0, 5).Enabled = false;
        Place("destroyed", 0, 5).Owner.Destroy();
        Quality.Level = QualityLevel.Medium;
        game.Step();

        var pass = new RenderPass();
        pass.Collect(camera);

        // Opaque things come first, nearest to farthest. Blended ones follow from far to near,
        // since each is mixed with what is already behind it.
        Assert.Equal(
            ["detail within its reach", "near wall", "at the edge", "far wall", "far glass", "near glass"],
            Enumerable.Range(0, pass.Count).Select(i => pass[i].Material.Name));
    }

    /// <summary>
    /// The far distance is 60, so 50 and 70 fall either side of it at high quality. At low quality
    /// the switch comes sooner, before 50.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.High, 50, false)]
    [InlineData(QualityLevel.High, 70, true)]
    [InlineData(QualityLevel.Low, 50, true)]
    public void TheSimplerMeshTakesOverFromAfar(QualityLevel quality, double metres, bool isFar)
    {
        using var game = TestGame.Empty();
        Quality.Level = quality;
        // The far mesh has the same content as the near one, so the two can be told apart only by
        // reference.
        var renderer = Place("car", 0, metres);
        (renderer.FarMesh, renderer.FarDistance) = (new Mesh(renderer.Mesh!.Vertices, renderer.Mesh.Indices), 60);

        var pass = new RenderPass();
        pass.Collect(new SceneObject("Camera").Add<Camera>());

        Assert.Same(isFar ? renderer.FarMesh : renderer.Mesh, pass[0].Mesh);
    }

    [Fact]
    public void GatheringAPictureAllocatesNothing()
    {
        using var game = TestGame.Empty();
        var camera = new SceneObject("Camera").Add<Camera>();
        var things = Place("things", 0, 10).Owner;
        things.Add(new ParticleEmitter { Burst = 50, StreakSeconds = 0.1f });
        things.Add<LensFlare>();
        things.Add<ShadowPatch>();
        things.Add(new WorldText { Text = "120" });
        var pass = new RenderPass();
        // The first gathering may allocate what later ones use again; only the second is measured.
        pass.Collect(camera);

        var before = GC.GetAllocatedBytesForCurrentThread();
        pass.Collect(camera);

        // The counter is read before the assertion runs, so what that allocates is not counted.
        // The count of five then shows that each kind of thing took part.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(5, pass.Count);
    }

    [Fact]
    public void ANewSceneHasNoneOfTheOldOnesAir()
    {
        using var game = TestGame.Empty();
        (Atmosphere.Sky, Atmosphere.FogEnd) = (new Sky(), 100);
        new SceneObject("Sun").Add<Light>();

        // Sky, fog and the list of lights are static and would outlive the old scene if loading
        // did not reset them.
        game.LoadScene(TestGame.EmptyScene);

        Assert.Equal((null, float.PositiveInfinity, 0), (Atmosphere.Sky, Atmosphere.FogEnd, Light.All.Count));
    }

    private static MeshRenderer Place(string name, double x, double z) =>
        new SceneObject(name) { Transform = { Position = new Point3(x, 0, z) } }
            .AddMesh(StockArt.GroundSquare, new Material { Name = name });
}
