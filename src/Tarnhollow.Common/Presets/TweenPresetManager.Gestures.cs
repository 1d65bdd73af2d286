/*
 * Ready-made effects with fixed times and sizes, for showing, hiding, refusing, confirming,
 * jumping and landing. The scale gestures work with absolute scales and take 1 as the normal size,
 * so a target that rests at another scale does not get it back.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Presets;

// Small gestures, all on game time.
public sealed partial class TweenPresetManager
{
    private const float PopSeconds = 0.4f;
    /// <summary>
    /// The swing to either side of upright, so the middle step of the shake covers twice this.
    /// </summary>
    private const float RefusalDegrees = 15;
    private const float ConfirmScale = 1.35f;

    /// <summary>
    /// The target is set to scale 0 at once, so it vanishes before it grows. OutBack carries the
    /// progress past the end before it settles.
    /// </summary>
    public Tween ScaleToShow(Transform target) => TweenScale(target, 0, 1, PopSeconds).SetEase(Ease.OutBack);

    public Tween ScaleToHide(Transform target) => TweenScale(target, 1, 0, PopSeconds).SetEase(Ease.InBack);

    /// <summary>A shake of the head.</summary>
    public Sequence ShakeFail(Transform target) => Tweens.Sequence(target)
        .Append(target.TweenRotate(new(0, 0, RefusalDegrees), seconds: 0.1f, local: true))
        .Append(target.TweenRotate(new(0, 0, -RefusalDegrees), seconds: 0.2f, local: true))
        .Append(target.TweenRotate(Vector3.Zero, seconds: 0.1f, local: true));

    /// <summary>
    /// The way back is created only when the first tween completes, so onComplete comes after about
    /// 0.2 + 0.1 = 0.3 seconds, and not at all if the first tween is killed.
    /// </summary>
    public void ScaleConfirm(Transform target, Action? onComplete = null) => target.TweenScale(ConfirmScale, seconds: 0.2f)
        .OnComplete(() => target.TweenScale(1, seconds: 0.1f).OnComplete(onComplete));

    public Sequence JumpTo(Transform target, Point3 to) => target.TweenJump(to, height: 3, hops: 1, seconds: 0.5f);

    /// <summary>The squash and stretch of a landing, in place of whatever the target was doing.</summary>
    public void FallToGroundAnim(Transform target)
    {
        // Comes first, because an older scale tween would go on writing the same scale as the new
        // sequence.
        Tweens.Kill(target);
        Tweens.Sequence(target)
            .Append(target.TweenScale(new Vector3(1.1f, 0.9f, 1), seconds: 0.1f))
            .Append(target.TweenScale(new Vector3(0.9f, 1.1f, 1), seconds: 0.1f))
            .Append(target.TweenScale(Vector3.One, seconds: 0.05f));
    }
}
