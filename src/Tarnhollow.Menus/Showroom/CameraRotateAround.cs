/*
 * Turns the pivot in two ways: RotateTo tweens it to a pose, and OnLateFrame eases it after a
 * drag. The second waits while enableRotate is off or the drag image takes no raycasts, which
 * keeps it from fighting a pose. A press records the pivot's angles and the pointer, and the drag
 * since then is added to those angles to give the target.
 */
using Tarnhollow.Common.Presets;
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Menus.Showroom;

/// <summary>The pivot that carries the showroom's camera round the bike, by drag or to a pose. Angles are in degrees.</summary>
public sealed class CameraRotateAround : Component
{
    private const float PoseSeconds = 1;
    private const float LowestPitch = 8;
    private const float HighestPitch = 50;
    private const float LowestPitchBelowFloor = 357;
    private const float PitchThatCountsAsBelow = 150;
    private const float Inside = 0.1f;
    private const float FollowPerSecond = 7;

    private static readonly Vector2 DegreesPerDragUnit = new(-30, 50);

    public required DragScreen dragScreen;
    public bool enableRotate;

    private Vector2 startedPos;
    private Vector2 currentPos;
    private Vector2 startEulerAngle;
    private float xStop;

    public void RotateTo(Vector3 angles, Action? onComplete, bool ignoreRaycast)
    {
        Tweens.Kill(Transform);
        if (!ignoreRaycast)
            dragScreen.EnableRaycastTarget = false;

        // The unlocking is registered ahead of the caller's callback, which may start the next
        // pose and lock the image again.
        TweenPresetManager.Ins.TweenRotate(Transform, angles, PoseSeconds, RotateMode.Shortest, isLocal: true)
            .SetEase(Ease.InOutCubic)
            .OnComplete(() => dragScreen.EnableRaycastTarget |= !ignoreRaycast)
            .OnComplete(onComplete);
    }

    public void ResetCam(Action? onComplete) => RotateTo(Vector3.Zero, onComplete, ignoreRaycast: false);

    public void ResetCamInstance() => Transform.LocalEulerAngles = Vector3.Zero;

    protected override void OnStart()
    {
        startEulerAngle = Transform.EulerAngles.XY();
        dragScreen.Event_OnPointerDown = _ =>
            (startEulerAngle, startedPos) = (Transform.EulerAngles.XY(), dragScreen.currentPointer);
    }

    protected override void OnLateFrame()
    {
        if (!enableRotate || !dragScreen.EnableRaycastTarget)
            return;

        // After release currentPos keeps its last value, so the pivot goes on easing to where the
        // drag ended.
        if (dragScreen.touching)
            currentPos = dragScreen.currentPointer;

        var angles = Transform.EulerAngles;
        if (angles.X is < LowestPitch or > HighestPitch)
            Stop(angles, angles.X < LowestPitch ? LowestPitch + Inside : HighestPitch - Inside);

        var difference = currentPos - startedPos;
        // Pitch follows the drag's Y and yaw its X: 100 pixels are 0.2 drag units, which is -6
        // degrees of pitch or 10 of yaw.
        var rotateTo = startEulerAngle + new Vector2(difference.Y, difference.X) * DegreesPerDragUnit;
        var share = Scalar.Clamp01(Clock.DeltaTime * FollowPerSecond);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Rotations.Euler(rotateTo.X, rotateTo.Y, 0), share);

        // The variable angles still holds the reading from before the turn, so this stop undoes
        // the turn: a pitch of 52 goes to 49.9 and one of 300 to 357.1. Exactly 150 takes xStop,
        // which the first stop has just set to 49.9.
        if (angles.X is > HighestPitch and < LowestPitchBelowFloor)
        {
            Stop(angles, angles.X switch
            {
                > PitchThatCountsAsBelow => LowestPitchBelowFloor + Inside,
                < PitchThatCountsAsBelow => HighestPitch - Inside,
                _ => xStop,
            });
        }
    }

    /// <summary>Holds the pitch at a limit, and measures the drag afresh from there.</summary>
    private void Stop(Vector3 angles, float pitch)
    {
        Transform.EulerAngles = angles with { X = xStop = pitch };
        (startEulerAngle.X, startedPos.Y) = (angles.X, currentPos.Y);
    }
}
