/*
 * Holds what the age and country screens share: Open stores the settings and hides Save,
 * DelayShowSaveButton brings it back, and a click leads to the configured scene. A derived screen
 * has to call Open with its settings, and the base OnCreate if it overrides that.
 */
using Tarnhollow.Ads.Manager;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Launch.Profile;

/// <summary>A screen that asks something of the player, and offers Save once it is answered. No answer is kept.</summary>
public abstract class ProfileScreen : Component
{
    private const int AdTimeoutSeconds = 10;

    public required Button saveButton;

    private ProfileBaseConfig? baseConfig;

    /// <summary>
    /// Missing settings count as no delay, and a configured 90 seconds is cut to 60.
    /// </summary>
    public void DelayShowSaveButton() =>
        CallAfter(MathF.Min(baseConfig?.DelayShowSaveButton ?? 0, LaunchRoute.LongestWaitSeconds), ShowSaveButton);

    public void ShowSaveButton() => saveButton.Owner.SetActive(true);

    public void OnClickSaveButton() => LaunchRoute.Open(baseConfig?.NextScene);

    protected override void OnCreate() => saveButton.Clicked += OnClickSaveButton;

    private protected static Task ShowAd(string mapKey, string remoteKey) =>
        VornLibManager.Instance?.LoadAndShowInterSimple(mapKey, remoteKey, AdTimeoutSeconds) ?? Task.CompletedTask;

    private protected void Open(ProfileBaseConfig? config)
    {
        baseConfig = config;
        saveButton.Owner.SetActive(false);
    }
}
