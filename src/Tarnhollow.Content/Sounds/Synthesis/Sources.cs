using Tarnhollow.Engine.Audio;

namespace Tarnhollow.Content.Sounds.Synthesis;

/// <summary>The raw sounds that all others are made from.</summary>
internal static class Sources
{
    private const int TableSize = 2048;

    /// <summary>A clip of a given peak level, whose recipe gets its length and runs when it is first heard.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Func<float, Signal> recipe) =>
        new(name, seconds, () => new Signal(seconds).Add(recipe(seconds)).Fade(0.0005f, 0.03f).Peak(peak).Samples);

    /// <summary>Like <see cref="Clip"/>, for a recipe that closes its own seam.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Func<float, Signal> recipe) =>
        new(name, seconds, () => recipe(seconds).Peak(peak).Samples);

    /// <summary>The frequency of a note by its number; 69 is the A at 440 Hz.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return noise;
    }

    public static Signal Tone(float seconds, float hertz, int harmonics = 1, float rollOff = 1) =>
        Tone(seconds, _ => hertz, harmonics, rollOff);

    /// <summary>A pitched wave whose n-th harmonic has the strength 1 / n^<paramref name="rollOff"/>.</summary>
    public static Signal Tone(float seconds, Func<float, float> hertz, int harmonics = 1, float rollOff = 1)
    {
        var cycle = new float[TableSize + 1];
        for (var n = 1; n <= harmonics; n++)
        {
            var strength = MathF.Pow(n, -rollOff);
            for (var i = 0; i <= TableSize; i++)
                cycle[i] += strength * MathF.Sin(MathF.Tau * n * i / TableSize);
        }

        var tone = new Signal(seconds);
        var phase = 0.0;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var place = phase * TableSize;
            tone.Samples[i] = float.Lerp(cycle[(int)place], cycle[(int)place + 1], (float)(place - (int)place));
            phase = (phase + hertz((float)i / Signal.Rate) / Signal.Rate) % 1;
        }

        return tone;
    }

    /// <summary>A struck body that rings at the given multiples of a frequency; the higher ones die away sooner.</summary>
    public static Signal Ring(float hertz, float decay, params float[] ratios)
    {
        var ring = new Signal(decay * 6);
        foreach (var ratio in ratios.Where(ratio => ratio * hertz < Signal.Rate / 2))
            ring.Add(Tone(decay * 6, hertz * ratio).Strike(decay / MathF.Sqrt(ratio), 0.001f), 1 / ratio);
        return ring;
    }

    /// <summary>A heavy blow: a sine that falls quickly to its lowest pitch.</summary>
    public static Signal Thud(float fromHertz, float toHertz, float decay) =>
        Tone(decay * 6, t => toHertz + (fromHertz - toHertz) * MathF.Exp(-t / 0.028f)).Strike(decay);

    /// <summary>Many small sounds at random moments, thinning out and growing fainter unless <paramref name="even"/>.</summary>
    public static Signal Scatter(float seconds, int count, int seed, Func<Random, Signal> grain, bool even = false)
    {
        var random = new Random(seed);
        var scatter = new Signal(seconds + 0.5f);
        for (var i = 0; i < count; i++)
        {
            var moment = even ? random.NextSingle() : MathF.Pow(random.NextSingle(), 2);
            scatter.Add(grain(random), (even ? 1 : 1 - 0.8f * moment) * random.Between(0.3f, 1), moment * seconds);
        }

        return scatter;
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
