/*
 * Logs each enabling and disabling of the component and passes it on with its owner, both through
 * one Notify method.
 */
namespace Tarnhollow.Ads.Panels;

/// <summary>Tells the <see cref="VornUIManager"/> when its panel turns active or inactive.</summary>
public sealed class VornUIStatusObserver : Component
{
    private const string TAG = "vornkit.VornUIStatusObserver";

    protected override void OnEnable() => Notify(isActive: true);

    protected override void OnDisable() => Notify(isActive: false);

    private void Notify(bool isActive)
    {
        // Without a manager there is nobody to tell, so the change is dropped, not queued.
        if (VornUIManager.Instance is null)
            return;

        VornLog.Info(TAG, $"[{Owner.Name}] is {(isActive ? "active" : "inactive")}, send notify UI state change");
        VornUIManager.NotifyUIStateChanged(Owner, isActive);
    }
}
