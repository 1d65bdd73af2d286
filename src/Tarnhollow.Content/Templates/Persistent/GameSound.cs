/*
 * Creates the AudioManager object and fills every sound slot of its manager. Two mixer groups, one
 * for effects and one for music, take the output of the sources, so each kind can be controlled as
 * a whole. The two music sources sit on the root itself, while the local function Effect gives
 * each effect a child of its own, named after its clip. PersistentObjects.Build calls this once,
 * behind its check for an existing MainManager.
 */
using Tarnhollow.Content.Sounds;
using Tarnhollow.Engine.Audio;
using Tarnhollow.Ride.Sound;

namespace Tarnhollow.Content.Templates.Persistent;

/// <summary>The sound manager with a source for each of the game's sounds.</summary>
internal static class GameSound
{
    /// <summary>
    /// Has no check of its own: a second call would add a second manager and a second listener.
    /// </summary>
    public static void Build()
    {
        var root = new SceneObject("AudioManager");
        var mixer = new AudioMixer();
        // The groups are named by the AudioManager's own constants, so the manager and the mixer
        // agree on the names.
        var effects = mixer.AddGroup(AudioManager.SfxParameter);
        var music = mixer.AddGroup(AudioManager.MusicParameter);

        root.Add<AudioListener>();
        // The clips are picked by fixed index, so VehicleSounds has to offer at least four
        // crashes, three impacts, three passes and two of each horn; a shorter list throws here.
        // The ride's music source starts without a clip, unlike the menu's. Among the effects, the
        // scrape, the bike's horn and the rain loop, and the others play through once.
        root.Add(new AudioManager
        {
            mixer = mixer,
            reverbZone = root.AddChild("Reverb zone"),
            bikeSounds = [new BikeSoundPair("V1000A", "SportBike1000")],
            menuMusicSource = root.Add(new AudioSource { Clip = MenuMusic.Clip, Output = music, Loop = true }),
            gamePlayMusic = root.Add(new AudioSource { Output = music, Loop = true }),

            carCrash1Source = Effect(VehicleSounds.Crashes[0], 0.7f),
            carCrash2Source = Effect(VehicleSounds.Crashes[1], 0.6f),
            carCrash3Source = Effect(VehicleSounds.Crashes[2], 0.6f),
            carCrash4Source = Effect(VehicleSounds.Crashes[3], 0.6f),
            carImpact1Source = Effect(VehicleSounds.Impacts[0]),
            carImpact2Source = Effect(VehicleSounds.Impacts[1]),
            carImpact3Source = Effect(VehicleSounds.Impacts[2]),
            trafficPass1Source = Effect(VehicleSounds.Passes[0]),
            trafficPass2Source = Effect(VehicleSounds.Passes[1]),
            trafficPass3Source = Effect(VehicleSounds.Passes[2]),
            carHorn1Source = Effect(VehicleSounds.CarHorns[0]),
            carHorn2Source = Effect(VehicleSounds.CarHorns[1]),
            busHorn1Source = Effect(VehicleSounds.BusHorns[0]),
            busHorn2Source = Effect(VehicleSounds.BusHorns[1]),
            truckHorn1Source = Effect(VehicleSounds.TruckHorns[0]),
            truckHorn2Source = Effect(VehicleSounds.TruckHorns[1]),
            metalScrapeLoopSource = Effect(VehicleSounds.Scrape, 0.4f, loop: true),
            motorHornSource = Effect(VehicleSounds.BikeHorn, loop: true),
            rainSource = Effect(VehicleSounds.Rain, loop: true),
            wheelieEndSource = Effect(VehicleSounds.WheelieEnd),
            explosionSource = Effect(VehicleSounds.Explosion),

            buttonClickSource = Effect(InterfaceSounds.Click, 0.5f),
            popup = Effect(InterfaceSounds.Popup),
            buySourceList = [.. InterfaceSounds.Purchases.Select(clip => Effect(clip, 0.8f))],
            coinLoopSource = Effect(InterfaceSounds.CoinCounter),
            hitSource = Effect(InterfaceSounds.Hit),
            clockTickSource = Effect(InterfaceSounds.ClockTick),
            levelUpSource = Effect(InterfaceSounds.LevelUp),
            featureUnlockSource = Effect(InterfaceSounds.FeatureUnlock),
            missionRewardSource = Effect(InterfaceSounds.MissionReward),
            finishAud = Effect(InterfaceSounds.Finish),
            gameoverAud = Effect(InterfaceSounds.GameOver),
        });

        // One source per clip lets different effects sound together, each at its own volume.
        // Volume is full and looping is off unless the caller says otherwise.
        AudioSource Effect(AudioClip clip, float volume = 1, bool loop = false) =>
            root.AddChild(clip.Name).Add(new AudioSource { Clip = clip, Output = effects, Volume = volume, Loop = loop });
    }
}
