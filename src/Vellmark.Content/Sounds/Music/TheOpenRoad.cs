/*
 * Sets two tunes over shared backing in four sections of eight bars, with the second tune heard
 * once, in the third. The 32 bars loop after about 83.5 s. Both progressions end on C, so the
 * return from the hills and the jump from the end to the start each lead from C to F.
 */
using static Vellmark.Content.Sounds.Band;

namespace Vellmark.Content.Sounds;

/// <summary>An easy ride in F major, for the level select.</summary>
internal static class TheOpenRoad
{
    private const string TuneChords = "F C Dm Bb F Gm C C";
    private const string Tune = """
        A4:2 C5:2 F5:3 G5  | E5:3 D5 C5:4     | D5:2 F5:2 A5:2 G5 F5 | F5:2 D5:6 |
        C5:2 F5:2 A5:3 Bb5 | Bb5:2 A5 G5 D5:4 | E5:2 G5:2 C5:2 D5 E5 | G5:6 -:2
        """;

    private const string HillsChords = "Bb F Gm Dm Bb F Gm C";
    private const string Hills = """
        D4:2 F4:2 Bb4:4    | A4:3 G4 F4:2 C4:2 | D4:2 G4:2 Bb4:2 A4 G4 | A4:6 -:2 |
        Bb4:3 C5 D5:2 Bb4:2 | C5:3 A4 F4:4     | G4:2 Bb4:2 A4:2 G4:2  | E4:4 G4:4
        """;

    private static readonly Phrase Ripples = Harp.Plays("1 5 8 10 12 10 8 5");
    private static readonly Phrase Picking = Lute.Plays("1:2 5 8+10:2 5 8 5");
    private static readonly Phrase Amble = Bass.Plays("1:4 5:3 1");
    private static readonly Phrase Trot = HandDrum.Plays("X:3 x x:2 x:2");
    /// <summary>
    /// The rests fall on quavers 1 and 5, where Amble strikes its root and its fifth.
    /// </summary>
    private static readonly Phrase Harness = Shaker.Plays("- x X x - x X x");
    /// <summary>
    /// Over F the strings hold F3, C4 and A4: degree 10 lifts the third by an octave and spreads
    /// the chord.
    /// </summary>
    private static readonly Phrase Chords = Strings.Plays("1+5+10:8");

    public static readonly Score Score = new(
        "The Open Road",
        quaversPerMinute: 184,
        quaversInBar: 8,
        new(TuneChords, Chimes.Plays(Tune), Picking, Bass.Plays("1:8"), Harness),
        new(TuneChords, Flute.Plays(Tune), Ripples, Amble, Trot, Harness),
        new(HillsChords, Horns.Plays(Hills), Picking, Chords, Amble, Trot),
        new(TuneChords, Flute.Plays(Tune), Chimes.Plays("8:4 5:4 | 3:8"), Ripples, Chords, Amble, Trot, Harness)
    );
}
