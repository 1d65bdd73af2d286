namespace Tarnhollow.Engine.Physics;

/// <summary>Level ground without an end, at the height of its object. A scene has one at most.</summary>
public sealed class GroundPlane : Collider
{
    internal double Height => Transform.Position.Y;

    protected internal override void OnEnable() => PhysicsWorld.Ground = this;

    protected internal override void OnDisable()
    {
        if (PhysicsWorld.Ground == this)
            PhysicsWorld.Ground = null;
    }
}
