/*
 * Types a text into a label at an even pace, for which the easing is set to linear.
 */
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Common.Presets;

// Text that is typed in, letter by letter.
public sealed partial class TweenPresetManager
{
    public Tween TweenRunTextTime(Label label, string text, float duration, bool isUsingUnscaleTime = false) =>
        label.TweenText(text, duration).SetEase(Ease.Linear).SetUnscaled(isUsingUnscaleTime);

    /// <summary>
    /// A larger number is slower: 5 letters at 0.1 take 0.5 seconds. Every char of the string
    /// counts, markup included.
    /// </summary>
    public Tween TweenRunTextVelocity(Label label, string text, float secondPerLetter, bool isUsingUnscaleTime = false) =>
        TweenRunTextTime(label, text, text.Length * secondPerLetter, isUsingUnscaleTime);
}
