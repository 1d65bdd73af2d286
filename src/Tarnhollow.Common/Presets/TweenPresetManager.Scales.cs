/*
 * Scales a transform evenly, by separate axes or on Y alone. The forms with single numbers spread
 * them over a vector and end in the vector forms of TweenScaleTime, which go through the accessor
 * at the end.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Presets;

// Local scales; a single number stands for all three axes.
public sealed partial class TweenPresetManager
{
    public Tween TweenScaleTime(Transform target, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(target).To(to, duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(Transform target, Vector3 start, Vector3 to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(target).From(start).To(to, duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(Transform target, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScale(target, to, duration, isUsingUnscaleTime);

    public Tween TweenScaleTime(Transform target, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScale(target, start, to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The argument has to be a vector here: with a plain number the call would go to the overload
    /// that calls this method, and the two would call each other without end.
    /// </summary>
    public Tween TweenScale(Transform target, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(target, new Vector3(to), duration, isUsingUnscaleTime);

    public Tween TweenScale(Transform target, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        TweenScaleTime(target, new Vector3(start), new Vector3(to), duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Transform target, float to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(target).Y.To(to, duration, isUsingUnscaleTime);

    public Tween TweenScaleY(Transform target, float start, float to, float duration, bool isUsingUnscaleTime = false) =>
        Scale(target).Y.From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// Measures on X alone, as the end is the same on all axes: from 0.5 to 2 at a velocity of 3
    /// takes 0.5 seconds. The distance between the vectors would be longer by the square root of 3.
    /// </summary>
    public Tween TweenScaleVelocity(Transform target, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScale(target, to, MathF.Abs(to - target.LocalScale.X) / velocity, isUsingUnscaleTime);

    public Tween TweenScaleVelocity(Transform target, float start, float to, float velocity, bool isUsingUnscaleTime = false) =>
        TweenScale(target, start, to, MathF.Abs(to - start) / velocity, isUsingUnscaleTime);

    private static TweenedPoint Scale(Transform target) =>
        new(target, () => target.LocalScale, scale => target.LocalScale = scale.ToVector3());
}
