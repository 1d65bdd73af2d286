namespace Tarnhollow.Engine.Scenes;

/// <summary>A named node of the scene tree that carries a transform and components.</summary>
public sealed class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];

    /// <summary>Creates an active object in the current scene, at its parent's origin.</summary>
    /// <param name="transform">A special kind of transform, such as a rectangle of the interface.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Layer = parent?.Owner.Layer ?? 0;
        Transform = transform ?? new Transform();
        Transform.Attach(this, parent);
        IsActiveInHierarchy = parent?.Owner.IsActiveInHierarchy ?? true;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; cameras and ray casts choose objects by a mask of these. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root whose tree stands outside the game, and so runs on during a <see cref="GameHold"/>.</summary>
    public bool IsSystemOverlay { get; set; }

    /// <summary>Set on a root by <see cref="KeepAcrossScenes"/>.</summary>
    public bool SurvivesSceneChange { get; private set; }

    /// <summary>True from a request to destroy the object until the end of that frame.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>True while the game is held and this object is a part of it.</summary>
    internal bool IsHeld => GameHold.IsHeld && !Transform.Root.Owner.IsSystemOverlay;

    public SceneObject AddChild(string name, Point3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Outside a builder, and on an active object, its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object cannot do without.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object's whole tree, from its root down, outlive scene changes.</summary>
    public void KeepAcrossScenes() => Transform.Root.Owner.SurvivesSceneChange = true;

    /// <summary>
    /// Destroys the object and its children at the end of the frame in which the delay, in game time, runs out.
    /// </summary>
    public void Destroy(float delaySeconds = 0) => World.Doom(this, delaySeconds);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void RefreshActivity()
    {
        // Every flag of the tree is right before the first component hears of the change.
        if (!SpreadActivity())
            return;

        RefreshComponents();
        if (!IsActiveInHierarchy)
            Routines.StopOnInactiveObjects();
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        for (var i = 0; i < _components.Count; i++)
            _components[i].Dispose();
        IsDestroyed = true;
        while (Transform.ChildCount > 0)
            Transform.Children[^1].Owner.DestroyNow();
        Transform.Detach();
    }

    private bool SpreadActivity()
    {
        var active = IsActiveSelf && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = active;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.SpreadActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.RefreshComponents();
    }
}
