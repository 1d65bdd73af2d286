using Tarnhollow.Ads.Manager;

namespace Tarnhollow.Ads.Triggers;

/// <summary>Asks for the break ad at a configured interval of game time while its scene runs.</summary>
public sealed class CallInterBreak : Component
{
    private const float DefaultIntervalSeconds = 60;

    private float timeToCallInterBreakAd = 30;
    private float countDown;
    private bool isLoadDone;

    protected override void OnStart()
    {
        // The interval stands in the second trigger of the list, whatever that is called.
        if (VornLibManager.Instance?.AppDefaultConfig?.AdTriggerConfigList is not [_, var trigger, ..])
            return;

        countDown = timeToCallInterBreakAd = trigger.GetOtherValue("auto_show_interval", DefaultIntervalSeconds);
        isLoadDone = true;
    }

    protected override void OnFrame()
    {
        if (!isLoadDone || timeToCallInterBreakAd is not > 0)
            return;

        countDown -= Clock.DeltaTime;
        if (countDown > 0)
            return;

        Log.Info(Invariant($"Call inter_break Ad At {countDown} {timeToCallInterBreakAd}"));
        countDown = timeToCallInterBreakAd;
        VornLibManager.Instance?.ShowTriggerFullScreenAd(AdMapKey.INTER_BREAK).Forget();
    }
}
