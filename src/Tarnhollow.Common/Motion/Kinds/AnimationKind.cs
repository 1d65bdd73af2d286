using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Motion.Kinds;

/// <summary>What all kinds share: a value is put at one end and tweened to the other, by the element's timing.</summary>
public abstract class AnimationKind<TValue> : IAnimation
{
    protected TweenAnimation Element { get; private set; } = null!;

    protected abstract TValue Value { get; set; }

    protected abstract (TValue Hidden, TValue Shown) Ends { get; }

    public void Initialized(AnimationFactory factory)
    {
        Element = factory.TweenAnimation;
        SettleShownEnd();
    }

    public virtual Tween Show(float durationDelta) => Play(Ends.Hidden, Ends.Shown, Element.BaseOptions.ShowEase, durationDelta);

    public virtual Tween Hide(float durationDelta) => Play(Ends.Shown, Ends.Hidden, Element.BaseOptions.HideEase, durationDelta);

    /// <summary>Writes the element's own value into its options, where that is to be the shown end.</summary>
    protected abstract void SettleShownEnd();

    protected abstract TValue Blend(TValue from, TValue to, float progress);

    private Tween Play(TValue from, TValue to, Ease ease, float durationDelta)
    {
        var options = Element.BaseOptions;
        Value = durationDelta > 0 ? from : to;
        return Tweens.Custom(Element, () => from, (start, t) => Value = Blend(start, to, t), options.Duration * durationDelta)
            .SetDelay(options.StartDelay * durationDelta)
            .SetEase(ease)
            .SetUnscaled(options.IgnoreTimeScale);
    }
}
