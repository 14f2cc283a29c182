/*
 * Plays a verse twice, a bridge, and the verse again with an answering voice, 32 bars that loop
 * after about 71 s. One written verse serves both horns and flute, because the horns shift it down
 * an octave. Backing heard in several sections is kept in fields, which must stay above Score;
 * backing heard once is written in place.
 */
using static Vellmark.Content.Sounds.Band;

namespace Vellmark.Content.Sounds;

/// <summary>A night march in D minor.</summary>
internal static class TorchesOnTheWall
{
    private const string VerseChords = "Dm C Bb A Dm F Gm A";
    private const string Verse = """
        D5:3 E5 F5:2 A5:2 | G5:3 F5 E5:2 C5:2  | D5:2 F5:2 Bb5:2 A5 G5  | A5:4 E5:2 C#5:2 |
        D5:3 E5 F5:2 A5:2 | C6:3 Bb5 A5:2 F5:2 | G5:2 Bb5 A5 G5:2 F5 E5 | E5:4 C#5:2 A4:2
        """;

    /// <summary>
    /// A slow second voice under the last verse, built from the notes of each bar's chord. As it is
    /// written in pitches, it does not follow a change to VerseChords: E4 and G4 in its second bar
    /// fit C, but would clash with Bb.
    /// </summary>
    private const string Answer =
        "F4:8 | E4:4 G4:4 | F4:4 D4:4 | E4:4 A3:4 | F4:6 D4:2 | F4:4 A4:4 | Bb4:4 G4:4 | A4:4 E4:4";

    /// <summary>
    /// The closing A is major, and its C# in the tune leads to the Dm of the verse that follows.
    /// </summary>
    private const string BridgeChords = "Bb F Gm Dm Bb F Gm A";
    private const string Bridge = """
        F4:4 Bb4:3 C5      | C5:2 A4:2 F4:4 | G4:3 A4 Bb4:2 D5:2    | A4:6 -:2 |
        Bb4:3 C5 D5:2 F5:2 | F5:3 E5 C5:4   | D5:2 Bb4:2 G4:2 Bb4:2 | A4:4 C#5:2 E5:2
        """;

    private static readonly Phrase Picking = Lute.Plays("1 5 8 5 10 5 8 5");
    private static readonly Phrase Tread = Bass.Plays("1:3 1 5:2 1:2");
    private static readonly Phrase March = WarDrum.Plays("X:3 x X:4 | X:3 x X:2 x x");
    private static readonly Phrase Tattoo = Snare.Plays("-:2 X:2 - x X:2 | -:2 X:2 - x X x:0.5 x:0.5");
    private static readonly Phrase Chords = Strings.Plays("1+5+10:8");

    public static readonly Score Score = new(
        "Torches on the Wall",
        quaversPerMinute: 216,
        quaversInBar: 8,
        new(VerseChords, Horns.Plays(Verse, octaves: -1), Picking, Bass.Plays("1:4 1:4"), March),
        new(VerseChords, Flute.Plays(Verse), Picking, Chords, Tread, March, Tattoo),
        new(
            BridgeChords,
            Horns.Plays(Bridge),
            Harp.Plays("1 3 5 8 10 8 5 3"),
            Chords,
            Bass.Plays("1:6 5:2"),
            WarDrum.Plays("X:6 x:2"),
            Shaker.Plays("x x X x x x X x")
        ),
        new(
            VerseChords,
            Flute.Plays(Verse),
            Horns.Plays(Answer),
            Picking,
            Chords,
            Tread,
            March,
            Tattoo,
            Cymbal.Plays("X:8 | -:8 | -:8 | -:8")
        )
    );
}
