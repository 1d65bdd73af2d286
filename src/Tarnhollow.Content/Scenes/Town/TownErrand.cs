/*
 * Assembles the pizza errand under one root: a pickup zone, a customer for each outfit, a doorstep
 * for each spot in the plan, and the reward. Build makes the parts and hands them all to a
 * PizzaQuest, which runs the errand from there. Each zone and the reward start inactive, so
 * nothing shows until something switches it on.
 */
using Tarnhollow.Content.Kit;
using Tarnhollow.Content.Models.Figures;
using Tarnhollow.Content.Models.Town;
using Tarnhollow.Content.Sounds;
using Tarnhollow.Content.Templates.Town;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Errand;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The pizza errand: its pickup point, its customers and its reward.</summary>
internal static class TownErrand
{
    /// <summary>Wide enough to ride through, and clear of the lanes.</summary>
    private const float ZoneRadius = 1.8f;

    public static PizzaQuest Build(CharacterMovementController walker, SceneObject panel, AudioMixerGroup sounds)
    {
        var root = new SceneObject("Errand");
        var pickup = AddZone(root.AddChild("Pickup", TownPlan.Pickup), Theme.Accent).Add<ReceivePizza>();
        ErrandModels.AddFloatingPizza(pickup.Owner);

        // Hangs from the walker, 2 up, so it follows the player. It is switched off before the
        // sound is added, because PlayOnEnable would otherwise play it during the build.
        var reward = walker.Owner.AddChild("Reward", new Point3(0, 2, 0));
        reward.SetActive(false);
        reward.Add(TownEffects.Confetti());
        reward.Add(new AudioSource { Clip = InterfaceSounds.MissionReward, Output = sounds, PlayOnEnable = true });

        return root.Add(new PizzaQuest
        {
            receivePizza = pickup,
            sendPizzaPos = [.. Outfit.Customers.Select(outfit => AddCustomer(root, outfit))],
            pos = [.. TownPlan.Doorsteps.Select(spot => AddDoorstep(root, spot))],
            characterMovementController = walker,
            objPar = reward,
            panelComplete = panel,
        });
    }

    private static Transform AddDoorstep(SceneObject root, Spot spot)
    {
        var doorstep = root.AddChild("Doorstep", spot.Position).Transform;
        doorstep.Rotation = spot.Rotation;
        return doorstep;
    }

    /// <summary>
    /// Gets no place here: customers and doorsteps reach the quest as separate lists. The pizza box
    /// hangs from a hand joint, so it moves with the arm.
    /// </summary>
    private static HumanReceivePizza AddCustomer(SceneObject root, Outfit outfit)
    {
        var customer = AddZone(root.AddChild("Customer"), Theme.Mint);
        var figure = Figure.Build(customer, outfit);
        customer.Add(new Animator { Graph = FigureGraphs.Customer });
        return customer.Add(new HumanReceivePizza { pizza = ErrandModels.AddPizzaBox(figure[Joints.Hand(-1)]).Transform });
    }

    /// <summary>
    /// The trigger's centre is 0.8 up, so at ground level it reaches the square root of 1.8² -
    /// 0.8², about 1.6.
    /// </summary>
    private static SceneObject AddZone(SceneObject zone, Color color)
    {
        zone.SetActive(false);
        zone.Add(new SphereCollider { Radius = ZoneRadius, Center = new(0, 0.8f, 0), IsTrigger = true });
        ErrandModels.AddBeacon(zone, ZoneRadius, color);
        return zone;
    }
}
