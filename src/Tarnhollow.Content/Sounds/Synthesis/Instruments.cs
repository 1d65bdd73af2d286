/*
 * Builds each instrument as a chain: raw tones or noise, then filters and envelopes, and for
 * several of them a final scaling to a peak of 1. Chorus doubles a single note, and Together
 * stacks such pairs into the chords that the pad and the brass filter as a whole.
 */
using static Tarnhollow.Content.Sounds.Synthesis.Sources;

namespace Tarnhollow.Content.Sounds.Synthesis;

/// <summary>The band that plays the music and the jingles. Notes go by number; 60 is middle C.</summary>
internal static class Instruments
{
    public static Signal Kick() => Thud(150, 48, 0.085f).Add(Noise(0.02f, 1).LowPass(3500).Strike(0.004f), 0.4f).Drive(1.4f);

    /// <summary>
    /// The noise comes first because Add cuts to the receiver's length: its 0.4 s have room for the
    /// thud's 0.21 s.
    /// </summary>
    public static Signal Snare() => Noise(0.4f, 2).BandPass(2600, 0.5f).Strike(0.07f).Add(Thud(260, 185, 0.035f), 0.55f).Peak(1);

    public static Signal Cymbal(float decay) => Noise(decay * 6, 3).HighPass(6500).LowPass(12000).Strike(decay).Peak(1);

    public static Signal Bell(float note, float decay = 0.2f) => Ring(Hertz(note), decay, 1, 2, 3.01f, 4.2f, 5.43f);

    public static Signal Bass(float note, float seconds) => Tone(seconds, Hertz(note), harmonics: 24)
        .LowPass(t => 190 + 900 * MathF.Exp(-t / 0.07f), q: 1.3f).Add(Tone(seconds, Hertz(note)), 0.6f).Fade(0.004f, 0.04f)
        .Peak(1);

    public static Signal Pluck(float note) =>
        Chorus(0.7f, note).LowPass(t => 500 + 3200 * MathF.Exp(-t / 0.06f), q: 1.5f).Strike(0.15f);

    public static Signal Pad(IEnumerable<int> notes, float seconds) => Together(notes, seconds)
        .LowPass(t => 750 + 650 * MathF.Sin(MathF.PI * t / seconds)).Fade(0.25f, 0.5f).Peak(1);

    public static Signal Brass(IEnumerable<int> notes, float seconds) => Together(notes, seconds)
        .LowPass(t => 600 + 3000 * Scalar.SmoothStep(0, 0.05f, t) * MathF.Exp(-t / 0.6f)).Fade(0.015f, seconds * 0.45f).Peak(1);

    /// <summary>A singing voice whose vibrato sets in as a note is held.</summary>
    public static Signal Lead(float note, float seconds) =>
        Tone(seconds, t => Hertz(note + 0.18f * Scalar.SmoothStep(0.15f, 0.5f, t) * MathF.Sin(MathF.Tau * 5.4f * t)), 9,
            rollOff: 1.6f)
            .Shape(t => 0.65f + 0.35f * MathF.Exp(-t / 0.12f)).Fade(0.012f, 0.09f).Peak(1);

    /// <summary>
    /// The two tones lie 0.07 of a semitone either side of the note and beat slowly: around 440 Hz
    /// they are some 3.6 Hz apart.
    /// </summary>
    private static Signal Chorus(float seconds, float note) =>
        Tone(seconds, Hertz(note - 0.07f), harmonics: 12).Add(Tone(seconds, Hertz(note + 0.07f), harmonics: 12), 0.8f);

    /// <summary>
    /// Starts from silence and sums, so the level grows with the number of notes; the callers set
    /// the peak afterwards.
    /// </summary>
    private static Signal Together(IEnumerable<int> notes, float seconds) =>
        notes.Aggregate(new Signal(seconds), (chord, note) => chord.Add(Chorus(seconds, note)));
}
