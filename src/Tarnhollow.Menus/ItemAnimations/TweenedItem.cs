/*
 * Gives its subclasses fade, scale and move tweens that do not pile up. Each helper builds a tween
 * and hands it to Begin with the slot for its kind; Begin kills the tween in that slot and stores
 * the new one. The slots live in a component on the object itself, so several tweened items on one
 * object share them and replace one another's tweens.
 */
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Menus.ItemAnimations;

/// <summary>The base of the elements that tween themselves. A new tween replaces the object's last of its kind.</summary>
public abstract class TweenedItem : Component
{
    // At and below this time scale, as in a paused ride, the tweens run on real time.
    private const float SlowTimeScale = 0.9f;

    private Running Slots => Owner.Get<Running>() ?? Owner.Add<Running>();

    private protected static void BlockIf(bool blockButtons)
    {
        if (blockButtons)
            MenuGlobals.BlockButtons();
    }

    private protected Tween Fade(
        float alpha, float delay, Ease ease = Ease.InOutSine, float seconds = MenuGlobals.animationDuration) =>
        Begin(ref Slots.Alpha, (Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>()).TweenFade(alpha, seconds), delay, ease);

    private protected Tween Scale(Vector3 scale, float delay, Ease ease = Ease.InOutSine) =>
        Begin(ref Slots.Scale, Transform.TweenScale(scale, MenuGlobals.animationDuration), delay, ease);

    private protected Tween Move(Point3 localPosition, float delay) => Begin(
        ref Slots.Position,
        Transform.TweenMove(localPosition, MenuGlobals.animationDuration, local: true),
        delay,
        Ease.InOutSine);

    private protected void ActivateIf(bool activate)
    {
        if (activate)
            Owner.SetActive(true);
    }

    private protected void DeactivateIf(bool deactivate)
    {
        if (deactivate)
            Owner.SetActive(false);
    }

    private static Tween Begin(ref Tween? slot, Tween tween, float delay, Ease ease)
    {
        slot?.Kill();
        // The clock is chosen once, here, so a later change of the time scale does not switch a
        // tween that has already begun.
        return slot = tween.SetDelay(delay).SetEase(ease).SetUnscaled(Clock.TimeScale <= SlowTimeScale);
    }

    private sealed class Running : Component
    {
        /// <summary>
        /// Fields rather than properties, because Begin takes them by reference.
        /// </summary>
        internal Tween? Alpha, Scale, Position;
    }
}
