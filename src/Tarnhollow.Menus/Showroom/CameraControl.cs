/*
 * Connects the drag image, the pivot and the flares in OnCreate, then turns requests for a view
 * into calls on the pivot. The pose methods reach it through Posing, which switches the drag orbit
 * off so that the two don't both turn the pivot; BeginDragCamera switches it on again. A pose
 * gives its local angles, not its position.
 */
using Tarnhollow.Engine.Graphics;
using Tarnhollow.Engine.Tweening;
using Tarnhollow.Engine.Ui;

namespace Tarnhollow.Menus.Showroom;

/// <summary>The showroom's entry point: it wires drag and flares, and plays poses: transforms' local angles.</summary>
public sealed class CameraControl : Component
{
    public required Transform frontLensPivot, rearLensPivot;
    public required Camera cam;
    public required CameraRotateAround rotateAroundPivot;
    public required Transform defaultPos;
    public required Transform[] cusSubPos;

    /// <summary>The three poses of the show.</summary>
    public required Transform[] showCarPos;
    public required DragScreen dragScreenArea;

    /// <summary>
    /// The first instance created takes the place, and a later one doesn't replace it while the
    /// getter still returns one.
    /// </summary>
    public static CameraControl? Ins { get => field.OrNull(); private set; }

    public Camera Cam => cam;

    public DragScreen DragScreenArea => dragScreenArea;

    /// <summary>The pivot, with its orbit stopped until the next drag.</summary>
    private CameraRotateAround Posing
    {
        get
        {
            rotateAroundPivot.enableRotate = false;
            return rotateAroundPivot;
        }
    }

    public void BeginDragCamera(PointerEvent pointer) => rotateAroundPivot.enableRotate = true;

    /// <summary>
    /// With b true, runs through the poses and then back to zero angles: at one second a turn,
    /// three poses take about four seconds before onComplete. With b false, onComplete isn't
    /// called.
    /// </summary>
    public void AnimShowCar(bool b, Action? onComplete)
    {
        var pivot = Posing;
        if (b)
            ShowFrom(0);
        else
            Array.ForEach(showCarPos, pose => Tweens.Kill(pose));

        void ShowFrom(int pose)
        {
            if (pose < showCarPos.Length)
                pivot.RotateTo(showCarPos[pose].LocalEulerAngles, () => ShowFrom(pose + 1), ignoreRaycast: false);
            else
                pivot.ResetCam(onComplete);
        }
    }

    public void Customize_To_Sub(int order) => RotateCamera(cusSubPos[order], ignoreRaycast: false);

    public void RotateCamera(Transform pose, bool ignoreRaycast) => Posing.RotateTo(pose.LocalEulerAngles, null, ignoreRaycast);

    public void ResetPos() => Posing.ResetCam(null);

    public void ResetPosIns() => Posing.ResetCamInstance();

    protected override void OnCreate()
    {
        Ins ??= this;
        dragScreenArea.Event_OnBeginDrag = BeginDragCamera;
        (FrontLens.camera, FrontLens.pivot) = (cam.Transform, frontLensPivot);
        (RearLensFlare.camera, RearLensFlare.pivot) = (cam.Transform, rearLensPivot);
    }
}
