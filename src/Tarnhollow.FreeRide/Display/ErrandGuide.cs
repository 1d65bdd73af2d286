/*
 * Picks the errand's current goal each late frame, the pizza before the start and the active
 * customer after it, and shows task, distance and direction.
 */
using Tarnhollow.Engine.Ui;
using Tarnhollow.FreeRide.Errand;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Says what the errand asks for next, and points the way there as the camera sees it.</summary>
public sealed class ErrandGuide : Component
{
    public required PizzaQuest quest;
    public required Transform eye;
    public required SceneObject plate;
    public required Label task;
    public required Label metres;
    public required Transform arrow;

    protected override void OnLateFrame()
    {
        var goal = quest.isStarted
            ? quest.sendPizzaPos.Find(static customer => customer.Owner.IsActiveSelf)?.Owner
            : quest.receivePizza.Owner;
        // Once the pizza is delivered both goals are inactive, so the plate hides.
        plate.SetActive(goal is { IsActiveSelf: true });
        if (goal is not { IsActiveSelf: true })
            return;

        var way = goal.Transform.Position - quest.characterMovementController.Transform.Position;
        task.Text = quest.isStarted ? "DELIVER THE PIZZA" : "PICK UP THE PIZZA";
        metres.SetNumber((int)way.Length());
        // With the eye at yaw 0 and the goal along +X, Atan2 gives 90 degrees and the arrow turns
        // to -90.
        arrow.LocalEulerAngles = new Vector3(0, 0, eye.EulerAngles.Y - MathF.Atan2(way.X, way.Z) * Scalar.RadToDeg);
    }
}
