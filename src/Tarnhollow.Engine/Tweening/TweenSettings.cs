namespace Tarnhollow.Engine.Tweening;

/// <summary>Chainable settings of a tween. Callbacks add to those already set.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T SetEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T SetEase(Curve curve)
        {
            tween.CustomEase = curve.Evaluate;
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.DelaySeconds = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Forever"/>.</summary>
        public T SetLoops(int count, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count < 0 ? Tween.Forever : Math.Max(count, 1), type);
            return tween;
        }

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>
        /// Names what <see cref="Tweens.Kill"/> finds the tween by; if that can be destroyed, the tween ends with it.
        /// </summary>
        public T SetTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when the tween ends, completed or not.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
