/*
 * Builds tweens that animate a transform's position, rotation and scale. Each method gives Tweens
 * a reader and a writer over the transform, which is also the target that Tweens.Kill finds the
 * tween by. The reader runs when the tween begins, after any delay, so the start value is the one
 * of that moment and not of the call. Positions pass through the two Place helpers, which choose
 * between parent and world space, Turned resolves the rotation modes, and a shake follows a path
 * that ShakeSwings draws beforehand.
 */
namespace Tarnhollow.Engine.Tweening;

/// <summary>How a rotation tween reads its angles.</summary>
public enum RotateMode
{
    /// <summary>To the angles, each by the shortest way.</summary>
    Shortest,

    /// <summary>To the angles as they are given, full turns included.</summary>
    FullTurns,

    /// <summary>By the angles, about the world's axes.</summary>
    AddInWorld,

    /// <summary>By the angles, about the transform's own axes.</summary>
    AddLocally,
}

/// <summary>Tweens of a transform's position, rotation and scale. With <c>local</c> they work in the parent's space.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween TweenMove(Point3 to, float seconds, bool local = false) =>
            Tweens.To(target, () => target.Place(local), point => target.Place(local, point), to, seconds);

        // The setter reads the point of the moment and replaces X alone, so a TweenMoveY can run
        // on the same transform meanwhile.
        public Tween TweenMoveX(float to, float seconds, bool local = false) => Tweens.To(
            target, () => (float)target.Place(local).X, x =>
                target.Place(local, target.Place(local) with { X = x }), to, seconds);

        public Tween TweenMoveY(float to, float seconds, bool local = false) => Tweens.To(
            target, () => (float)target.Place(local).Y, y =>
                target.Place(local, target.Place(local) with { Y = y }), to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tweens.To(target, () => target.LocalScale, scale => target.LocalScale = scale, to, seconds);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        // Y is replaced in the scale of the moment, so changes made to X and Z meanwhile survive.
        public Tween TweenScaleY(float to, float seconds) =>
            Tweens.To(target, () => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, to, seconds);

        public Tween TweenRotate(Vector3 degrees, float seconds, RotateMode mode = RotateMode.Shortest, bool local = false) =>
            Tweens.Custom(
            target,
            () => local ? target.LocalRotation : target.Rotation,
            (from, t) =>
            {
                // Each step is worked out from the rotation read at the start, not from the last
                // step, so rounding errors do not pile up.
                if (local)
                    target.LocalRotation = Turned(from, degrees, mode, t);
                else
                    target.Rotation = Turned(from, degrees, mode, t);
            },
            seconds);

        /// <summary>Moves to a point in a number of hops of the given height.</summary>
        public Sequence TweenJump(Point3 to, float height, int hops, float seconds, bool local = false)
        {
            var flight = Tweens.Custom(
                target,
                () => target.Place(local),
                (from, t) =>
                {
                    // The lift 4 * hop * (1 - hop) is 0 at both ends of a hop and 1 halfway. With
                    // 2 hops, t = 0.25 gives hop = 0.5 and the full height, and t = 0.5 touches
                    // down.
                    var hop = Scalar.Repeat(t * Math.Max(hops, 1), 1);
                    target.Place(local, Point3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop)));
                },
                seconds);
            // The flight itself stays linear, so an ease set on the returned sequence is the one
            // that shapes it.
            return Tweens.Sequence(target).Append(flight.SetEase(Ease.Linear));
        }

        /// <summary>Shakes the local position, and ends where it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
        /// <param name="snapping">Keeps to whole units.</param>
        public Tween TweenShake(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true)
        {
            // The swings are drawn once, when the tween is made, so its loops repeat them. Half a
            // second at 10 a second gives 5; the minimum of 2 leaves one point away from the
            // origin.
            var swings = ShakeSwings(Math.Max((int)(vibrato * seconds), 2), strength, randomness, fadeOut);
            return Tweens.Custom(
                target,
                () => target.LocalPosition,
                (origin, t) =>
                {
                    // An incremental loop passes t above 1, hence the clamp. With 5 swings there
                    // are 6 points: t = 0.5 falls midway between points 2 and 3, and at t = 1 the
                    // index is held at 4 so that index + 1 exists.
                    var at = Scalar.Clamp01(t) * (swings.Length - 1);
                    var index = Math.Min((int)at, swings.Length - 2);
                    var offset = Vector3.Lerp(swings[index], swings[index + 1], at - index);
                    target.LocalPosition = origin + (snapping ? Vector3.Round(offset) : offset);
                },
                seconds).SetEase(Ease.Linear);
        }

        private Point3 Place(bool local) => local ? target.LocalPosition : target.Position;

        private void Place(bool local, Point3 point)
        {
            if (local)
                target.LocalPosition = point;
            else
                target.Position = point;
        }
    }

    private static Quaternion Turned(Quaternion from, Vector3 degrees, RotateMode mode, float t)
    {
        var start = from.ToEuler();
        // The order of the factors decides whose axes the added turn is about. FullTurns blends
        // the raw angles, so 0 to 720 is at 360 halfway, while the default adds the signed
        // difference of each angle.
        return mode switch
        {
            RotateMode.AddInWorld => Rotations.Euler(degrees * t) * from,
            RotateMode.AddLocally => from * Rotations.Euler(degrees * t),
            RotateMode.FullTurns => Rotations.Euler(Vector3.Lerp(start, degrees, t)),
            _ => Rotations.Euler(start + t * new Vector3(
                Scalar.DeltaAngle(start.X, degrees.X), Scalar.DeltaAngle(start.Y, degrees.Y),
                    Scalar.DeltaAngle(start.Z, degrees.Z))),
        };
    }

    private static Vector3[] ShakeSwings(int count, float strength, float randomness, bool fadeOut)
    {
        // The first and last entries stay zero, which makes the shake start and end at its origin.
        var swings = new Vector3[count + 1];
        var heading = Chance.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            heading += 180 + Chance.Range(-randomness, randomness);
            // With 5 swings and a strength of 10, the reach falls from 10 at the first to 4 at the
            // fourth.
            var reach = fadeOut ? strength * (1 - (i - 1f) / count) : strength;
            swings[i] = Rotations.Euler(0, 0, heading).Turn(Vector3.UnitX * reach);
        }

        return swings;
    }
}
