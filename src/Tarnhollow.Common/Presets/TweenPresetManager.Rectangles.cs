/*
 * Resizes and moves layout rectangles, through accessors for their size and their anchored
 * position. Each method picks one of these, narrows it to an axis if it works on one only, writes
 * the start if there is one, and then asks for a tween by duration or by speed. The axis comes
 * before the start in that chain, because From returns the general type, which has no axes.
 */
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Presets;

// The size and the anchored position of a layout rectangle.
public sealed partial class TweenPresetManager
{
    public Tween TweenSizeDelta(RectTransform rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Size(rect).To(to, duration, isUsingUnscaleTime);

    public Tween TweenSizeDelta(RectTransform rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Size(rect).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The width is read anew at each step and written back, so it can be changed or tweened
    /// meanwhile.
    /// </summary>
    public Tween TweenSizeDeltaY(RectTransform rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        Size(rect).Y.To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(RectTransform rect, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Anchored(rect).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTime(
        RectTransform rect, Vector2 start, Vector2 to, float duration, bool isUsingUnscaleTime = false) =>
        Anchored(rect).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The speed holds along the straight line: an offset of (30, 40) is a distance of 50, and at a
    /// velocity of 100 takes 0.5 seconds.
    /// </summary>
    public Tween TweenMoveAnchorVelocity(RectTransform rect, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
        Anchored(rect).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocity(
        RectTransform rect, Vector2 start, Vector2 to, float velocity, bool isUsingUnscaleTime = false) =>
        Anchored(rect).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Tweens of X and Y may run together with different times or eases, since each writes its own
    /// axis over the current position.
    /// </summary>
    public Tween TweenMoveAnchorTimeX(RectTransform rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        Anchored(rect).X.To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeX(
        RectTransform rect, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Anchored(rect).X.From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(RectTransform rect, float to, float duration, bool isUsingUnscaleTime = false) =>
        Anchored(rect).Y.To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorTimeY(
        RectTransform rect, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Anchored(rect).Y.From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityX(RectTransform rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Anchored(rect).X.AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// The start is a coordinate on X alone; Y stays where it is, both at the jump to the start and
    /// during the tween.
    /// </summary>
    public Tween TweenMoveAnchorVelocityX(
        RectTransform rect, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Anchored(rect).X.From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(RectTransform rect, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Anchored(rect).Y.AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveAnchorVelocityY(
        RectTransform rect, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Anchored(rect).Y.From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    private static TweenedPair Size(RectTransform rect) => new(rect, () => rect.SizeDelta, size => rect.SizeDelta = size);

    /// <summary>
    /// Reads and writes the position relative to the anchors, not the transform's own position that
    /// the general moves use.
    /// </summary>
    private static TweenedPair Anchored(RectTransform rect) =>
        new(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position);
}
