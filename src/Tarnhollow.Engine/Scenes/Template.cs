namespace Tarnhollow.Engine.Scenes;

/// <summary>The recipe of an object tree. Each copy is built whole and placed before any of its creation steps runs.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy with the template's own local pose.</summary>
    public SceneObject Create(Transform? parent = null) => Build(parent, null);

    /// <summary>A copy at a pose in the world.</summary>
    public SceneObject Create(Point3 position, Quaternion rotation, Transform? parent = null) =>
        Build(parent, (position, rotation));

    private SceneObject Build(Transform? parent, (Point3 Position, Quaternion Rotation)? pose)
    {
        using var construction = Construction.Begin();
        var copy = build();
        copy.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is var (position, rotation))
            copy.Transform.SetPose(position, rotation);
        return copy;
    }
}

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner)
    where T : Component
{
    /// <inheritdoc cref="Template.Create(Transform?)"/>
    public new T Create(Transform? parent = null) => base.Create(parent).Require<T>();

    /// <inheritdoc cref="Template.Create(Point3, Quaternion, Transform?)"/>
    public new T Create(Point3 position, Quaternion rotation, Transform? parent = null) =>
        base.Create(position, rotation, parent).Require<T>();
}
