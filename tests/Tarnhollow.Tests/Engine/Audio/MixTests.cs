/*
 * Plays a one-second clip that holds 0.5 throughout, so that a single mixed sample tells the
 * level. The first test follows only whether a source is still playing as game time runs; the
 * second calls for mixes through Level after each change.
 */
using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Tests.Engine.Audio;

public class MixTests
{
    private static readonly AudioClip Steady = new("steady", 1, () => [.. Enumerable.Repeat(0.5f, AudioOutput.SampleRate)]);

    [Fact]
    public void A_source_keeps_time_by_its_pitch_with_nobody_listening_and_stands_while_paused()
    {
        using var game = TestGame.Empty();
        var source = new SceneObject("sound").Add(new AudioSource { Clip = Steady, Pitch = 2, PlayOnEnable = true });

        // At pitch 2 this uses 0.8 seconds of the clip. The five paused seconds add nothing, and
        // 0.15 more bring it to 1.1, past the end.
        game.Run(0.4f);
        source.Pause();
        game.Run(5);
        source.UnPause();
        Assert.True(source.IsPlaying);

        game.Run(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_follows_decibels_and_mute_is_silent_during_a_hold_and_never_clips()
    {
        using var game = TestGame.Empty();
        AudioOutput.IsListenedTo = true;
        var mixer = new AudioMixer();
        var source = Play(mixer.AddGroup("Volume"));
        Assert.Equal(0.5f, Level(), 0.01f);

        // Half the volume of a steady 0.5 is 0.25.
        mixer.SetDecibels("Volume", AudioMixer.ToDecibels(0.5f));
        Assert.Equal(0.25f, Level(), 0.01f);

        using (GameHold.Begin())
            Assert.Equal(0, Level(), 0.001f);

        source.Mute = true;
        Assert.Equal(0, Level(), 0.001f);

        // Ten sources at 0.5 would add up to 5, yet the mix must stay loud without passing 1.
        for (var i = 0; i < 10; i++)
            Play(null);
        Assert.InRange(Level(), 0.9f, 1);
    }

    private static AudioSource Play(AudioMixerGroup? group)
    {
        // The samples come from a function, and reading them here has them made before the source
        // plays.
        Assert.NotEmpty(Steady.Samples);
        return new SceneObject("sound").Add(new AudioSource { Clip = Steady, Output = group, Loop = true, PlayOnEnable = true });
    }

    private static float Level()
    {
        // Left and right alternate, so this is a quarter of a second. Its last value is read,
        // which leaves a gradual change of level time to settle.
        var stereo = new float[AudioOutput.SampleRate / 2];
        AudioOutput.Mix(stereo);
        return stereo[^1];
    }
}
