using Jitter2.Collision.Shapes;

namespace Tarnhollow.Engine.Physics;

/// <summary>A collider with a simple shape, which takes its measures and its object's scale whenever it is enabled.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The solver refuses a shape without extent.</summary>
    private const float SmallestScale = 1e-3f;

    /// <summary>
    /// A trigger stops nothing. It reports the colliders of rigid bodies, also kinematic ones, that pass through.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape in the object's space.</summary>
    public Vector3 Center { get; init; }

    internal RigidBodyShape Shape { get; private set; } = null!;

    /// <summary>The shape's middle in the world, as of this physics step.</summary>
    internal Point3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; }

    /// <summary>How far the shape has come since the step before.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>Half the size of the box around the shape, along its own axes.</summary>
    internal Vector3 HalfSize { get; private set; }

    /// <summary>Takes up the shape and the body anew.</summary>
    internal void Measure()
    {
        Body = Owner.GetInParent<RigidBody>() is { IsActiveAndEnabled: true } body ? body : null;
        (Shape, HalfSize) = CreateShape(Vector3.Max(Vector3.Abs(Transform.WorldScale), new Vector3(SmallestScale)));
        (Position, Rotation, Travel) = (Transform.TransformPoint(Center), Transform.Rotation, default);
    }

    internal void FollowTransform()
    {
        var position = Transform.TransformPoint(Center);
        (Travel, Position, Rotation) = (position - Position, position, Transform.Rotation);
    }

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    private protected abstract (RigidBodyShape Shape, Vector3 HalfSize) CreateShape(Vector3 scale);
}
