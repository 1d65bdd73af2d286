using Tarnhollow.Common.Loading;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Display;

/// <summary>The way out of a ride, which the pause panel and the result screen share.</summary>
internal static class RideExit
{
    /// <summary>After a moment, loads the menu or a new ride and hides the panel. Paused sounds stay paused.</summary>
    public static IEnumerator<Wait> Leave(SceneObject panel, bool backToMenu, float delaySeconds)
    {
        Utility.ResumeGame(unPauseAud: false);
        yield return Wait.Seconds(delaySeconds);

        if (backToMenu)
            LoadingScene.instance.LoadMenu();
        else
            LoadingScene.instance.LoadScene(Utility.SelectScene());
        panel.SetActive(false);
    }
}
