/*
 * Builds the free-ride town in one call, from the ground up. Scenery and solids come first, then
 * the managers and cameras, then the HUD, the walker, the traffic, and last the errand and the
 * menus. Data forces much of this order: the walker needs the HUD's input, the registry needs the
 * walker and the vehicle count, and the errand needs the walker's character and the delivery menu.
 * One sound group from the pause object serves both traffic and errand.
 */
using Tarnhollow.Content.Models.Town;
using Tarnhollow.Content.Templates.Loading;
using Tarnhollow.Content.Templates.Town;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Display;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;
using PlayerDataPref = Tarnhollow.Ride.PlayerData.PlayerDataPref;

namespace Tarnhollow.Content.Scenes.Town;

/// <summary>The free-ride town.</summary>
public static class TownScene
{
    public const string Name = "FreeRide";

    internal static void Build()
    {
        LoadingOverlay.Place();
        TownScenery.Build();
        TownSolids.Build();
        TownEffects.BuildSkidmarks();

        var managers = new SceneObject("Managers");
        var sounds = managers.Add(new PauseHush { volume = PlayerDataPref.SFXVolume }).Sounds;
        var manager = managers.Add<GameManager>();
        var (playerCamera, vehicleCamera) = BuildCamera();
        var hud = new TownHud(manager, managers.Add<GameControl>(), playerCamera);

        var walker = TownPeople.Player(hud.Input);
        walker.Transform.SetPose(TownPlan.Start.Position, TownPlan.Start.Rotation);
        (manager.player, manager.driverControl) = (walker.Transform, walker);

        // The count of driving vehicles fills both the maximum and the current number, so the
        // registry starts full.
        var vehicles = TownTraffic.Build(new RoadGraph(), sounds);
        var registry = managers.Add(new AIContoller
        {
            player = walker.Transform,
            playerCamera = playerCamera,
            vehicleCamera = vehicleCamera,
            maxVehicles = vehicles,
            currentVehicles = vehicles,
        });

        var delivered = TownMenus.Delivered(hud.Root);
        var quest = TownErrand.Build(walker.characterComponents.myThirdPersonCharacter, delivered, sounds);
        hud.AddReadouts(quest, playerCamera.Transform);
        TownMenus.Build(manager, registry);
    }

    private static (PlayerCamera, VehicleCamera) BuildCamera()
    {
        var eye = new SceneObject("Main camera") { Tag = Camera.MainTag };
        // The offset is in world axes and is not turned by the yaw. It lies behind the player
        // because the start's yaw is 0, which faces +z: the eye begins at z 12, the player at 18.
        eye.Transform.SetPose(TownPlan.Start.Position + new Vector3(0, 3, -6), Rotations.Euler(9, TownPlan.Start.Yaw, 0));
        eye.Add(new Camera { FieldOfView = 58, NearClip = 0.15f });
        eye.Add<AudioListener>();

        var walls = LayerMask.Of(0, Layers.Buildings);
        var onFoot = eye.Add(new PlayerCamera
        {
            lineOfSightMask = walls,
            cameraDistance = 4.3f,
            targetOffset = new(0, 1.55f, 0),
            aimOffset = new(0, 0, 0.2f),
            yMinLimit = -15,
        });
        // Both cameras move the same eye, so the vehicle's one starts disabled while the player is
        // on foot.
        return (onFoot, eye.Add(new VehicleCamera { lineOfSightMask = walls, smooth = 0.22f, Enabled = false }));
    }
}
