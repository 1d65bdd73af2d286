/*
 * Builds a round showroom and returns its CameraControl. Wall and bikes go under one object, which
 * is the subject of the floor's reflection, while the floor's own layers stand under a separate
 * root. Exhibit makes each bike, hidden and with its flares, and BuildCamera then sets up the drag
 * surface, the turning pivot with camera and lights, and the preset poses. The meshes and textures
 * are static, and shared by whatever is built from them.
 */
using SkiaSharp;
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Showroom;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The round, dark room in which the selected bike stands on a glossy floor.</summary>
internal static class ShowroomSet
{
    private const float RoomRadius = 8;
    private const float WallHeight = 4;
    /// <summary>
    /// Shorter than RoomRadius, so that the camera stays inside the wall as it goes round.
    /// </summary>
    private const float CameraDistance = 4.35f;
    private const int WallPanels = 12;

    private static readonly Color Night = Color.FromRgb(0x070A12);
    /// <summary>
    /// The point that the camera circles: the camera rig stands here and the pivot turns about it.
    /// </summary>
    private static readonly Point3 Focus = new(0, 0.58, 0);

    /// <summary>
    /// U runs round the room and is multiplied by 12, so the panel picture repeats twelve times; V
    /// is the height over 4, so one picture covers the wall from foot to top. Flip turns the faces
    /// round, as the wall is seen from within.
    /// </summary>
    private static readonly Mesh Wall = Shape.Lazy(() => new Shaper()
        .Lathe(Polygon.Of(RoomRadius, -WallHeight, RoomRadius, 0), around: 48).Flip().Turn(90)
        .MapUv(point => new Vector2(point.Uv.Y * WallPanels, point.Position.Y / WallHeight)));

    /// <summary>
    /// Has to be tiled, because the wall's U runs far beyond 1.
    /// </summary>
    private static readonly Texture WallPanel = Texture.Paint(512, 512, PaintWallPanel).Tiled();
    /// <summary>
    /// Each texel is coloured by its distance from the middle: uv (0.5, 0.5) gives 0 m and the
    /// middle of an edge gives 8 m. The colour is the inner one up to 0.3 m, halfway at 1.95 m and
    /// the outer one from 3.6 m, while alpha stays at 0.76.
    /// </summary>
    private static readonly Texture FloorSheen = Texture.FromFunction(128, 128, uv => FloorAt((2 * uv - Vector2.One).Length() * RoomRadius));

    /// <summary>
    /// A thin ring with a dashed one outside it: 30 dashes of 7° stand 12° apart, which leaves gaps
    /// of 5°.
    /// </summary>
    private static readonly Mesh Rings = Shape.Lazy(() => new Shape()
        .Add(new Shaper().Torus(1.42f, 0.011f, around: 96, across: 4), new Coat(Theme.Accent))
        .Add(new Shaper().Arc(Polygon.Of(1.5f, 0, 1.53f, 0), 0, 7, around: 2).TwoSided().Radial(30), new Coat(0x3B4A68))
        .Turn(90));

    /// <summary>Builds the room with all the bikes hidden, and the surface on the screen that turns the camera.</summary>
    public static CameraControl Build(RectTransform screen)
    {
        var mirrored = new SceneObject("Showroom");
        mirrored.AddChild("Wall").AddMesh(Wall, new Material { Shading = Shading.Unlit, Texture = WallPanel });
        mirrored.Add(new MotoPainterGroup { motoPainters = [.. BikeModels.Names.Select(name => Exhibit(name, mirrored))] });

        // Kept out of the mirrored object, or the floor's layers would be reflected along with the
        // bikes.
        var floor = new SceneObject("Floor");
        floor.Add(new FloorReflection { Subject = mirrored.Transform });
        var sheen = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = FloorSheen, Order = -2 };
        // The scale has to match the span for which FloorSheen is worked out, twice the room's
        // radius, or the pool of light would change its size.
        floor.AddChild("Sheen").AddMesh(StockArt.GroundSquare, sheen).Transform.LocalScale = new Vector3(2 * RoomRadius);
        // The rings lie 4 mm up and the shadow 2 mm, so that the flat layers don't flicker through
        // one another.
        floor.AddChild("Rings", new Point3(0, 0.004, 0)).AddMesh(Rings, new Material { Shading = Shading.Unlit });
        // One shadow of fixed size serves all the bikes, since it hangs on the floor and not on a
        // bike.
        floor.AddChild("Shadow", new Point3(0, 0.002, 0)).Add(new ShadowPatch { Size = new Vector2(0.95f, 2.5f) });
        return BuildCamera(screen);
    }

    private static MenuMotorPainter Exhibit(string name, SceneObject room)
    {
        var bike = BikeModels.Build(name, BikeVersion.Showroom, room.Transform);
        bike.Root.SetActive(false);
        bike.Headlight.Owner.Add(new LensFlare { IsDirected = true, HasGhosts = false, Brightness = 0.75f, Size = 0.3f });
        bike.Headlight.Owner.Add<FrontLens>();

        // Placed from the bike's own measures, so a new model needs no entry in a table: a seat at
        // 0.8 and a rear axle at -0.7 put the lamp at height 0.76 and z -0.94.
        var tail = bike.Root.AddChild("Tail lamp", new Point3(0, bike.Stance.Seat.Y - 0.04, bike.Stance.RearAxle.Z - 0.24));
        // Half a turn, so that the directed flare shines backwards.
        tail.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        tail.Add(new LensFlare { IsDirected = true, HasGhosts = false, Brightness = 0.6f, Size = 0.2f, Color = Theme.Red });
        tail.Add<RearLensFlare>();
        return bike.Root.Add(new MenuMotorPainter { materialsToBeColored = bike.PaintMaterials });
    }

    private static CameraControl BuildCamera(RectTransform screen)
    {
        var surface = screen.Surface("Turntable", At.Fill(), null, Color.Clear).Solid();
        var drag = surface.Owner.Add(new DragScreen { img = surface });

        // The rig is turned so that the pivot's zero pose looks at the bike from ahead and to its right.
        var rig = new SceneObject("Camera rig") { Transform = { Position = Focus, EulerAngles = new Vector3(0, -116, 0) } };
        // Pivot and poses are both children of the rig, so their local angles can be exchanged: a
        // yaw of 0 in either is -116 in the world.
        var pivot = rig.AddChild("Pivot");
        var camera = pivot.AddChild("Camera", new Point3(0, 0, -CameraDistance));
        camera.Tag = Camera.MainTag;
        var lens = camera.Add(new Camera { FieldOfView = 31, Background = Night, Clear = CameraClear.Color, LensShift = new(0.03f, 0.045f) });
        camera.Add<WidthKeeper>();

        // The lights go round with the camera, so that the bike is well lit from every side.
        Lamp(pivot, "Key light", new Vector3(32, 32, 0), new Color(1, 0.96f, 0.9f), 1.15f);
        Lamp(pivot, "Rim light", new Vector3(12, -140, 0), new Color(0.55f, 0.75f, 1), 0.9f);
        (Atmosphere.AmbientColor, Atmosphere.GroundColor) = (new Color(0.56f, 0.6f, 0.7f), new Color(0.3f, 0.3f, 0.36f));

        // Pose makes a new object at each call, so defaultPos is a separate Transform from the
        // third of cusSubPos, though their angles are equal. Change both to keep them alike.
        var control = rig.Add(new CameraControl
        {
            cam = lens,
            rotateAroundPivot = pivot.Add(new CameraRotateAround { dragScreen = drag }),
            dragScreenArea = drag,
            frontLensPivot = rig.AddChild("Front lens pivot", new Point3(0.8, 0.3, -0.4)).Transform,
            rearLensPivot = rig.AddChild("Rear lens pivot", new Point3(-0.8, 0.3, 0.4)).Transform,
            defaultPos = Pose(9, 0),
            cusSubPos = [Pose(9, 24), Pose(14, -14), Pose(9, 0), Pose(24, 8)],
            showCarPos = [Pose(12, -50), Pose(20, 70), Pose(10, 26)],
        });
        // Starts the pivot in the default pose, so that the view is right before anything turns
        // it.
        pivot.Transform.LocalRotation = control.defaultPos.LocalRotation;
        return control;

        Transform Pose(float pitch, float yaw) =>
            new SceneObject("Pose", rig.Transform) { Transform = { LocalEulerAngles = new Vector3(pitch, yaw, 0) } }.Transform;
    }

    private static void Lamp(SceneObject parent, string name, Vector3 angles, Color color, float intensity) =>
        parent.AddChild(name).Add(new Light { Color = color, Intensity = intensity }).Transform.LocalEulerAngles = angles;

    /// <summary>A pool of light around the bike, which lets more of the reflection through than the dark floor beyond.</summary>
    private static Color FloorAt(float metres) =>
        Color.Lerp(Color.FromRgb(0x3C4A66), Color.FromRgb(0x0B101C), Scalar.SmoothStep(0.3f, 3.6f, metres)).WithAlpha(0.76f);

    /// <summary>
    /// Paints one of the wall's twelve repeats. Y runs downwards here, so the gradient is darkest
    /// at the top, is clamped above 200 and grows lighter towards the floor.
    /// </summary>
    private static void PaintWallPanel(SKCanvas canvas)
    {
        using var shade = SKShader.CreateLinearGradient(
            new(0, 200), new(0, 512), [new SKColor(0xFF080B14), new SKColor(0xFF24324F)], SKShaderTileMode.Clamp);
        // One paint serves all the steps. Its shader has to come off before the plain colours are
        // used, because a shader takes the place of the paint's colour.
        using var paint = new SKPaint { Shader = shade, IsAntialias = true };
        canvas.DrawPaint(paint);

        (paint.Shader, paint.Color) = (null, new SKColor(0x50000000));
        // The step of 32 divides 512 evenly, so the slats keep their spacing across the seam
        // between two repeats.
        for (var slat = 0; slat < 512; slat += 32)
            canvas.DrawRect(slat, 0, 3, 512, paint);

        // Runs 40 pixels past both edges, so that the rounded ends and the fading of the glow fall
        // outside and the line goes unbroken round the room.
        Strip(new SKRect(-40, 492, 552, 495), 0xFFFF8A1F, 0xFFFFD9A8);
        Strip(new SKRect(254, 150, 260, 456), 0xFF3F8CFF, 0xFFDDEEFF);

        void Strip(SKRect area, uint glow, uint core)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            (paint.MaskFilter, paint.Color) = (blur, new SKColor(glow));
            // The glow goes down first, 5 pixels larger on each side and blurred; the sharp core
            // then covers its middle. The mask filter is taken off in between, or the core would
            // blur too.
            canvas.DrawRect(SKRect.Inflate(area, 5, 5), paint);
            (paint.MaskFilter, paint.Color) = (null, new SKColor(core));
            canvas.DrawRoundRect(area, 3, 3, paint);
        }
    }
}
