/*
 * Writes the lounge music into a synth, bar by bar, from the table in Bars. Play makes two passes
 * over the table: melody and chords first, then bass and brushes, with the echoes between them.
 * Both passes get their times from TimeOf, which holds the swing. The last bar's bass leads back
 * to the first bar, so the tune can loop.
 */
namespace quorvel.scenes;

/// <summary>Sixteen slow, swung bars in F for vibraphone, electric piano, bass and brushes.</summary>
internal static class LoungeTune
{
    /// <summary>
    /// Sixteen bars of four beats at 0.625 seconds make 40 seconds. The 16 has to match the number
    /// of rows in Bars, as Sounds takes the clip's length from here.
    /// </summary>
    public const float Seconds = 16 * 4 * Beat;

    private const float Beat = 60f / 96;
    /// <summary>
    /// Marks a silent eighth, so zero can't be used as a pitch.
    /// </summary>
    private const int Rest = 0;

    /// <summary>
    /// Pitches count semitones, with 60 as middle C. The voicings leave the root to the bass,
    /// except in BFlatMinor6, whose 58 doubles its root. These fields must stay above Bars, which
    /// would otherwise pick up nulls.
    /// </summary>
    private static readonly Chord FMajor7 = new(41, [57, 60, 64, 67], Third: 4);
    private static readonly Chord D7 = new(38, [54, 60, 64, 69], Third: 4);
    private static readonly Chord GMinor7 = new(43, [58, 62, 65, 69], Third: 3);
    private static readonly Chord C7 = new(36, [58, 62, 64, 69], Third: 4);
    private static readonly Chord AMinor7 = new(45, [55, 60, 64, 67], Third: 3);
    private static readonly Chord BFlatMajor7 = new(46, [57, 60, 62, 65], Third: 4);
    private static readonly Chord BFlatMinor6 = new(46, [55, 58, 61, 65], Third: 3);

    // Each bar's melody is written in eighths.
    private static readonly (Chord Chord, int[] Melody)[] Bars =
    [
        (FMajor7, [Rest, 72, 76, 77, 81, Rest, Rest, 79]),
        (D7, [78, Rest, Rest, 74, Rest, Rest, Rest, Rest]),
        (GMinor7, [Rest, 70, 74, 77, 81, Rest, Rest, 77]),
        (C7, [76, Rest, Rest, Rest, Rest, Rest, 74, 72]),
        (AMinor7, [76, Rest, Rest, 79, Rest, Rest, 84, Rest]),
        (D7, [81, Rest, 78, 76, Rest, 74, Rest, Rest]),
        (GMinor7, [Rest, Rest, 77, 74, 70, Rest, 69, 70]),
        (C7, [74, Rest, Rest, 72, Rest, Rest, Rest, Rest]),
        (BFlatMajor7, [Rest, 74, 77, 81, 84, Rest, Rest, 81]),
        (BFlatMinor6, [82, Rest, Rest, 79, Rest, Rest, 77, Rest]),
        (AMinor7, [76, Rest, 79, 76, Rest, 72, Rest, Rest]),
        (D7, [Rest, Rest, 74, 76, 78, Rest, 81, Rest]),
        (GMinor7, [82, Rest, Rest, 81, Rest, 77, 74, Rest]),
        (C7, [76, Rest, 74, 72, Rest, 70, Rest, 67]),
        (FMajor7, [69, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        (C7, [Rest, Rest, Rest, Rest, Rest, 67, 69, 70]),
    ];

    public static void Play(Synth synth)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayMelodyAndChords(synth, bar);
        }

        // Kept between the passes so that the echoes treat melody and chords apart from the
        // rhythm. The first delay, two thirds of a beat, equals the lateness of a swung eighth, so
        // repeats land on the grid.
        synth.Echo(Beat * 2 / 3, 0.18f);
        synth.Echo(0.083f, 0.15f);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayRhythm(synth, bar);
        }
    }

    /// <summary>Every second eighth comes late: the swing.</summary>
    private static float TimeOf(int bar, int eighth) => (4 * bar + eighth / 2 + eighth % 2 * 2f / 3) * Beat;

    private static void PlayMelodyAndChords(Synth synth, int bar)
    {
        var (chord, melody) = Bars[bar];
        // Eighth 3 of the first bar starts at (1 + 2/3) * 0.625, about 1.04 seconds. A row of more
        // than eight entries would run into the next bar.
        for (var eighth = 0; eighth < melody.Length; eighth++)
        {
            if (melody[eighth] != Rest)
            {
                synth.Note(Timbre.Vibes, TimeOf(bar, eighth), melody[eighth], 1.7f, synth.Between(0.42f, 0.55f));
            }
        }

        // The tiny gap between notes strums the chord instead of striking it at once.
        synth.Run(Timbre.Keys, TimeOf(bar, 0), 0.012f, 1.5f, 0.17f, chord.Voicing);
        // The second, softer chord falls on a swung eighth: late in beat two of even bars, late in
        // beat three of odd ones.
        synth.Run(Timbre.Keys, TimeOf(bar, bar % 2 == 0 ? 3 : 5), 0.008f, 0.9f, 0.12f, chord.Voicing);
    }

    private static void PlayRhythm(Synth synth, int bar)
    {
        var (chord, next) = (Bars[bar].Chord, Bars[(bar + 1) % Bars.Length].Chord);
        // Root, third and fifth, then a semitone above the next root to slide into it. From
        // FMajor7 to D7 that is 41, 45, 48, 39, then 38.
        int[] walk = [chord.Root, chord.Root + chord.Third, chord.Root + 7, next.Root + 1];
        synth.Run(Timbre.Bass, TimeOf(bar, 0), Beat, 0.72f, 0.7f, walk);
        for (var beat = 0; beat < 4; beat++)
        {
            synth.Noise(TimeOf(bar, 2 * beat), 7000, 0.14f, 0.07f);
            // Picks the second and fourth beats, counting from zero, for the backbeat and its
            // swung tap.
            if (beat % 2 == 1)
            {
                synth.Noise(TimeOf(bar, 2 * beat), 2600, 0.22f, 0.14f, swell: 0.1f);
                synth.Noise(TimeOf(bar, 2 * beat + 1), 7000, 0.08f, 0.05f);
            }
        }
    }

    /// <param name="Third">Semitones above the root.</param>
    private sealed record Chord(int Root, int[] Voicing, int Third);
}
