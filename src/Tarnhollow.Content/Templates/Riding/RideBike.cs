using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.Controls;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>A bike as it is ridden: its model, its engine, the rider's eye and the box that meets the traffic.</summary>
internal static class RideBike
{
    public static SceneObject Build(EngineTuning tuning)
    {
        var bike = new SceneObject(tuning.Bike) { Tag = RideTags.Motor };
        var hand = bike.AddChild("Hand");
        var animator = hand.Add(new Animator { Graph = new AnimationGraph().State("Idle", new Pose().Held()) });
        var mover = bike.Add(new MotorMover
        {
            GearRatio = tuning.GearRatios(),
            MaxEngineTorque = tuning.Torque,
            halfWidth = 0.38f,
            frontLength = 1,
            leftHandAnimator = animator,
            rightHandAnimator = animator,
            leftHandMesh = hand,
            rightHandMesh = hand,
        });
        bike.Add(new CameraMover { parentTrans = bike.AddChild("Eye", new(0, 1.4, -0.2)).Transform });
        bike.Add(new RideKeys { motorMover = mover });
        bike.Add(new RigidBody { IsKinematic = true });
        bike.Add(new BoxCollider { IsTrigger = true, Size = new(2 * mover.halfWidth, 0.3f, 2 * mover.frontLength), Center = new(0, 0.25f, 0) });
        bike.AddChild(EffectManager.ScrapePlace, new(0.3, 0.55, 0.9));
        return bike;
    }
}
