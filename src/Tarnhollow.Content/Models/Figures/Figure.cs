using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.FreeRide.Display;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>
/// A jointed person. At rest it stands on its origin and faces +z, every joint unturned and every limb hanging.
/// </summary>
/// <remarks>
/// So a positive pitch swings a limb back and bows the spine forward, and a positive roll swings a limb to the right.
/// </remarks>
internal sealed class Figure
{
    public const float HipHeight = 0.98f;

    /// <summary>From the origin up to what the figure sits on, when its hips stay at their standing height.</summary>
    public const float SeatHeight = HipHeight - 0.11f;

    public const float UpperArmLength = 0.3f;
    public const float ForearmLength = 0.27f;
    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.42f;

    private static readonly Material Shadow = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = StockArt.SoftDot,
        Color = new Color(0.02f, 0.04f, 0.12f, 0.6f),
        HugsSurface = true,
    };

    private readonly Dictionary<string, SceneObject> _joints = [];

    private Figure(SceneObject root)
    {
        var hips = Add(root, Joints.Hips, 0, HipHeight);
        var chest = Add(Add(hips, Joints.Spine, 0, 0.08f), Joints.Chest, 0, 0.2f);
        Add(chest, Joints.Head, 0, 0.28f);
        foreach (var side in Joints.Sides)
        {
            var upperArm = Add(chest, Joints.UpperArm(side), side * 0.2f, 0.172f);
            Add(Add(upperArm, Joints.Forearm(side), 0, -UpperArmLength), Joints.Hand(side), 0, -ForearmLength);
            var thigh = Add(hips, Joints.Thigh(side), side * 0.088f, -0.04f);
            Add(Add(thigh, Joints.Shin(side), 0, -ThighLength), Joints.Foot(side), 0, -ShinLength);
        }
    }

    public SceneObject this[string joint] => _joints[joint];

    public static Figure Build(SceneObject root, Outfit outfit)
    {
        var figure = new Figure(root);
        FigureLook.Dress(figure, outfit);
        root.AddChild("Shadow").Add<DropShadow>().Owner.AddMesh(StockArt.GroundSquare, Shadow);
        return figure;
    }

    /// <summary>An arm that reaches with its elbow out and down.</summary>
    public TwoBoneLimb Arm(int side) => new(
        this[Joints.UpperArm(side)].Transform, this[Joints.Forearm(side)].Transform, this[Joints.Hand(side)].Transform,
        new(side, -0.7f, -0.4f));

    /// <summary>A leg that reaches with its knee forward, and wide enough to clear a tank.</summary>
    public TwoBoneLimb Leg(int side) => new(
        this[Joints.Thigh(side)].Transform, this[Joints.Shin(side)].Transform, this[Joints.Foot(side)].Transform,
        new(side * 0.42f, 0.2f, 1));

    private SceneObject Add(SceneObject parent, string joint, float x, float y) =>
        _joints[joint] = parent.AddChild(joint, new Point3(x, y, 0));
}
