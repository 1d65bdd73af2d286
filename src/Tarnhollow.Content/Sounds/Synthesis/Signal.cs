using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Content.Sounds.Synthesis;

/// <summary>A sound in the making. Its operations work in place and chain; functions of time take seconds.</summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = AudioOutput.SampleRate;

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * Rate)];

    /// <summary>Mixes another signal in from a moment on; what does not fit is cut.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var start = (int)(at * (double)Rate);
        for (int i = 0, count = Math.Min(other.Samples.Length, Samples.Length - start); i < count; i++)
            Samples[start + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Multiplies by a gain that changes over time.</summary>
    public Signal Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Rate);
        return this;
    }

    /// <summary>A struck envelope: a rise, then a fall by 1/e every <paramref name="decay"/> seconds.</summary>
    public Signal Strike(float decay, float attack = 0.002f) => Shape(t => MathF.Exp(-t / decay)).Fade(attack, 0.01f);

    public Signal Fade(float fadeIn, float fadeOut) =>
        Shape(t => Scalar.SmoothStep(0, fadeIn, t) * Scalar.SmoothStep(0, fadeOut, seconds - t));

    /// <summary>Overdrives the signal, which adds harmonics and evens its level.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in Peak(amount).Samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    /// <summary>Scales the signal so that its loudest sample has the given level.</summary>
    public Signal Peak(float level)
    {
        var gain = level / MathF.Max(Samples.Max(MathF.Abs), 1e-9f);
        return Shape(_ => gain);
    }

    /// <summary>A loop of separate events: whatever rings on past its end is laid over its start.</summary>
    public Signal WrapTo(float loopSeconds)
    {
        var loop = new Signal(loopSeconds);
        for (var i = 0; i < Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += Samples[i];
        return loop;
    }

    /// <summary>A loop of a steady sound: what lies past its end is faded into its start.</summary>
    public Signal BlendTo(float loopSeconds)
    {
        var overlap = seconds - loopSeconds;
        return Shape(t => MathF.Sin(MathF.PI / 2 * Scalar.Clamp01(MathF.Min(t, seconds - t) / overlap))).WrapTo(loopSeconds);
    }
}
