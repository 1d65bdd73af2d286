using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnhollow.Engine.Physics;

/// <summary>Finds the colliders that are in a trigger, or have passed through one since the step before.</summary>
/// <remarks>Each pair is tested by its offset alone, so the distance from the world's origin does not matter.</remarks>
internal static class Triggers
{
    /// <summary>What has come further than this in one step was put there, and has not crossed what lies between.</summary>
    private const float LongestTravelMetres = 10;

    private static readonly PairLedger<ITriggerListener> Ledger = new(Tell);

    public static void Detect(List<ConvexCollider> colliders)
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;

            foreach (var visitor in colliders)
            {
                if (visitor.Body is not null && AreNear(trigger, visitor) && trigger.CanMeet(visitor) && Meet(trigger, visitor))
                    Ledger.Note(trigger, visitor);
            }
        }

        Ledger.Announce();
    }

    private static bool AreNear(ConvexCollider a, ConvexCollider b) =>
        Point3.Distance(a.Position, b.Position) <= a.HalfSize.Length() + b.HalfSize.Length() + (b.Travel - a.Travel).Length();

    private static bool Meet(ConvexCollider a, ConvexCollider b)
    {
        var offset = b.Position - a.Position;
        if (NarrowPhase.Overlap(a.Shape, b.Shape, a.Rotation, b.Rotation, JVector.Zero, offset))
            return true;
        if (Ledger.MetBefore(a, b) || MathF.Max(a.Travel.Length(), b.Travel.Length()) > LongestTravelMetres)
            return false;

        var travel = b.Travel - a.Travel;
        return travel != Vector3.Zero
            && NarrowPhase.Sweep(
                a.Shape, b.Shape, a.Rotation, b.Rotation, JVector.Zero, offset - travel, JVector.Zero, travel,
                out _, out _, out _, out var fraction)
            && fraction is > 0 and <= 1;
    }

    private static void Tell(Meeting meeting)
    {
        var listener = (ITriggerListener)meeting.Listener;
        if (meeting.Phase == MeetingPhase.Enter)
            listener.OnTriggerEnter(meeting.Other);
        else if (meeting.Phase == MeetingPhase.Stay)
            listener.OnTriggerStay(meeting.Other);
        else
            listener.OnTriggerExit(meeting.Other);
    }
}
