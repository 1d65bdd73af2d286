namespace Tarnhollow.Engine.Tweening;

/// <summary>Makes tweens of plain values, and runs all tweens.</summary>
/// <remarks>A tween that touches the scene should have a target there: it then ends when the target is destroyed.</remarks>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static int ActiveCount => Running.Count(tween => tween.IsActive && !tween.IsNested);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>The general form: <paramref name="show"/> gets the start value and the eased progress from it.</summary>
    public static Tween Custom<T>(object? target, Func<T> readStart, Action<T, float> show, float seconds) =>
        new ValueTween<T>(target, seconds, readStart, show);

    public static Tween Float(float from, float to, float seconds, Action<float>? onValue, object? target = null) =>
        To(target, () => from, value => onValue?.Invoke(value), to, seconds);

    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Custom(target, get, (from, t) => set(float.Lerp(from, to, t)), seconds);

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Custom(target, get, (from, t) => set(Vector2.Lerp(from, to, t)), seconds);

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Custom(target, get, (from, t) => set(Vector3.Lerp(from, to, t)), seconds);

    public static Tween To(object? target, Func<Point3> get, Action<Point3> set, Point3 to, float seconds) =>
        Custom(target, get, (from, t) => set(Point3.Lerp(from, to, t)), seconds);

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Custom(target, get, (from, t) => set(Color.Lerp(from, to, t)), seconds);

    public static Tween DelayedCall(float seconds, Action? callback, bool unscaled = false, object? target = null) =>
        Float(0, 1, seconds, null, target).SetUnscaled(unscaled).OnComplete(callback);

    /// <summary>Kills every tween of a target.</summary>
    public static void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Target == target && !Running[i].IsNested)
                Running[i].Kill(complete);
        }
    }

    public static void KillAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Kill();
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Advance()
    {
        // Tweens made meanwhile have their first step in the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsActive && !tween.IsNested && !IsHeld(tween))
                Advance(tween);
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static bool IsHeld(Tween tween) => tween.Target switch
    {
        Component component => component.Owner.IsHeld,
        Transform transform => transform.Owner.IsHeld,
        SceneObject owner => owner.IsHeld,
        _ => GameHold.IsHeld,
    };

    private static void Advance(Tween tween)
    {
        try
        {
            // Only a system overlay's tweens get here during a hold, when the game's own clocks stand.
            tween.Advance(tween.IsUnscaled || GameHold.IsHeld ? Clock.FrameSeconds : Clock.DeltaTime);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, tween.Target);
            tween.Kill();
        }
    }
}
