namespace Tarnhollow.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the game's real-time clock, whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    private bool _isPaused;
    private bool _isUnderWay;

    /// <summary>Another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public AudioMixerGroup? Output { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Plays whenever the source becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Metres at which the sound has faded away; 0 for a sound that has no place in the world.</summary>
    public float MaxDistance { get; set; }

    /// <summary>How strongly coming nearer raises the pitch of a placed sound; 1 is as in air.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _isUnderWay && !_isPaused;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    internal Voice? Voice { get; set; }

    /// <summary>True while the voice should stand still.</summary>
    internal bool IsSuspended => _isPaused || App.IsPaused || Owner.IsHeld;

    /// <summary>Plays the clip from its start; an inactive source stays silent.</summary>
    public void Play()
    {
        Stop();
        _isUnderWay = Clip is not null && IsActiveAndEnabled;
        if (_isUnderWay)
            AudioOutput.Begin(this, Clip!);
    }

    public void Stop()
    {
        Voice?.Release();
        (Voice, Time, _isUnderWay, _isPaused) = (null, 0, false, false);
    }

    public void Pause() => _isPaused = _isUnderWay;

    public void UnPause() => _isPaused = false;

    protected internal override void OnEnable()
    {
        if (AudioOutput.IsListenedTo)
            Clip?.Prepare();
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        Time += Clock.FrameSeconds * MathF.Abs(Pitch);
        if (Loop)
            Time %= Clip!.Length;
        else if (Time >= Clip!.Length)
            _isUnderWay = false; // The voice, which runs on the device's time, plays out what is left.
    }

    protected internal override void OnDisable() => Stop();
}
