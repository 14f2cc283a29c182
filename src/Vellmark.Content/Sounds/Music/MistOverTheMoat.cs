/*
 * Scores five sections of eight bars, one chord to a bar, and passes the tune between chimes,
 * flute and horns. A quaver lasts 60 / 200 = 0.3 s, so the 40 bars make a loop of 72 s. Static
 * fields are set in the order in which they are written, so the phrases must stay above Score,
 * which takes them in.
 */
using static Vellmark.Content.Sounds.Band;

namespace Vellmark.Content.Sounds;

/// <summary>An uneasy night waltz in G minor.</summary>
internal static class MistOverTheMoat
{
    private const string ThemeChords = "Gm Eb Bb F Gm Cm D D";
    /// <summary>
    /// The first row must end in a bar line too: without it, its last note and the first of the
    /// next row would run together into one unreadable word.
    /// </summary>
    private const string Theme = """
        G4:2 Bb4:2 D5:2 | Eb5:3 D5 Bb4:2 | D5:3 C5 Bb4:2    | C5:4 A4:2 |
        Bb4:2 D5:2 G5:2 | G5:3 F5 Eb5:2  | D5:2 C5 Bb4 A4:2 | F#4:2 A4:4
        """;

    private const string RisingChords = "Cm Gm Eb Bb Cm Gm Eb D";
    private const string Rising = """
        Eb5:2 G5:2 C6:2  | Bb5:3 A5 G5:2 | G5:2 Bb5:2 G5 Eb5 | F5:4 D5:2 |
        C5 D5 Eb5:2 G5:2 | D5:3 C5 Bb4:2 | Eb5:2 D5:2 C5:2   | D5:6
        """;

    /// <summary>
    /// Over Gm the harp plays G3 D4 G4 Bb4 G4 D4, since degree 10 is the third an octave up.
    /// </summary>
    private static readonly Phrase Ripples = Harp.Plays("1 5 8 10 8 5");
    private static readonly Phrase Waltz = Lute.Plays("-:2 5+10:2 5+8:2");
    private static readonly Phrase Sway = Bass.Plays("1:4 5:2 | 1:6");
    private static readonly Phrase Heartbeat = WarDrum.Plays("X x:5");
    private static readonly Phrase Patter = HandDrum.Plays("-:2 X:2 x x | -:2 X x X:2");
    private static readonly Phrase Chords = Strings.Plays("1+5+10:6");

    public static readonly Score Score = new(
        "Mist over the Moat",
        quaversPerMinute: 200,
        quaversInBar: 6,
        new(ThemeChords, Chimes.Plays(Theme, octaves: 1), Ripples, Sway, Heartbeat),
        new(ThemeChords, Flute.Plays(Theme), Ripples, Chords, Sway, Heartbeat, Patter),
        new(RisingChords, Flute.Plays(Rising), Waltz, Chords, Sway, Heartbeat, Patter, Shaker.Plays("X x X x X x")),
        new(
            ThemeChords,
            Horns.Plays(Theme, octaves: -1),
            Chimes.Plays("-:2 8:2 5:2 | 3:6"),
            Waltz,
            Sway,
            Heartbeat,
            Patter
        ),
        new(
            RisingChords,
            Flute.Plays(Rising),
            Horns.Plays("3:6 | 5:4 3:2"),
            Ripples,
            Chords,
            Sway,
            Heartbeat,
            Snare.Plays("-:2 x:2 X x")
        )
    );
}
