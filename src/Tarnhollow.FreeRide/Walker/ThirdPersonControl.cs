/*
 * Keeps a jump click until the next physics step, which passes it to the character controller with
 * the joystick's move. The joystick is read along the directions of the main camera found at
 * start, or along the world's Z and X axes without one.
 */
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>Turns the joystick into a move as the camera sees it.</summary>
public sealed class ThirdPersonControl : Component
{
    /// <summary>Full pace comes a little before the joystick's rim.</summary>
    private const float JoystickGain = 1.2f;

    public required MyPlayerInput m_Input;

    private CharacterMovementController m_Character = null!;
    private Transform? m_Cam;
    private bool m_Jump;

    protected override void OnEnable() => m_Input.OnJumpClickEvent += Jump;

    protected override void OnDisable() => m_Input.OnJumpClickEvent -= Jump;

    protected override void OnStart()
    {
        m_Character = Owner.Require<CharacterMovementController>();
        m_Cam = Camera.Main?.Transform;
        if (m_Cam is null)
        {
            Log.Warning("Warning: no main camera found. "
                + "Third person character needs a Camera tagged \"MainCamera\", for camera-relative controls.");
        }
    }

    protected override void OnPhysicsStep()
    {
        // Flattening and normalising keep the forward pace the same when the camera is pitched.
        var (forward, right) =
            m_Cam.IsPresent() ? ((m_Cam.Forward with { Y = 0 }).Normalized(), m_Cam.Right) : (Vector3.UnitZ, Vector3.UnitX);
        var joystick = m_Input.playerDirection;
        // With the gain of 1.2, a tilt of about 0.83 already gives a move of length 1.
        m_Character.Move((joystick.Y * forward + joystick.X * right) * JoystickGain, crouch: false, m_Jump);
        // Several clicks between two steps make one jump.
        m_Jump = false;
    }

    private void Jump() => m_Jump = true;
}
