namespace Tarnhollow.Common.Utilities;

/// <summary>Routines that call an action later, or again and again. The caller starts them on a component of its own.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float seconds, Action? action, bool isUsingUnscaleTime = false)
    {
        yield return Seconds(seconds, isUsingUnscaleTime);
        action?.Invoke();
    }

    /// <summary>Calls at once and then after every interval, without end.</summary>
    public static IEnumerator<Wait> RepeatCall(float interval, Action? action, bool isUsingUnscaleTime = false) =>
        Repeat(interval, null, _ => action?.Invoke(), isUsingUnscaleTime);

    /// <summary>Calls with 0 at once and then with 1, 2, 3 after every interval, without end.</summary>
    public static IEnumerator<Wait> RepeatCall(float interval, Action<int>? action, bool isUsingUnscaleTime = false) =>
        Repeat(interval, null, action, isUsingUnscaleTime);

    /// <summary>Makes so many numbered calls, and ends one interval after the last.</summary>
    public static IEnumerator<Wait> RepeatCall(float interval, int calls, Action<int>? action, bool isUsingUnscaleTime = false) =>
        Repeat(interval, calls, action, isUsingUnscaleTime);

    public static IEnumerator<Wait> CallAtEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    public static IEnumerator<Wait> WaitForFrame(Action? action, int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.NextFrame;
        action?.Invoke();
    }

    internal static Wait Seconds(float seconds, bool unscaled) => unscaled ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    private static IEnumerator<Wait> Repeat(float interval, int? calls, Action<int>? action, bool unscaled)
    {
        for (var call = 0; calls is null || call < calls; call++)
        {
            action?.Invoke(call);
            yield return Seconds(interval, unscaled);
        }
    }
}
