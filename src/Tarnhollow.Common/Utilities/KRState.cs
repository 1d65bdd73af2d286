namespace Tarnhollow.Common.Utilities;

/// <summary>A state of a <see cref="StateMachine"/>. It listens to its events only while it is the current one.</summary>
public abstract class KRState : Component
{
    public abstract void Init();

    public virtual void Enter() => AddListeners();

    public virtual void Exit() => RemoveListeners();

    public virtual void Reload() { }

    protected override void OnDestroy() => RemoveListeners();

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }
}
