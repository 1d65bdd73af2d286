using Tarnhollow.Ads.Triggers;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Content.Templates.Ads;

/// <summary>The objects through which the game's scenes ask for ads.</summary>
public static class AdTriggers
{
    /// <summary>For the scene that is loaded once a launch, after the configuration has been read.</summary>
    public static void BuildForStartUp()
    {
        new SceneObject("Session").Add<AdsInGameManager>();
        new SceneObject("Reward offer").Add<RewardInGame>();
    }

    /// <summary>For the menu, whose race button opens the mode choice.</summary>
    public static void BuildForMenu(Button raceButton)
    {
        var triggers = new SceneObject("Ad triggers");
        triggers.Add<CallInterBreak>();
        triggers.Add(new RaceButton { raceButton = raceButton });
    }
}
