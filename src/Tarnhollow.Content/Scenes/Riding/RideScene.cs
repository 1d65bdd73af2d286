/*
 * Assembles a ride scene from objects whose components are wired together here: managers, input,
 * cameras, sky, road, traffic, effects and display. Build makes the weather manager before the
 * road and traffic, because both take material lists from it. The road itself isn't modelled at
 * this point: BuildRoad leaves a callback that takes a location and then creates the landscape,
 * fills the weather presets and builds the pieces.
 */
using Tarnhollow.Content.Scenes.Riding.Landscapes;
using Tarnhollow.Content.Templates.Display;
using Tarnhollow.Content.Templates.Riding;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Physics;
using Tarnhollow.Ride;
using Tarnhollow.Ride.Bike;
using Tarnhollow.Ride.Cameras;
using Tarnhollow.Ride.Controls;
using Tarnhollow.Ride.Session;
using Tarnhollow.Ride.Surroundings;
using Tarnhollow.Ride.Traffic;

namespace Tarnhollow.Content.Scenes.Riding;

/// <summary>The three ride scenes, which differ in layout, sky and sun.</summary>
public enum RideMap
{
    /// <summary>
    /// Landscape.Seed is this value plus 1 and feeds both the noise and the random draws, so
    /// reordering the maps changes their layouts.
    /// </summary>
    FirstDay,
    SecondDay,
    Night,
}

/// <summary>A ride scene. The session adds the bike and the mission's gantries, and chooses the location.</summary>
internal static class RideScene
{
    public static void Build(RideMap map)
    {
        new SceneObject("GameManager").Add(new GameManager
        {
            checkPointTemplate = new Template(Gantries.Checkpoint),
            finishLineTemplate = new Template(Gantries.FinishLine),
        });

        var input = new SceneObject("InputController");
        input.Add<InputController>();
        input.Add<General>();
        input.Add<TakeScreenshot>();

        // The cameras come first because the sky's holder needs the sky camera that BuildCameras
        // returns.
        BuildSky(BuildCameras());
        var weather = new SceneObject("WeatherManager").Add<WeatherManager>();
        BuildRoad(map, weather);
        BuildTraffic(weather);
        BuildEffects();
        RideDisplay.Build();
    }

    /// <summary>Gives the sky's camera.</summary>
    private static Camera BuildCameras()
    {
        // The sky camera has an empty layer mask and so draws no objects, only the sky. The main
        // camera then clears depth alone, which leaves that sky standing behind the scene;
        // clearing more would wipe it out.
        var skyCamera = new SceneObject("Sky camera").Add(new Camera { Depth = -1, Clear = CameraClear.Sky, LayerMask = 0 });
        var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
        main.Add(new Camera { Clear = CameraClear.Depth });
        // The shaker is handed the sky camera as well as sitting on the main one, as the two views
        // have to agree.
        main.Add(new CameraShaker { skyCamera = skyCamera });

        var head = new SceneObject("Head") { Tag = RideTags.Head };
        head.Add(new SphereCollider { Radius = 0.4f });
        head.Add(new RigidBody
        {
            Mass = 45,
            Bounciness = 0.3f,
            Drag = 0.5f,
            AngularDrag = 2.5f,
            MaxAngularSpeed = 7,

            // Weighted low, it rocks upright and ends with a view, not with its face in the ground.
            CenterOfMass = new(0, -0.25f, -0.03f),
        });
        return skyCamera;
    }

    private static void BuildSky(Camera skyCamera)
    {
        var flare = new SceneObject("Sun flare").Add(new LensFlare { IsDistant = true });
        new SceneObject("SceneObjectHolder").Add(new SceneObjectHolder
        {
            skyCamera = skyCamera,
            directionalLight = new SceneObject(MotorMover.SunName).Add(new Light { Kind = LightKind.Sun }),
            lensFlare = flare.Owner,
        });
    }

    private static void BuildRoad(RideMap map, WeatherManager weather)
    {
        var road = new SceneObject("Road");
        road.Add<GroundPlane>();
        // The loop's borders are the barrier faces at 6.4 m to either side, the same measure from
        // which rails and banks are modelled.
        var loop = road.Add(new MapLoop { terrainLeftBorder = -Road.Border, terrainRightBorder = Road.Border });
        road.Add(new LocationScenery
        {
            build = location =>
            {
                // RoadPieces.Build reads the difficulty mode to choose the asphalt, so the mode
                // must be set before this runs. It also appends its materials to the weather's
                // list for the location, which gives the weather hold of them. Each run adds a
                // skyline and two pieces and removes nothing.
                var landscape = Landscape.Of(location, map);
                WeatherPresets.Fill(weather, landscape);
                loop.stands = RoadPieces.Build(road, landscape, weather.MaterialsFor(location));
            },
        });
    }

    private static void BuildTraffic(WeatherManager weather)
    {
        var traffic = new SceneObject("Traffic");
        traffic.Add<TrafficManager>();
        traffic.Add(new MainTrafficManager
        {
            trafficTemplatesHighGfx = TrafficTemplates.Pool(weather.affectedMaterialsCars),
            trafficSegmentTypes = Road.Segments(),
        });
    }

    /// <summary>
    /// Rain, lens drops and snow are passed as methods for their templates to use, whereas the
    /// sparks and speed lines are created here at once.
    /// </summary>
    private static void BuildEffects() => new SceneObject("EffectManager").Add(new EffectManager
    {
        rainTemplate = new Template<ParticleEmitter>(RideEffects.Rain),
        cameraRainLensTemplate = new Template(RideEffects.LensDrops),
        snowTemplate = new Template<ParticleEmitter>(RideEffects.Snow),
        scrapeEffect = RideEffects.Sparks(),
        speedEffect = RideEffects.SpeedLines(),
    });
}
