/*
 * Holds the road sounds as clips whose samples are worked out by recipes over the shared signal
 * operations. One-shot sounds go through Clip, singly or as numbered variants. Steady ones go
 * through Loop and must close their own seam, either by rendering SeamSeconds too much and folding
 * that back over the start, or by fitting whole waves into the loop. Fixed random seeds make a
 * sound come out the same each time it is built.
 */
using Tarnhollow.Content.Sounds.Synthesis;
using Tarnhollow.Engine.Audio;
using static Tarnhollow.Content.Sounds.Synthesis.Sources;

namespace Tarnhollow.Content.Sounds;

/// <summary>The sounds of the road: engines, horns, tyres, weather and things going wrong.</summary>
public static class VehicleSounds
{
    /// <summary>
    /// How much longer than its loop a sound is rendered. BlendTo takes the surplus as its overlap,
    /// fading the start in by a sine while the tail fades out by a cosine, so the power of noise
    /// stays even across the seam.
    /// </summary>
    private const float SeamSeconds = 0.25f;

    /// <summary>A loop that holds up from pitch 0.6 to 1.6.</summary>
    public static AudioClip Engine { get; } =
        Loop("engine", 3, 0.42f, seconds => Firing(seconds, 112, exhaustHertz: 330, rasp: 1.6f));

    public static AudioClip CarEngine { get; } =
        Loop("car engine", 3, 0.4f, seconds => Firing(seconds, 60, exhaustHertz: 150, rasp: 0.4f));

    public static IReadOnlyList<AudioClip> Crashes { get; } = Variants("crash", 4, 1.9f, 0.95f, Crash);

    public static IReadOnlyList<AudioClip> Impacts { get; } = Variants("impact", 3, 0.6f, 0.8f, Impact);

    public static IReadOnlyList<AudioClip> Passes { get; } = Variants("pass", 3, 0.8f, 0.7f, Pass);

    /// <summary>
    /// A horn clip lasts 1 s but its blasts end at 0.7 or 0.73 s, which leaves the reverb time to
    /// die away.
    /// </summary>
    public static IReadOnlyList<AudioClip> CarHorns { get; } = Horns("car horn", lowHertz: 410);

    public static IReadOnlyList<AudioClip> BusHorns { get; } = Horns("bus horn", lowHertz: 280);

    public static IReadOnlyList<AudioClip> TruckHorns { get; } = Horns("truck horn", lowHertz: 175);

    /// <summary>A loop; both of its tones fit it a whole number of times.</summary>
    public static AudioClip BikeHorn { get; } = Loop("bike horn", 1, 0.4f, seconds => Horn(seconds, 440, 554));

    /// <summary>
    /// The wobbles need not fit the loop a whole number of times, since the blend at the end hides
    /// the jump. Each layer has the full extra length, or it would be missing from the overlap.
    /// </summary>
    public static AudioClip Scrape { get; } = Loop("scrape", 2, 0.55f, seconds => Noise(seconds + SeamSeconds, 11)
        .BandPass(t => 2300 + 350 * MathF.Sin(23 * t), 9)
        .Add(Noise(seconds + SeamSeconds, 12).BandPass(t => 3900 + 500 * MathF.Sin(37 * t), 12))
        .Add(Noise(seconds + SeamSeconds, 13).BandPass(500, 1), 0.45f)
        .Shape(t => 1 + 0.45f * MathF.Sin(190 * t) * MathF.Sin(31 * t)).Drive(1.8f).BlendTo(seconds));

    public static AudioClip Skid { get; } = Loop("skid", 2, 0.4f, seconds =>
        Tone(seconds + SeamSeconds, t => 880 + 35 * MathF.Sin(41 * t) + 22 * MathF.Sin(173 * t), harmonics: 4, rollOff: 1.5f)
            .Add(Noise(seconds + SeamSeconds, 14).BandPass(1150, 4), 5).BlendTo(seconds));

    /// <summary>A loop of one rising and falling wail.</summary>
    public static AudioClip Siren { get; } = Loop("siren", 2, 0.4f, seconds =>
        Tone(seconds + SeamSeconds, t => 950 - 320 * MathF.Cos(MathF.Tau * t / seconds), harmonics: 6, rollOff: 1.5f)
            .BlendTo(seconds));

    public static AudioClip Nitro { get; } =
        Loop("nitro", 2, 0.5f, seconds => Noise(seconds + SeamSeconds, 15).BandPass(2800, 0.8f)
        .Add(Noise(seconds + SeamSeconds, 16).LowPass(170), 6).BlendTo(seconds));

    /// <summary>
    /// The drops join after the blend and are wrapped instead, so those near the seam are not
    /// faded; one that rings past 6 s goes on at the start.
    /// </summary>
    public static AudioClip Rain { get; } =
        Loop("rain", 6, 0.33f, seconds => Noise(seconds + SeamSeconds, 17).BandPass(3000, 0.35f)
        .Add(Noise(seconds + SeamSeconds, 18).LowPass(350), 1.6f).BlendTo(seconds)
        .Add(Scatter(seconds, 420, 19, random => Ring(random.Between(1400, 5200), 0.003f, 1), even: true).WrapTo(seconds), 1.4f));

    /// <summary>
    /// Starts from an empty signal of full length because Add cuts to the receiver: added to the
    /// 0.072 s ring, the thud would lose most of its 0.15 s.
    /// </summary>
    public static AudioClip GearShift { get; } = Clip("gear shift", 0.25f, 0.4f, seconds =>
        new Signal(seconds).Add(Ring(620, 0.012f, 1, 2.7f, 4.1f)).Add(Thud(190, 110, 0.025f), 0.9f, at: 0.035f));

    public static AudioClip WheelieEnd { get; } = Clip("wheelie end", 0.5f, 0.7f, seconds => new Signal(seconds)
        .Add(Thud(120, 55, 0.07f)).Add(Noise(0.2f, 20).BandPass(t => 1500 - 1800 * t, 7).Fade(0.02f, 0.15f), 1.6f, at: 0.02f));

    public static AudioClip Explosion { get; } = Clip("explosion", 1.6f, 0.8f, seconds => Noise(seconds, 21)
        .LowPass(t => 140 + 3800 * MathF.Exp(-t / 0.13f)).Strike(0.36f).Add(Thud(110, 38, 0.22f), 0.7f).Drive(2).Reverb(0.2f));

    /// <summary>
    /// Variants count from 1, and the number reaches the recipe both as a random seed and, in some,
    /// as a shift in pitch or timing.
    /// </summary>
    private static AudioClip[] Variants(string name, int count, float seconds, float peak, Func<float, int, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(
            variant => Clip($"{name} {variant}", seconds, peak, length => recipe(length, variant)))];

    /// <summary>
    /// Four cylinders that never fire quite alike, each pulse ringing in the exhaust, with a gasp of intake noise.
    /// </summary>
    private static Signal Firing(float seconds, int pulsesPerSecond, float exhaustHertz, float rasp)
    {
        float[] cylinders = [1, 0.66f, 0.88f, 0.55f];
        var random = new Random(pulsesPerSecond);
        // Rendered once and mixed in for each firing; Add only reads it, so the level can differ
        // each time.
        var pulse = Tone(0.06f, pulsesPerSecond, harmonics: 12, rollOff: 0.7f).Strike(0.006f, 0.0004f)
            .Add(Ring(exhaustHertz, 0.0055f, 1, 1.72f, 2.9f, 4.6f, 7.3f), 2);

        var engine = new Signal(seconds + SeamSeconds);
        // The number of pulses should be a multiple of four, so that the cylinders keep their
        // order across the seam: 3 s at 112 give 336, or 84 full rounds.
        for (var i = 0; i < seconds * pulsesPerSecond; i++)
        {
            // Each pulse comes late by up to 3.5% of the gap to the next, at 112 a second about
            // 0.3 ms.
            var at = (i + random.Between(0, 0.035f)) / pulsesPerSecond;
            engine.Add(pulse, cylinders[i % cylinders.Length] * random.Between(0.88f, 1.1f), at);
            engine.Add(Noise(0.02f, i).BandPass(1700, 0.9f).Strike(0.0035f, 0.0005f), rasp, at);
        }

        // The filters run before the wrap so that their ringing is folded over the start too.
        // Drive looks at one sample at a time, so it can follow the wrap without opening the seam.
        return engine.LowPass(4200).HighPass(35).WrapTo(seconds).Drive(1.7f);
    }

    private static Signal Impact(float seconds, int variant) => new Signal(seconds)
        .Add(Thud(150 + 12 * variant, 58, 0.06f))
        .Add(Noise(0.3f, variant).LowPass(1700).Strike(0.035f), 1.5f)
        .Add(Scatter(0.07f, 5, variant, Panel), 0.3f)
        .Drive(1.6f);

    /// <summary>
    /// The second impact starts between 0.56 and 0.74 s, by variant, and lasts 0.5 s, well within
    /// the 1.9 s clip.
    /// </summary>
    private static Signal Crash(float seconds, int variant) => new Signal(seconds)
        .Add(Thud(130, 40, 0.15f), 1.5f)
        .Add(Noise(1, variant).LowPass(t => 500 + 6000 * MathF.Exp(-t / 0.09f)).Strike(0.17f), 1.5f)
        .Add(Scatter(0.55f, 20, variant, Panel), 0.36f)
        .Add(Scatter(1.3f, 80, 100 + variant, random => Ring(random.Between(2900, 7600), 0.022f, 1, 1.58f)), 0.13f, at: 0.04f)
        .Add(Impact(0.5f, variant), 0.4f, at: 0.5f + 0.06f * variant)
        .Drive(1.9f).Reverb(0.15f, 0.7f);

    /// <summary>
    /// The ratios are not whole numbers, which makes the ring metallic rather than tuned. The pitch
    /// is drawn before the decay; swapping the draws would change every crash and impact.
    /// </summary>
    private static Signal Panel(Random random) =>
        Ring(random.Between(230, 950), random.Between(0.025f, 0.08f), 1, 1.47f, 2.09f, 2.56f, 3.9f);

    /// <summary>Air that swells and drops in pitch as the vehicle goes by, over the hum of its tyres.</summary>
    private static Signal Pass(float seconds, int variant)
    {
        const float ClosestSeconds = 0.1f;
        // Separate seed ranges, from 31 and from 41, keep the two noise layers unrelated. The
        // loudness peaks at ClosestSeconds and then falls by 1/e every 0.15 s.
        return Noise(seconds, 30 + variant).BandPass(t => Falling(t, 1700 + 250 * variant, 380), 0.9f)
            .Add(Noise(seconds, 40 + variant).LowPass(220), 2.2f)
            .Add(Tone(seconds, t => Falling(t, 150 + 16 * variant, 95), harmonics: 5), 0.05f)
            .Shape(t => Scalar.SmoothStep(0, ClosestSeconds, t) * MathF.Exp(-MathF.Max(t - ClosestSeconds, 0) / 0.15f));

        static float Falling(float t, float from, float to) => float.Lerp(from, to, Scalar.SmoothStep(0.03f, 0.35f, t));
    }

    /// <summary>One long blast, and a double one a little higher.</summary>
    private static AudioClip[] Horns(string name, float lowHertz) =>
    [
        Clip($"{name} 1", 1, 0.5f, seconds => new Signal(seconds).Add(Blast(0.7f, lowHertz)).Reverb(0.15f, 0.4f)),
        Clip($"{name} 2", 1, 0.5f, seconds => new Signal(seconds)
            .Add(Blast(0.16f, lowHertz * 1.09f)).Add(Blast(0.5f, lowHertz * 1.09f), at: 0.23f).Reverb(0.15f, 0.4f)),
    ];

    private static Signal Blast(float seconds, float lowHertz) =>
        Horn(seconds, lowHertz, lowHertz * 1.24f).LowPass(3600).Fade(0.012f, 0.04f);

    /// <summary>
    /// Has no envelope, because the bike horn loops it as it is: 440 and 554 Hz both end a whole
    /// wave after 1 s. Fades belong in Blast.
    /// </summary>
    private static Signal Horn(float seconds, float lowHertz, float highHertz) =>
        Tone(seconds, lowHertz, harmonics: 9, rollOff: 0.75f).Add(Tone(seconds, highHertz, harmonics: 8, rollOff: 0.75f))
            .Drive(1.5f);
}
