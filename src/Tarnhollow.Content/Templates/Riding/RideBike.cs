/*
 * Turns an EngineTuning into a bike ready to ride. Build gets the model from BikeModels, dresses
 * it in the colour and decal stored in the MotorManager, and then adds the MotorMover, which the
 * keys and the rider's posture refer to. Mover connects the model's moving parts, dashboard and
 * lights with the tuning's engine figures. The mover also holds the bike's measures, from which
 * the scrape point and the trigger box are derived, so it has to be made before them.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Content.Tables;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>A bike as it is ridden: its model as the garage left it, its engine, the rider's eye and its trigger.</summary>
internal static class RideBike
{
    public static SceneObject Build(EngineTuning tuning)
    {
        var rig = BikeModels.Build(tuning.Bike, BikeVersion.Ride);
        // Comes before Mover, which collects the model's renderers as they are at that moment.
        Dress(rig, tuning.Bike);
        var bike = rig.Root;
        bike.Tag = RideTags.Motor;

        var mover = bike.Add(Mover(rig, tuning));
        bike.Add(new RideKeys { motorMover = mover });
        bike.Add(new CameraMover { parentTrans = rig.Eye });
        // The pivot is the grip moved to the bike's centre line, so the posture does not favour
        // one hand.
        rig.Eye.Owner.Add(new RiderPosture { motorMover = mover, pivot = rig.Stance.Grip with { X = 0 } });
        // Sits at the side of the bike, 0.6 beyond its front length, under the name that
        // EffectManager defines for it.
        bike.AddChild(EffectManager.ScrapePlace, new(mover.halfWidth, 0.7, mover.frontLength + 0.6));

        // A low box: a tall one would swing into the next lane with every lean.
        var size = new Vector3(2 * mover.halfWidth, 0.3f, 2 * mover.frontLength);
        // Kinematic, so the physics does not push the bike about: with the trigger, the body only
        // reports contacts.
        bike.Add(new RigidBody { IsKinematic = true });
        bike.Add(new BoxCollider { IsTrigger = true, Size = size, Center = new(0, 0.25f, 0) });
        return bike;
    }

    /// <summary>Metres that the eye rises for each degree of a wheelie: the taller the front, the more it takes to see.</summary>
    private static float WheelieLift(string bike) => bike switch
    {
        "Meridian" or "Marlin" => 0.0095f,
        "Longship" or "Shrike" => 0.0075f,
        "Harrow" or "Tempest" => 0.0065f,
        "Pipit" => 0.004f,
        _ => 0.0058f,
    };

    private static void Dress(BikeRig rig, string name)
    {
        // Without a MotorManager, or without an entry for this bike, the model keeps the look it
        // was built with.
        if (World.Find<MotorManager>()?.motorProperties.Find(entry => entry.templateName == name) is not { } owned)
            return;

        // A colour that cannot be parsed skips the decal as well, since both are applied in one
        // call. With no decal owned, null is passed and the current index is not looked up. The
        // colour index has to lie within the bike's list, or the lookup throws.
        if (Color.TryParseHex(owned.listColorByMoto[owned.currentColorIndex], out var paint))
            rig.Dress(paint, owned.decalOwned.Count > 0 ? Decals.Picture(owned.currentDecalIndex) : null);
    }

    private static MotorMover Mover(BikeRig rig, EngineTuning tuning)
    {
        // Needs a rig with hands, and throws if it has none.
        var (left, right) = rig.Hands!.Value;
        var dashboard = rig.Dashboard;
        // The list of renderers is a snapshot, so one added to the bike later is missing from it.
        // A dashboard without a needle gives a null pivot and a maximum of 0. The camera's lift
        // depends on the bike's name: at 30 degrees of wheelie, 0.0095 gives 0.285 metres and the
        // default of 0.0058 gives 0.174.
        return new MotorMover
        {
            GearRatio = tuning.GearRatios(),
            MaxEngineTorque = tuning.Torque,
            halfWidth = rig.Stance.HalfWidth,
            frontLength = rig.Stance.FrontLength,
            wheeliePos = rig.RearContact,
            wheelieCamHeightCoeff = WheelieLift(tuning.Bike),
            wheelieCamStrafeCoeff = 0.002f,
            handleWheelTrans = rig.Handlebar,
            wheelRotate = true,
            objWheel = [rig.FrontWheel.Hub, rig.RearWheel.Hub],
            leftHandAnimator = left.Animator,
            rightHandAnimator = right.Animator,
            leftHandMesh = left.Glove,
            rightHandMesh = right.Glove,
            allRenderers = [.. rig.Root.GetAllInChildren<Renderer>()],
            spotLight = rig.Headlight.Owner.Add(new Light { Kind = LightKind.Spot, Color = new Color(1, 0.96f, 0.88f) }),
            analogSpeedIndicator = dashboard.SpeedNeedle?.Pivot,
            maxAnalogSpeedIndicatorValue = dashboard.SpeedNeedle?.MaxValue ?? 0,
            analogSpeedIndicatorAngleAtZero = Needle.AngleAtZero,
            analogSpeedIndicatorAngleAtMax = Needle.AngleAtMax,
            analogRpmIndicator = dashboard.RpmNeedle?.Pivot,
            maxAnalogRpmIndicatorValue = dashboard.RpmNeedle?.MaxValue ?? 0,
            analogRpmIndicatorAngleAtZero = Needle.AngleAtZero,
            analogRpmIndicatorAngleAtMax = Needle.AngleAtMax,
            digitalSpeedIndicatorText = dashboard.SpeedText,
            digitalRpmIndicatorText = dashboard.RpmText,
            digitalGearIndicatorText = dashboard.GearText,
            digitalIndicatorColorDay = Color.White,
            digitalIndicatorColorNight = Color.FromRgb(0xCFE6FF),
        };
    }
}
