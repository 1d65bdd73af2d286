using Tarnhollow.Common.Singletons;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Sound;

/// <summary>The game's sounds and music, with their volumes. It lives for the whole run.</summary>
public sealed partial class AudioManager : SceneSingleton<AudioManager>
{
    public const string SfxParameter = "SFXVolume";
    public const string MusicParameter = "MusicVolume";
    public const string EngineSoundPath = "_BikeSounds/SportBike1000/SportBike1000_Parent";

    public AudioMixer mixer = null!;
    public SceneObject reverbZone = null!;
    public List<BikeSoundPair> bikeSounds = [];

    /// <summary>The engine sound of the ride.</summary>
    public AudioSource? motoAud;

    private AudioSource[] sfxList = [];
    private AudioSource[] musicList = [];
    private float sfxVolume;

    /// <summary>From 0, which is silence, to 1. Reading it also hands the stored value to the mixer.</summary>
    public float SfxVolume
    {
        get => sfxVolume = Mix(SfxParameter, PlayerDataPref.SFXVolume);
        set => PlayerDataPref.SFXVolume = sfxVolume = Mix(SfxParameter, value);
    }

    /// <inheritdoc cref="SfxVolume"/>
    public float MusicVolume
    {
        get => Mix(MusicParameter, PlayerDataPref.MusicVolume);
        set => PlayerDataPref.MusicVolume = Mix(MusicParameter, value);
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
            MuteMusic(!value);
            PlayerDataPref.MusicIsOn = value ? 0 : 1;
        }
    }

    public void SetClockTickVolume(float volume) => clockTickSource.Volume = SfxIsOn ? sfxVolume * volume * clockTickVolume : 0;

    public void StopAll(bool stopSfx, bool stopMusic) => ForAll(stopSfx, stopMusic, static source => source.Stop());

    public void PauseAll(bool stopSfx, bool stopMusic)
    {
        ForAll(stopSfx, stopMusic, static source => source.Pause());
        motoAud.OrNull()?.Pause();
    }

    public void UnPauseAll(bool stopSfx, bool stopMusic)
    {
        ForAll(stopSfx, stopMusic, static source => source.UnPause());
        motoAud.OrNull()?.UnPause();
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
        sfxList =
        [
            carCrash1Source, carCrash2Source, carCrash3Source, carCrash4Source,
            carImpact1Source, carImpact2Source, carImpact3Source, trafficPass1Source, trafficPass2Source, trafficPass3Source,
            carHorn1Source, carHorn2Source, busHorn1Source, busHorn2Source, truckHorn1Source, truckHorn2Source,
            metalScrapeLoopSource, coinLoopSource, explosionSource, hitSource, levelUpSource, featureUnlockSource,
            missionRewardSource, buySourceList[0], motorHornSource, buttonClickSource, wheelieEndSource, rainSource, popup,
        ];
        musicList = [menuMusicSource, gamePlayMusic];

        sfxVolume = Mix(SfxParameter, PlayerDataPref.SFXVolume);
        Mix(MusicParameter, PlayerDataPref.MusicVolume);
        MuteMusic(!MusicIsOn);
    }

    private float Mix(string parameter, float volume)
    {
        mixer.SetDecibels(parameter, AudioMixer.ToDecibels(volume));
        return volume;
    }

    private void MuteMusic(bool mute) => Array.ForEach(musicList, source => source.Mute = mute);

    private void ForAll(bool effects, bool music, Action<AudioSource> action)
    {
        if (effects)
            Array.ForEach(sfxList, action);
        if (music)
            Array.ForEach(musicList, action);
    }
}
