/*
 * Renders the menu's looping track from text patterns. Perform walks the sections and their bars,
 * and adds drums and bass to one track, and cymbals, tune, plucks and held chords to another that
 * alone gets reverb. Play turns a rhythm string into timed hits, Sing turns a tune string into
 * held notes, and Voicing keeps the rendered sounds of a chord for reuse. Both tracks run past the
 * loop's end, and the overhang is wrapped back so that the seam is not cut off.
 */
using Tarnhollow.Content.Sounds.Synthesis;
using Tarnhollow.Engine.Audio;
using static Tarnhollow.Content.Sounds.Synthesis.Instruments;

namespace Tarnhollow.Content.Sounds;

/// <summary>The garage's music: thirty-two easy bars in A minor, as a groove, a verse, a chorus and a breather.</summary>
public static class MenuMusic
{
    private const float BeatsPerMinute = 108;
    private const int StepsPerBar = 16;
    private const int BarsPerSection = 8;
    /// <summary>
    /// A sixteenth: 60 / 108 / 4 is about 0.139 s, which makes a bar about 2.22 s.
    /// </summary>
    private const float StepSeconds = 60 / BeatsPerMinute / 4;
    private const float BarSeconds = StepsPerBar * StepSeconds;
    /// <summary>
    /// Room beyond the loop's end for notes and reverb still ringing there.
    /// </summary>
    private const float TailSeconds = 3;

    /// <summary>
    /// Static fields are set in textual order, so the chords must stay above Sections, which would
    /// otherwise be filled with nulls.
    /// </summary>
    private static readonly Chord Am = new(33, [57, 60, 64, 67]);
    private static readonly Chord F = new(29, [57, 60, 64, 65]);
    private static readonly Chord C = new(36, [55, 60, 62, 64]);
    private static readonly Chord G = new(31, [55, 59, 62, 67]);
    private static readonly Chord Dm = new(38, [57, 60, 62, 65]);
    private static readonly Chord Em = new(28, [55, 59, 62, 64]);

    // A rhythm has a character for each sixteenth: x strikes, o strikes softly, ^ plays an octave up.
    // A tune has a word for each eighth: a note's number, - to hold it, . to rest.
    private static readonly Section[] Sections =
    [
        new([Am, Am, F, G, Am, Am, F, Em], "x.......x.o.....", "....o.......o...", "..x...x...x...xo", "x..x..x.x..x..^.", ""),
        new([Am, F, C, G, Am, F, Dm, Em], "x.....o.x.......", "....x.......x...", "x.o.x.o.x.o.x.oo", "x.xx..x.x.x.^.x.",
            "76 - - 74 72 - 69 - | 72 - - - - . 69 72 | 76 - - 79 76 - 74 72 | 74 - - - - - . . | "
            + "76 - - 74 72 - 69 - | 72 - - 74 76 - 77 - | 77 - 76 - 74 - 72 - | 71 - - - - - . ."),
        new([F, G, Am, C, F, G, Am, Am], "x...x...x...x...", "....x.......x..o", "o.x.o.x.o.x.o.xo", "x.^.x.^.x.^.x.^x",
            "81 - - 79 - - 77 76 | 79 - - - 74 - 76 79 | 81 - - 84 - - 83 81 | 79 - - - 76 - . . | "
            + "81 - - 79 - - 77 76 | 74 - - 76 79 - 83 - | 81 - - - - - - - | . . . . . . . ."),
        new([Dm, Am, F, C, Dm, Am, F, G], "x.........o.....", "................", "....o.......o...", "x.......x.....x.", ""),
    ];

    /// <summary>
    /// Must stay below Sections, whose length is read here: 4 sections of 8 bars give about 71 s.
    /// </summary>
    public static AudioClip Clip { get; } =
        Sources.Loop("menu music", Sections.Length * BarsPerSection * BarSeconds, 0.55f, Perform);

    private static Signal Perform(float seconds)
    {
        var (kick, snare, hat) = (Kick(), Snare(), Cymbal(0.02f));
        var (beat, air) = (new Signal(seconds + TailSeconds), new Signal(seconds + TailSeconds));
        // Distinct leaves six chords for the thirty-two bars, so each is synthesised once and
        // looked up after that.
        var chords = Sections.SelectMany(section => section.Chords).Distinct()
            .ToDictionary(chord => chord, chord => new Voicing(chord));

        foreach (var (index, section) in Sections.Index())
        {
            var start = index * BarsPerSection * BarSeconds;
            air.Add(Cymbal(0.45f), 0.07f, start);
            Sing(air, section.Tune, start);
            foreach (var (bar, chord) in section.Chords.Index())
            {
                var at = start + bar * BarSeconds;
                var voicing = chords[chord];
                var isFill = bar == BarsPerSection - 1;
                Play(beat, section.Kick, at, 0.6f, _ => kick);
                // The last bar of a section swaps its snare pattern for a fill that leads into the
                // next.
                Play(beat, isFill ? "....x.....o.xoxx" : section.Snare, at, 0.3f, _ => snare);
                Play(beat, section.Hats, at, 0.09f, _ => hat);
                Play(beat, section.Bass, at, 0.36f, step => section.Bass[step] == '^' ? voicing.HighBass : voicing.LowBass);
                // Steps of three, taken modulo the chord's four notes, break up the order: in bar
                // 0, steps 0, 2, 3 and 4 give notes 0, 2, 1 and 0. Adding the bar shifts the
                // figure by one note each time.
                Play(air, "x.oxo.xo.oxo.xo.", at, 0.045f, step => voicing.Plucks[(step * 3 + bar) % voicing.Plucks.Length]);
                air.Add(voicing.Held, 0.24f, at);
            }
        }

        // Reverb comes before the wrap, so that its tail also carries over into the loop's start.
        return beat.Add(air.Reverb(0.45f, 1.8f)).WrapTo(seconds).Drive(1.1f);
    }

    /// <summary>
    /// Only the o changes the gain, halving it. A ^ counts as a full strike here, and its octave
    /// comes from the bass's sound function, which is why that function is given the step.
    /// </summary>
    private static void Play(Signal track, string rhythm, float at, float gain, Func<int, Signal> sound)
    {
        foreach (var (step, mark) in rhythm.Index().Where(step => step.Item != '.'))
            track.Add(sound(step), mark == 'o' ? gain / 2 : gain, at + step * StepSeconds);
    }

    /// <summary>
    /// The bar lines are dropped in splitting and only help the reader; a word's index alone sets
    /// its time. A section's tune therefore needs 64 words, rests included, to fill eight bars, and
    /// an empty one sings nothing.
    /// </summary>
    private static void Sing(Signal track, string tune, float at)
    {
        const float EighthSeconds = 2 * StepSeconds;
        var words = tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, word) in words.Index())
        {
            // Holds and rests are not numbers, so they start no note but still take up their
            // eighth.
            if (!int.TryParse(word, out var note))
                continue;

            // In "76 - - 74" the 76 lasts three eighths, about 0.83 s, plus 0.05 s of overlap.
            var eighths = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var voice = Lead(note, eighths * EighthSeconds + 0.05f);
            // The second, much softer copy is an echo one and a half eighths later.
            track.Add(voice, 0.15f, at + index * EighthSeconds).Add(voice, 0.035f, at + (index + 1.5f) * EighthSeconds);
        }
    }

    /// <summary>
    /// Record equality compares the array by reference, so bars must reuse the chord fields above
    /// to share a voicing.
    /// </summary>
    private sealed record Chord(int Root, int[] Notes);

    /// <summary>
    /// Each rhythm covers one bar and repeats in all bars of the section, so it should have sixteen
    /// characters; more would spill into the next bar.
    /// </summary>
    private sealed record Section(Chord[] Chords, string Kick, string Snare, string Hats, string Bass, string Tune);

    /// <summary>The sounds of one chord, made once however often it comes round.</summary>
    private sealed class Voicing(Chord chord)
    {
        /// <summary>
        /// Outlasts its bar by 0.4 s, so that one chord blends into the next.
        /// </summary>
        public Signal Held { get; } = Pad(chord.Notes, BarSeconds + 0.4f);

        public Signal LowBass { get; } = Bass(chord.Root, 1.8f * StepSeconds);

        public Signal HighBass { get; } = Bass(chord.Root + 12, 1.3f * StepSeconds);

        /// <summary>
        /// An octave above the held notes and in the same order.
        /// </summary>
        public Signal[] Plucks { get; } = [.. chord.Notes.Select(note => Pluck(note + 12))];
    }
}
