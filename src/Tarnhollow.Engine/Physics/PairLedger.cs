namespace Tarnhollow.Engine.Physics;

/// <summary>How a meeting of two colliders stands in a physics step.</summary>
internal enum MeetingPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>What one component is told of a meeting.</summary>
internal readonly record struct Meeting(Component Listener, MeetingPhase Phase, Collider Other, Vector3 RelativeVelocity);

/// <summary>Compares the pairs of colliders that meet in a step with those of the step before, and tells their objects.</summary>
internal sealed class PairLedger<TListener>(Action<Meeting> tell)
{
    private List<Pair> _now = new(32);
    private List<Pair> _before = new(32);

    public bool MetBefore(Collider a, Collider b) => Holds(_before, a, b);

    public void Note(Collider a, Collider b)
    {
        if (!Holds(_now, a, b))
            _now.Add(new Pair(a, b, (b.Body?.Velocity ?? default) - (a.Body?.Velocity ?? default)));
    }

    public void Announce()
    {
        foreach (var pair in _before)
        {
            if (!Holds(_now, pair.A, pair.B))
                TellBoth(pair, MeetingPhase.Exit);
        }

        foreach (var pair in _now)
        {
            // An earlier call of this step may have put one of the two out of play.
            if (pair.A.IsActiveAndEnabled && pair.B.IsActiveAndEnabled)
                TellBoth(pair, MetBefore(pair.A, pair.B) ? MeetingPhase.Stay : MeetingPhase.Enter);
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static bool Holds(List<Pair> pairs, Collider a, Collider b)
    {
        foreach (var pair in pairs)
        {
            if ((pair.A == a && pair.B == b) || (pair.A == b && pair.B == a))
                return true;
        }

        return false;
    }

    private void TellBoth(Pair pair, MeetingPhase phase)
    {
        TellSide(pair.A, phase, pair.B, pair.Velocity);
        TellSide(pair.B, phase, pair.A, -pair.Velocity);
    }

    private void TellSide(Collider own, MeetingPhase phase, Collider other, Vector3 velocity)
    {
        TellObject(own.Owner, phase, other, velocity);
        if (own.Body is { } body && body.Owner != own.Owner)
            TellObject(body.Owner, phase, other, velocity);
    }

    private void TellObject(SceneObject target, MeetingPhase phase, Collider other, Vector3 velocity)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is TListener and Component { IsActiveAndEnabled: true } listener)
                Guard.Run(tell, new Meeting(listener, phase, other, velocity), listener);
        }
    }

    private readonly record struct Pair(Collider A, Collider B, Vector3 Velocity);
}
