/*
 * Builds a wind turbine as a fixed tower with a separate child object for the rotor, which a
 * component then turns. The meshes and the material are static, so turbines share them and differ
 * only in place, blade angle and draw distance.
 */
using Tarnhollow.Content.Models.Shaping;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.Surroundings;

namespace Tarnhollow.Content.Models.Scenery;

/// <summary>A turning wind turbine that faces −z.</summary>
internal static class WindTurbine
{
    private const float HubHeight = 52;

    private static readonly Material Paint = new()
    {
        Blending = Blending.Alpha,
        Surface = SceneryMaterials.Shader("fading"),
        Finish = new Finish(0, 0, 0.12f),
        Haze = 0.5f,
    };

    private static readonly Mesh Tower = Shape.Lazy(() => new Shaper().Rod(new(0, -4, 0), new(0, HubHeight, 0), 1.7f, 0.9f, 8)
        .Add(new Shaper(0.6f).Ball(1.5f, 1.5f, 3.6f).Move(0, HubHeight, 0)));

    // The rotor turns about its own y axis.
    private static readonly Mesh Rotor = Shape.Lazy(() =>
        new Shaper().Extrude(Polygon.Of(-0.4f, 0, 0.4f, 0, 1.7f, 5, 0.2f, 25, -0.3f, 25), 0.3f).Radial(3).Turn(90));

    public static void Build(SceneObject parent, Vector3 foot, float bladeAngle, float drawDistance)
    {
        var turbine = parent.AddChild("Wind turbine", foot);
        var rotor = turbine.AddChild("Rotor", new(0, HubHeight, -3.4));
        // The tilt lays the rotor's y axis along z. It must come before the blade angle, since
        // assigning the rotation afterwards would discard that angle.
        rotor.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
        rotor.Transform.Rotate(0, bladeAngle, 0);
        turbine.AddMesh(Tower, Paint).DrawDistance = drawDistance;
        // The rotor has its own renderer, so it needs the same distance, or blades and tower would
        // vanish separately.
        rotor.AddMesh(Rotor, Paint).DrawDistance = drawDistance;
        turbine.Add(new WindMillRotator { rotatorTrans = rotor.Transform });
    }
}
