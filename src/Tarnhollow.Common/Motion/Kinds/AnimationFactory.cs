namespace Tarnhollow.Common.Motion.Kinds;

/// <summary>Makes the kind that an element asks for.</summary>
public sealed class AnimationFactory(TweenAnimation tweenAnimation)
{
    public TweenAnimation TweenAnimation { get; } = tweenAnimation;

    /// <summary>Null for an unknown kind.</summary>
    public IAnimation? CreateAnimation()
    {
        IAnimation? kind = TweenAnimation.Animation switch
        {
            EAnimation.Move => new MoveAnimation(),
            EAnimation.MoveLocal => new MoveLocalAnimation(),
            EAnimation.MoveArchors => new MoveArchorsAnimation(),
            EAnimation.Scale => new ScaleAnimation(),
            EAnimation.Rotation => new RotationAnimation(),
            EAnimation.Fade => new FadeAnimation(),
            EAnimation.SizeDelta => new SizeDeltaAnimation(),
            EAnimation.FillAmount => new FillAmountAnimation(),
            EAnimation.AnchorMin => new AnchorMinAnimation(),
            EAnimation.AnchorMax => new AnchorMaxAnimation(),
            _ => null,
        };
        kind?.Initialized(this);
        return kind;
    }
}
