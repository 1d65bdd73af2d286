/*
 * Builds a signal from one mesh for the post, arm, housing and dark lenses, and three child
 * objects that each lay a lit lens over a dark one. The lit lenses share one mesh and material and
 * differ in colour and height. Nothing here chooses a lamp: the caller gets the three objects and
 * switches them.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Models.Vehicles;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Models.Town;

/// <summary>A traffic light. It stands on its origin, faces the oncoming traffic along +z, and has the road toward +x.</summary>
internal static class SignalModel
{
    private static readonly Vector3 Head = new(3, 4.8f, 0);
    private static readonly Material Glossy = new() { Shading = Shading.Glossy };
    private static readonly Shaper Shaper = new(0.6f);
    /// <summary>
    /// The disc is mapped to one point in the middle of the texture, so it has a single tone. The
    /// card joins after that and keeps its own mapping.
    /// </summary>
    private static readonly Mesh LitLens = Shape.Lazy(() =>
        Shaper.Flat(Shaper.Circle(20)).Scale(0.17f).MapUv(_ => new(0.5f)).Add(Shaper.Card(1.5f, 1.5f).Move(0, 0, 0.05f)));

    /// <summary>
    /// The dark coat covers what has been joined up to that call; the backing plate and lenses come
    /// later with their own.
    /// </summary>
    private static readonly Mesh Post = Shape.Lazy(() => Shaper.Rod(default, Head with { X = 0 }, 0.09f)
        .Add(Shaper.Rod(Head with { X = 0 }, Head, 0.06f))
        .Add(Shaper.Box(0.5f, 1.4f, 0.3f).Move(Head))
        .Add(Shaper.Rod(default, Vector3.UnitY * 0.9f, 0.15f, 0.12f))
        .With(new Coat(0x2B3A3A, Finish.Plastic))
        .Add(Shaper.Box(0.72f, 1.62f, 0.04f).Move(Head - Vector3.UnitZ * 0.1f), new Coat(0xF5B81F))
        .Add(Shaper.Flat(Shaper.Circle(14)).Scale(0.17f)
            .Repeat(3, (lens, i) => lens.Move(Head + new Vector3(0, 0.43f * (i - 1), 0.16f))), new Coat(0x0A0C0E)));

    /// <summary>Gives the three objects that show a lamp as lit while they are active.</summary>
    public static (SceneObject Red, SceneObject Amber, SceneObject Green) Build(SceneObject light)
    {
        light.AddMesh(Post, Glossy);
        return (Lamp("Red", 0.43f, 0xFF2A1A), Lamp("Amber", 0, 0xFFB010), Lamp("Green", -0.43f, 0x20F070));

        // At 0.19 the lit lens lies 3 cm before the dark one at 0.16. The heights must match the
        // 0.43 spacing used in Post.
        SceneObject Lamp(string name, float y, int rgb) => light.AddChild(name, Head + new Vector3(0, y, 0.19f))
            .Add(new MeshRenderer { Mesh = LitLens, Material = LitLamps.Material, Color = Color.FromRgb(rgb) }).Owner;
    }
}
