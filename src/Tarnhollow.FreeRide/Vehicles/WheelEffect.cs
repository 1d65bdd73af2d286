/*
 * Plays one tyre's dust and sound, with the sound source on the dust emitter's own object. Match
 * picks the clip and the colour for the ground and should come before Emit, which starts the
 * source. Fade ends the dust and lowers the volume, which the next Emit sets afresh.
 */
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.FreeRide.Vehicles;

/// <summary>The dust and the noise of one tyre.</summary>
internal sealed class WheelEffect
{
    private const float RollingVolume = 0.2f;
    private const float FadePerSecond = 10;

    private readonly ParticleEmitter _dust;
    private readonly AudioSource _sound;

    public WheelEffect(Template<ParticleEmitter> template, Transform vehicle, Point3 contact, AudioMixerGroup? output)
    {
        _dust = template.Create(vehicle);
        _dust.Owner.Name = "WheelParticle";
        _dust.Transform.Position = contact;
        _sound = _dust.Owner.Add(new AudioSource { Volume = RollingVolume, MaxDistance = 50, DopplerLevel = 5, Output = output });
    }

    public void Match(HitGround surface, bool isSkidding)
    {
        // A skid changes the clip at once, while the rolling sound waits until the source is
        // silent.
        if (isSkidding)
            _sound.Clip = surface.brakeSound;
        else if (!_sound.IsPlaying)
            _sound.Clip = surface.groundSound;
        _dust.Color = surface.brakeColor;
    }

    public void Emit(float volume = RollingVolume)
    {
        _dust.Play();
        _sound.Volume = volume;
        if (!_sound.IsPlaying)
            _sound.Play();
    }

    public void StopEmitting() => _dust.Stop();

    public void Fade()
    {
        StopEmitting();
        // At 0.02 s a frame, a fifth of the remaining volume goes per call; the source itself is
        // not stopped.
        _sound.Volume = Scalar.Lerp(_sound.Volume, 0, FadePerSecond * Clock.DeltaTime);
    }
}
