/*
 * Watches the handle triggers of bikes and shows the enter button, remembering in triggerObject
 * which one OnCarClick will use. Once gettingOnBike is set, OnFrame runs GetinBike until the
 * dismount is over. ComponentsStatus hands the body over between walking and riding, and HoldBars
 * puts the hands on the grips that SetHandIK stored. The button events are heard while the
 * component is enabled.
 */
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Navigation;
using Tarnhollow.Engine.Physics;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>Lets the walker find a bike, get on it, hold its bars and get off again.</summary>
public sealed partial class DriveVehicle : Component, ITriggerListener
{
    public required CharacterComponents characterComponents;

    private Animator m_Animator = null!;
    private MyPlayerInput _input = null!;

    /// <summary>The handle trigger that the walker stands in.</summary>
    private Transform? triggerObject;

    /// <summary>The enter button has been shown for that trigger.</summary>
    private bool isTriggered;

    private Transform? leftHandIK;
    private Transform? rightHandIK;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag is not (Tags.Handle or Tags.OtherHandle) || BikeOf(other.Transform) is not { } bike)
            return;

        triggerObject = other.Transform;
        // Merely standing at the handle sets the bike's status to Player, again and again for as
        // long as the walker stays.
        bike.Owner.Require<AIVehicle>().vehicleStatus = VehicleStatus.Player;
        // Once shown, the button is not brought back if something else hides it, until the walker
        // leaves a bike's trigger.
        if (_input.btEnterBike.IsActiveSelf || isTriggered)
            return;

        isTriggered = true;
        _input.btEnterBike.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (BikeOf(other.Transform) is null)
            return;

        // The mark goes with the button, so that a second trigger that the walker still stands in shows it again.
        _input.btEnterBike.SetActive(false);
        isTriggered = false;
        // Where triggers overlap, leaving the older one must not forget the newer.
        if (other.Transform == triggerObject)
            triggerObject = null;
    }

    /// <summary>Switches the walker's own control, movement and body on or off.</summary>
    public void ComponentsStatus(bool active)
    {
        characterComponents.myThirdPersonUserControl.Enabled = active;
        characterComponents.myThirdPersonCharacter.Enabled = active;
        characterComponents.myCollider.Enabled = active;
        characterComponents.myNavMeshObstacle?.Enabled = active;
        // Kinematic while riding, so that forces and gravity do not pull the rider off the seat.
        characterComponents.myRigidbody.IsKinematic = !active;
    }

    public void SetHandIK(Transform left, Transform right)
    {
        (leftHandIK, rightHandIK) = (left, right);
        HoldBars();
    }

    public void ReleaseHandIK()
    {
        (leftHandIK, rightHandIK) = (null, null);
        // Sets both hand weights to 0 at once, without waiting for the next pass.
        HoldBars();
    }

    protected override void OnStart()
    {
        (m_Animator, _input) = (Owner.Require<Animator>(), MyPlayerInput.instance!);
        // The grips move with the bike, so the goals are set anew in each pass.
        m_Animator.IkPass += HoldBars;
        Listen();
    }

    protected override void OnEnable()
    {
        // _input is null until OnStart, which then listens for itself; without this test an enable
        // before it would fail.
        if (_input is not null)
            Listen();
    }

    protected override void OnDisable()
    {
        // Undoes Listen, so that a later OnEnable does not add the handlers a second time.
        _input?.OnEnterCarClickEvent -= OnCarClick;
        _input?.OnExitCarClickEvent -= OnCarExitClick;
    }

    protected override void OnFrame()
    {
        if (gettingOnBike)
            GetinBike();
    }

    private static BikeComponents? BikeOf(Transform part) => part.Root.Owner.Get<BikeComponents>();

    private static void Hold(TwoBoneLimb? hand, Transform? grip)
    {
        if (hand is null)
            return;

        // With no grip, the weight of 0 leaves the hand to the animation.
        hand.PositionWeight = hand.RotationWeight = grip.IsPresent() ? 1 : 0;
        if (grip.IsPresent())
            (hand.GoalPosition, hand.GoalRotation) = (grip.Position, grip.Rotation);
    }

    private void Listen()
    {
        _input.OnEnterCarClickEvent += OnCarClick;
        _input.OnExitCarClickEvent += OnCarExitClick;
    }

    private void HoldBars()
    {
        Hold(m_Animator.LeftHand, leftHandIK);
        Hold(m_Animator.RightHand, rightHandIK);
    }

    /// <summary>The walker's own parts, which rest while it rides.</summary>
    public sealed class CharacterComponents
    {
        public required RigidBody myRigidbody;
        public required Collider myCollider;
        public NavigationObstacle? myNavMeshObstacle;
        public required CharacterMovementController myThirdPersonCharacter;
        public required ThirdPersonControl myThirdPersonUserControl;
    }
}
