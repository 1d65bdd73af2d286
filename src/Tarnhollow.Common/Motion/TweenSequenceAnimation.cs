using Tarnhollow.Common.Utilities;

namespace Tarnhollow.Common.Motion;

/// <summary>The steps of a <see cref="TweenSequenceAnimation"/>.</summary>
public sealed class SequenceOption
{
    public AnimationSequenceSetting[] Sequences = [];
}

/// <summary>One step of an ordered sequence.</summary>
public sealed class AnimationSequenceSetting
{
    public required TweenAnimationBase tweenAnimation;

    /// <summary>The base is away during the step, and is shown after it.</summary>
    public bool IsShowBase;

    /// <summary>The base is hidden after the step.</summary>
    public bool IsHideBase;
}

/// <summary>Shows elements one after another. Its hide list is shown too: it names what plays as the screen goes away.</summary>
public sealed class TweenSequenceAnimation : TweenAnimationBase
{
    /// <summary>The screen itself, which the steps may show and hide.</summary>
    public SceneObject? Base;

    public EShow _showOnAction;
    public float _startDelay;
    public bool _ignoreTimeScale;
    public bool _deActivateOnShowComplete;
    public SequenceOption _showOption = new();
    public SequenceOption _hideOption = new();

    protected override EShow ShowsItselfOn => _showOnAction;

    public override void Show(float durationDelta = 1, Action? onComplete = null) =>
        Begin(_showOption, durationDelta, onComplete);

    public override void Hide(float durationDelta = 1, Action? onComplete = null) =>
        Begin(_hideOption, durationDelta, onComplete);

    /// <summary>Deactivates the elements of both lists.</summary>
    public void ResetAnimation()
    {
        foreach (var step in _showOption.Sequences.Concat(_hideOption.Sequences))
            step.tweenAnimation.Owner.SetActive(false);
    }

    /// <summary>Shows or hides the base, through its own animation when it has one.</summary>
    public void ToggleBase(bool isEnable)
    {
        if (Base?.Get<TweenAnimation>() is not { } animation)
            Base?.SetActive(isEnable);
        else if (isEnable)
            animation.Show();
        else
            animation.Hide();
    }

    private void Begin(SequenceOption list, float durationDelta, Action? onComplete)
    {
        Owner.SetActive(true);
        ResetAnimation();
        StartRoutine(Run(list, durationDelta, onComplete));
    }

    private IEnumerator<Wait> Run(SequenceOption list, float durationDelta, Action? onComplete)
    {
        yield return DelayCallMaster.Seconds(_startDelay, _ignoreTimeScale);
        foreach (var step in list.Sequences)
        {
            if (step.IsShowBase)
                Base?.SetActive(false);

            var isComplete = false;
            step.tweenAnimation.Show(durationDelta, () => isComplete = true);
            yield return Wait.Until(() => isComplete);

            if (_deActivateOnShowComplete)
                step.tweenAnimation.Owner.SetActive(false);
            if (step.IsShowBase)
                ToggleBase(true);
            if (step.IsHideBase)
                ToggleBase(false);
        }

        onComplete?.Invoke();
    }
}
