/*
 * Moves, jumps, turns and shakes a transform. Plain moves go through Place, which binds the tween
 * to the local or the world position, and then run for a time or at a speed, on the whole point or
 * on one axis. Jumps, turns and shakes are left to the engine's own tweens, with only the time
 * scale set afterwards. Their forms with a start write it to the transform before the tween is
 * built, since there is no accessor to do it.
 */
using Tarnhollow.Engine.Tweening;

namespace Tarnhollow.Common.Presets;

// Moves, jumps, turns and shakes: in the parent's space with isLocal, else in the world.
public sealed partial class TweenPresetManager
{
    public Tween TweenMoveTime(Transform target, Point3 to, float duration, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).To(to, duration, isUsingUnscaleTime);

    public Tween TweenMoveTime(
        Transform target, Point3 start, Point3 to, float duration, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).From(start).To(to, duration, isUsingUnscaleTime);

    /// <summary>
    /// The speed is turned into a duration once, from the distance at the time of the call. If
    /// something else moves the target later, the duration stays as it was.
    /// </summary>
    public Tween TweenMoveVelocity(Transform target, Point3 to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocity(
        Transform target, Point3 start, Point3 to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    /// <summary>
    /// Only the distance along X counts: from 2 to 8 at a velocity of 3 takes 2 seconds. The other
    /// axes are read anew at each step, so a tween of Y can run beside this one.
    /// </summary>
    public Tween TweenMoveVelocityX(Transform target, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).X.AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocityX(
        Transform target, float start, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).X.From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(Transform target, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).Y.AtSpeed(to, velocity, isUsingUnscaleTime);

    public Tween TweenMoveVelocityY(
        Transform target, float start, float to, float velocity, bool isLocal, bool isUsingUnscaleTime = false) =>
        Place(target, isLocal).Y.From(start).AtSpeed(to, velocity, isUsingUnscaleTime);

    public Sequence TweenJumpTime(
        Transform target, Point3 to, float jumpPower, int numJump, float duration, bool isLocal,
        bool isUsingUnscaleTime = false) =>
        target.TweenJump(to, jumpPower, numJump, duration, isLocal).SetUnscaled(isUsingUnscaleTime);

    /// <summary>The start is in the world, whatever space the jump is in.</summary>
    public Sequence TweenJumpTime(
        Transform target, Point3 start, Point3 to, float jumpPower, int numJump, float duration, bool isLocal,
        bool isUsingUnscaleTime = false)
    {
        // Has to be done before the jump is built, so that the jump sets out from here.
        target.Position = start;
        return TweenJumpTime(target, to, jumpPower, numJump, duration, isLocal, isUsingUnscaleTime);
    }

    /// <summary>The distance is measured from the position in the world, whatever space the jump is in.</summary>
    public Sequence TweenJumpVelocity(
        Transform target, Point3 to, float jumpPower, int numJump, float velocity, bool isLocal,
        bool isUsingUnscaleTime = false) =>
        TweenJumpVelocity(target, target.Position, to, jumpPower, numJump, velocity, isLocal, isUsingUnscaleTime);

    /// <summary>
    /// The time is the straight distance over the velocity, without the height or number of the
    /// hops: from (0, 0, 0) to (3, 4, 0) at 10 it is 5 / 10 = 0.5 seconds. A higher jump therefore
    /// takes no longer, but covers its arc faster.
    /// </summary>
    public Sequence TweenJumpVelocity(
        Transform target, Point3 start, Point3 to, float jumpPower, int numJump, float velocity, bool isLocal,
        bool isUsingUnscaleTime = false) =>
        TweenJumpTime(target, start, to, jumpPower, numJump, Point3.Distance(start, to) / velocity, isLocal, isUsingUnscaleTime);

    public Tween TweenRotate(
        Transform target, Vector3 to, float duration, RotateMode mode, bool isLocal, bool isUsingUnscaleTime = false) =>
        target.TweenRotate(to, duration, mode, isLocal).SetUnscaled(isUsingUnscaleTime);

    public Tween TweenRotate(
        Transform target, Vector3 start, Vector3 to, float duration, RotateMode mode, bool isLocal,
        bool isUsingUnscaleTime = false)
    {
        // The start angles, in degrees, go into the same space as the turn; otherwise a target
        // under a turned parent would set out from another angle than the one given.
        if (isLocal)
            target.LocalEulerAngles = start;
        else
            target.EulerAngles = start;
        return TweenRotate(target, to, duration, mode, isLocal, isUsingUnscaleTime);
    }

    public Tween TweenShake(
        Transform target, float duration, float strength, int vibrato, float randomness, bool snapping, bool fadeOut,
        bool isUsingUnscaleTime = false) =>
        target.TweenShake(duration, strength, vibrato, randomness, snapping, fadeOut).SetUnscaled(isUsingUnscaleTime);

    /// <summary>
    /// The space is chosen once, when the tween is built. A local move is carried along by a moving
    /// parent, while a world move writes the world position at each step and so holds its path
    /// whatever the parent does.
    /// </summary>
    private static TweenedPoint Place(Transform target, bool isLocal) => isLocal
        ? new(target, () => target.LocalPosition, point => target.LocalPosition = point)
        : new(target, () => target.Position, point => target.Position = point);
}
