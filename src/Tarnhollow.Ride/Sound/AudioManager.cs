using Tarnhollow.Common.Singletons;
using Tarnhollow.Common.Sound;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Sound;

/// <summary>The game's sounds and music, with their volumes. It lives for the whole run.</summary>
public sealed partial class AudioManager : SceneSingleton<AudioManager>
{
    public const string SfxParameter = "SFXVolume";
    public const string MusicParameter = "MusicVolume";
    public const string EngineSoundPath = "_BikeSounds/SportBike1000/SportBike1000_Parent";

    /// <summary>An effect registry of exactly this length loses its last entry at the next <see cref="StopAll"/>.</summary>
    private const int OverfullEffectCount = 33;

    /// <summary>The effects that are stopped and paused together; the manager adds its own to those that are there.</summary>
    public readonly List<AudioSource> sfxList = [];

    public AudioMixer mixer = null!;
    public SceneObject reverbZone = null!;
    public List<BikeSoundPair> bikeSounds = [];

    /// <summary>The engine sound of the ride.</summary>
    public AudioSource? motoAud;

    private readonly List<AudioSource> musicList = [];
    private float sfxVolume;

    /// <summary>From 0, which is silence, to 1. Reading it also hands the stored value to the mixer.</summary>
    public float SfxVolume
    {
        get => MixEffects(PlayerDataPref.SFXVolume);
        set => PlayerDataPref.SFXVolume = MixEffects(value);
    }

    /// <inheritdoc cref="SfxVolume"/>
    public float MusicVolume
    {
        get => MixMusic(PlayerDataPref.MusicVolume);
        set => PlayerDataPref.MusicVolume = MixMusic(value);
    }

    /// <summary>Follows the stored flag alone; setting it has no effect.</summary>
    public bool SfxIsOn
    {
        get => PlayerDataPref.SFXIsOn == 0;
        set { }
    }

    public bool MusicIsOn
    {
        get => PlayerDataPref.MusicIsOn == 0;
        set
        {
            PlayerDataPref.MusicIsOn = value ? 0 : 1;
            MixMusic(PlayerDataPref.MusicVolume);
        }
    }

    public void SetClockTickVolume(float volume) => clockTickSource.Volume = SfxIsOn ? sfxVolume * volume * clockTickVolume : 0;

    public void StopAll(bool stopSfx, bool stopMusic)
    {
        if (sfxList.Count == OverfullEffectCount)
            sfxList.RemoveAt(OverfullEffectCount - 1);
        ForAll(stopSfx, stopMusic, static source => source.Stop());
    }

    public void PauseAll(bool stopSfx, bool stopMusic)
    {
        ForAll(stopSfx, stopMusic, static source => source.Pause());
        motoAud.OrNull()?.Pause();
    }

    /// <summary>Resumes the effects, then the engine, then the music.</summary>
    public void UnPauseAll(bool stopSfx, bool stopMusic)
    {
        ForAll(stopSfx, music: false, static source => source.UnPause());
        motoAud.OrNull()?.UnPause();
        ForAll(effects: false, stopMusic, static source => source.UnPause());
    }

    /// <summary>Creates the ride's engine sound; an unknown name creates nothing.</summary>
    public void SpawnMotoSpeedSfx(string eventName)
    {
        if (!bikeSounds.Exists(sound => sound.eventName == eventName))
            return;

        motoAud = Resources.Require<Template>(EngineSoundPath).Create(default, Quaternion.Identity).Require<AudioSource>();
        motoAud.Output = mixer.AddGroup(SfxParameter);
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        reverbZone.SetActive(false);

        // The end-of-ride jingles and the clock's tick are not listed: they play on while the rest is paused or stopped.
        sfxList.AddRange(
        [
            carCrash1Source, carCrash2Source, carCrash3Source, carCrash4Source,
            carImpact1Source, carImpact2Source, carImpact3Source, trafficPass1Source, trafficPass2Source, trafficPass3Source,
            carHorn1Source, carHorn2Source, busHorn1Source, busHorn2Source, truckHorn1Source, truckHorn2Source,
            metalScrapeLoopSource, coinLoopSource, explosionSource, hitSource, levelUpSource, featureUnlockSource,
            missionRewardSource, buySourceList[0], motorHornSource, buttonClickSource, wheelieEndSource, rainSource, popup,
        ]);
        musicList.AddRange([menuMusicSource, gamePlayMusic]);

        MixEffects(PlayerDataPref.SFXVolume);
        MixMusic(PlayerDataPref.MusicVolume);
    }

    // The shared library's cues play through a mixer of their own, which follows the same two volumes.
    private float MixEffects(float volume)
    {
        mixer.SetDecibels(SfxParameter, AudioMixer.ToDecibels(volume));
        AudioPlayer.Ins.ChangeFXVolume(volume);
        return sfxVolume = volume;
    }

    private float MixMusic(float volume)
    {
        mixer.SetDecibels(MusicParameter, AudioMixer.ToDecibels(volume));
        musicList.ForEach(source => source.Mute = !MusicIsOn);
        AudioPlayer.Ins.ChangeMusicVolume(MusicIsOn ? volume : 0);
        return volume;
    }

    private void ForAll(bool effects, bool music, Action<AudioSource> action)
    {
        if (effects)
            sfxList.ForEach(action);
        if (music)
            musicList.ForEach(action);
    }
}
