namespace Tarnhollow.Ads;

/// <summary>Finds out whether the device is online, by the better of its own word and a real request.</summary>
public static class VornCheckInternet
{
    private const float ProbeTimeoutSeconds = 3;
    private const float PollSeconds = 0.1f;

    /// <param name="checkLocation">Names the caller in the event that each failed check sends.</param>
    public static async Task<bool> HaveNetworkConnection(string checkLocation)
    {
        var isReachable = HaveNetworkConnection1();
        var isAnswered = await HaveNetworkConnection2();
        if (!isReachable)
            VornFirebaseLogUtils.LogEventDebug("NetChk_fun1_no", checkLocation);
        if (!isAnswered)
            VornFirebaseLogUtils.LogEventDebug("NetChk_fun2_no", checkLocation);
        return isReachable || isAnswered;
    }

    public static bool HaveNetworkConnection1() => Platform.Device.IsReachable;

    public static async Task<bool> HaveNetworkConnection2()
    {
        var probe = Platform.Device.Get(Platform.Settings.ProbeAddress, ProbeTimeoutSeconds);
        while (!probe.IsDone)
            await Delay.RealSeconds(PollSeconds);
        return (await probe.Reply).IsSuccess;
    }
}
