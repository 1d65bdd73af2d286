using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Content.Scenes.Riding;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The gantries over a mission's course.</summary>
internal static class Gantries
{
    /// <summary>It is placed 0.01 m above the road.</summary>
    public static SceneObject Checkpoint() => Gantry("Checkpoint", 0x4FF3D3);

    /// <summary>It is placed 0.2 m above the road.</summary>
    public static SceneObject FinishLine() => Gantry("Finish line", 0xF5F5F5).Add(new FinishLine()).Owner;

    private static SceneObject Gantry(string name, int color)
    {
        var gantry = new SceneObject(name);
        var mesh = Shape.Lazy(() => Shaper.Box(0.4f, 7, 0.4f).Move(Road.Border + 1, 3.3f, 0).Mirror()
            .Add(Shaper.Box(2 * Road.Border + 2, 1.5f, 0.3f).Move(0, 6.2f, 0)).With(new Coat(color)));
        gantry.AddMesh(mesh, new Material());
        return gantry;
    }
}
