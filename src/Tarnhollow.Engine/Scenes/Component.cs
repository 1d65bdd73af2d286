namespace Tarnhollow.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the steps that a subclass overrides.</summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private CancellationTokenSource? _lifetime;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets its creation step, but no start step and no updates.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the component is destroyed; awaited delays take it.</summary>
    public CancellationToken Lifetime => IsGone ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    bool IDestroyable.IsDestroyed => IsGone;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal bool IsDoomed { get; set; }

    internal bool IsGone { get; private set; }

    /// <summary>Lower values get each step earlier; equals go in the order in which they came.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>Runs a routine up to its first wait; the rest follows frame by frame while the object is active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Runs an action after some seconds of game time, unless the component is destroyed first.</summary>
    public Routine CallAfter(float seconds, Action action) => Routines.CallAfter(this, seconds, action);

    /// <summary>Takes this component, and not its object, out of the scene at the end of the frame.</summary>
    public void Remove() => World.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Brings the life cycle in line with the flags of the component and its object.</summary>
    internal void Refresh()
    {
        if (IsGone)
            return;

        if (!IsCreated)
        {
            if (!Owner.IsActiveInHierarchy || Construction.TryDefer(this))
                return;
            IsCreated = true;
            Guard.Run(static component => component.OnCreate(), this, this);
        }

        SetRunning(_enabled && Owner.IsActiveInHierarchy && !IsGone);
    }

    internal void Dispose()
    {
        if (IsGone)
            return;

        _enabled = false;
        SetRunning(false);
        if (IsCreated)
            Guard.Run(static component => component.OnDestroy(), this, this);
        IsGone = true;
        Guard.Run(static lifetime => lifetime?.Cancel(), _lifetime, this);
    }

    /// <summary>Runs once, when the object is first active; the scene or template around it is whole by then.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first physics step or frame update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after all frame updates, routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs for a component that had its creation step.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Hears each pause and resume, and a resume once at launch, before the first scene's start steps.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (!running)
        {
            Guard.Run(static component => component.OnDisable(), this, this);
            return;
        }

        if (!IsStarted)
            Schedule.QueueStart(this);
        Guard.Run(static component => component.OnEnable(), this, this);
    }
}
