using Tarnhollow.Common.Singletons;

namespace Tarnhollow.Common.Sound;

/// <summary>The data asset that names the interface's sounds. A cue that is left out is silent.</summary>
public sealed class AudioController : ResourceAssetManager<AudioController>
{
    public AudioChannelCue? BGM;
    public AudioChannelCue? BGMMenu;
    public AudioChannelCue? clickAud;
    public AudioChannelCue? pop;
    public AudioChannelCue? coin;
    public AudioChannelCue? noMoneySound;

    public void PlayBGM() => BGM?.Play();

    public void StopBGM() => BGM?.Stop();

    public void PlayBGMMenu() => BGMMenu?.Play();

    public void StopBGMMenu() => BGMMenu?.Stop();

    public void PlayClickSound() => clickAud?.Play();

    public void PlayPop() => pop?.Play();

    public void PlayCoin() => coin?.Play();

    public void NoMoneySound() => noMoneySound?.Play();

    /// <summary>There is no such sound.</summary>
    public void PlayConveyor() { }
}
