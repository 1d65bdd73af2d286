/*
 * Builds a looping engine source that starts when its object is enabled, and hands it to a MotoAud
 * on the same object, with the volume and pitch that it begins with.
 */
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Templates.Riding;

/// <summary>The running engine of the player's bike.</summary>
internal static class EngineSound
{
    public static SceneObject Build()
    {
        var sound = new SceneObject("Engine sound");
        var source = sound.Add(new AudioSource
        {
            Clip = VehicleSounds.Engine,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0.7f,
            Pitch = 0.6f,
        });
        sound.Add(new MotoAud { audioSource = source });
        return sound;
    }
}
