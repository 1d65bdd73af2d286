/*
 * Shapes the tone of a sound by rewriting its sample array, and returns the same signal so that
 * calls chain. The low, band and high passes share one filter loop and differ in how they weigh
 * its three outputs; a fixed cutoff is passed on as a constant function of time. The reverb has a
 * loop of its own.
 */
namespace Tarnhollow.Content.Sounds.Synthesis;

/// <summary>Filters that colour a signal in place.</summary>
internal static class Filters
{
    private const float FlatQ = 0.707f;
    private const int SamplesPerSweepStep = 16;

    public static Signal LowPass(this Signal signal, float hertz, float q = FlatQ) => signal.LowPass(_ => hertz, q);

    public static Signal LowPass(this Signal signal, Func<float, float> hertz, float q = FlatQ) =>
        Filter(signal, hertz, q, Vector3.UnitX);

    public static Signal BandPass(this Signal signal, float hertz, float q) => signal.BandPass(_ => hertz, q);

    /// <summary>
    /// Dividing by q undoes the filter's gain of q at its centre, so a narrow band such as q = 9
    /// keeps that frequency's level.
    /// </summary>
    public static Signal BandPass(this Signal signal, Func<float, float> hertz, float q) =>
        Filter(signal, hertz, q, Vector3.UnitY / q);

    public static Signal HighPass(this Signal signal, float hertz) => Filter(signal, _ => hertz, FlatQ, Vector3.UnitZ);

    /// <summary>Sets the signal in a room: echoes of unrelated lengths that feed back, duller each time round.</summary>
    public static Signal Reverb(this Signal signal, float wet, float decaySeconds = 1.2f)
    {
        var samples = signal.Samples;
        var room = new float[samples.Length];
        foreach (var length in (int[])[1013, 1249, 1531, 1777, 2069, 2423])
        {
            var line = new float[length];
            // Brings an echo down to 0.001, or -60 dB, after decaySeconds: that time holds
            // decaySeconds * Rate / length rounds, and each multiplies by this.
            var feedback = MathF.Pow(0.001f, length / (decaySeconds * Signal.Rate));
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                // The slot still holds what went in length samples ago, so it must be read before
                // it is overwritten below.
                ref var echo = ref line[i % length];
                dulled += 0.45f * (echo - dulled);
                room[i] += dulled;
                echo = samples[i] + dulled * feedback;
            }
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] += room[i] * wet / 3;
        return signal;
    }

    /// <summary>
    /// A state-variable filter, which stays stable while it is swept; the mix weighs its low, band and high outputs.
    /// </summary>
    private static Signal Filter(Signal signal, Func<float, float> hertz, float q, Vector3 mix)
    {
        var samples = signal.Samples;
        float gain = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // The clamp keeps the tangent short of its pole at half the sample rate, and a swept
            // cutoff above zero.
            if (i % SamplesPerSweepStep == 0)
                gain = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Signal.Rate) / Signal.Rate, 1e-4f, 0.45f));

            var high = (samples[i] - (1 / q + gain) * bandState - lowState) / (1 + gain / q + gain * gain);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            samples[i] = Vector3.Dot(mix, new Vector3(low, band, high));
        }

        return signal;
    }
}
