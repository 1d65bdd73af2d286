namespace Tarnhollow.Common.Motion;

/// <summary>Plays the animations that it finds at its creation, all at once. Each of them runs the caller's callback.</summary>
public abstract class TweenAnimationSet : TweenAnimationBase
{
    private TweenAnimationBase[] _tweenAnimations = [];

    public override void Show(float durationDelta = 1, Action? onComplete = null)
    {
        Owner.SetActive(true);
        foreach (var animation in _tweenAnimations)
            animation.OrNull()?.Show(durationDelta, onComplete);
    }

    public override void Hide(float durationDelta = 1, Action? onComplete = null)
    {
        Owner.SetActive(true);
        foreach (var animation in _tweenAnimations)
            animation.OrNull()?.Hide(durationDelta, onComplete);
    }

    protected override void OnCreate() =>
        _tweenAnimations = [.. Members().SelectMany(SceneQueries.GetAll<TweenAnimationBase>).Where(found => found != this)];

    /// <summary>The objects whose animations belong to the set.</summary>
    protected abstract IEnumerable<SceneObject> Members();
}

/// <summary>The animations on the direct children of a parent.</summary>
public sealed class TweenAnimationGroup : TweenAnimationSet
{
    public required Transform _parent;

    protected override IEnumerable<SceneObject> Members() => _parent.Children.Select(child => child.Owner);
}

/// <summary>The other animations on its own object.</summary>
public sealed class TweenAnimationObject : TweenAnimationSet
{
    protected override IEnumerable<SceneObject> Members() => [Owner];
}
