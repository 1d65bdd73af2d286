using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Motion;

/// <summary>Starts each element after a delay of its own. The caller's callback runs once for each of them.</summary>
public sealed class TweenSequenceCustom : TweenAnimationBase
{
    public EShow _showOnAction;

    /// <summary>For the delays; each element has its own flag for its tween.</summary>
    public bool _ignoreTimeScale;

    public AnimationCustom[] _showAnimation = [];
    public AnimationCustom[] _hideAnimation = [];

    protected override EShow ShowsItselfOn => _showOnAction;

    public override void Show(float durationDelta = 1, Action? onComplete = null)
    {
        Owner.SetActive(true);
        foreach (var item in _showAnimation)
        {
            item.tweenAnimation.Owner.SetActive(false);
            Schedule(item, () => item.tweenAnimation.Show(durationDelta, item.Finish + onComplete));
        }
    }

    public override void Hide(float durationDelta = 1, Action? onComplete = null)
    {
        foreach (var item in _hideAnimation)
            Schedule(item, () => item.tweenAnimation.Hide(durationDelta, onComplete + item.Finish));
    }

    /// <summary>The call comes even when the sequence has been disabled meanwhile, but not when the element is gone.</summary>
    private void Schedule(AnimationCustom item, Action play)
    {
        var element = item.tweenAnimation;
        Tweens.DelayedCall(item.DelayShow, () => element.Owner.SetActive(true), _ignoreTimeScale, element).OnComplete(play);
    }

    /// <summary>One element of the sequence.</summary>
    public sealed class AnimationCustom
    {
        public required TweenAnimationBase tweenAnimation;
        public bool DeActivateOnComplete;

        /// <summary>Seconds before the element starts, in the hide list as well.</summary>
        public float DelayShow;

        internal void Finish()
        {
            if (DeActivateOnComplete)
                tweenAnimation.Owner.SetActive(false);
        }
    }
}
