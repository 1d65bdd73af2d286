/*
 * Gives the presets one way to tween any property, given as a getter and a setter. From writes a
 * start, To builds the tween, and AtSpeed works out a duration and calls To; subclasses supply
 * only the blending and the distance for their type. The axis and alpha properties wrap the
 * parent's getter and setter in a new number accessor.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Presets;

/// <summary>A value of some target that can be put at a start, and tweened in a time or at a speed.</summary>
internal abstract class Tweened<T>(object target, Func<T> get, Action<T> set)
{
    protected object Target { get; } = target;

    protected Func<T> Get { get; } = get;

    protected Action<T> Set { get; } = set;

    /// <summary>
    /// Writes to the target at once, not when the tween starts, and returns the same accessor for
    /// chaining.
    /// </summary>
    public Tweened<T> From(T start)
    {
        Set(start);
        return this;
    }

    /// <summary>
    /// Each step blends afresh between the tween's start and the end, so rounding does not add up
    /// over the steps.
    /// </summary>
    public Tween To(T end, float seconds, bool unscaled) =>
        Tweens.Custom(Target, Get, (start, t) => Set(Blend(start, end, t)), seconds).SetUnscaled(unscaled);

    /// <summary>
    /// Reads the current value now, so any From must have run already. The speed must be above
    /// zero, as it is the divisor; a target already at its end gives a duration of 0.
    /// </summary>
    public Tween AtSpeed(T end, float unitsPerSecond, bool unscaled) => To(end, Distance(Get(), end) / unitsPerSecond, unscaled);

    protected abstract T Blend(T start, T end, float t);

    protected abstract float Distance(T start, T end);
}

/// <summary>A tweened number.</summary>
internal sealed class TweenedNumber(object target, Func<float> get, Action<float> set) : Tweened<float>(target, get, set)
{
    protected override float Blend(float start, float end, float t) => float.Lerp(start, end, t);

    protected override float Distance(float start, float end) => MathF.Abs(end - start);
}

/// <summary>A tweened pair of numbers.</summary>
internal sealed class TweenedPair(object target, Func<Vector2> get, Action<Vector2> set) : Tweened<Vector2>(target, get, set)
{
    /// <summary>
    /// The setter reads the pair again at each step, so Y keeps whatever was last written to it.
    /// </summary>
    public TweenedNumber X => new(Target, () => Get().X, x => Set(Get() with { X = x }));

    public TweenedNumber Y => new(Target, () => Get().Y, y => Set(Get() with { Y = y }));

    protected override Vector2 Blend(Vector2 start, Vector2 end, float t) => Vector2.Lerp(start, end, t);

    protected override float Distance(Vector2 start, Vector2 end) => Vector2.Distance(start, end);
}

/// <summary>A tweened position or scale.</summary>
internal sealed class TweenedPoint(object target, Func<Point3> get, Action<Point3> set) : Tweened<Point3>(target, get, set)
{
    /// <summary>
    /// Only the tweened coordinate passes through float; the others are copied as they are.
    /// </summary>
    public TweenedNumber X => new(Target, () => (float)Get().X, x => Set(Get() with { X = x }));

    public TweenedNumber Y => new(Target, () => (float)Get().Y, y => Set(Get() with { Y = y }));

    protected override Point3 Blend(Point3 start, Point3 end, float t) => Point3.Lerp(start, end, t);

    protected override float Distance(Point3 start, Point3 end) => Point3.Distance(start, end);
}

/// <summary>A tweened colour.</summary>
internal sealed class TweenedColor(object target, Func<Color> get, Action<Color> set) : Tweened<Color>(target, get, set)
{
    public TweenedNumber Alpha => new(Target, () => Get().A, alpha => Set(Get().WithAlpha(alpha)));

    protected override Color Blend(Color start, Color end, float t) => Color.Lerp(start, end, t);

    /// <summary>
    /// Alpha counts as a fourth axis beside red, green and blue, so a mere fade has a distance too.
    /// </summary>
    protected override float Distance(Color start, Color end) => Vector4.Distance(start.ToVector4(), end.ToVector4());
}
