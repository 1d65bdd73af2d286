/*
 * Drags set an orbit speed and OnFrame applies it: it reads this object's world angles, adds the
 * turn and writes the result to the parent. Until dragged is set the speeds stay constant, so the
 * default yaw of 4 degrees a second goes on; afterwards they die away. Drags are heard only while
 * the component is enabled.
 */
using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Input;

namespace Tarnhollow.Menus.Showroom;

/// <summary>Turns its camera's parent: slowly by itself until the first drag, then by drags that ease out.</summary>
public sealed class RTSCam : SceneSingleton<RTSCam>
{
    private const float LowestDragHeight = 0.35f;
    private const float HighestDragHeight = 0.9f;
    private const int SecondMouseButton = 2;
    private const float EaseOutPerSecond = 1.8f;

    public bool dragged;

    /// <summary>Degrees a second, of pitch and of yaw.</summary>
    public float orbitSpeedX, orbitSpeedY = 4;
    public float rotXSpeedModifier = 5.4f, rotYSpeedModifier = 5.4f;
    public float minRotX = -20, maxRotX = 70;
    public bool dfDragFlag;
    public bool isDrag;

    public void OnDragging(DragInfo drag)
    {
        if (!isDrag || drag.Position.Y / Screen.Height is < LowestDragHeight or > HighestDragHeight)
            return;

        // Set even for a drag that leaves the speeds alone, so that one too starts the easing out.
        dragged = true;
        if (drag.Type != SecondMouseButton && !dfDragFlag)
            (orbitSpeedX, orbitSpeedY) = (-drag.Delta.Y * rotXSpeedModifier, drag.Delta.X * rotYSpeedModifier);
    }

    protected override void OnEnable() => Gestures.Dragging += OnDragging;

    protected override void OnDisable() => Gestures.Dragging -= OnDragging;

    protected override void OnFrame()
    {
        var (angles, seconds) = (Transform.EulerAngles, Clock.DeltaTime);
        // DeltaAngle makes the angle signed, 350 becoming -10, so that the clamp can work with a
        // negative lower limit.
        var pitch = Math.Clamp(Scalar.DeltaAngle(0, angles.X) + orbitSpeedX * seconds, minRotX, maxRotX);
        Transform.Parent?.Rotation = Rotations.Euler(pitch, angles.Y + orbitSpeedY * seconds, 0);
        if (!dragged)
            return;

        orbitSpeedX *= 1 - seconds * EaseOutPerSecond;
        orbitSpeedY *= 1 - seconds * EaseOutPerSecond;
    }
}
