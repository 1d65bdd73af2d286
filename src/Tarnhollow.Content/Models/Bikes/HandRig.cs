using Tarnhollow.Content.Models.Bikes.Hands;
using Tarnhollow.Content.Models.Bikes.Parts;
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Bikes;

/// <summary>A rider's hand on its grip, with the lever that it pulls.</summary>
/// <param name="Glove">Every renderer at or under it wears the glove's material.</param>
public sealed record HandRig(Animator Animator, SceneObject Glove)
{
    // Each is ordered nearest the eye first, so that the near side of the glove hides its far side from the depth test.
    private static readonly Mesh GloveMesh = Shape.Lazy(() => HandShapes.Gripping().SortFrom(HandShapes.Eye));
    private static readonly Mesh FingersMesh =
        Shape.Lazy(() => HandShapes.LeverFingers().SortFrom(HandShapes.Eye - HandShapes.Knuckles));
    private static readonly Mesh SleeveMesh = Shape.Lazy(() => Sleeve.Model().SortFrom(HandShapes.Eye - HandShapes.Wrist));
    private static readonly Mesh LeverMesh = Shape.Lazy(() => Handlebars.Lever(new Shaper()));
    private static readonly AnimationGraph Moves = DescribeMoves();

    internal static HandRig Build(SceneObject root)
    {
        var wrist = root.AddChild("Wrist");
        var glove = wrist.AddChild("Glove");
        glove.AddMesh(GloveMesh, Gloves.Material(0));
        glove.AddChild("Fingers", HandShapes.Knuckles).AddMesh(FingersMesh, Gloves.Material(0));
        wrist.AddChild("Sleeve", HandShapes.Wrist).AddMesh(SleeveMesh, BikeModels.Trim);
        root.AddChild("Lever", Handlebars.LeverPivot).AddMesh(LeverMesh, BikeModels.Trim);
        return new HandRig(root.Add(new Animator { Graph = Moves }), glove);
    }

    private static AnimationGraph DescribeMoves()
    {
        var resting = new Pose();

        // The sleeve turns back against the wrist, so that the elbow stays where it is.
        var twisted = resting.Turn("Wrist", -17).Turn("Sleeve", 16).Turn("Fingers", 16);
        var pulling = resting.Turn("Wrist", 6).Turn("Sleeve", -7).Turn("Fingers", 24).Turn("Lever", 0, 15);
        AnimationClip Squeeze(float seconds) =>
            new AnimationClip(seconds).Through((0, resting), (0.25f, pulling), (0.6f, pulling), (1, resting));

        return new AnimationGraph()
            .State("Rest", resting.Held())
            .State("Throttle", twisted.Held())
            .State("Brake", Squeeze(0.9f))
            .State("Clutch", Squeeze(0.4f))
            .OnTrigger(AnimationGraph.AnyState, "Brake", "brake")
            .OnTrigger(AnimationGraph.AnyState, "Clutch", "activateClutch")
            .AtEnd("Brake", "Rest")
            .AtEnd("Clutch", "Rest")
            .When("Rest", "Throttle", hand => hand.GetBool("throttle"))
            .When("Throttle", "Rest", hand => !hand.GetBool("throttle"));
    }
}
