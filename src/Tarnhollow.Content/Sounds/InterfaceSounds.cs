/*
 * Synthesises the interface's short sounds in code, each as a named clip of fixed length. A clip's
 * recipe layers rings, noise, drums or brass on a signal at chosen gains and start times, and
 * filters or reverb chained last act on the whole mix. Chimes, Till and Clink hold the patterns
 * that several clips share.
 */
using Tarnhollow.Content.Sounds.Synthesis;
using Tarnhollow.Engine.Audio;
using static Tarnhollow.Content.Sounds.Synthesis.Instruments;
using static Tarnhollow.Content.Sounds.Synthesis.Sources;

namespace Tarnhollow.Content.Sounds;

/// <summary>Clicks, coins and jingles, all in the key of the menu music.</summary>
public static class InterfaceSounds
{
    public static AudioClip Click { get; } = Clip("click", 0.12f, 0.4f, seconds => new Signal(seconds)
        .Add(Ring(1050, 0.011f, 1, 2.3f, 3.8f)).Add(Thud(420, 260, 0.012f), 0.7f)
        .Add(Noise(0.02f, 1).HighPass(3000).Strike(0.002f), 0.4f));

    /// <summary>
    /// The noise's band climbs from 600 Hz to about 3160 Hz over its 0.16 s, while the tone glides
    /// up from 330 Hz towards 660 Hz, reaching about 539 Hz after 0.03 s.
    /// </summary>
    public static AudioClip Popup { get; } = Clip("popup", 0.45f, 0.4f, seconds => new Signal(seconds)
        .Add(Noise(0.16f, 2).BandPass(t => 600 + 16_000 * t, 2).Fade(0.1f, 0.06f), 0.8f)
        .Add(Tone(0.25f, t => 660 - 330 * MathF.Exp(-t / 0.03f), harmonics: 3, rollOff: 2).Strike(0.05f), at: 0.06f)
        .Reverb(0.15f, 0.4f));

    public static AudioClip Coin { get; } = Clip("coin", 0.7f, 0.4f, seconds => Chimes(seconds, 0.07f, 88, 93));

    public static AudioClip CoinCounter { get; } = Clip("coin counter", 1.3f, 0.35f, _ => Scatter(1, 26, 3, Clink, even: true));

    public static IReadOnlyList<AudioClip> Purchases { get; } = [Till("purchase 1", note: 88), Till("purchase 2", note: 91)];

    /// <summary>
    /// Each brass pair is two neighbouring semitones, which grate; the second pair sits five
    /// semitones lower and 0.15 s later. The low-pass comes last, so it dulls both.
    /// </summary>
    public static AudioClip Refusal { get; } = Clip("refusal", 0.45f, 0.45f, seconds =>
        new Signal(seconds).Add(Brass([52, 53], 0.13f)).Add(Brass([47, 48], 0.26f), at: 0.15f).LowPass(1300));

    public static AudioClip Hit { get; } = Clip("hit", 0.4f, 0.6f, seconds =>
        new Signal(seconds).Add(Thud(220, 75, 0.05f)).Add(Snare(), 0.45f).Reverb(0.15f, 0.4f));

    public static AudioClip ClockTick { get; } = Clip("clock tick", 0.25f, 0.5f, seconds =>
        new Signal(seconds).Add(Ring(880, 0.028f, 1, 2.6f, 4.4f)).Add(Noise(0.02f, 4).BandPass(2500, 1).Strike(0.003f)));

    /// <summary>
    /// Six chimes 0.075 s apart put the last at 0.375 s, so the brass chord at 0.38 s lands with
    /// it. Changing the gap or the notes means moving the chord.
    /// </summary>
    public static AudioClip LevelUp { get; } = Clip("level up", 2, 0.6f, seconds =>
        Chimes(seconds, 0.075f, 72, 76, 79, 84, 88, 91).Add(Brass([60, 64, 67, 72], 1.1f), 1.5f, at: 0.38f));

    public static AudioClip FeatureUnlock { get; } = Clip("feature unlock", 1.6f, 0.55f, seconds =>
        Chimes(seconds, 0.05f, 81, 84, 86, 88, 91, 93, 96).Add(Pad([69, 72, 76], 1.2f), 0.9f));

    public static AudioClip MissionReward { get; } = Clip("mission reward", 1.5f, 0.55f, seconds =>
        Chimes(seconds, 0.11f, 79, 84, 88).Add(Scatter(0.6f, 12, 5, Clink), 0.35f, at: 0.25f));

    /// <summary>
    /// The drums share the brass chords' start times, 0, 0.28 and 0.56 s, so a chord and its hits
    /// must be moved together.
    /// </summary>
    public static AudioClip Finish { get; } = Clip("finish", 2.6f, 0.7f, seconds => new Signal(seconds)
        .Add(Brass([53, 65, 69, 72], 0.3f)).Add(Brass([55, 67, 71, 74], 0.3f), at: 0.28f)
        .Add(Brass([48, 67, 72, 76], 1.5f), at: 0.56f)
        .Add(Snare(), 0.4f).Add(Snare(), 0.5f, at: 0.28f).Add(Kick(), 0.7f, at: 0.56f).Add(Cymbal(0.3f), 0.3f, at: 0.56f)
        .Reverb(0.25f));

    /// <summary>
    /// The first two chords last 0.45 s but start 0.4 s apart, so each runs slightly into the next.
    /// </summary>
    public static AudioClip GameOver { get; } = Clip("game over", 2.6f, 0.55f, seconds => new Signal(seconds)
        .Add(Brass([53, 62, 69], 0.45f)).Add(Brass([52, 59, 68], 0.45f), at: 0.4f).Add(Brass([45, 57, 60, 64], 1.4f), at: 0.8f)
        .Add(Kick(), 0.6f, at: 0.8f).LowPass(1800).Reverb(0.3f));

    /// <summary>
    /// The pitch is drawn anew for each call, so scattered coins do not all sound alike.
    /// </summary>
    private static Signal Clink(Random random) => Ring(random.Between(2600, 3900), 0.035f, 1, 1.51f, 2.32f);

    /// <summary>
    /// The note also goes to the noise and the scatter, not just the chimes. With 88 the chimes are
    /// 88 and 93, the same pair as the coin's, at 0.06 and 0.12 s.
    /// </summary>
    private static AudioClip Till(string name, int note) => Clip(name, 1.1f, 0.5f, seconds => new Signal(seconds)
        .Add(Noise(0.1f, note).BandPass(1500, 1).Strike(0.02f), 2)
        .Add(Chimes(1, 0.06f, note, note + 5), at: 0.06f)
        .Add(Scatter(0.35f, 7, note, Clink), 0.4f, at: 0.1f));

    /// <summary>
    /// Folds the notes into one signal, each bell starting at its index times the gap: a gap of
    /// 0.05 s puts the seventh at 0.3 s. Reverb is applied once, to the sum.
    /// </summary>
    private static Signal Chimes(float seconds, float gap, params int[] notes) =>
        notes.Index().Aggregate(new Signal(seconds), (run, note) => run.Add(Bell(note.Item, 0.14f), at: note.Index * gap))
            .Reverb(0.2f, 0.8f);
}
