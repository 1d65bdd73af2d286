namespace Tarnhollow.Engine.Animation;

/// <summary>The joints of one figure, found by name when a clip first moves them, and the pose being mixed for them.</summary>
internal sealed class Skeleton(SceneObject figure)
{
    private readonly Dictionary<string, Joint?> _joints = [];

    public Vector3 RootVelocity { get; set; }

    /// <summary>Null for a joint that this figure lacks, so that one clip serves plain and detailed figures alike.</summary>
    public Joint? JointNamed(string name)
    {
        if (!_joints.TryGetValue(name, out var joint))
            _joints[name] = joint = Find(name);
        return joint;
    }

    /// <summary>Puts the joints into the mixed pose, and starts a new mix.</summary>
    public void Apply()
    {
        foreach (var joint in _joints.Values)
            joint?.Apply();
        RootVelocity = default;
    }

    private Joint? Find(string name) =>
        figure.SelfAndDescendants(includeInactive: true).FirstOrDefault(part => part.Name == name) is { } found
            ? new Joint(found.Transform)
            : null;

    internal sealed class Joint(Transform transform)
    {
        private readonly Point3 _restPosition = transform.LocalPosition;
        private readonly Quaternion _restRotation = transform.LocalRotation;

        public Vector3 Turn { get; set; }

        public Vector3 Shift { get; set; }

        public void Apply()
        {
            transform.LocalPosition = _restPosition + Shift;
            transform.LocalRotation = _restRotation * Rotations.Euler(Turn);
            (Turn, Shift) = (default, default);
        }
    }
}
