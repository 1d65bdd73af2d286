/*
 * Plays one-second clips through the shared AudioPlayer on game time and checks which voices
 * sound, how loudly and on which channel. A test opens an empty TestGame first, then gives the
 * player its orders and lets time pass with game.Run. Sounding joins the clip names of the current
 * voices, channel by channel, so a single string shows both who is playing and in what order.
 */
using Tarnhollow.Common.Loading;
using Tarnhollow.Common.Sound;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Engine.Tweening;
using Conf = Tarnhollow.Common.Sound.AudioPlayer.AudCommonConf;

namespace Tarnhollow.Tests.Common.Sound;

public sealed class AudioPlayerTests
{
    private const string FX = AudioPlayer.FXChannel;

    private static AudioPlayer Player => AudioPlayer.Ins;

    private static string Sounding => string.Concat(
        Player.Setting.ListAudioTypes.SelectMany(channel => channel.ListCurrentAud).Select(voice => voice.NameClip));

    /// <summary>
    /// Clips a and b are sounding when a is asked for again. With no rule set the old a gives way
    /// to a new one at the end, hence "ba"; stacking adds a third voice and source. Ignoring wins
    /// over stacking, and StopAll comes before ignoring, so by then no a is left to block the new
    /// one.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "ba", 2)]
    [InlineData(false, false, true, "aba", 3)]
    [InlineData(false, true, true, "ab", 2)]
    [InlineData(true, true, true, "a", 2)]
    public void ThePlayRulesDecideWhichVoicesGoOn(bool stopAll, bool ignore, bool stack, string sounding, int sources)
    {
        using var game = TestGame.Empty();
        Player.PlayAudioClip(Clip("a"), new() { ChannelType = FX });
        Player.PlayAudioClip(Clip("b"), new() { ChannelType = FX });
        var rules = new Conf { ChannelType = FX, StopAll = stopAll, IgnoreIfPlaying = ignore, CanStackPlay = stack };
        Player.PlayAudioClip(Clip("a"), rules);

        Assert.Equal((sounding, sources), (Sounding, Player.Owner.GetAll<AudioSource>().Count()));
        // 1.05 seconds outlast the one-second clips, so the voices must leave the list without
        // being stopped.
        game.Run(1.05f);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void APlaylistGoesRoundUntilItIsFadedOut()
    {
        using var game = TestGame.Empty();
        var conf = new Conf { ChannelType = FX };
        var playlist = new PlaylistChannelCue { Clip = [Clip("a"), Clip("b")], TypeChannel = FX, Conf = conf };
        var heard = "";
        playlist.Play();
        // The looks fall at 0.9, 1.8 and 2.7 seconds, inside the first, second and third clip,
        // which gives "aba" once the list has wrapped.
        for (var turn = 0; turn < 3; turn++)
        {
            game.Run(0.9f);
            heard += Sounding;
        }

        playlist.StopEase(Ease.Linear, () => heard += "!");
        game.Run(0.5f);
        // A linear fade that leaves a third after 0.5 seconds lasts about 0.75, so the next 0.3
        // pass its end and the callback adds its mark.
        Assert.Equal(1 / 3f, Player.Owner.Require<AudioSource>().Volume, tolerance: 0.01f);
        game.Run(0.3f);
        Assert.Equal("aba!", heard + Sounding);
    }

    [Fact]
    public void AFadeNeverReachesTheNextSoundOfItsVoice()
    {
        using var game = TestGame.Empty();
        var loop = new Conf { ChannelType = FX, Loop = true };
        Player.PlayAudioClip(Clip("a"), loop);
        // The fade of a is still under way when a is stopped and b starts. If it lived on, it
        // would turn b down or end it within the two seconds.
        Player.StopEaseAudioClip("a", loop, Ease.Linear);
        Player.StopAudioClip("a", FX);
        Player.PlayAudioClip(Clip("b"), loop);
        game.Run(2);

        Assert.Equal(("b", 1), (Sounding, Player.Owner.Require<AudioSource>().Volume));
    }

    [Fact]
    public void ChannelsHaveTheirOwnVolumeAndLifeAndUnknownOnesAreReported()
    {
        using var game = TestGame.Empty();
        Player.ChangeFXVolume(0.5f);
        Player.ChangeMusicVolume(0);
        var mixer = Player.Setting.ListAudioTypes[0].AudioMixer;
        // Half volume is 20 * log10(0.5), about -6.02 decibels; zero has no logarithm and is held
        // at -80.
        Assert.Equal((-6, -80), (MathF.Round(mixer.GetDecibels("V_FX")), mixer.GetDecibels("V_Music")));

        var cue = new AudioChannelCue
        {
            Clip = Clip("a"),
            Confs = [new() { ChannelType = FX }, new() { ChannelType = AudioPlayer.MusicChannel }, new() { ChannelType = "fx" }],
        };
        // The loop runs one past the last index on purpose: index 2 names an unknown channel,
        // since names are case-sensitive, and index 3 has no conf.
        for (var conf = 0; conf <= cue.Confs.Length; conf++)
            cue.Play(conf);
        Assert.Equal("aa", Sounding);
        Assert.True(game.HasLogged("AUDIO PLAYER => CANNOT FIND TYPE: fx") && game.HasLogged("Out of index Conf: a"));

        LoadSceneManager.Instance.LoadScene(TestGame.EmptyScene, loadSceneType: LoadType.Default);
        // Loading a scene ends the voice of the first channel while that of the second plays on.
        Assert.Equal([0, 1], Player.Setting.ListAudioTypes.Select(channel => channel.ListCurrentAud.Count));
    }

    private static AudioClip Clip(string name) => new(name, seconds: 1, () => []);
}
