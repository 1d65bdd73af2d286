using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>A traffic light. It stands on its origin, faces the oncoming traffic along +z, and has the road toward +x.</summary>
internal static class SignalModel
{
    private static readonly Vector3 Head = new(3, 4.8f, 0);
    private static readonly Material Glossy = new() { Shading = Shading.Glossy };
    private static readonly Shaper Shaper = new(0.6f);
    private static readonly Mesh Lens = Shape.Lazy(() => Shaper.Ball(0.19f, 0.19f, 0.08f).With(new Coat(0xFFFFFF, Finish.Lamp)));

    private static readonly Mesh Post = Shape.Lazy(() => Shaper.Rod(default, Head with { X = 0 }, 0.09f)
        .Add(Shaper.Rod(Head with { X = 0 }, Head, 0.06f))
        .Add(Shaper.Box(0.5f, 1.4f, 0.3f).Move(Head))
        .With(new Coat(0x24282E, Finish.Plastic)));

    /// <summary>Gives the three objects that show a lamp as lit while they are active.</summary>
    public static (SceneObject Red, SceneObject Amber, SceneObject Green) Build(SceneObject light)
    {
        light.AddMesh(Post, Glossy);
        return (Lamp("Red", 0.43f, 0xFF2A1A), Lamp("Amber", 0, 0xFFB010), Lamp("Green", -0.43f, 0x20F070));

        SceneObject Lamp(string name, float y, int rgb) => light.AddChild(name, Head + new Vector3(0, y, 0.15f))
            .Add(new MeshRenderer { Mesh = Lens, Material = Glossy, Color = Color.FromRgb(rgb) }).Owner;
    }
}
