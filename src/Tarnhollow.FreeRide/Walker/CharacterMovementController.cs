/*
 * Steers the walker through Move, which takes the wanted direction. A call looks for ground, turns
 * the body, then falls or jumps, and last hands the result to the animator. On the ground the
 * clips move the walker; in the air root motion is off and the rigid body's velocity takes over.
 * groundCheckDistance carries over between calls and decides how soon after a jump the ground
 * counts again.
 */
using Tarnhollow.Engine.Animation;
using Tarnhollow.Engine.Physics;

namespace Tarnhollow.FreeRide.Walker;

/// <summary>Turns the walker, makes it jump and fall, and feeds the animator, whose clips carry it along.</summary>
public sealed class CharacterMovementController : Component
{
    private const float GroundRayLiftMetres = 0.1f;
    private const float RisingRayMetres = 0.01f;

    /// <summary>Metres a second. A walker at rest must count as falling, or it would never feel the ground again.</summary>
    private const float LeastRisingSpeed = 0.1f;

    private const float StandingTurnDegreesPerSecond = 180;
    private const float RunningTurnDegreesPerSecond = 360;
    private const float DampSeconds = 0.1f;
    private const float MovingPlaybackSpeed = 1.2f;

    public required RigidBody rb;
    public required Animator animator;
    public required Transform bagPizza;

    /// <summary>Metres a second.</summary>
    public float jumpPower = 12;

    public float gravityMultiplier = 2;
    public float groundCheckDistance;
    public bool isGrounded;
    public bool isSprinting;
    public bool swimming;

    private float originalGroundCheckDistance;
    private Vector3 groundNormal = Vector3.UnitY;

    private bool StandsReady => animator.CurrentState is RiderAnimation.GroundedState or RiderAnimation.ArmedState;

    public void Move(Vector3 move, bool crouch, bool jump)
    {
        if (move.Length() > 1 && !isSprinting)
            move = move.Normalized();
        move = Transform.InverseTransformDirection(move);
        // Must precede the next line and the jump test, as it renews groundNormal and isGrounded.
        CheckGround();
        move -= groundNormal * Vector3.Dot(move, groundNormal);

        // The zero test matters: Atan2 of 0 and a negative zero would be half a turn.
        var turnAmount = move == Vector3.Zero ? 0 : MathF.Atan2(move.X, move.Z);
        var forwardAmount = Math.Clamp(move.Z, -1, 1);
        var turnSpeed = Scalar.Lerp(StandingTurnDegreesPerSecond, RunningTurnDegreesPerSecond, forwardAmount);
        // turnAmount is in radians and scales the rate: on flat ground, a full move straight to
        // the right gives 1.57 * 180, about 283 degrees a second.
        Transform.Rotate(0, turnAmount * turnSpeed * Clock.DeltaTime, 0);

        if (!isGrounded)
            Fall();
        else if (jump && !crouch && !swimming && StandsReady)
            Jump();

        animator.SetFloat(RiderAnimation.Forward, forwardAmount, DampSeconds);
        animator.SetFloat(RiderAnimation.Turn, turnAmount, DampSeconds);
        animator.SetBool(RiderAnimation.OnGround, isGrounded);
        if (!isGrounded)
            animator.SetFloat(RiderAnimation.Jump, rb.Velocity.Y);
        animator.Speed = isGrounded && move != Vector3.Zero ? MovingPlaybackSpeed : 1;
    }

    protected override void OnStart()
    {
        rb.FreezeRotation = true;
        originalGroundCheckDistance = groundCheckDistance;
    }

    private void CheckGround()
    {
        // Starting 0.1 above the walker's position, the ray reaches groundCheckDistance - 0.1
        // below it. The 0.01 ray used while rising ends above that position, so the ground just
        // left does not cancel the jump.
        var origin = Transform.Position + Vector3.UnitY * GroundRayLiftMetres;
        isGrounded = PhysicsWorld.CastRay(origin, -Vector3.UnitY, groundCheckDistance, LayerMask.All, out var ground, rb);
        groundNormal = isGrounded ? ground.Normal : Vector3.UnitY;
        animator.ApplyRootMotion = isGrounded;
    }

    private void Jump()
    {
        rb.Velocity = rb.Velocity with { Y = jumpPower };
        (isGrounded, animator.ApplyRootMotion, groundCheckDistance) = (false, false, GroundRayLiftMetres);
    }

    private void Fall()
    {
        // A multiplier of 2 adds one full gravity here, and 1 adds none.
        rb.AddAcceleration(PhysicsWorld.Gravity * (gravityMultiplier - 1));
        groundCheckDistance = rb.Velocity.Y < LeastRisingSpeed ? originalGroundCheckDistance : RisingRayMetres;
    }
}
