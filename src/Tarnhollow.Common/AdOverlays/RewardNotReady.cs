using Tarnhollow.Common.Interface;
using Tarnhollow.Common.Sound;

namespace Tarnhollow.Common.AdOverlays;

/// <summary>Tells the player that there is no rewarded ad yet.</summary>
public sealed class RewardNotReady : Component
{
    public required Transform content;
    public required SceneObject parent;

    public void Show()
    {
        parent.ShowObject();
        content.ScaleInPopup();
    }

    public void Hide()
    {
        AudioController.Instance?.PlayClickSound();
        parent.HideObject();
    }
}
