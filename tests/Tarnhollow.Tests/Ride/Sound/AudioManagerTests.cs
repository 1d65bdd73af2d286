using Tarnhollow.Engine.Audio;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Tests.Ride.Sound;

public class AudioManagerTests
{
    private static AudioManager Sound => AudioManager.Instance;

    [Fact]
    public void Volumes_are_stored_from_0_to_1_and_reach_the_mixer_in_decibels_from_the_launch_on()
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
            Assert.Equal(-20, Sound.mixer.GetDecibels("SFXVolume"), 0.01f);
            Assert.Equal(AudioMixer.SilenceDecibels, Sound.mixer.GetDecibels("MusicVolume"));
        }
    }

    [Fact]
    public void Switching_the_music_on_unmutes_it()
    {
        using var game = PlayerGame.Start();
        Sound.MusicIsOn = false;
        game.Relaunch();
        Assert.True(Sound.menuMusicSource.Mute);

        Sound.MusicIsOn = true;
        Assert.False(Sound.menuMusicSource.Mute);
        Assert.True(Sound.MusicIsOn);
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
        Sound.StopAll(stopSfx: false, stopMusic: true);
        Assert.Equal([true, false, true], Playing());
    }
}
