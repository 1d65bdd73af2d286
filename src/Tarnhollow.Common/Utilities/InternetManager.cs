/*
 * Suspends a routine on its host until the device is reachable, then runs the optional callback.
 */
using Tarnhollow.Services;

namespace Tarnhollow.Common.Utilities;

/// <summary>Waits for the device to have a network.</summary>
public static class InternetManager
{
    /// <summary>
    /// One delegate serves every wait, and reads the reachability anew at each call.
    /// </summary>
    private static readonly Func<bool> ieWaitInternet = () => IsInternetAvailable;

    public static bool IsInternetAvailable => Platform.Device.IsReachable;

    public static Routine WaitInternet(Component host, Action? callback) => host.StartRoutine(IEWaitInternet(callback));

    public static IEnumerator<Wait> IEWaitInternet(Action? callback)
    {
        yield return Wait.Until(ieWaitInternet);
        callback?.Invoke();
    }
}
