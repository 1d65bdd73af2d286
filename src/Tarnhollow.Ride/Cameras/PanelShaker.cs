/*
 * Shake sets an intensity that OnFrame wears down while it scatters the panel around the place it
 * had in OnStart.
 */
namespace Tarnhollow.Ride.Cameras;

/// <summary>Rattles an interface panel for a moment.</summary>
public sealed class PanelShaker : Component
{
    /// <summary>Intensity lost in a second.</summary>
    public float shakeDecay = 0.18f;
    public float shakeIntensity;

    private Point3 originPosition;

    public void Shake() => shakeIntensity = 0.08f;

    protected override void OnStart() => originPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (shakeIntensity < 0)
            return;

        // From 0.08, at 0.18 a second, a shake lasts about 0.44 seconds.
        shakeIntensity -= shakeDecay * Clock.DeltaTime;
        Transform.Position = originPosition + Chance.InsideUnitSphere() * shakeIntensity;
    }
}
