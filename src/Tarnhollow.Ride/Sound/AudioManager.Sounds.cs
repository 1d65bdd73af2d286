/*
 * Holds the sources of the single sounds and the methods that play them. Most methods forward to
 * one source, while crashes, impacts, passes and horns draw one of several at random and purchases
 * go through a list in turn. OnCreate gathers most of these sources into the effect and music
 * lists for joint stopping and pausing, so they must be assigned before it runs.
 */
using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Ride.Sound;

// The single sounds: their sources, and the operations that play them.
public sealed partial class AudioManager
{
    public AudioSource menuMusicSource = null!;
    /// <summary>
    /// No method here plays it, yet it must be assigned: OnCreate lists it as music, and MixMusic
    /// then sets Mute on it.
    /// </summary>
    public AudioSource gamePlayMusic = null!;

    // Each play draws one source of its kind.
    public AudioSource carCrash1Source = null!, carCrash2Source = null!, carCrash3Source = null!, carCrash4Source = null!;
    public AudioSource carImpact1Source = null!, carImpact2Source = null!, carImpact3Source = null!;
    public AudioSource trafficPass1Source = null!, trafficPass2Source = null!, trafficPass3Source = null!;
    public AudioSource carHorn1Source = null!, carHorn2Source = null!;
    public AudioSource busHorn1Source = null!, busHorn2Source = null!;
    public AudioSource truckHorn1Source = null!, truckHorn2Source = null!;

    /// <summary>Played in turn.</summary>
    public AudioSource[] buySourceList = [];

    public AudioSource metalScrapeLoopSource = null!;
    public AudioSource coinLoopSource = null!;
    public AudioSource explosionSource = null!;
    public AudioSource hitSource = null!;
    public AudioSource levelUpSource = null!;
    public AudioSource featureUnlockSource = null!;
    public AudioSource missionRewardSource = null!;
    public AudioSource clockTickSource = null!;
    /// <summary>
    /// A factor in SetClockTickVolume: an effect volume of 0.5, a requested 0.8 and 1 here give
    /// 0.4.
    /// </summary>
    public float clockTickVolume = 1;
    public AudioSource buttonClickSource = null!;
    public AudioSource motorHornSource = null!;
    public AudioSource wheelieEndSource = null!;
    public AudioSource rainSource = null!;
    public AudioSource gameoverAud = null!;
    public AudioSource finishAud = null!;
    public AudioSource popup = null!;

    /// <summary>
    /// The entry the next purchase plays; it stays within the list as long as the list is not
    /// shortened.
    /// </summary>
    private int buySourceIndex;

    public void PlayMenuMusic() => menuMusicSource.Play();
    public void StopMenuMusic() => menuMusicSource.Stop();

    // A ride has no music: the engine is what the player listens to.
    public void PlayGamePlayMusic() { }
    public void StopGamePlayMusic() { }
    public void StopInGameMusic() { }

    public void PlayCarCrash() => PlayOneOf(carCrash1Source, carCrash2Source, carCrash3Source, carCrash4Source);
    public void PlayCarImpact() => PlayOneOf(carImpact1Source, carImpact2Source, carImpact3Source);
    public void PlayTrafficPass() => PlayOneOf(trafficPass1Source, trafficPass2Source, trafficPass3Source);
    public void PlayCarHorn() => PlayOneOf(carHorn1Source, carHorn2Source);
    public void PlayBusHorn() => PlayOneOf(busHorn1Source, busHorn2Source);
    public void PlayTruckHorn() => PlayOneOf(truckHorn1Source, truckHorn2Source);

    public void PlayAudPopup() => popup.Play();
    public void PlayFinish() => finishAud.Play();
    public void PlayGameOver() => gameoverAud.Play();
    public void PlayCoinCounter() => coinLoopSource.Play();
    public void PlayExplosion() => explosionSource.Play();
    public void PlayLevelUp() => levelUpSource.Play();
    public void PlayFeatureUnlock() => featureUnlockSource.Play();
    public void PlayMissionReward() => missionRewardSource.Play();
    public void PlayButtonClick() => buttonClickSource.Play();
    public void PlayWheelieEnd() => wheelieEndSource.Play();

    /// <summary>
    /// Sets no volume itself: the tick sounds at whatever SetClockTickVolume last gave the source.
    /// </summary>
    public void PlayClockTick() => clockTickSource.Play();
    public void StopClockTick() => clockTickSource.Stop();
    public void PlayMotorHorn() => motorHornSource.Play();
    public void StopMotorHorn() => motorHornSource.Stop();
    public void PlayRain() => rainSource.Play();
    public void StopRain() => rainSource.Stop();

    /// <summary>
    /// Any type other than Bus and Truck falls through to the car horn, so a new horn type needs
    /// its own branch.
    /// </summary>
    public void PlayHorn(HornType hornType)
    {
        if (hornType == HornType.Bus)
            PlayBusHorn();
        else if (hornType == HornType.Truck)
            PlayTruckHorn();
        else
            PlayCarHorn();
    }

    /// <summary>
    /// Can be called repeatedly while the scraping lasts: a loop that is already sounding is left
    /// to run on.
    /// </summary>
    public void PlayMetalScrapeLoop()
    {
        if (!metalScrapeLoopSource.IsPlaying)
            metalScrapeLoopSource.Play();
    }

    public void StopMetalScrapeLoop()
    {
        if (metalScrapeLoopSource.IsPlaying)
            metalScrapeLoopSource.Stop();
    }

    public void PlayHit()
    {
        // Set before Play so that this hit already sounds at the new pitch; the source keeps it
        // until the next hit.
        hitSource.Pitch = Chance.Range(0.7f, 1.3f);
        hitSource.Play();
    }

    /// <summary>
    /// Steps through the list and wraps round: three sources play as 0, 1, 2, 0. An empty list
    /// would fail at the index, and OnCreate reads its first entry as well.
    /// </summary>
    public void PlayBuy()
    {
        buySourceList[buySourceIndex].Play();
        buySourceIndex = (buySourceIndex + 1) % buySourceList.Length;
    }

    /// <summary>
    /// Passes the length as the upper bound, relying on the integer draw to leave that bound out:
    /// four crash sources give 0 to 3. Draws are independent, so the same source may come twice
    /// running.
    /// </summary>
    private static void PlayOneOf(params ReadOnlySpan<AudioSource> sources) => sources[Chance.Range(0, sources.Length)].Play();
}
