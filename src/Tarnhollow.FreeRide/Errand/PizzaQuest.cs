using Tarnhollow.Engine.Graphics;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.FreeRide.Errand;

/// <summary>
/// The errand: fetch a pizza, take it to a customer at a random spot, and be paid. It runs once for each visit.
/// </summary>
public sealed class PizzaQuest : Component
{
    public const int RewardCoins = 1000;

    public static PizzaQuest? instance;

    public required ReceivePizza receivePizza;
    public List<HumanReceivePizza> sendPizzaPos = [];

    /// <summary>The spots where a customer may wait.</summary>
    public List<Transform> pos = [];

    public required CharacterMovementController characterMovementController;

    /// <summary>The reward effect.</summary>
    public required SceneObject objPar;

    public required SceneObject panelComplete;
    public bool isStarted;

    public void ReceivePizza()
    {
        if (isStarted)
            return;

        isStarted = true;
        characterMovementController.bagPizza.Owner.SetActive(true);
        receivePizza.Owner.SetActive(false);
        var customer = Chance.Pick(sendPizzaPos);
        var spot = Chance.Pick(pos);
        customer.Transform.SetPose(spot.Position, spot.Rotation);
        customer.Owner.SetActive(true);
    }

    public void EnablePizzaPanel(bool status) => panelComplete.SetActive(status);

    /// <summary>Confirms the delivery, and pays for it.</summary>
    public void OK()
    {
        EnablePizzaPanel(false);
        CoinManager.instance.AddCoin(RewardCoins);
        objPar.SetActive(true);
        objPar.Require<ParticleEmitter>().Play();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => receivePizza.Owner.SetActive(true);
}
