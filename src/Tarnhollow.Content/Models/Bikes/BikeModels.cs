using Tarnhollow.Content.Models.Bikes.Designs;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>The twelve bikes, in the catalogue's order, built as object trees.</summary>
public static class BikeModels
{
    private const float EyePitchDegrees = 6;
    private const float BeamPitchDegrees = 3;

    /// <summary>Beyond this a town bike is a few pixels tall, and its far version stands in.</summary>
    private const float FarMetres = 22;

    private static readonly BikeDesign[] Designs =
    [
        new Pipit(), new Marlin(), new Tern(), new Brock(), new Drover(), new Vandal(),
        new Ironbark(), new Meridian(), new Shrike(), new Longship(), new Harrow(), new Tempest(),
    ];

    private static readonly Color[] DeliveredPaints =
        [.. BikeTable.Read().Select(bike => Color.TryParseHex(bike.listColorByMoto[0], out var paint) ? paint : Color.White)];

    private static readonly Material Glass = new() { Shading = Shading.Glossy, Blending = Blending.Alpha, IsTwoSided = true };

    public static IReadOnlyList<string> Names { get; } = [.. Designs.Select(design => design.Name)];

    /// <summary>Shows each vertex's own colour and finish.</summary>
    internal static Material Trim { get; } = new() { Shading = Shading.Glossy };

    public static BikeRig Build(string name, BikeVersion version, Transform? parent = null) =>
        Build(Array.FindIndex(Designs, design => design.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"No bike is named \"{name}\".", nameof(name)), version, parent);

    public static BikeRig Build(int index, BikeVersion version, Transform? parent = null)
    {
        var design = Designs[index];
        var (stance, meshes) = (design.Stance, design.MeshesFor(version));
        var far = version == BikeVersion.Town ? design.MeshesFor(BikeVersion.Far) : null;
        var root = new SceneObject(design.Name, parent);
        var handlebar = Joint(root, "Steering head", stance.Yoke, Rotations.Euler(-stance.RakeDegrees, 0, 0))
            .AddChild("Handlebar");

        // The fork undoes the head's pose, so that all under it is placed in the bike's own space.
        var upright = Rotations.Euler(stance.RakeDegrees, 0, 0);
        var fork = Joint(handlebar, "Fork", upright.Turn(-stance.Yoke), upright);
        List<Material> paints = [NewPaint(), NewPaint()];
        AddAssembly(root, meshes.Body, far?.Body, paints);
        AddAssembly(fork, meshes.Steering, far?.Steering, paints);

        var mirrored = fork.AddChild("Left side");
        mirrored.Transform.LocalScale = new(-1, 1, 1);
        Transform Grip(string name, int side) => fork.AddChild(name, stance.Grip with { X = side * stance.Grip.X }).Transform;
        HandRig Hand(SceneObject side) => HandRig.Build(Joint(side, "Hand", stance.Grip, stance.GripRotation));
        return new BikeRig
        {
            Root = root,
            Stance = stance,
            Handlebar = handlebar.Transform,
            FrontWheel = Wheel(fork, "Front axle", stance.FrontAxle, meshes.FrontWheel, far?.FrontWheel),
            RearWheel = Wheel(root, "Rear axle", stance.RearAxle, meshes.RearWheel, far?.RearWheel),
            Eye = Joint(root, "Eye", stance.Eye, Rotations.Euler(EyePitchDegrees, 0, 0)).Transform,
            RearContact = root.AddChild("Rear contact", stance.RearAxle with { Y = 0 }).Transform,
            Headlight = Joint(root, "Headlight", design.Headlight, Rotations.Euler(BeamPitchDegrees, 0, 0)).Transform,
            Grips = (Grip("Left grip", side: -1), Grip("Right grip", side: 1)),
            PaintMaterials = paints,
            Dashboard = Dashboard.Build(design.HasFixedInstruments ? root : fork, stance, design.Instruments),
            Hands = version == BikeVersion.Ride ? (Hand(mirrored), Hand(fork)) : null,
        }.Dress(DeliveredPaints[index]);
    }

    /// <summary>A picture of the bike as delivered, drawn at first use.</summary>
    public static Texture Icon(int index) => Portrait.Of(400, 250, () => Build(index, BikeVersion.Icon).Root);

    /// <summary>Puts a bike's shapes together before they are first drawn. It creates no scene object.</summary>
    internal static void Assemble(string name, BikeVersion version) =>
        _ = Designs.Single(design => design.Name == name).MeshesFor(version).Body.Trim.Bounds;

    internal static SceneObject Joint(SceneObject parent, string name, Vector3 position, Quaternion rotation) =>
        new(name, parent.Transform) { Transform = { LocalPosition = position, LocalRotation = rotation } };

    private static Material NewPaint() => new() { Shading = Shading.Paint, Finish = Finish.Paint };

    private static void AddAssembly(SceneObject parent, AssemblyMeshes meshes, AssemblyMeshes? far, List<Material> paints)
    {
        AddMesh(parent.AddChild("Trim"), meshes.Trim, far?.Trim, Trim);
        // The paint is the largest smooth surface, and few triangles: a simpler one would show as a change of light.
        parent.AddChild("Decal").AddMesh(meshes.Decal, paints[0]);
        parent.AddChild("Paint").AddMesh(meshes.Paint, paints[1]);
        AddMesh(parent.AddChild("Glass"), meshes.Glass, far?.Glass, Glass);
    }

    private static WheelRig Wheel(SceneObject parent, string name, Vector3 position, Mesh mesh, Mesh? far)
    {
        var axle = parent.AddChild(name, position);
        var spin = axle.AddChild("Wheel");
        var hub = Joint(spin, "Hub", default, Rotations.Euler(0, 90, 0));
        AddMesh(hub, mesh, far, Trim);
        return new WheelRig(axle.Transform, spin.Transform, hub.Transform, position.Y);
    }

    /// <summary>The distance is the camera's, so a bike that is being ridden always shows its near version.</summary>
    private static void AddMesh(SceneObject part, Mesh mesh, Mesh? far, Material material) =>
        part.Add(new MeshRenderer { Mesh = mesh, FarMesh = far, FarDistance = FarMetres, Material = material });
}
