using Tarnhollow.Content.Models.Bikes.Hands;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>A rider's hand on its grip, with the lever that it pulls.</summary>
/// <param name="Glove">Every renderer at or under it wears the glove's material.</param>
public sealed record HandRig(SceneObject Root, SceneObject Glove)
{
    private static readonly Mesh GloveMesh = Shape.Lazy(HandShapes.Gripping);
    private static readonly Mesh FingersMesh = Shape.Lazy(HandShapes.LeverFingers);
    private static readonly Mesh SleeveMesh = Shape.Lazy(HandShapes.Sleeve);
    private static readonly Mesh LeverMesh = Shape.Lazy(() => Handlebars.Lever(new Shaper()));

    internal static HandRig Build(SceneObject root)
    {
        var wrist = root.AddChild("Wrist");
        var glove = wrist.AddChild("Glove");
        glove.AddMesh(GloveMesh, Gloves.Material(0));
        glove.AddChild("Fingers", HandShapes.Knuckles).AddMesh(FingersMesh, Gloves.Material(0));
        wrist.AddChild("Sleeve", HandShapes.Wrist).AddMesh(SleeveMesh, BikeModels.Trim);
        root.AddChild("Lever", Handlebars.LeverPivot).AddMesh(LeverMesh, BikeModels.Trim);
        return new HandRig(root, glove);
    }
}
