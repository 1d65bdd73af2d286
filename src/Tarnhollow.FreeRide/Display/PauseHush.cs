using Tarnhollow.Engine.Audio;

namespace Tarnhollow.FreeRide.Display;

/// <summary>Keeps the town's sounds at the player's volume, and silent while the town stands still.</summary>
public sealed class PauseHush : Component
{
    private const string Parameter = "TownVolume";

    /// <summary>From 0 to 1.</summary>
    public float volume = 1;

    public AudioMixerGroup Sounds { get; } = new AudioMixer().AddGroup(Parameter);

    protected override void OnLateFrame() =>
        Sounds.Mixer.SetDecibels(Parameter, AudioMixer.ToDecibels(GameManager.paused ? 0 : volume));
}
