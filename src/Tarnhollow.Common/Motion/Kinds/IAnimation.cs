using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Motion.Kinds;

/// <summary>One kind of <see cref="TweenAnimation"/>: it knows which value to tween.</summary>
public interface IAnimation
{
    /// <summary>Binds the kind to the factory's element, and settles its shown value.</summary>
    void Initialized(AnimationFactory factory);

    Tween Show(float durationDelta);

    Tween Hide(float durationDelta);
}
