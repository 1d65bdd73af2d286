using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Keeps its object, a shadow, lying on the ground under its parent, also while that jumps or leans.</summary>
public sealed class DropShadow : Component
{
    private const float LiftMetres = 0.01f;
    private const float ReachMetres = 20;

    private static readonly LayerMask Ground = ~Layers.Obstacles;

    protected override void OnLateFrame()
    {
        var caster = Transform.Parent!;
        if (!PhysicsWorld.CastRay(caster.Position + Vector3.UnitY / 2, -Vector3.UnitY, ReachMetres, Ground, out var hit))
            return;

        var heading = Vector3.Cross(caster.Right, hit.Normal);
        Transform.SetPose(hit.Point + hit.Normal * LiftMetres, Rotations.Look(heading, hit.Normal));
    }
}
