using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Errand;

/// <summary>A customer; whatever first enters its trigger delivers the pizza.</summary>
public sealed class HumanReceivePizza : Component, ITriggerListener
{
    public required Transform pizza;

    /// <summary>The pizza has been handed over.</summary>
    public bool take;

    public void OnTriggerEnter(Collider other)
    {
        if (take || PizzaQuest.instance.OrNull() is not { } quest)
            return;

        take = true;
        pizza.Owner.SetActive(true);
        quest.EnablePizzaPanel(true);
        quest.isStarted = false;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        take = false;
        pizza.Owner.SetActive(false);
    }

    protected override void OnDisable() => pizza.Owner.SetActive(false);
}
