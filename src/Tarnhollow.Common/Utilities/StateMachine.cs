namespace Tarnhollow.Common.Utilities;

/// <summary>A state machine whose states are components on its own object.</summary>
public class StateMachine : Component
{
    private KRState? _currentState;
    private bool _inTransition;

    public virtual KRState? CurrentState { get => _currentState.OrNull(); set => Transition(value); }

    /// <summary>The state of a type; it is attached and initialised when first asked for.</summary>
    public virtual T GetState<T>()
        where T : KRState, new()
    {
        if (Owner.Get<T>() is { } known)
            return known;

        var state = Owner.Add<T>();
        state.Init();
        return state;
    }

    public bool IsInState<T>()
        where T : KRState => CurrentState is T;

    public virtual void ChangeState<T>()
        where T : KRState, new() => CurrentState = GetState<T>();

    /// <summary>A change asked for from within a state's <c>Enter</c> or <c>Exit</c> is ignored.</summary>
    protected virtual void Transition(KRState? state)
    {
        if (state == _currentState || _inTransition)
            return;

        _inTransition = true;
        try
        {
            _currentState.OrNull()?.Exit();
            _currentState = state;
            _currentState.OrNull()?.Enter();
        }
        finally
        {
            _inTransition = false;
        }
    }
}
