using Tarnhollow.Ads.Manager;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Ads.Triggers;

/// <summary>Reports a tap on the race button, and asks for the interstitial that goes with it.</summary>
public sealed class RaceButton : Component
{
    private const int TimeoutSeconds = 10;

    public required Button raceButton;

    protected override void OnCreate() => raceButton.Clicked += OnRaceClick;

    protected override void OnDestroy() => raceButton.Clicked -= OnRaceClick;

    private static void OnRaceClick()
    {
        VornFirebaseLogUtils.LogEventDebug("race", "user_click_race");
        VornLibManager.Instance
            ?.LoadAndShowInterSimple(AdMapKey.INTER_RACE, RemoteConfigKey.AD_INTER_RACE, TimeoutSeconds).Forget();
    }
}
