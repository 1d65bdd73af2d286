using Tarnhollow.Content.Kit;
using Tarnhollow.Engine.Ui;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Scenes.Menu.Garage;

/// <summary>Disables what the selected bike does not allow: the tabs unless it is owned, and its offer below its level.</summary>
internal sealed class BikeLocks : Component
{
    /// <summary>They take a moment to slide away, in which they must not be used.</summary>
    public required CanvasGroup Tabs { get; init; }

    public required Button[] Offers { get; init; }

    protected override void OnFrame()
    {
        var bike = MotorManager.Instance.GetCurrentMotoDataIndex();
        Tabs.Interactable = bike.isOwned;
        foreach (var offer in Offers)
        {
            offer.Interactable = PlayerStats.level >= bike.requiredLevel;

            // The key's cap is the last thing on a face.
            offer.Owner.Require<ControlLook>().Face.Transform.Children[^1].Owner.SetActive(offer.Interactable);
        }
    }
}
