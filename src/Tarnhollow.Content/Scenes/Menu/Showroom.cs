/*
 * Builds the menu's showroom in 3D and returns the CameraControl that drives its views. Build
 * makes one hidden bike for each model name under a shared "Bikes" object and hands that object to
 * ShowroomHall, which mirrors it in the floor. It then lays a clear drag area over the screen and
 * hangs the camera and the lights on one pivot, so that turning the pivot carries them all round
 * the bike. The preset views are empty objects that hold nothing but a rotation.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Menus.Garage;
using Tarnhollow.Menus.Showroom;

namespace Tarnhollow.Content.Scenes.Menu;

/// <summary>The bikes on their stage, the lights, and the camera that the player drags round them.</summary>
internal static class Showroom
{
    private const float PivotHeightMetres = 0.6f;
    /// <summary>
    /// Has to stay below the hall's radius of 6 m, or the wall would come between the camera and
    /// the bike at some angles.
    /// </summary>
    private const float CameraDistanceMetres = 5.05f;

    /// <summary>The camera's pitch and yaw for each of the garage's tabs, in the order of <see cref="UpgradeType"/>.</summary>
    private static readonly Vector2[] TabPoses = [new(9, -92), new(14, -128), new(22, -48), new(24, -104), new(10, -118)];

    private static readonly Vector2[] ShowPoses = [new(12, -160), new(30, -90), new(12, -30)];
    /// <summary>
    /// Pitch and yaw at which the pivot starts; the control's default pose is another one, that of
    /// the Moto tab.
    /// </summary>
    private static readonly Vector2 EntrancePose = new(16, -165);

    /// <summary>Where each bike's tail lamp is, in metres.</summary>
    private static readonly Dictionary<string, Vector3> TailLamps = new()
    {
        ["Pipit"] = new(0, 0.53f, -0.95f),
        ["Marlin"] = new(0, 0.81f, -1.08f),
        ["Tern"] = new(0, 0.69f, -0.97f),
        ["Brock"] = new(0, 0.79f, -0.93f),
        ["Drover"] = new(0, 0.60f, -1.16f),
        ["Vandal"] = new(0, 0.96f, -0.88f),
        ["Ironbark"] = new(0, 0.57f, -1.23f),
        ["Meridian"] = new(0, 0.70f, -1.18f),
        ["Shrike"] = new(0, 0.95f, -0.92f),
        ["Longship"] = new(0, 0.91f, -1.04f),
        ["Harrow"] = new(0, 1.01f, -0.92f),
        ["Tempest"] = new(0, 0.99f, -1.04f),
    };

    /// <summary>Build it before the screens: its drag area has to lie behind them.</summary>
    public static CameraControl Build(RectTransform screen)
    {
        var showroom = new SceneObject("Showroom");
        var bikes = showroom.AddChild("Bikes");
        // The spread runs the Select here and now, so all the bikes exist before the hall gets
        // their parent to mirror.
        bikes.Add(new MotoPainterGroup { motoPainters = [.. BikeModels.Names.Select(name => AddBike(bikes, name))] });
        ShowroomHall.Build(showroom, bikes.Transform);

        // Clear, so that nothing of it is seen. The rotator and the camera control below share its
        // one DragScreen, and so answer to the same drags.
        var dragArea = screen.Surface("Drag area", At.Fill(), null, Color.Clear).Solid();
        var drag = dragArea.Owner.Add(new DragScreen { img = dragArea });
        var pivot = Turned(showroom.AddChild("Pivot", Vector3.UnitY * PivotHeightMetres), EntrancePose).Owner;
        AddLights(pivot);

        // Poses are siblings of the pivot, not its children: they stay put while it turns, and
        // their local angles mean the same as the pivot's.
        Transform Pose(Vector2 angles) => Turned(showroom.AddChild("Pose"), angles);
        // Kept in a variable because the default pose is the very Transform that stands at the
        // Moto index, not a copy. A new tab needs a pose at the index of its UpgradeType value.
        var tabPoses = Array.ConvertAll(TabPoses, Pose);
        return showroom.Add(new CameraControl
        {
            cam = AddCamera(pivot),
            rotateAroundPivot = pivot.Add(new CameraRotateAround { dragScreen = drag }),
            dragScreenArea = drag,
            frontLensPivot = showroom.AddChild("Front lens pivot", new Vector3(0, 0.9f, 2)).Transform,
            rearLensPivot = showroom.AddChild("Rear lens pivot", new Vector3(0, 0.8f, -2)).Transform,
            defaultPos = tabPoses[(int)UpgradeType.Moto],
            cusSubPos = tabPoses,
            showCarPos = Array.ConvertAll(ShowPoses, Pose),
        });
    }

    /// <summary>
    /// The name has to be a key of TailLamps, or the lookup throws and the showroom isn't built.
    /// </summary>
    private static MenuMotorPainter AddBike(SceneObject bikes, string name)
    {
        var rig = BikeModels.Build(name, BikeVersion.Showroom, bikes.Transform);
        // The bikes share one parent and get no offset here, so each starts hidden.
        rig.Root.SetActive(false);
        rig.Root.Add(new RollIn { Rig = rig });
        // Reaches a metre beyond the wheelbase in all: a wheelbase of 1.4 gives a patch 2.4 long.
        rig.Root.AddChild("Shadow").Add(new ShadowPatch { Size = new(0.95f, rig.Stance.Wheelbase + 1) });

        AddFlare(rig.Headlight.Owner.AddChild("Flare"), Color.FromRgb(0xDCEBFF), size: 0.3f).Add<FrontLens>();
        var tail = rig.Root.AddChild("Tail flare", TailLamps[name]);
        // Turned half round because the flare is directed, and a tail lamp has to shine backwards.
        AddFlare(Turned(tail, new Vector2(0, 180)).Owner, Theme.Red, size: 0.26f).Add<RearLensFlare>();
        return rig.Root.Add(new MenuMotorPainter { materialsToBeColored = rig.PaintMaterials });
    }

    /// <summary>
    /// Returns the lamp object and not the flare, so that the caller can go on to add the front or
    /// rear lens component to it.
    /// </summary>
    private static SceneObject AddFlare(SceneObject lamp, Color color, float size) =>
        lamp.Add(new LensFlare { Color = color, Size = size, Brightness = 0.9f, IsDirected = true, HasGhosts = false }).Owner;

    private static Camera AddCamera(SceneObject pivot)
    {
        var eye = pivot.AddChild("Camera", -Vector3.UnitZ * CameraDistanceMetres);
        eye.Tag = Camera.MainTag;
        // No field of view is set here, since ShowroomFraming sets it on being enabled and again
        // in each late frame.
        var camera = eye.Add(new Camera { Clear = CameraClear.Color, FarClip = 40, LensShift = new(0.13f, 0.15f) });
        eye.Add(new ShowroomFraming { Camera = camera });
        return camera;
    }

    /// <summary>They go round with the camera, so that the bike is as well lit from every side.</summary>
    private static void AddLights(SceneObject pivot)
    {
        // The angles are relative to the pivot, and so to the camera's view, not to the bike.
        Turned(pivot.AddChild("Key light"), new(38, 28)).Owner.Add(new Light { Intensity = 1.15f });
        Turned(pivot.AddChild("Rim light"), new(18, -140)).Owner.Add(new Light { Color = Theme.Blue, Intensity = 0.9f });
        Turned(pivot.AddChild("Fill light"), new(-12, -50)).Owner.Add(new Light { Color = Theme.Accent, Intensity = 0.25f });
    }

    /// <summary>
    /// X is pitch and Y is yaw, with no roll: (16, -165) becomes (16, -165, 0). Returns the
    /// Transform for chaining.
    /// </summary>
    private static Transform Turned(SceneObject item, Vector2 pitchAndYaw)
    {
        item.Transform.LocalEulerAngles = new Vector3(pitchAndYaw, 0);
        return item.Transform;
    }
}
