namespace Tarnhollow.Engine.Audio;

/// <summary>One sounding of a clip in the mix. Its gain glides, so that no start, stop or change of volume clicks.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    private const float GlidePerSample = 1f / (0.006f * AudioOutput.SampleRate);
    private const float PitchGlidePerSample = 1f / (0.015f * AudioOutput.SampleRate);
    private const float SpeedOfSound = 343;
    private const float Inaudible = 1e-4f;

    private double _cursor;
    private Vector2? _gain;
    private float _pitch = source.Pitch;
    private float? _lastDistance;
    private bool _isReleased;

    public bool IsFinished { get; private set; }

    public void Release() => _isReleased = true;

    /// <summary>Adds the next stretch of the sound to interleaved stereo samples.</summary>
    public void MixInto(Span<float> stereo)
    {
        var isSilenced = _isReleased || source.IsSuspended;
        if ((isSilenced && !(_gain?.Length() > Inaudible)) || !clip.Prepare())
        {
            IsFinished = _isReleased;
            return;
        }

        var (targetGain, targetPitch) = isSilenced ? (Vector2.Zero, _pitch) : Hear(stereo.Length / 2f / AudioOutput.SampleRate);
        var gain = _gain ?? targetGain;
        var samples = clip.Samples;
        var loops = source.Loop;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (_cursor >= samples.Length && !loops)
            {
                IsFinished = true;
                return;
            }

            _cursor %= samples.Length;
            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            var value = float.Lerp(samples[index], next, (float)(_cursor - index));
            gain += (targetGain - gain) * GlidePerSample;
            _pitch += (targetPitch - _pitch) * PitchGlidePerSample;
            stereo[i] += value * gain.X;
            stereo[i + 1] += value * gain.Y;
            _cursor += MathF.Abs(_pitch);
        }

        _gain = gain;
    }

    /// <summary>The gain of each ear and the pitch, over the coming seconds.</summary>
    private (Vector2 Gain, float Pitch) Hear(float seconds)
    {
        var gain = source.Mute ? 0 : Scalar.Clamp01(source.Volume) * (source.Output?.Gain ?? 1);
        if (source.MaxDistance <= 0 || AudioListener.Ears is not { } ears)
            return (new Vector2(gain), source.Pitch);

        var offset = source.Transform.Position - ears.Position;
        var distance = offset.Length();
        var nearness = 1 - Scalar.Clamp01(distance / source.MaxDistance);
        var pan = 0.6f * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 2);

        // Positions move by frames and the mix by blocks: only a smoothed distance gives a steady speed.
        var smoothed = Scalar.Lerp(_lastDistance ?? distance, distance, 6 * seconds);
        var approach = ((_lastDistance ?? smoothed) - smoothed) / seconds;
        _lastDistance = smoothed;
        var doppler = Math.Clamp(1 + source.DopplerLevel * approach / SpeedOfSound, 0.7f, 1.4f);
        return (gain * nearness * nearness * new Vector2(1 - pan, 1 + pan), source.Pitch * doppler);
    }
}
