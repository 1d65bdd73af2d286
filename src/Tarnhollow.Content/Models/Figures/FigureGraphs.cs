using Tarnhollow.Engine.Animation;
using static Tarnhollow.FreeRide.Walker.RiderAnimation;

namespace Tarnhollow.Content.Models.Figures;

/// <summary>Which clip a figure plays when.</summary>
internal static class FigureGraphs
{
    private const string AirborneState = "Airborne";

    /// <summary>The share of the dismount that must play before the figure walks: the rider's own logic waits for it.</summary>
    private const float DismountShare = 0.8f;

    public static AnimationGraph Rider { get; } = new AnimationGraph()
        .State(GroundedState, OnFoot())
        .State(AirborneState, new Blend(Jump, (-4, WalkClips.Falling), (4, WalkClips.Rising)))
        .State(BikeState, OnBike())
        .State(DragOut, RideClips.Stagger)
        .OnTrigger(AnimationGraph.AnyState, DragOut, DragOut)
        .When(AnimationGraph.AnyState, BikeState, animator => animator.GetBool(DriveBike), fadeSeconds: 0)
        .When(BikeState, GroundedState, animator => !animator.GetBool(DriveBike) && animator.NormalizedTime > DismountShare)
        .When(GroundedState, AirborneState, IsInTheAir, fadeSeconds: 0.1f)
        .When(AirborneState, GroundedState, animator => animator.GetBool(OnGround), fadeSeconds: 0.1f)
        .AtEnd(DragOut, GroundedState);

    /// <summary>
    /// A rider whom the traffic puts on a bike. What the bike does picks the riding state from outside the graph;
    /// once pulled off, the figure staggers and stands.
    /// </summary>
    public static AnimationGraph TrafficRider { get; } = new AnimationGraph()
        .State(StillState, RideClips.Waiting)
        .State(PullAwayState, RideClips.PullingAway)
        .State(PaceState, RideClips.AtPace)
        .State(CruiseState, RideClips.Cruising)
        .State(LeftTurnState, RideClips.Cornering(side: -1))
        .State(RightTurnState, RideClips.Cornering(side: 1))
        .State(GroundedState, OnFoot())
        .State(DragOut, RideClips.Stagger)
        .OnTrigger(AnimationGraph.AnyState, DragOut, DragOut)
        .AtEnd(DragOut, GroundedState);

    public static AnimationGraph Customer { get; } = new AnimationGraph().State("Wave", WalkClips.Wave);

    private static Blend OnFoot() => new(Forward, (0, WalkClips.Idle), (0.45f, WalkClips.Walk), (1, WalkClips.Run));

    private static Blend OnBike() => new(
        BikeStatus,
        (Mounting, EitherSide(RideClips.Mount)),
        (2, RideClips.Seated),
        (Dismounting, EitherSide(RideClips.Dismount)));

    // Nothing feeds the animator of a rider who was put off a bike, and such a figure stands.
    private static bool IsInTheAir(Animator animator) => !animator.GetBool(OnGround) && animator.GetFloat(Jump) != 0;

    private static Blend EitherSide(Func<int, AnimationClip> withLeg) => new(FromRight, (0, withLeg(1)), (1, withLeg(-1)));
}
