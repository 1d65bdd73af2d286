using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Errand;

/// <summary>The trigger where the errand starts.</summary>
public sealed class ReceivePizza : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => PizzaQuest.instance.OrNull()?.ReceivePizza();
}
