/*
 * Runs the same check at start and on each retry click. An unreachable device brings up the popup
 * at once; a reachable one must still get a successful reply to a probe before the next scene
 * loads. A failed probe also shows the popup.
 */
using Tarnhollow.Common.Diagnostics;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;

namespace Tarnhollow.Launch.InHouse;

/// <summary>A gate that opens the second scene of the list once the network answers, and offers a retry until then.</summary>
public sealed class CheckInternetScene : Component
{
    private const int NextBuildIndex = 1;
    private const float ProbeTimeoutSeconds = 3;

    public required Button retryButton;
    public required SceneObject popupRetry;

    public void OnRetryClick()
    {
        SplashTracking.IsRetryTurnOnInternet = true;
        Check();
    }

    protected override void OnStart()
    {
        retryButton.Clicked += OnRetryClick;
        Check();
    }

    private void Check()
    {
        // Hidden while the probe runs; NoInternet brings it back.
        popupRetry.SetActive(false);
        if (Platform.Device.IsReachable)
            StartRoutine(PingServer());
        else
            NoInternet();
    }

    private void NoInternet() => popupRetry.SetActive(true);

    private IEnumerator<Wait> PingServer()
    {
        var probe = Platform.Device.Get(Platform.Settings.NoContentProbeAddress, ProbeTimeoutSeconds);
        // The routine gives way until the reply is complete, so Result is read only once it is
        // there.
        yield return Wait.Until(() => probe.Reply.IsCompleted);

        if (probe.Reply.Result.IsSuccess)
            SceneLoader.Load(NextBuildIndex);
        else
            NoInternet();
    }
}
