using Tarnhollow.Content.Models.Scenery;
using Tarnhollow.Content.Models.Town;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The town as wheels and feet feel it.</summary>
internal static class TownSolids
{
    public const string GrassTag = "grass";
    public const string ShallowsTag = "shallows";

    private const float BuildingHeight = 30;
    private const float SlabDepth = 2;

    /// <summary>A kerb is felt as a slope this wide, so that nothing trips over it.</summary>
    private const float KerbRun = 1;

    /// <summary>Lifts one surface just over another, so that a wheel meets it first.</summary>
    private const float Skin = 0.002f;

    public static void Build()
    {
        var root = new SceneObject("Solids");
        new SceneObject("Road", root.Transform) { Tag = Tags.Street }.Add<GroundPlane>();
        foreach (var block in TownPlan.Blocks)
        {
            AddPavement(root, block.Area);
            if (block.Use is BlockUse.Buildings or BlockUse.Quay)
                AddSlab(root, "Buildings", block.Plot, BuildingHeight, SceneObject.Untagged).Layer = Layers.Buildings;
        }

        foreach (var plan in TownPlan.Containers)
            AddSlab(root, "Container", plan, TownPlan.ContainerHeight, SceneObject.Untagged).Layer = Layers.Buildings;
        AddSlab(root, "Lawn", TownPlan.Lawn, TownPlan.KerbHeight + Skin, GrassTag);
        AddSlab(root, "Pond bed", TownPlan.Pond, TownPlan.KerbHeight + 2 * Skin, ShallowsTag);
        AddSlab(root, "Pond", TownPlan.Pond, top: 1, Tags.Water, isTrigger: true);
        foreach (var foot in TownPlan.Trees)
        {
            var trunk = root.AddChild("Trunk", foot);
            trunk.Layer = Layers.Buildings;
            trunk.Add(new CapsuleCollider { Radius = 0.3f, Height = 6 });
        }

        foreach (var fixture in TownFurniture.All)
            AddFixture(root, fixture);
        foreach (var house in TownPlan.Blocks.SelectMany(House.On).Where(house => house.HasAwning))
            AddAwning(root, HouseModel.Awning(house), house.Yaw);
        AddAwning(root, Pizzeria.Awning, Pizzeria.Yaw);

        // The pizzeria's front stands out from the house's wall, which the block's slab follows.
        var front = root.AddChild("Pizzeria front", Pizzeria.Block.Middle);
        (front.Layer, front.Transform.Rotation) = (Layers.Buildings, Rotations.Euler(0, Pizzeria.Yaw, 0));
        front.Add<Collider>(new BoxCollider { Size = Pizzeria.Block.Size });

        var ramp = TownPlan.Ramp;
        var rampFoot = TownPlan.Paved(ramp.Center.X, ramp.Y);
        AddSlope(root, "Ramp", rampFoot, rampFoot + new Vector3(0, TownPlan.RampHeight, ramp.Height), ramp.Width);
    }

    private static void AddPavement(SceneObject root, Rect area)
    {
        var top = Rect.FromCorners(area.Min + new Vector2(KerbRun / 2), area.Max - new Vector2(KerbRun / 2));
        AddSlab(root, "Pavement", top, TownPlan.KerbHeight, Tags.Street);
        var (middle, half) = (TownPlan.Paved(top.Center.X, top.Center.Y), new Vector3(top.Width, 0, top.Height) / 2);
        foreach (var outward in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var edge = middle + outward * half;
            AddSlope(root, "Kerb", edge with { Y = 0 } + outward * KerbRun, edge, outward.X == 0 ? top.Width : top.Height);
        }
    }

    private static void AddFixture(SceneObject root, Fixture fixture)
    {
        var solid = root.AddChild(fixture.Name, fixture.Foot);
        solid.Layer = Layers.Buildings;

        // A post is round: its turn would only add rounding to the contacts.
        if (!fixture.IsPost)
            solid.Transform.Rotation = Rotations.Euler(0, fixture.Yaw, 0);
        var middle = Vector3.UnitY * fixture.Size.Y / 2;
        solid.Add<Collider>(fixture.IsPost
            ? new CylinderCollider { Radius = fixture.Size.X / 2, Height = fixture.Size.Y, Center = middle }
            : new BoxCollider { Size = fixture.Size, Center = middle });
    }

    /// <summary>
    /// The canvas is too high for wheels, but it stops the cameras' rays, which would otherwise see through it from above.
    /// </summary>
    /// <param name="foot">On the wall, the middle of where the awning's lower edge runs.</param>
    private static void AddAwning(SceneObject root, (Vector3 Middle, float Width) foot, float yaw)
    {
        const float CanvasDepth = 0.08f;
        var turn = Rotations.Euler(0, yaw, 0);
        var awning = root.AddChild("Awning", foot.Middle + turn.Turn(new(0, Awnings.Rise / 2, -Awnings.Reach / 2)));
        var pitch = MathF.Atan2(Awnings.Rise, Awnings.Reach) * Scalar.RadToDeg;

        // A negative pitch looks up: the box's length climbs from the canvas's edge to the wall.
        (awning.Layer, awning.Transform.Rotation) = (Layers.Buildings, Rotations.Euler(-pitch, yaw, 0));
        var length = MathF.Sqrt(Awnings.Rise * Awnings.Rise + Awnings.Reach * Awnings.Reach);
        awning.Add(new BoxCollider { Size = new(foot.Width, CanvasDepth, length), Center = new(0, -CanvasDepth / 2, 0) });
    }

    private static SceneObject AddSlab(SceneObject root, string name, Rect area, float top, string tag, bool isTrigger = false)
    {
        var slab = root.AddChild(name, new Point3(area.Center.X, (top - SlabDepth) / 2, area.Center.Y));
        slab.Tag = tag;
        slab.Add(new BoxCollider { Size = new Vector3(area.Width, top + SlabDepth, area.Height), IsTrigger = isTrigger });
        return slab;
    }

    private static void AddSlope(SceneObject root, string name, Vector3 foot, Vector3 head, float width)
    {
        var slope = root.AddChild(name, (foot + head) / 2);
        (slope.Tag, slope.Transform.Rotation) = (Tags.Street, Rotations.Look(head - foot));
        var size = new Vector3(width, SlabDepth, Vector3.Distance(foot, head));
        slope.Add(new BoxCollider { Size = size, Center = new(0, -SlabDepth / 2, 0) });
    }
}
