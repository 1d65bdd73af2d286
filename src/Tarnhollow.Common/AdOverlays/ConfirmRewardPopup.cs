using Tarnhollow.Common.Interface;

namespace Tarnhollow.Common.AdOverlays;

/// <summary>Asks whether the player wants a reward.</summary>
public sealed class ConfirmRewardPopup : Component
{
    /// <summary>One for each kind of reward.</summary>
    public required List<SceneObject> content;

    private Action? completeCallback;
    private SceneObject? currentContent;

    public void Show(int id, Action? callback)
    {
        this.ShowObject();
        currentContent.HideObject();
        (currentContent, completeCallback) = (content[id], callback);
        currentContent.ShowObject();
        currentContent.Transform.ScaleInPopup();
    }

    public void Confirm()
    {
        // Closed first, so that the callback may open the popup again.
        var callback = completeCallback;
        Cancel();
        callback?.Invoke();
    }

    public void Cancel()
    {
        currentContent.HideObject();
        (currentContent, completeCallback) = (null, null);
        this.HideObject();
    }
}
