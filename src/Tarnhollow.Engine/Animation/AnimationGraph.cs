namespace Tarnhollow.Engine.Animation;

/// <summary>Named states and the ways between them. A figure starts in the first state; the first open way is taken.</summary>
public sealed class AnimationGraph
{
    /// <summary>As the start of a way: any state but the one it leads to.</summary>
    public const string AnyState = "*";

    internal OrderedDictionary<string, Motion> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    public AnimationGraph State(string name, Motion motion)
    {
        States.Add(name, motion);
        return this;
    }

    /// <summary>A way that is open while a condition on the parameters holds.</summary>
    public AnimationGraph When(string from, string to, Func<Animator, bool> condition, float fadeSeconds = 0.15f)
    {
        Transitions.Add(new Transition(from, to, condition, fadeSeconds));
        return this;
    }

    /// <summary>A way that a trigger opens; taking it uses the trigger up.</summary>
    public AnimationGraph OnTrigger(string from, string to, string trigger, float fadeSeconds = 0.1f) =>
        When(from, to, animator => animator.TakeTrigger(trigger), fadeSeconds);

    /// <summary>A way that opens when its state has played through.</summary>
    public AnimationGraph AtEnd(string from, string to, float fadeSeconds = 0.15f) =>
        When(from, to, static animator => animator.NormalizedTime >= 1, fadeSeconds);

    internal sealed record Transition(string From, string To, Func<Animator, bool> IsOpen, float FadeSeconds)
    {
        public bool LeadsFrom(string state) => From == AnyState ? To != state : From == state;
    }
}
