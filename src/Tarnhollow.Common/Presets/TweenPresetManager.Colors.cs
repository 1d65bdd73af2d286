/*
 * Changes the fill, transparency or colour of images, labels, canvas groups and sprites over time.
 * Each public method takes an accessor from the private helpers at the end, which pairs the getter
 * and setter of one property, and asks it for a tween by duration or by speed. A form with a start
 * goes through From, which writes that value at once, before the tween is built. No state is kept
 * here, so two tweens on one property both write to it.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Presets;

// Fills, fades and changes of colour.
public sealed partial class TweenPresetManager
{
    public Tween TweenFillImageTime(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        Fill(image).To(to, duration, isUsingUnscaleTime);

    public Tween TweenFillImageTime(Image image, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Fill(image).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The duration comes from the fill at the time of the call: from 0.25 to 1 at a velocity of
    /// 0.5 it is 0.75 / 0.5 = 1.5 seconds.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Fill(image).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// From has to come before AtSpeed, which reads the fill back to measure the distance. In the
    /// other order the time would be worked out from the old fill.
    /// </summary>
    public Tween TweenFillImageVelocity(Image image, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        Fill(image).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Each step puts the new alpha into the colour the image has at that moment, so changes of
    /// red, green and blue made meanwhile are kept.
    /// </summary>
    public Tween TweenChangeAlphaImage(Image image, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(image).Alpha.To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaImage(Image image, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(image).Alpha.From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(Label label, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(label).Alpha.To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaText(Label label, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(label).Alpha.From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(CanvasGroup group, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(group).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaCanvasGroup(
        CanvasGroup group, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Alpha(group).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(SpriteRenderer sprite, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(sprite).Alpha.To(to, duration, isUsingUnscaleTime);

    public Tween TweenChangeAlphaSpriteRend(
        SpriteRenderer sprite, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(sprite).Alpha.From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Alpha is blended along with the other channels: an opaque end colour makes a
    /// half-transparent image opaque. An alpha tween running on the same image would be overwritten
    /// by it, or overwrite it.
    /// </summary>
    public Tween TweenColorImage(Image image, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(image).To(to, duration, isUsingUnscaleTime);

    public Tween TweenColorImage(Image image, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(image).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label label, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(label).To(to, duration, isUsingUnscaleTime);

    public Tween TweenerColorText(Label label, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(label).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenColorSpriteRend(
        SpriteRenderer sprite, Color start, Color to, float duration, bool isUsingUnscaleTime = false) =>
        Tint(sprite).From(start).To(to, duration, isUsingUnscaleTime);

    private static TweenedNumber Fill(Image image) => new(image, () => image.FillAmount, fill => image.FillAmount = fill);

    private static TweenedNumber Alpha(CanvasGroup group) => new(group, () => group.Alpha, alpha => group.Alpha = alpha);

    /// <summary>
    /// Images and labels both come here, as graphics; sprites need the overload below, though the
    /// accessor they get is the same.
    /// </summary>
    private static TweenedColor Tint(Graphic graphic) => new(graphic, () => graphic.Color, color => graphic.Color = color);

    private static TweenedColor Tint(SpriteRenderer sprite) => new(sprite, () => sprite.Color, color => sprite.Color = color);
}
