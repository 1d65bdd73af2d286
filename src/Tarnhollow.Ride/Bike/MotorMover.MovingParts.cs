/*
 * Animates the hands and wheels from the ride's state without feeding anything back into it.
 * OnCreate puts on the gloves; the physics step then calls MoveHands and SpinWheels until the ride
 * is over. The two old-pressed fields carry the controls' last state between steps, so that a
 * change can be told from a hold.
 */
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Bike;

// The rider's hands and the wheels.
public sealed partial class MotorMover
{
    public const string GlovePath = "_GloveMats/GloveMat";

    public required Animator leftHandAnimator;
    public required Animator rightHandAnimator;
    public required SceneObject leftHandMesh;
    public required SceneObject rightHandMesh;

    public bool wheelRotate;

    /// <summary>Each turns about its own z axis.</summary>
    public Transform[] objWheel = [];
    public float rotateRatio = 50;
    public float wheelAngel = 0.5f;

    private bool oldGasPressed;
    private bool oldBrakePressed;

    private void PutOnGloves()
    {
        // Material names count from 1, so index 0 loads _GloveMats/GloveMat1; if nothing loads,
        // the hands keep their present material.
        if (Resources.Load<Material>(GlovePath + (Globals.selectedGloveIndex + 1)) is not { } glove)
            return;

        foreach (var part in leftHandMesh.GetAllInChildren<MeshRenderer>().Concat(rightHandMesh.GetAllInChildren<MeshRenderer>()))
            part.Material = glove;
    }

    private void PullClutch() => leftHandAnimator.SetTrigger("activateClutch");

    private void MoveHands()
    {
        if (_input.gasPressed != oldGasPressed)
            rightHandAnimator.SetBool("throttle", _input.gasPressed);
        // Set on the press alone, or a held brake would restart the gesture.
        if (_input.brakePressed && !oldBrakePressed)
            rightHandAnimator.SetTrigger("brake");
        (oldGasPressed, oldBrakePressed) = (_input.gasPressed, _input.brakePressed);
    }

    private void SpinWheels()
    {
        if (!wheelRotate)
            return;

        // With the default factors, 100 km/h turns a wheel by 100 * 0.5 * 50 = 2500 a second.
        foreach (var wheel in objWheel)
            wheel.Rotate(0, 0, GetSpeedKmh() * wheelAngel * rotateRatio * Clock.DeltaTime);
    }
}
