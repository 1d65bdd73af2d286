/*
 * Builds the town's people from a common base. Person makes the figure, rigid body, capsule,
 * animator and riding posture; Player then adds input, movement and an errand bag, while Rider
 * adds navigation for someone who moves without the player's input. Both rely on Person having run
 * first, as Player looks up the components it added.
 */
using Tarnhollow.Content.Models.Figures;
using Tarnhollow.Content.Models.Town;
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Navigation;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide;
using Tarnhollow.FreeRide.Display;
using Tarnhollow.FreeRide.Vehicles;
using Tarnhollow.FreeRide.Walker;

namespace Tarnhollow.Content.Templates.Town;

/// <summary>The player on foot, and the riders of the traffic's bikes.</summary>
internal static class TownPeople
{
    public static DriveVehicle Player(MyPlayerInput input)
    {
        var (player, figure) = Person("Player", Outfit.Player, FigureGraphs.Rider, friction: 0);
        player.Tag = Tags.Player;
        // The bag hangs on the chest joint and so follows the animation. It starts hidden, and the
        // movement controller receives its transform below.
        var bag = ErrandModels.AddBag(figure[Joints.Chest]);
        bag.SetActive(false);

        // The same body goes to both the vehicle-driving component and the movement controller, so
        // the two act on one set of physics.
        var body = player.Require<RigidBody>();
        return player.Add(new DriveVehicle
        {
            characterComponents = new()
            {
                myRigidbody = body,
                myCollider = player.Require<Collider>(),
                myNavMeshObstacle = player.Add<NavigationObstacle>(),
                myThirdPersonCharacter = player.Add(new CharacterMovementController
                {
                    rb = body,
                    animator = player.Require<Animator>(),
                    bagPizza = bag.Transform,
                    jumpPower = 6.5f,
                    groundCheckDistance = 0.3f,
                }),
                myThirdPersonUserControl = player.Add(new ThirdPersonControl { m_Input = input }),
            },
        });
    }

    /// <summary>
    /// Serves as the driver template of each town bike, so it takes no arguments and returns a
    /// complete new person.
    /// </summary>
    public static SceneObject Rider()
    {
        var rider = Person("Rider", Outfit.Rider, FigureGraphs.TrafficRider, friction: 1).Person;
        rider.Add<NavigationAgent>();
        rider.Add<animController>();
        return rider;
    }

    private static (SceneObject Person, Figure Figure) Person(string name, Outfit outfit, AnimationGraph graph, float friction)
    {
        var person = new SceneObject(name) { Layer = Layers.People };
        // The figure must be built before the animator, which takes its arms and legs from it.
        var figure = Figure.Build(person, outfit);
        // Frozen rotation keeps collisions from tipping the person over.
        person.Add(new RigidBody { Mass = 80, Friction = friction, FreezeRotation = true });
        // Centred at half its height, the capsule runs from 0 to 1.8 m, which puts the feet at the
        // object's origin.
        person.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new(0, 0.9f, 0) });
        person.Add(new Animator
        {
            Graph = graph,
            LeftHand = figure.Arm(side: -1),
            RightHand = figure.Arm(side: 1),
            LeftFoot = figure.Leg(side: -1),
            RightFoot = figure.Leg(side: 1),
        });
        person.Add<RidingPosture>();
        return (person, figure);
    }
}
