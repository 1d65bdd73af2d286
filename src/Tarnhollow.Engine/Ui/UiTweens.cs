/*
 * Builds tweens for common interface properties by handing Tweens.To a getter, a setter, a target
 * and a duration; the text tween uses Tweens.Custom instead, setting the text in one callback and
 * the revealed fraction in the other.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Engine.Ui;

/// <summary>Tweens of interface elements.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds);

    /// <summary>
    /// Writes the whole colour at each step, so a change made to one of its channels meanwhile is
    /// overwritten.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);

    /// <summary>
    /// Writes X and Y together, so it competes with a TweenAnchoredY that runs on the same element.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Tweens.To(rect, () => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds);

    /// <summary>
    /// Reads the current position at each step and replaces only Y, which leaves X free to be moved
    /// by something else meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this RectTransform rect, float to, float seconds) =>
        Tweens.To(
            rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 to, float seconds) =>
        Tweens.To(rect, () => rect.SizeDelta, size => rect.SizeDelta = size, to, seconds);

    /// <summary>Writes a text into the label letter by letter; tags take no time and are never shown.</summary>
    public static Tween TweenText(this Label label, string text, float seconds) => Tweens.Custom(
        label,
        () => label.Text = text,
        (_, t) => label.RevealedFraction = t,
        seconds);
}
