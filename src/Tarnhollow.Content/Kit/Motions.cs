using Tarnhollow.Common.Motion;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Step = Tarnhollow.Common.Motion.TweenSequenceCustom.AnimationCustom;

namespace Tarnhollow.Content.Kit;

/// <summary>Declares how elements come and go: from a hidden look to the one that they are built with.</summary>
/// <remarks>All run on real time, so that they play over a paused game, and wait to be shown unless told otherwise.</remarks>
public static class Motions
{
    private const float StaggerSeconds = 0.05f;

    /// <summary>Grows from a share of its size, and overshoots a little.</summary>
    public static TweenAnimation PopIn(this RectTransform element, float fromScale = 0, float seconds = 0.25f) =>
        element.Animate(EAnimation.Scale, new Vector3(fromScale), seconds);

    /// <summary>Slides to its place from an offset; right and up are positive.</summary>
    public static TweenAnimation SlideIn(this RectTransform element, float fromX, float fromY, float seconds = 0.28f) =>
        element.Animate(EAnimation.MoveArchors, new Vector3(element.AnchoredPosition + new Vector2(fromX, fromY), 0), seconds)
            .Eased(Ease.OutCubic, Ease.InCubic);

    /// <summary>Fades in with all that is under it.</summary>
    public static TweenAnimation FadeIn(this RectTransform element, float seconds = 0.2f)
    {
        _ = element.Owner.Get<CanvasGroup>() ?? element.Owner.Add<CanvasGroup>();
        return element.Animate(EAnimation.Fade, default, seconds).Eased(Ease.OutQuad, Ease.InQuad);
    }

    /// <summary>Any kind; <paramref name="from"/> is the hidden value of the vector kinds.</summary>
    public static TweenAnimation Animate(this RectTransform element, EAnimation kind, Vector3 from, float seconds) =>
        element.Owner.Add(new TweenAnimation
        {
            Animation = kind,
            _showOn = EShow.None,
            BaseOptions = { Duration = seconds, IgnoreTimeScale = true },
            Vector3Options = { From = from },
        });

    /// <summary>Adds a fade of the same length, and gives the two as one animation.</summary>
    public static TweenAnimationObject WithFade(this TweenAnimation animation)
    {
        ((RectTransform)animation.Transform).FadeIn(animation.BaseOptions.Duration);
        return animation.Owner.Add<TweenAnimationObject>();
    }

    public static TweenAnimation Eased(this TweenAnimation animation, Ease show, Ease? hide = null)
    {
        (animation.BaseOptions.ShowEase, animation.BaseOptions.HideEase) = (show, hide ?? show);
        return animation;
    }

    /// <summary>Plays by itself every time that its object is activated.</summary>
    public static TweenAnimation WhenEnabled(this TweenAnimation animation)
    {
        animation._showOn = EShow.Enable;
        return animation;
    }

    /// <summary>Plays for as long as its object is active: round and round at one speed, or gently there and back.</summary>
    public static TweenAnimation Endless(this TweenAnimation animation, LoopType loop = LoopType.Restart)
    {
        (animation.BaseOptions.LoopTime, animation.BaseOptions.LoopType) = (Tween.Forever, loop);
        return animation.Eased(loop == LoopType.Yoyo ? Ease.InOutSine : Ease.Linear).WhenEnabled();
    }

    /// <summary>A sequence that shows its parts shortly after one another, and hides them together.</summary>
    public static TweenSequenceCustom Staggered(this RectTransform screen, params TweenAnimationBase[] parts) =>
        screen.Sequenced([.. parts.Select((part, index) => (part, index * StaggerSeconds))]);

    /// <summary>A sequence that shows each part after its own delay. Hiding them together, it deactivates each.</summary>
    public static TweenSequenceCustom Sequenced(
        this RectTransform screen, params (TweenAnimationBase Part, float Delay)[] parts) =>
        screen.Owner.Add(new TweenSequenceCustom
        {
            _ignoreTimeScale = true,
            _showAnimation = [.. parts.Select(step => new Step { tweenAnimation = step.Part, DelayShow = step.Delay })],
            _hideAnimation = [.. parts.Select(step => new Step { tweenAnimation = step.Part, DeActivateOnComplete = true })],
        });
}
