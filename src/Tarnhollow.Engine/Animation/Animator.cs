using Tarnhollow.Engine.Physics;

namespace Tarnhollow.Engine.Animation;

/// <summary>Plays a graph of states on the joints under its object, after the frame updates and before the late ones.</summary>
public sealed partial class Animator : Component
{
    /// <summary>The states that are fading out, oldest first, and last the current one.</summary>
    private readonly List<Playing> _playing = new(4);
    private (string State, float Seconds, float? Time)? _fadeRequest;
    private Skeleton _skeleton = null!;
    private RigidBody? _body;

    /// <summary>
    /// Raised when the clips have posed the figure and the limbs are about to reach: the moment to set their goals.
    /// </summary>
    public event Action? IkPass;

    public required AnimationGraph Graph { get; init; }

    public TwoBoneLimb? LeftHand { get; init; }

    public TwoBoneLimb? RightHand { get; init; }

    public TwoBoneLimb? LeftFoot { get; init; }

    public TwoBoneLimb? RightFoot { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Lets the clips carry the object along: through its rigid body's level velocity, when it has a free one.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>The state that plays, or is being faded to.</summary>
    public string CurrentState => Current.State;

    /// <summary>How often the current state has played through; it goes on counting past 1.</summary>
    public float NormalizedTime => Current.Time;

    protected internal override int ExecutionOrder => -1000;

    private Playing Current => _playing.Count > 0 ? _playing[^1] : new Playing(Graph.States.GetAt(0).Key, 0, 1, 0);

    /// <summary>Cuts to a state at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        _fadeRequest = null;
        _playing.Clear();
        _playing.Add(new Playing(state, normalizedTime, 1, 0));
    }

    /// <summary>
    /// Fades to a state; of a frame's requests the last counts. The current state plays on unless a time is given.
    /// </summary>
    public void CrossFade(string state, float seconds, float? normalizedTime = null) =>
        _fadeRequest = (state, seconds, normalizedTime);

    protected internal override void OnCreate()
    {
        _skeleton = new Skeleton(Owner);
        _body = Owner.Get<RigidBody>();
        LeftHand?.Enlist(_skeleton);
        RightHand?.Enlist(_skeleton);
        LeftFoot?.Enlist(_skeleton);
        RightFoot?.Enlist(_skeleton);
        if (_playing.Count == 0)
            _playing.Add(Current);
    }

    protected internal override void OnLateFrame()
    {
        ChooseState();
        MixPose();
        if (ApplyRootMotion)
            MoveRoot(Transform.TransformDirection(_skeleton.RootVelocity) * Speed);
        _skeleton.Apply();

        IkPass?.Invoke();
        LeftHand?.Reach(Transform);
        RightHand?.Reach(Transform);
        LeftFoot?.Reach(Transform);
        RightFoot?.Reach(Transform);
    }

    private void ChooseState()
    {
        if (_fadeRequest is var (state, seconds, time))
        {
            _fadeRequest = null;
            if (state != CurrentState)
                _playing.Add(new Playing(state, time ?? 0, 0, seconds));
            else if (time is not null)
                _playing[^1] = Current with { Time = time.Value };
            return;
        }

        foreach (var transition in Graph.Transitions)
        {
            if (!transition.LeadsFrom(CurrentState) || !transition.IsOpen(this))
                continue;
            _playing.Add(new Playing(transition.To, 0, 0, transition.FadeSeconds));
            return;
        }
    }

    private void MixPose()
    {
        // Each state takes its share of what the newer ones leave over.
        var unclaimed = 1f;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var (state, time, share, fadeSeconds) = _playing[i];
            var motion = Graph.States[state];
            time += Clock.DeltaTime * Speed / motion.Seconds(this);
            share = fadeSeconds > 0 ? MathF.Min(share + Clock.DeltaTime / fadeSeconds, 1) : 1;
            _playing[i] = new Playing(state, time, share, fadeSeconds);
            motion.Contribute(this, _skeleton, time, unclaimed * share);
            unclaimed *= 1 - share;
            if (share < 1)
                continue;

            _playing.RemoveRange(0, i);
            return;
        }
    }

    private void MoveRoot(Vector3 velocity)
    {
        if (_body is { IsKinematic: false })
            _body.Velocity = velocity with { Y = _body.Velocity.Y };
        else
            Transform.Position += velocity * Clock.DeltaTime;
    }

    private readonly record struct Playing(string State, float Time, float Share, float FadeSeconds);
}
