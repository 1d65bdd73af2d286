namespace Tarnhollow.Common.Motion;

/// <summary>When an animation shows itself unasked.</summary>
public enum EShow
{
    None,

    /// <summary>Once, in its creation step.</summary>
    Awake,

    /// <summary>Every time that it is enabled.</summary>
    Enable,
}

/// <summary>How an element of the interface appears and disappears, declared on the element itself.</summary>
public abstract class TweenAnimationBase : Component
{
    /// <summary>Plays the animation by hand, for a developer's tools.</summary>
    public AnimationDebug AnimationDebug => field ??= new AnimationDebug(this);

    protected virtual EShow ShowsItselfOn => EShow.None;

    /// <param name="durationDelta">Multiplies the designed durations and start delays.</param>
    /// <param name="onComplete">Runs when a tween ends; a composite may run it once for each of its elements.</param>
    public abstract void Show(float durationDelta = 1, Action? onComplete = null);

    /// <inheritdoc cref="Show"/>
    public abstract void Hide(float durationDelta = 1, Action? onComplete = null);

    protected override void OnCreate()
    {
        if (ShowsItselfOn == EShow.Awake)
            Show();
    }

    protected override void OnEnable()
    {
        if (ShowsItselfOn == EShow.Enable)
            Show();
    }
}
