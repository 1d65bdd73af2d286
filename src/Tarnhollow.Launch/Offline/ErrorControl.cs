using Tarnhollow.Engine.Ui;
using Tarnhollow.Services;

namespace Tarnhollow.Launch.Offline;

/// <summary>The error screen, whose button starts the game anew.</summary>
public sealed class ErrorControl : Component
{
    public required Button restartButton;

    /// <summary>Starts a new process of the game and ends this one, which stays if the new one cannot be started.</summary>
    public static void RestartAndroid()
    {
        if (!Platform.Device.Relaunch())
            Log.Error("The game could not be started anew.");
    }

    protected override void OnCreate() => restartButton.Clicked += RestartAndroid;

    protected override void OnDestroy() => restartButton.Clicked -= RestartAndroid;
}
