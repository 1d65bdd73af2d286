/*
 * Takes the walker on and off a bike in steps. OnCarClick picks the bike and the side and raises
 * gettingOnBike; GetinBike then does one frame's work for the current playerBikeStatus. Approach
 * moves the rider to the handle, GetOn waits out the climb, and Sit sets up the camera and watches
 * for the wish to leave. OnCarExitClick starts the way back, and GetOff ends it through StepOff,
 * which clears the flag and the status. The animation's normalized time paces both climbs.
 */
using Tarnhollow.Engine.Input;
using Tarnhollow.FreeRide.Traffic;
using Tarnhollow.FreeRide.Vehicles;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>How far the walker has got with a bike.</summary>
public enum PlayerBikeStatus
{
    Idle = 0,
    GettingOn = 1,
    Sit = 2,
    GettingOff = 3,
}

public sealed partial class DriveVehicle
{
    private const float StepMetresPerSecond = 3;
    private const float StepDegreesPerSecond = 250;
    private const float FastestDismountSpeed = 20;

    /// <summary>
    /// The shares of the animation after which the rider's body starts to move, and after which it stands again.
    /// </summary>
    private const float LegIsOver = 0.4f;

    private const float FeetAreDown = 0.8f;

    public PlayerBikeStatus playerBikeStatus;

    /// <summary>True from the request to get on until the end of the dismount.</summary>
    public bool gettingOnBike;

    private BikeComponents? bikeComponents;
    private BikeControl? m_BikeControl;

    /// <summary>Where the rider stands to get on and off.</summary>
    private Transform? handleTrigger;

    /// <summary>
    /// Without a bike the speed is null, and the comparison is then false.
    /// </summary>
    private bool MayDismount =>
        playerBikeStatus == PlayerBikeStatus.Sit && m_BikeControl?.speed < FastestDismountSpeed && m_Animator.NormalizedTime >= 1;

    public void OnCarClick()
    {
        if (gettingOnBike || triggerObject.IsAbsent())
            return;

        var root = triggerObject.Root.Owner;
        (bikeComponents, m_BikeControl) = (root.Require<BikeComponents>(), root.Require<BikeControl>());
        Log.Info($"Getting on {root.Name}");
        Log.Info($"Seat of {bikeComponents}");

        var isUsualSide = triggerObject.Owner.Tag == Tags.Handle;
        // Kept after the bike is let go, so that GetOff steps back to the side used for getting
        // on.
        handleTrigger = isUsualSide ? bikeComponents.handleTrigger : bikeComponents.handleTriggerAlt;
        m_Animator.SetBool(RiderAnimation.FromRight, !isUsualSide);
        gettingOnBike = true;
    }

    public void OnCarExitClick()
    {
        if (!MayDismount)
            return;

        PlayOnBike(RiderAnimation.Dismounting);
        m_BikeControl!.IsRidden = false;
        playerBikeStatus = PlayerBikeStatus.GettingOff;
    }

    /// <summary>One frame of getting on, sitting or getting off.</summary>
    public void GetinBike()
    {
        // Comes before the null test because GetOff clears both references in its first frame and
        // still has to run until the feet are down.
        if (playerBikeStatus == PlayerBikeStatus.GettingOff)
            GetOff();
        else if (bikeComponents is null || m_BikeControl is null)
            return;
        else if (playerBikeStatus == PlayerBikeStatus.Idle)
            Approach(bikeComponents);
        else if (playerBikeStatus == PlayerBikeStatus.GettingOn)
            GetOn(bikeComponents, m_BikeControl);
        else
            Sit(bikeComponents);
    }

    public void ForceExitDriver()
    {
        UseCamera(riding: false);
        StepToward(handleTrigger);
        m_Animator.SetBool(RiderAnimation.DriveCar, false);
        SetDriving(false);
    }

    /// <summary>Stands the rider on its own feet, wherever it is.</summary>
    internal void StepOff()
    {
        (gettingOnBike, playerBikeStatus) = (false, PlayerBikeStatus.Idle);
        Transform.SetParent(null);
        ComponentsStatus(true);
        // Keeps the heading and drops any lean taken over from the bike.
        Transform.EulerAngles = new Vector3(0, Transform.EulerAngles.Y, 0);
        ShowView(riding: false);
        UseCamera(riding: false);
        SetDriving(false);
        ReleaseHandIK();
    }

    private static void UseCamera(bool riding)
    {
        AIContoller.manager?.playerCamera.Enabled = !riding;
        AIContoller.manager?.vehicleCamera.Enabled = riding;
    }

    private void Approach(BikeComponents bike)
    {
        // As a child of the seat, the rider keeps up with a bike that still rolls.
        Transform.SetParent(bike.sitPoint);
        ComponentsStatus(false);

        // The walk's last stride would otherwise carry the rider past the mark in every frame.
        m_Animator.ApplyRootMotion = false;
        // Also false while there is no handle to go to, so the climb does not start without one.
        if (!StepToward(handleTrigger))
            return;

        SetDriving(true);
        m_Animator.SetBool(RiderAnimation.Swimming, false);
        // The walking controller may have left 1.2 here, and it is switched off by now.
        m_Animator.Speed = 1;
        PlayOnBike(RiderAnimation.Mounting);
        _input.playerView.SetActive(false);
        playerBikeStatus = PlayerBikeStatus.GettingOn;
    }

    private void GetOn(BikeComponents bike, BikeControl machine)
    {
        bike.driving = false;
        // Up to 0.4 of the clip the rider stays at the handle; from there to the end it slides to
        // the seat.
        if (m_Animator.NormalizedTime < 1)
        {
            if (m_Animator.NormalizedTime > LegIsOver)
                StepToward(bike.sitPoint);
            return;
        }

        PlayOnBike(bike.seatType);
        ShowView(riding: true);
        // Both grips are needed; with one missing, no new hold is set.
        if (machine.bikeSetting is { handLeft: { } left, handRight: { } right })
            SetHandIK(left, right);
        machine.IsRidden = true;
        playerBikeStatus = PlayerBikeStatus.Sit;
    }

    private void Sit(BikeComponents bike)
    {
        if (AIContoller.manager?.vehicleCamera is { } camera)
        {
            var view = bike.cameraViewSetting;
            (camera.cameraSwitchView, camera.target) = (view.cameraViews, bike.Transform.Root);
            (camera.distance, camera.height, camera.Angle) = (view.distance, view.height, view.Angle);
        }

        UseCamera(riding: true);
        // Outside simple mode the wish stands for as long as driving is false, so one that
        // MayDismount turns down is tried again in the next frame.
        if (GameControl.Mode == ControlMode.simple ? NamedInput.WasPressed(Buttons.Dismount) : !GameControl.driving)
            OnCarExitClick();
    }

    private void GetOff()
    {
        UseCamera(riding: false);
        bikeComponents?.Owner.Tag = Tags.Vehicle;
        (bikeComponents, m_BikeControl) = (null, null);
        // The later threshold is tested first: at 0.5 the rider steps towards the handle, at 0.9
        // it is set free.
        if (m_Animator.NormalizedTime > FeetAreDown)
        {
            StepOff();
        }
        else if (m_Animator.NormalizedTime > LegIsOver)
        {
            StepToward(handleTrigger);
            SetDriving(false);
        }
    }

    /// <summary>Moves and turns the rider by one frame's worth; true once it is there.</summary>
    private bool StepToward(Transform? goal)
    {
        if (goal.IsAbsent())
            return false;

        var (reach, turn) = (StepMetresPerSecond * Clock.DeltaTime, StepDegreesPerSecond * Clock.DeltaTime);
        var (way, angle) = (goal.Position - Transform.Position, Rotations.Angle(Transform.Rotation, goal.Rotation));
        // Lands on the goal once it is within reach, which prevents overshoot and avoids
        // normalizing a zero vector.
        Transform.Position = way.Length() <= reach ? goal.Position : Transform.Position + way.Normalized() * reach;
        // At 0.02 s a frame, turn is 5 degrees, so 50 degrees to go give a Slerp share of 0.1. An
        // angle of 0 takes the first branch and is not divided by.
        Transform.Rotation = angle <= turn ? goal.Rotation : Rotations.Slerp(Transform.Rotation, goal.Rotation, turn / angle);
        return way.Length() <= reach && angle <= turn;
    }

    private void PlayOnBike(float bikeStatus)
    {
        m_Animator.SetFloat(RiderAnimation.BikeStatus, bikeStatus);
        m_Animator.Play(RiderAnimation.BikeState);
    }

    private void SetDriving(bool driving)
    {
        m_Animator.SetBool(RiderAnimation.DriveBike, driving);
        m_Animator.SetBool(RiderAnimation.Driving, driving);
    }

    private void ShowView(bool riding)
    {
        _input.playerView.SetActive(!riding);
        _input.carView.SetActive(riding);
    }
}
