/*
 * Checks how the sound settings reach the mixers and which sources play through a pause, a resume
 * and the end of a ride. Volumes and switches are set on AudioManager, which stores them, and a
 * relaunch shows that they are applied again from storage. The other tests start sources, either
 * directly or by holding keys in a ride, and compare which of them still play after each step.
 */
using Tarnhollow.Common.Sound;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Input;
using Tarnhollow.Ride.Display;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Tests.Ride.Sound;

public class AudioManagerTests
{
    private static AudioManager Sound => AudioManager.Instance;

    [Fact]
    public void Volumes_are_stored_from_0_to_1_and_reach_both_mixers_in_decibels_from_the_launch_on()
    {
        using var game = PlayerGame.Start();
        Sound.SfxVolume = 0.1f;
        Sound.MusicVolume = 0;

        AssertLevels();
        game.Relaunch();
        AssertLevels();

        static void AssertLevels()
        {
            Assert.Equal((0.1f, 0), (PlayerDataPref.SFXVolume, PlayerDataPref.MusicVolume));
            // Decibels are 20 · log10 of the volume, so 0.1 gives -20. Zero has no logarithm and
            // needs the fixed silent level instead.
            Assert.Equal(-20, Sound.mixer.GetDecibels("SFXVolume"), 0.01f);
            Assert.Equal(AudioMixer.SilenceDecibels, Sound.mixer.GetDecibels("MusicVolume"));

            // The AudioPlayer has a mixer of its own with other parameter names, and must follow
            // the same two settings.
            var channels = AudioPlayer.Ins.Setting.ListAudioTypes[0].AudioMixer;
            Assert.Equal(-20, channels.GetDecibels("V_FX"), 0.01f);
            Assert.Equal(AudioMixer.SilenceDecibels, channels.GetDecibels("V_Music"));
        }
    }

    [Fact]
    public void Switching_the_music_on_unmutes_it()
    {
        using var game = PlayerGame.Start();
        Sound.MusicIsOn = false;
        game.Relaunch();
        // The relaunch comes first, so the mute seen here is the stored setting applied at launch.
        Assert.True(Sound.menuMusicSource.Mute);

        Sound.MusicIsOn = true;
        Assert.False(Sound.menuMusicSource.Mute);
        Assert.True(Sound.MusicIsOn);
    }

    [Fact]
    public void Scrape_and_horn_fall_silent_in_a_pause_and_do_not_outlive_the_ride()
    {
        using var ride = new TestRide();
        (bool, bool) Playing() => (Sound.metalScrapeLoopSource.IsPlaying, Sound.motorHornSource.IsPlaying);
        // Both keys stay down to the end of the test. The silence later on is thus due to the
        // pause and to leaving, not to a released key.
        InputFeed.SetKey(Key.Left, down: true);
        InputFeed.SetKey(Key.R, down: true);
        ride.Game.RunUntil(() => Playing() == (true, true));

        ride.Game.Press(Key.Escape);
        ride.Game.Run(0.5f);
        Assert.Equal((false, false), Playing());

        ride.Game.Click("Footer/Home");
        // The ride's UIController goes away with its scene, which marks the moment when nothing
        // from the ride may still sound.
        ride.Game.RunUntil(() => !UIController.Exists);
        Assert.Equal((false, false), Playing());
    }

    [Fact]
    public void A_pause_holds_effects_and_music_but_not_the_closing_jingle()
    {
        using var game = PlayerGame.Start();
        Sound.PlayRain();
        Sound.PlayMenuMusic();
        Sound.PlayFinish();
        bool[] Playing() => [Sound.rainSource.IsPlaying, Sound.menuMusicSource.IsPlaying, Sound.finishAud.IsPlaying];

        Utility.PauseGame();
        Assert.Equal([false, false, true], Playing());

        Utility.ResumeGame(unPauseAud: true);
        // The rain plays again because of the resume and is spared by stopSfx: false, while the
        // music is stopped. The jingle played all along.
        Sound.StopAll(stopSfx: false, stopMusic: true);
        Assert.Equal([true, false, true], Playing());
    }
}
