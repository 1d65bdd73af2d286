/*
 * Takes the RPM's distance from the minimum as a share of the maximum RPM, capped at 1, so the
 * pitch stays between pitchMin and pitchMin + 1.
 */
using Tarnhollow.Engine.Audio;
using Tarnhollow.Ride.Session;

namespace Tarnhollow.Ride.Sound;

/// <summary>Pitches the engine's sound by the bike's RPM.</summary>
public sealed class MotoAud : Component
{
    public required AudioSource audioSource;
    public float pitchMin = 0.6f;

    protected override void OnPhysicsStep()
    {
        if (!GameManager.IsDestroyed && GameManager.Instance.motorMover.OrNull() is { } bike)
            audioSource.Pitch = MathF.Min(MathF.Abs(bike.GetRpm() - bike.GetMinRpm()) / bike.GetMaxRpm(), 1) + pitchMin;
    }
}
