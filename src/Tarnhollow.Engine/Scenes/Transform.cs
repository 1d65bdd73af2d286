namespace Tarnhollow.Engine.Scenes;

/// <summary>An object's position, rotation and scale, and its place in the scene tree.</summary>
public class Transform : IDestroyable
{
    private readonly List<Transform> _children = [];
    private Point3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private bool _isStale = true;
    private Point3 _position;
    private Quaternion _rotation;
    private Matrix4x4 _basis;

    public SceneObject Owner { get; private set; } = null!;

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; a value out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public virtual Point3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Point3 Position
    {
        get => Fresh()._position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a parent is both turned and stretched unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>World rotation and scale as a row-vector matrix. It has no translation: that needs doubles.</summary>
    public Matrix4x4 Basis => Fresh()._basis;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    private List<Transform> Siblings => Parent?._children ?? World.RootList;

    /// <summary>Moves this transform under another, as its last child, or to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot become a child of {parent.Owner}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(Owner, parent);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            if ((parent?.WorldScale ?? Vector3.One) is { X: not 0, Y: not 0, Z: not 0 } parentScale)
                LocalScale = scale / parentScale;
        }

        Owner.RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetPose(Point3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns by Euler degrees about the transform's own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Rotations.Euler(pitch, yaw, roll);

    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    public Point3 TransformPoint(Point3 local) => Position.Plus(local, Basis);

    /// <summary>A world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Point3 InverseTransformPoint(Point3 world)
    {
        var origin = Position;
        var offset = new Point3(world.X - origin.X, world.Y - origin.Y, world.Z - origin.Z);
        return Matrix4x4.Invert(Basis, out var inverse) ? Point3.Zero.Plus(offset, inverse) : Point3.Zero;
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation.Turn(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Turn(world);

    public override string ToString() => Owner.ToString();

    internal void Attach(SceneObject owner, Transform? parent)
    {
        (Owner, Parent) = (owner, parent);
        Siblings.Add(this);
        OnParentChanged();
        MarkMoved();
    }

    internal void Detach() => Siblings.Remove(this);

    protected virtual void OnParentChanged() { }

    /// <summary>Forgets the world pose of this transform and of all under it.</summary>
    protected void MarkMoved()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    private Transform Fresh()
    {
        if (!_isStale)
            return this;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        (_position, _rotation, _basis) = Parent is null
            ? (LocalPosition, _localRotation, local)
            : (Parent.TransformPoint(LocalPosition), Parent.Rotation * _localRotation, local * Parent.Basis);
        _isStale = false;
        return this;
    }
}
