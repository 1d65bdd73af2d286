using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;

namespace Tarnhollow.Launch.Offline;

/// <summary>The no-internet screen. Its button starts the game anew or, with no network, opens the system's settings.</summary>
public sealed class InternetChecker : Component
{
    public required Button tryAgainButton;

    /// <summary>Tells the player to check the connection, on a system that has no network settings to open.</summary>
    public required SceneObject connectionHint;

    public static void RestartAndroid() => ErrorControl.RestartAndroid();

    public void OnTryAgain()
    {
        if (Platform.Device.IsReachable)
            RestartAndroid();
        else
            OpenNetworkSettings();
    }

    public void OpenNetworkSettings()
    {
        // Hidden first, so that it makes its entrance at every try.
        connectionHint.SetActive(false);
        connectionHint.SetActive(!Platform.Device.OpenNetworkSettings());
    }

    protected override void OnCreate() => tryAgainButton.Clicked += OnTryAgain;

    protected override void OnDestroy() => tryAgainButton.Clicked -= OnTryAgain;
}
