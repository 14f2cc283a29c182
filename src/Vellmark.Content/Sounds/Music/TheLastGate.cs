/*
 * Plays a four-bar introduction and six sections of eight bars, 52 bars that loop after about 94.5
 * s. The tunes are written as pitches, the backing mostly as degrees that follow the chords, so
 * the same phrases serve different progressions. A tune needs one bar for each chord of its
 * section: a shorter one would start again and a longer one would be cut off, both without an
 * error.
 */
using static Vellmark.Content.Sounds.Band;

namespace Vellmark.Content.Sounds;

/// <summary>The last night: the whole band, fast, in C minor.</summary>
internal static class TheLastGate
{
    private const string DefianceChords = "Cm Cm Ab Bb Cm Eb Fm G";
    private const string Defiance = """
        C4:3 G4 G4:4      | F4 Eb4 D4 Eb4 C4:4  | Ab4:3 Bb4 C5:4        | Bb4:2 F4:2 D4:2 F4:2 |
        C4:3 G4 G4:2 C5:2 | Eb5:3 D5 Bb4:2 G4:2 | Ab4:2 C5:2 F5:2 Eb5:2 | D5:4 B4:2 G4:2
        """;

    private const string HopeChords = "Ab Eb Bb Cm Ab Eb Fm G";
    private const string Hope = """
        C5:4 Eb5:3 F5    | G5:4 Eb5:2 Bb4:2   | D5:3 Eb5 F5:2 D5:2    | Eb5:2 D5:2 C5:4 |
        C5:2 Eb5:2 Ab5:4 | G5:3 F5 Eb5:2 G5:2 | F5:2 Ab5:2 C6:2 Ab5:2 | G5:6 -:2
        """;

    private const string LullChords = "Fm Fm Cm Cm Db Db G G";
    private const string Lull = """
        Ab5:4 G5:2 F5:2 | C5:8             | G5:4 F5:2 Eb5:2 | C5:8 |
        F5:4 Ab5:4      | Db6:4 C6:2 Ab5:2 | B5:4 G5:4       | D5:2 G5:2 B5:2 D6:2
        """;

    /// <summary>
    /// The high notes on quavers 1, 4 and 7 fall together with the three strokes in the first bar
    /// of Thunder.
    /// </summary>
    private static readonly Phrase Sawing = Fiddles.Plays("8 1 1 8 1 1 10 8");
    private static readonly Phrase Drive = Bass.Plays("1:2 1 1:2 1 8 5");
    private static readonly Phrase Thunder = WarDrum.Plays("X:3 X:3 X:2 | X:3 X:3 x x");
    /// <summary>
    /// A count of 0.5 fits two strokes into a quaver. The sum of a bar is compared with 8 exactly,
    /// so keep to halves or quarters, which a float holds without rounding.
    /// </summary>
    private static readonly Phrase Rolls = Snare.Plays("-:2 X x - x X x | -:2 X x x:0.5 x:0.5 x X x:0.5 x:0.5");
    private static readonly Phrase Crashes = Cymbal.Plays("X:8 | -:8 | -:8 | -:8");
    private static readonly Phrase Chords = Strings.Plays("1+5+8+10:8");

    /// <summary>All that stands behind the tune when the whole band plays.</summary>
    private static readonly Phrase[] WholeBand = [Chords, Sawing, Drive, Thunder, Rolls, Crashes];

    /// <summary>
    /// The first bar must keep its crash: Soundscapes brings this piece in after a delay, with a
    /// quick fade, and counts on it.
    /// </summary>
    public static readonly Score Score = new(
        "The Last Gate",
        quaversPerMinute: 264,
        quaversInBar: 8,
        new("Cm Cm Ab G", Horns.Plays("1+5:3 1+5:5 | -:8"), Sawing, Drive, Thunder, Crashes),
        new(DefianceChords, Horns.Plays(Defiance), Sawing, Drive, Thunder, Rolls),
        new(DefianceChords, [Horns.Plays(Defiance), Flute.Plays(Defiance, octaves: 1), .. WholeBand]),
        new(
            HopeChords,
            Flute.Plays(Hope),
            Horns.Plays("3:4 5:4"),
            Harp.Plays("1 5 8 10 12 10 8 5"),
            Chords,
            Drive,
            Thunder,
            Rolls,
            Crashes
        ),
        new(
            LullChords,
            Chimes.Plays(Lull),
            Lute.Plays("1 5 8 5 10 5 8 5"),
            Chords,
            Bass.Plays("1:8"),
            WarDrum.Plays("X x:7"),
            HandDrum.Plays("x x x X x x X x")
        ),
        new(DefianceChords, [Horns.Plays(Defiance), Chimes.Plays(Defiance, octaves: 1), .. WholeBand]),
        new(HopeChords, [Flute.Plays(Hope), Horns.Plays(Hope, octaves: -1), Chimes.Plays("8:4 5:4"), .. WholeBand])
    );
}
